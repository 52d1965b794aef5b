namespace Follower;

/// <summary>What every mode shows over the match.</summary>
public sealed record MatchDisplay(FadeGroup Fader, Label textGameTimer, WarmUpDisplay WarmUp, EndOfTimePanel EndOfTime, SizeIcons SizeIcons)
{
    public NumberText Timer { get; } = new(textGameTimer, seconds => GameFlowController.ToTimer(seconds));

    /// <summary>Keeps all of the mode's display from showing through the screen that follows the match.</summary>
    public void FadeAway() => Fader.FadeTo(0, Pop.Seconds);
}
