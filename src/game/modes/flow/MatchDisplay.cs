namespace Follower;

/// <summary>What every mode shows over the match.</summary>
/// <param name="Fader">Fades all of the mode's display, so that none of it shows through the result screen.</param>
public sealed record MatchDisplay(FadeGroup Fader, Label textGameTimer, WarmUpDisplay WarmUp, EndOfTimePanel EndOfTime, SizeIcons SizeIcons)
{
    public NumberText Timer { get; } = new(textGameTimer, seconds => GameFlowController.ToTimer(seconds));
}
