using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tamblewick.Desktop;

/// <summary>Runs an application in a window until the player closes it or the system ends the process.</summary>
sealed unsafe class GameLoop(Application application, Window window) : IDisposable
{
    readonly Painter painter = new(window.Gl);
    readonly SideBars bars = new(window.Gl);
    readonly FramePacer pacer = new(TimeProvider.System);
    readonly Speaker speaker = new(AudioMixer.Current);
    FrameSchedule? schedule;
    bool isClosing, hasLostFocus, isMinimised;

    FrameSchedule Schedule => schedule ??= FrameSchedule.For(painter.Device, application.Step, Gather, Paint, window.Present);

    public void Run()
    {
        using PosixSignalRegistration interrupt = CloseOn(PosixSignal.SIGINT), terminate = CloseOn(PosixSignal.SIGTERM),
            hangUp = CloseOn(PosixSignal.SIGHUP);
        while (!isClosing)
        {
            if (application.IsPaused)
                SDL_WaitEvent(null);
            else
                Advance();
            for (SDL_Event happening; SDL_PollEvent(&happening);)
                Handle(happening);
            SetPaused(isClosing || hasLostFocus || isMinimised);
        }
    }

    public void Dispose()
    {
        bars.Dispose();
        speaker.Dispose();
    }

    void Advance()
    {
        var frames = pacer.TakeFrames();
        if (frames == 0)
        {
            Schedule.ShowPainted();
            SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            return;
        }
        Schedule.Run(frames);
    }

    void Gather()
    {
        window.TextArea = Input.Focus?.Rect.ScreenRect;
        painter.Gather(window.Viewport);
    }

    void Paint()
    {
        var viewport = window.Viewport;
        painter.Paint(framebuffer: 0, viewport);
        bars.Paint(window.PixelSize.Width, window.PixelSize.Height, viewport, painter.Glance);
    }

    // A signal closes the window as the player would, so the game is paused and saved first.
    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static received =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        received.Cancel = SDL_PushEvent(&quit);
    });

    // Only while paused, when no picture waits to be shown.
    void Show()
    {
        Paint();
        window.Present();
    }

    void SetPaused(bool paused)
    {
        if (paused == application.IsPaused)
            return;
        Schedule.ShowPainted();
        application.SetPaused(paused);
        speaker.SetPaused(paused);
        pacer.Restart();
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                hasLostFocus = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                isMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.NoteWindowed();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Controls.SwitchesFullScreen(happening):
                window.SwitchFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when application.IsPaused:
                Show();
                break;
            // Nothing empties the input queue during a pause, and the mouse may wander over the window for hours.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_WHEEL when application.IsPaused:
                break;
            default:
                if (Controls.Translate(happening, window) is { } input)
                    Input.Post(input);
                break;
        }
    }
}
