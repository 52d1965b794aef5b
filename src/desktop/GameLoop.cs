using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tamblewick.Desktop;

/// <summary>Runs an application in a window until the player closes it or the system ends the process.</summary>
sealed unsafe class GameLoop(Application application, Window window) : IDisposable
{
    readonly FrameRunner frame = new(window, application.Step);
    readonly FramePacer pacer = new(TimeProvider.System);
    readonly Speaker speaker = new(AudioMixer.Current);
    bool isClosing, hasLostFocus, isMinimised;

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
        frame.Dispose();
        speaker.Dispose();
    }

    // The wait stays out of the frame, which is what the bench times.
    void Advance()
    {
        var steps = pacer.TakeFrames();
        if (steps == 0)
        {
            frame.ShowPainted();
            SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            return;
        }
        frame.Run(steps);
    }

    // A signal closes the window as the player would, so the game is paused and saved first.
    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static received =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        received.Cancel = SDL_PushEvent(&quit);
    });

    void SetPaused(bool paused)
    {
        if (paused == application.IsPaused)
            return;
        frame.ShowPainted();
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
            // Only while paused, when no picture waits to be shown.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when application.IsPaused:
                frame.Show();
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
