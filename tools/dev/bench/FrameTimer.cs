using System.Diagnostics;
using SDL;
using Tamblewick.Desktop;

namespace Tamblewick.Dev;

/// <summary>
/// Runs the game's own frames in a window, bars and all, and tells how many milliseconds each took. A frame is counted from one to
/// the next: with a software renderer its steps and gathering run while the driver still fills the frame before, which is shown
/// once they are done, and its own drawing is handed to the driver.
/// </summary>
sealed class FrameTimer : IDisposable
{
    const double FrameMs = 1000.0 / Time.FramesPerSecond;
    static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    readonly Window window;
    readonly FrameRunner frame;
    readonly IDisposable[] beneath;
    TestGame? game;

    FrameTimer(Window window, params IDisposable[] beneath)
    {
        (this.window, this.beneath) = (window, beneath);
        frame = new FrameRunner(window, Step);
        // Waiting for the display's refresh would hide what a frame costs.
        SDL3.SDL_GL_SetSwapInterval(0);
    }

    public GraphicsDevice Device => frame.Painter.Device;

    /// <summary>What the last drawn frame's world asked of the card.</summary>
    public DrawWork LastWork { get; private set; }

    /// <summary>How much of the last drawn frame went to the game's step, before drawing.</summary>
    public double LastStepMs { get; private set; }

    /// <summary>A window of the usual size, on the machine's display or on a virtual one.</summary>
    public static FrameTimer InWindow() => new(Studio.OpenWindow(hidden: false));

    /// <summary>
    /// A window switched to full screen as the player switches it, on a landscape display of its own with a window manager, since a
    /// bare X server has none to let a window fill it. Only one display at a time: SDL knows one per process.
    /// </summary>
    /// <exception cref="DriverException">The window did not come to fill the screen.</exception>
    public static FrameTimer FullScreen()
    {
        var screen = DesktopGame.FullScreen;
        var display = new VirtualDisplay(screen.Width, screen.Height);
        List<IDisposable> opened = [display];
        try
        {
            opened.Insert(0, new WindowManager(display));
            SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
            var window = new Window(Window.UsualSize);
            opened.Insert(0, window);
            window.SwitchFullScreen();
            // The window manager answers in its own time, and a figure of a window that stayed as it was would pass for full screen.
            for (var waited = Stopwatch.StartNew(); !(window.IsFullScreen && window.PixelSize == screen); Thread.Sleep(20))
            {
                SDL3.SDL_PumpEvents();
                if (waited.Elapsed > patience)
                {
                    throw new DriverException($"The window stayed at {window.PixelSize} pixels, full screen {window.IsFullScreen},"
                        + $" on a screen of {screen}.");
                }
            }
            return new(window, [.. opened.Skip(1)]);
        }
        catch
        {
            foreach (var part in opened)
                part.Dispose();
            throw;
        }
    }

    public static double Undrawn(TestGame game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>One frame of the game's own loop, less the pacer's wait.</summary>
    public double Drawn(TestGame game)
    {
        this.game = game;
        var start = Stopwatch.GetTimestamp();
        frame.Run(steps: 1);
        LastWork = frame.Painter.World.Work;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Draws at a player's pace, which leaves other threads the time that they would really have.</summary>
    public void IdleUntil(TestGame game, Func<bool> condition)
    {
        while (!condition())
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMs - Drawn(game))));
    }

    public void Dispose()
    {
        frame.Dispose();
        window.Dispose();
        foreach (var part in beneath)
            part.Dispose();
    }

    void Step()
    {
        var start = Stopwatch.GetTimestamp();
        game!.Step();
        LastStepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
