namespace Tamblewick.Desktop;

/// <summary>
/// Runs the steps that are owed and puts their picture on the screen. With a software renderer the next steps run while the last
/// picture is still being filled on other threads, so frames come oftener; a card fills a picture in a fraction of that time, and
/// waiting for the next steps would only show each one a frame later.
/// </summary>
sealed class FrameSchedule(bool overlaps, Action step, Action gather, Action paint, Action present)
{
    bool isPainted;

    public static FrameSchedule For(GraphicsDevice device, Action step, Action gather, Action paint, Action present) =>
        new(device.IsSoftware, step, gather, paint, present);

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            step();
        gather();
        if (!overlaps)
        {
            paint();
            present();
            return;
        }
        ShowPainted();
        paint();
        isPainted = true;
    }

    /// <summary>Shows a picture that is still waiting, as before a pause or when there is nothing to step.</summary>
    public void ShowPainted()
    {
        if (isPainted)
            present();
        isPainted = false;
    }
}
