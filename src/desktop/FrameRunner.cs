namespace Tamblewick.Desktop;

/// <summary>
/// One frame as players see it: the steps that are owed, then what they show gathered, painted with the bars beside it, and put on
/// the screen when it pays to (<see cref="FrameSchedule"/>). The game's loop runs it between its waits, and the bench times it, so
/// what is measured is what ships.
/// </summary>
public sealed class FrameRunner : IDisposable
{
    readonly Window window;
    readonly SideBars bars;
    readonly FrameSchedule schedule;

    /// <param name="step">One frame of the game, 1/60 s of it.</param>
    public FrameRunner(Window window, Action step)
    {
        (this.window, Painter, bars) = (window, new Painter(window.Gl), new SideBars(window.Gl));
        schedule = FrameSchedule.For(Painter.Device, step, Gather, Paint, window.Present);
    }

    public Painter Painter { get; }

    /// <summary>Runs so many steps, then draws once what they came to.</summary>
    public void Run(int steps) => schedule.Run(steps);

    /// <summary>Shows a picture that is still waiting, as before a pause or when there is nothing to step.</summary>
    public void ShowPainted() => schedule.ShowPainted();

    /// <summary>Paints the application as it stands and shows it at once, as a paused window must when it is uncovered.</summary>
    public void Show()
    {
        Paint();
        window.Present();
    }

    public void Dispose() => bars.Dispose();

    void Gather()
    {
        window.TextArea = Input.Focus?.Rect.ScreenRect;
        Painter.Gather(window.Viewport);
    }

    void Paint()
    {
        var viewport = window.Viewport;
        Painter.Paint(framebuffer: 0, viewport);
        bars.Paint(window.PixelSize.Width, window.PixelSize.Height, viewport, Painter.Glance);
    }
}
