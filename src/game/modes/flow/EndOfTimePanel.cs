/*
 * Compares the time left with one mark at a time. An earlier mark shows the panel briefly through
 * Remind; at the last one the index stops moving, and later updates go to CountDown, which ticks
 * the label and pops the panel out once at zero.
 */
namespace Follower;

/// <summary>Reminds the player of the time at a few marks, and from the last of them counts down to the end.</summary>
/// <param name="showTimeLeftAt">The marks in seconds left, largest first.</param>
public sealed class EndOfTimePanel(Node panelEndTimer, Label textEndTimer, float[] showTimeLeftAt, float showTimeDuration = 1)
{
    const float LingerAtZero = 1;

    readonly Countdown countdown = new(textEndTimer, "s");
    int showTimeLeftIndex;
    bool isPanelEndTimerFadingOut;

    public void Initialize() => panelEndTimer.Active = false;

    public void Update(float timeLeft)
    {
        // With marks 60, 30 and 10, the call at 60 reminds and moves on to 30.
        if (timeLeft > showTimeLeftAt[showTimeLeftIndex])
            return;
        if (showTimeLeftIndex == showTimeLeftAt.Length - 1)
        {
            CountDown(timeLeft);
            return;
        }
        // The mark is used up even if the panel is still showing, so an overlapping reminder is
        // dropped, not postponed.
        showTimeLeftIndex++;
        if (!panelEndTimer.Active)
            Remind(timeLeft);
    }

    void Remind(float timeLeft)
    {
        countdown.Show(timeLeft);
        Appear()
            .Then(panelEndTimer.ScaleTo(0, HudPop.ScaleSeconds).Eased(Ease.InBack).Delayed(showTimeDuration))
            .Then(panelEndTimer.Require<FadeGroup>().FadeTo(0, HudPop.FadeSeconds))
            .Then(() => panelEndTimer.Active = false);
    }

    void CountDown(float timeLeft)
    {
        if (!panelEndTimer.Active)
            Appear();
        countdown.Tick(timeLeft);
        // Updates go on after zero, so the flag keeps the exit from restarting in each frame.
        if (timeLeft > 0 || isPanelEndTimerFadingOut)
            return;
        isPanelEndTimerFadingOut = true;
        HudPop.Out(panelEndTimer).Delayed(LingerAtZero);
    }

    Timeline Appear()
    {
        panelEndTimer.Active = true;
        panelEndTimer.SetPoppedOut();
        return HudPop.In(panelEndTimer);
    }
}
