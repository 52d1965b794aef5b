using System.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tamblewick.Desktop;

/// <summary>A desktop window with an OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Tamblewick";
    public const int Samples = 4;
    public static readonly Size UsualSize = new(540, 960);

    // Leaves room for the title bar, which the desktop's usable area does not allow for.
    const float MostOfDesktop = 0.92f;

    static readonly Size least = UsualSize / 4;

    SDL_Window* handle;
    SDL_GLContextState* context;
    Rectangle windowed;

    /// <param name="size">In points. It wins over a remembered window.</param>
    /// <param name="remembered">
    /// Where the player left the window last time. Without it, or if it no longer fits the desktop, the window takes its usual size
    /// or as much of that as fits the desktop.
    /// </param>
    /// <param name="whenLost">
    /// Saves the game, given the window as last seen, when another program takes the window away. The process ends after it.
    /// </param>
    /// <exception cref="HostException">There is no display, or it lacks OpenGL 3.3.</exception>
    public Window(Size? size = null, bool hidden = false, WindowPlace? remembered = null, Action<WindowPlace>? whenLost = null)
    {
        SDL_SetAppMetadata(Title, null, "tamblewick");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new HostException("Tamblewick needs a display, and could not find one.");

        // Hidden until it is in its place, so that it never shows first where it does not belong.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var restored = size is null && remembered is not null && remembered.Fits(Displays(), least) ? remembered : null;
        var points = size ?? restored?.Bounds.Size ?? SizeForDesktop();
        if (!TryOpen(points, flags, Samples) && !TryOpen(points, flags, samples: 0))
            throw new HostException("Tamblewick needs OpenGL 3.3, which this display does not offer.");

        SDL_SetWindowMinimumSize(handle, least.Width, least.Height);
        if (restored is not null)
        {
            SDL_SetWindowPosition(handle, restored.Bounds.X, restored.Bounds.Y);
            SDL_SetWindowFullscreen(handle, restored.IsFullScreen);
        }
        if (!hidden)
        {
            SetIcon(Images.Svg("window-icon").Texture);
            SDL_ShowWindow(handle);
        }
        windowed = restored?.Bounds ?? Current;
        SDL_GL_SetSwapInterval(hidden ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (whenLost is not null && SDL_GetCurrentVideoDriver() == "x11")
        {
            var properties = SDL_GetWindowProperties(handle);
            XWindowLoss.EndOn(SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0),
                SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0), () => whenLost(Place));
        }
    }

    public GL Gl { get; }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(width, height);
        }
    }

    public Viewport Viewport => Viewport.Fit(PixelSize.Width, PixelSize.Height);

    public bool IsFullScreen => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>The window as it should come back at the next start.</summary>
    public WindowPlace Place
    {
        get
        {
            NoteWindowed();
            return new(windowed, IsFullScreen);
        }
    }

    /// <summary>Fills the screen, or goes back to the window that it was.</summary>
    public void SwitchFullScreen()
    {
        NoteWindowed();
        if (!SDL_SetWindowFullscreen(handle, !IsFullScreen))
            Log.Warning($"The window could not switch full screen: {SDL_GetError()}");
    }

    /// <summary>Keeps the window's size and place while it is not full screen, which is what leaving full screen comes back to.</summary>
    public void NoteWindowed()
    {
        if (!IsFullScreen)
            windowed = Current;
    }

    /// <summary>Where on the game's screen text is being edited, if anywhere. The system puts its input method beside it.</summary>
    public Rect? TextArea
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value is not { } area)
            {
                SDL_StopTextInput(handle);
                return;
            }
            var (min, max) = (ToPoints(area.Min), ToPoints(area.Max));
            var box = new SDL_Rect { x = (int)min.X, y = (int)max.Y, w = (int)(max.X - min.X), h = (int)(min.Y - max.Y) };
            SDL_SetTextInputArea(handle, &box, cursor: 0);
            SDL_StartTextInput(handle);
        }
    }

    /// <summary>Where a mouse position, which is in points from the top left, lies on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        return Viewport.ToScreen(new(x * density, PixelSize.Height - y * density));
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Hands an address to the system's browser.</summary>
    public static void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    Vector2 ToPoints(Vector2 screenPoint)
    {
        var pixel = Viewport.ToPixel(screenPoint);
        return new Vector2(pixel.X, PixelSize.Height - pixel.Y) / SDL_GetWindowPixelDensity(handle);
    }

    bool TryOpen(Size size, SDL_WindowFlags flags, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // macOS hands out 3.3 only to those who ask for this.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (handle is null)
            return false;
        context = SDL_GL_CreateContext(handle);
        if (context is null)
            SDL_DestroyWindow(handle);
        return context is not null;
    }

    void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Paint())
        {
            const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Rgba, (nint)pixels, 4 * icon.Width);
            // A texture's rows run upwards.
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    Rectangle Current
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(handle, &x, &y);
            SDL_GetWindowSize(handle, &width, &height);
            return new(x, y, width, height);
        }
    }

    static List<(Rectangle Whole, Rectangle Usable)> Displays()
    {
        var found = new List<(Rectangle, Rectangle)>();
        using var displays = SDL_GetDisplays();
        for (var i = 0; displays is not null && i < displays.Count; i++)
        {
            SDL_Rect whole, usable;
            if (SDL_GetDisplayBounds(displays[i], &whole) && SDL_GetDisplayUsableBounds(displays[i], &usable))
                found.Add((new(whole.x, whole.y, whole.w, whole.h), new(usable.x, usable.y, usable.w, usable.h)));
        }
        return found;
    }

    static Size SizeForDesktop()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = MathF.Min(scale, MostOfDesktop * MathF.Min((float)desktop.w / UsualSize.Width, (float)desktop.h / UsualSize.Height));
        return Size.Round(UsualSize * scale);
    }
}
