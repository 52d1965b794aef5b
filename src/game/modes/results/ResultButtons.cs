namespace Follower;

/// <summary>Three offers, of which at most one is shown, and two exits, of which exactly one is.</summary>
public sealed record ResultButtons(
    UiRect buttonFreeSpin, UiRect buttonDoubleReward, UiRect buttonFreeSkin, UiRect buttonContinue, UiRect buttonPlayAgain)
{
    public static bool OffersDoubleReward => Remote.ResultRewardType.Value == 1;

    public Node[] All => [buttonFreeSpin, buttonDoubleReward, buttonFreeSkin, buttonContinue, buttonPlayAgain];

    public UiRect Exit => Remote.ResultSceneType.Value == 1 ? buttonPlayAgain : buttonContinue;

    /// <summary>The offer that is made unless a costume is.</summary>
    public UiRect UsualOffer => OffersDoubleReward ? buttonDoubleReward : buttonFreeSpin;

    /// <summary>The offer to make, or null when there is no video to pay for it.</summary>
    public UiRect? Offer(bool freeSkin) => !NopaController.Instance.IsRewardedAdAvailable ? null : freeSkin ? buttonFreeSkin : UsualOffer;
}
