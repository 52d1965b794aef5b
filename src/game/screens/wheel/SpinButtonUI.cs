namespace Follower;

/// <summary>Whirls the wheel on a button that offers a spin.</summary>
public sealed class SpinButtonUI : Component
{
    const float Turns = 4;

    public required UiRect wheel;

    protected override void OnStarted() => wheel.TurnBy(new Vector3(0, 0, Turns * 360), 1).Eased(Ease.InOutQuint).Repeat();
}
