using System.Runtime.InteropServices;

namespace Tamblewick.Desktop;

/// <summary>
/// The names by which an X desktop groups a program's windows. SDL names the instance after the running executable, which is
/// dotnet unless the game was published, so a dock would put the game among every other .NET program.
/// </summary>
static unsafe partial class X11Class
{
    /// <summary>Names the window before it is first shown, which is when a window manager reads the names.</summary>
    public static void Name(X11Window window, string instance, string family)
    {
        var (name, kind) = (Marshal.StringToHGlobalAnsi(instance), Marshal.StringToHGlobalAnsi(family));
        try
        {
            var hint = new ClassHint { Name = name, Class = kind };
            XSetClassHint(window.Display, (nuint)window.Number, &hint);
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

    [LibraryImport(X11Window.Library)]
    private static partial int XSetClassHint(nint display, nuint window, ClassHint* hint);
}
