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

    /// <summary>
    /// The smallest window the player may make. At half the usual size the smallest texts, the ranking and the names over the
    /// crowds, can still be read; at a quarter they were a blur.
    /// </summary>
    public static readonly Size Least = UsualSize / 2;

    // What groups the game's windows on a desktop, and names it to a window manager.
    const string Identity = "tamblewick";

    // Leaves room for the title bar, which the desktop's usable area does not allow for.
    const float MostOfDesktop = 0.92f;

    SDL_Window* handle;
    SDL_GLContextState* context;
    Rectangle windowed;
    bool hasWarnedOfFullScreen;

    // A Wayland desktop places windows itself, and tells no program where. The place it had on another desktop is kept for that one.
    readonly bool isPlaced;
    readonly Point? placeElsewhere;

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
        // The identifier is the application id by which a Wayland desktop groups the game's windows.
        SDL_SetAppMetadata(Title, null, Identity);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Under a window manager that takes each press first, as most do to focus and raise the window, SDL's XInput2 reading
        // reports a click twice when its press and release come with no pause between, as a touchpad's tap can: a switch turned
        // back at once. X's core events report it once. A touch screen then comes as the mouse, which is all the game makes of it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new HostException("Tamblewick needs a display, and could not find one.");

        // Hidden until it is in its place, so that it never shows first where it does not belong.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        isPlaced = SDL_GetCurrentVideoDriver() != "wayland";
        placeElsewhere = isPlaced ? null : remembered?.Location;
        var asRemembered = isPlaced || remembered is null ? remembered : remembered with { Location = null };
        var restored = size is null && asRemembered is not null && asRemembered.Fits(Displays(), Least) ? asRemembered : null;
        if (size is null && remembered is not null && restored is null)
            Log.Info("The remembered window does not fit the desktop as it is now, and opens as it would the first time.");
        var points = size ?? restored?.Size ?? SizeForDesktop();
        if (!TryOpen(points, flags, Samples) && !TryOpen(points, flags, samples: 0))
            throw new HostException("Tamblewick needs OpenGL 3.3, which this display does not offer.");

        // A desktop too small for the least window gets what fits it.
        SDL_SetWindowMinimumSize(handle, Math.Min(Least.Width, points.Width), Math.Min(Least.Height, points.Height));
        var onX = X11Window.Of(handle);
        if (onX is { } named)
            X11Class.Name(named, Identity, Title);
        if (restored?.Location is { } corner)
            SDL_SetWindowPosition(handle, corner.X, corner.Y);
        if (restored?.IsFullScreen == true)
            SDL_SetWindowFullscreen(handle, true);
        if (!hidden)
        {
            SetIcon(Images.Svg("window-icon").Texture);
            SDL_ShowWindow(handle);
        }
        windowed = restored is null ? Current : new(restored.Location ?? Current.Location, restored.Size);
        if (restored?.IsFullScreen == true && !HasBecome(fullScreen: true))
            GoBackToWindowed();
        SDL_GL_SetSwapInterval(hidden ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (whenLost is not null && onX is { } watched)
            XWindowLoss.EndOn(watched, () => whenLost(Place));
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
            return new(windowed.Size, isPlaced ? windowed.Location : placeElsewhere, IsFullScreen);
        }
    }

    /// <summary>Fills the screen, or goes back to the window that it was. A desktop that will not leaves the window as it was.</summary>
    public void SwitchFullScreen()
    {
        NoteWindowed();
        var fullScreen = !IsFullScreen;
        if (!SDL_SetWindowFullscreen(handle, fullScreen))
            WarnOfFullScreen(SDL_GetError());
        else if (!HasBecome(fullScreen) && fullScreen)
            GoBackToWindowed();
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

    // Only the window manager can fill the screen, and it may take its time or never answer: a bare X server has none, and SDL
    // then moves the window to the display's corner and leaves it there, which would be remembered as the player's place.
    bool HasBecome(bool fullScreen)
    {
        SDL_SyncWindow(handle);
        if (IsFullScreen == fullScreen)
            return true;
        WarnOfFullScreen(fullScreen ? "the desktop did not fill the screen with it (is a window manager running?)"
            : "it stayed full screen");
        return false;
    }

    void GoBackToWindowed()
    {
        SDL_SetWindowFullscreen(handle, false);
        if (isPlaced)
            SDL_SetWindowPosition(handle, windowed.X, windowed.Y);
        SDL_SetWindowSize(handle, windowed.Width, windowed.Height);
        SDL_SyncWindow(handle);
    }

    // Once, since a player who presses F11 again and again learns nothing more from each line.
    void WarnOfFullScreen(string? why)
    {
        if (hasWarnedOfFullScreen)
            return;
        hasWarnedOfFullScreen = true;
        Log.Warning($"The window could not switch full screen, and stays as it was: {why}");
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
