using System.Diagnostics;
using Tamblewick.Desktop;

namespace Tamblewick.Dev;

/// <summary>Runs frames in a window, and tells how many milliseconds each took.</summary>
sealed class FrameTimer : IDisposable
{
    const double FrameMs = 1000.0 / Time.FramesPerSecond;

    readonly Window window = Studio.OpenWindow(hidden: false);
    readonly Painter painter;
    bool isPainted;

    public FrameTimer()
    {
        painter = new Painter(window.Gl);
        // Waiting for the display's refresh would hide what a frame costs.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
    }

    public GraphicsDevice Device => painter.Device;

    /// <summary>What the last drawn frame's world asked of the card.</summary>
    public DrawWork LastWork { get; private set; }

    public static double Undrawn(TestGame game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>How much of the last drawn frame went to the game's step, before drawing.</summary>
    public double LastStepMs { get; private set; }

    /// <summary>
    /// A drawn frame runs as in the game's loop: its step and the gathering of what it shows, while the driver still fills the frame
    /// before; then that frame, finished and shown; then its own drawing, handed to the driver. So it counts from one frame to the next.
    /// </summary>
    public double Drawn(TestGame game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        LastStepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        painter.Gather(window.Viewport);
        if (isPainted)
        {
            window.Present();
            window.Gl.Finish();
        }
        painter.Paint(framebuffer: 0, window.Viewport);
        isPainted = true;
        LastWork = painter.World.Work;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Draws at a player's pace, which leaves other threads the time that they would really have.</summary>
    public void IdleUntil(TestGame game, Func<bool> condition)
    {
        while (!condition())
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMs - Drawn(game))));
    }

    public void Dispose() => window.Dispose();
}
