using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tamblewick.Desktop;

/// <summary>
/// The names by which an X desktop groups a program's windows. SDL names the instance after the running executable, which is
/// dotnet unless the game was published, so a dock would put the game among every other .NET program.
/// </summary>
static unsafe partial class X11Class
{
    /// <summary>Names the window before it is first shown, which is when a window manager reads the names.</summary>
    public static void Name(SDL_Window* window, string instance, string family)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return;
        var (name, kind) = (Marshal.StringToHGlobalAnsi(instance), Marshal.StringToHGlobalAnsi(family));
        try
        {
            var hint = new ClassHint { Name = name, Class = kind };
            XSetClassHint(display, id, &hint);
        }
        finally
        {
            Marshal.FreeHGlobal(name);
            Marshal.FreeHGlobal(kind);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ClassHint
    {
        public nint Name, Class;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSetClassHint(nint display, nuint window, ClassHint* hint);
}
