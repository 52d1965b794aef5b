namespace Follower;

/// <summary>The countdown to the start, and the hint on how to steer, which stays until the player does.</summary>
public sealed class WarmUpDisplay(Node panelWarmUp, Label textWarmUpTimer, Node panelTutorial, Node iconArrow, Node iconHand)
{
    readonly Countdown countdown = new(textWarmUpTimer);
    bool isPanelTutorialFadingOut;

    public void Initialize(float seconds)
    {
        countdown.Show(seconds);
        foreach (var panel in (Node[])[panelWarmUp, panelTutorial, iconArrow, iconHand])
            panel.SetPoppedOut();
    }

    /// <summary>Runs the whole countdown. It ends in the frame in which the match starts.</summary>
    public IEnumerable<Resume> CountDown(float seconds)
    {
        HudPop.In(panelWarmUp);
        new Timeline().At(0.05f, HudPop.In(panelTutorial)).At(0.1f, HudPop.In(iconArrow)).At(0.15f, HudPop.In(iconHand));
        for (var frames = Time.FramesIn(seconds); frames > 0; frames--)
        {
            countdown.Tick((float)frames / Time.FramesPerSecond);
            yield return Resume.NextFrame;
        }
        countdown.Show(0);
        HudPop.Out(panelWarmUp);
    }

    public void DismissTutorial()
    {
        if (isPanelTutorialFadingOut)
            return;
        isPanelTutorialFadingOut = true;
        HudPop.Out(panelTutorial);
    }
}
