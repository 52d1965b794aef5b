using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tamblewick.Desktop;

/// <summary>
/// Ends the game as a close does when the window is taken away from outside. A window destroyed by another program makes the next
/// drawing fail with an error, a client killed from outside loses its connection, and a paused game, which draws nothing, hears that
/// its window has ended. Xlib would end the process at the first two on the spot, and the player's progress since the last save with
/// it. Returning into the drawing is no better: the software renderer goes on with a size that it was never given, and crashes. So
/// the game is saved and ended right where it hears of the loss, which is always on the main thread and between two frames' steps.
/// </summary>
/// <remarks>Xlib's handlers are process-wide C functions with no room for state, and there is one window, so the state is static.</remarks>
static unsafe partial class XWindowLoss
{
    const string Library = X11Window.Library;
    const int DestroyNotify = 17;

    static long window;
    static Action? ending;

    /// <summary>Takes over from the handlers that end the process, which are Xlib's own behind the window's library.</summary>
    /// <param name="watched">The window, on the connection whose failure ends the game.</param>
    /// <param name="end">Saves the game as a close would. The process ends after it.</param>
    public static void EndOn(X11Window watched, Action end)
    {
        (window, ending) = (watched.Number, end);
        XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnLostConnection);
        // The game ends inside that handler. Should the connection fail again while the process winds down, the handler returns, and
        // then Xlib exits with a failure unless the connection was told beforehand what to do instead (libX11 1.7 and later).
        try
        {
            XSetIOErrorExitHandler(watched.Display, &GoOn, 0);
        }
        catch (EntryPointNotFoundException)
        {
            // An older libX11 still calls the handler above, which has saved and ended the process by the time it could return.
        }
        SDL_SetX11EventHook(&OnEvent, 0);
    }

    // Any error ends the game: all of them ended it before, and an error that the window did not cause is rarer than one it did.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, ErrorEvent* error)
    {
        const int Room = 160;
        var text = stackalloc byte[Room];
        XGetErrorText(display, error->Code, text, Room);
        var name = Marshal.PtrToStringUTF8((nint)text);
        End($"The window failed from outside ({name}, on request {error->Request}.{error->MinorRequest}), so the game ends.");
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnLostConnection(nint display)
    {
        End("The window's connection to the display was ended from outside, so the game ends.");
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void GoOn(nint display, nint data)
    {
    }

    // The window library passes a destroyed window on only as minimised and hidden, which a paused game would wait through for ever.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint data, nint happening)
    {
        var destroyed = (DestroyEvent*)happening;
        if (destroyed->Type == DestroyNotify && destroyed->Window == window)
            End("The window was destroyed from outside, so the game ends.");
        return true;
    }

    static void End(string why)
    {
        // Saving makes no call to the display, so this runs once; a later error comes from the process's own end.
        if (Interlocked.Exchange(ref ending, null) is not { } end)
            return;
        var code = 0;
        try
        {
            Log.Warning(why);
            end();
        }
        catch (Exception error)
        {
            // Nothing may unwind into Xlib.
            Log.Error(error);
            code = 1;
        }
        Environment.Exit(code);
    }

    // Xlib's events as they lie in memory on 64-bit systems. An error: int type; Display*; XID resource; unsigned long serial; then
    // three bytes. A destroyed window: int type; unsigned long serial; Bool sent; Display*; the window told; the window destroyed.
    [StructLayout(LayoutKind.Explicit)]
    struct ErrorEvent
    {
        [FieldOffset(32)] public byte Code;
        [FieldOffset(33)] public byte Request;
        [FieldOffset(34)] public byte MinorRequest;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct DestroyEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(40)] public long Window;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(Library)]
    private static partial void XSetIOErrorExitHandler(nint display, delegate* unmanaged[Cdecl]<nint, nint, void> handler, nint data);

    [LibraryImport(Library)]
    private static partial int XGetErrorText(nint display, int code, byte* text, int length);
}
