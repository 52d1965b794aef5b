using System.Collections.Concurrent;
using SDL;
using Tamblewick.Desktop;

namespace Tamblewick.Driver;

/// <summary>
/// The process's one hidden window, opened when a picture is first wanted. OpenGL belongs to one thread, so runs take turns on it.
/// </summary>
public sealed class Studio
{
    static readonly Lazy<Studio> shared = new(() => new Studio());

    readonly BlockingCollection<Task> sittings = [];
    readonly Window window;
    readonly Painter painter;

    Studio()
    {
        new Thread(Serve) { IsBackground = true, Name = nameof(Studio) }.Start();
        window = OnOwnThread(() => OpenWindow(hidden: true));
        painter = OnOwnThread(() => new Painter(window.Gl));
    }

    /// <summary>Opens a window on the machine's display, or on a virtual one if it has none.</summary>
    public static Window OpenWindow(bool hidden)
    {
        // The server ends itself soon after its last client has gone, however this process ends.
        if (VirtualDisplay.IsNeeded)
            SDL3.SDL_setenv_unsafe("DISPLAY", new VirtualDisplay("-terminate", "2").Name, 1);
        return new Window(Window.UsualSize, hidden);
    }

    /// <summary>Draws the application as it stands, with the game's own renderer.</summary>
    public static Photo Photograph(Application application, int width, int height)
    {
        var studio = shared.Value;
        var photo = studio.OnOwnThread(() =>
        {
            application.MakeCurrent();
            using var target = new RenderTarget(studio.window.Gl, width, height);
            studio.painter.Paint(target.Framebuffer, Viewport.Fit(width, height));
            return new Photo(width, height, target.ReadPixels());
        });

        // The studio's thread ran the application while it painted, and the caller goes on with it.
        application.MakeCurrent();
        return photo;
    }

    T OnOwnThread<T>(Func<T> work)
    {
        var sitting = new Task<T>(work);
        sittings.Add(sitting);
        return sitting.GetAwaiter().GetResult();
    }

    void Serve()
    {
        foreach (var sitting in sittings.GetConsumingEnumerable())
            sitting.RunSynchronously();
    }
}
