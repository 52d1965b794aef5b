namespace Follower;

/// <summary>Seconds on a label that gives a squashy beat as each of them passes.</summary>
sealed class Countdown(Label label, string unit = "")
{
    const float BeatStep = 0.05f;

    readonly NumberText text = new(label, seconds => seconds.Format() + unit);
    int frames;

    public void Show(float seconds) => text.ShowSeconds(seconds);

    /// <summary>Shows the seconds and counts one frame towards the next beat.</summary>
    public void Tick(float seconds)
    {
        Show(seconds);
        if (++frames % Time.FramesPerSecond != 0)
            return;
        new Timeline(label.Node)
            .Then(label.Node.ScaleTo(new Vector3(1.2f, 0.8f, 1), BeatStep))
            .Then(label.Node.ScaleTo(new Vector3(0.8f, 1.2f, 1), BeatStep))
            .Then(label.Node.ScaleTo(1, BeatStep));
    }
}
