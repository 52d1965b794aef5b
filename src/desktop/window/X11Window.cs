using SDL;
using static SDL.SDL3;

namespace Tamblewick.Desktop;

/// <summary>A window as libX11 knows it: its connection to the display, and its number there.</summary>
readonly record struct X11Window(nint Display, long Number)
{
    public const string Library = "libX11.so.6";

    /// <summary>The window's X handles, or nothing on another kind of desktop.</summary>
    public static unsafe X11Window? Of(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var properties = SDL_GetWindowProperties(window);
        var found = new X11Window(SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0),
            SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
        return found.Display == 0 || found.Number == 0 ? null : found;
    }
}
