namespace Follower;

/// <summary>The hand that shows a new player which button to press.</summary>
public static class TutorialHand
{
    /// <summary>Grows the hand from nothing, then has it tap for ever.</summary>
    public static void Beckon(Node hand) =>
        Utility.Show(hand, hand.ScaleTo(1, 0.25f).From(Vector3.Zero))
            .Eased(Ease.Linear)
            .OnComplete(() => hand.ScaleTo(0.75f, 0.4f).Eased(Ease.Linear).Yoyo());
}
