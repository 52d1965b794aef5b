using System.Diagnostics;
using System.Drawing;
using System.Runtime.CompilerServices;
using Tamblewick.Desktop;

namespace Tamblewick.Driver;

/// <summary>The shipped program in a process and on a virtual display of its own, worked from outside with xdotool. Linux only.</summary>
public sealed class DesktopGame : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    readonly ScratchFolder scratch = new();
    readonly string dataFolder;
    readonly VirtualDisplay display;
    readonly WindowManager? manager;
    readonly Process process;
    readonly Task<string> errors;
    readonly string window;
    int width = 540, height = 960;

    /// <param name="fullScreen">
    /// Whether it fills a landscape desktop's screen, as it does when the player left it so: it finds that in its data folder, which
    /// this overwrites, and a window manager switches it.
    /// </param>
    public DesktopGame(string dataFolder, int seed, bool fullScreen = false)
    {
        this.dataFolder = dataFolder;
        string[] screen = ["-noreset", "-nocursor", "-fbdir", scratch.Location];
        display = fullScreen ? new VirtualDisplay(FullScreen.Width, FullScreen.Height, screen) : new VirtualDisplay(screen);
        string[] size = ["--size", $"{width}x{height}"];
        if (fullScreen)
        {
            try
            {
                manager = new WindowManager(display);
            }
            catch
            {
                display.Dispose();
                scratch.Dispose();
                throw;
            }
            new WindowPlace(new Rectangle(new Point(0, 0), Window.UsualSize), IsFullScreen: true).Save(dataFolder);
            (size, width, height) = ([], FullScreen.Width, FullScreen.Height);
        }
        process = Start(display.Name, ["--data-dir", dataFolder, "--seed", $"{seed}", .. size]);
        errors = process.StandardError.ReadToEndAsync();
        try
        {
            WaitUntil(() => FindWindow() != "");
            window = FindWindow();
            // Until its first picture the program is still setting its window up, and would undo a move or a resize.
            WaitUntil(() => ReadDisplay().ContainsAnyExcept(byte.MinValue, byte.MaxValue));
            if (fullScreen)
                WaitUntil(() => Geometry == new Rectangle(Point.Empty, FullScreen), what: $"a full screen of {FullScreen}");
            else
                Xdotool($"windowmove {window} 0 0");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>A landscape desktop's usual screen.</summary>
    public static Size FullScreen { get; } = new(1920, 1080);

    /// <summary>Where the window lies on the display, as the X server has it.</summary>
    public Rectangle Geometry
    {
        get
        {
            var shell = Xdotool($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('='))
                .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _)).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return new(shell.GetValueOrDefault("X"), shell.GetValueOrDefault("Y"), shell.GetValueOrDefault("WIDTH"),
                shell.GetValueOrDefault("HEIGHT"));
        }
    }

    /// <summary>The time since its process started.</summary>
    public TimeSpan Age => DateTime.Now - process.StartTime;

    /// <summary>The most bytes that its process has had resident.</summary>
    public long PeakMemory
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>Starts the program with its output captured, on an X display or on none.</summary>
    public static Process Start(string? display, params string[] options) =>
        Run("dotnet", [typeof(Window).Assembly.Location, .. options], display);

    /// <summary>Whether it has recorded an analytics event of this name, which is how one tells from outside where it has got to.</summary>
    public bool HasReported(string name) => Analytics.EventsIn(dataFolder).Any(line => line.Contains(name));

    public void Click(Vector2 screenPoint) => Xdotool($"{MoveTo(screenPoint)} click 1");

    public void Hold(Vector2 screenPoint) => Xdotool($"{MoveTo(screenPoint)} mousedown 1");

    public void MovePointer(Vector2 screenPoint) => Xdotool(MoveTo(screenPoint));

    public void Release() => Xdotool("mouseup 1");

    public void Resize(int newWidth, int newHeight)
    {
        (width, height) = (newWidth, newHeight);
        Xdotool($"windowsize --sync {window} {width} {height}");
    }

    /// <summary>Gives the window the keyboard, or hands that to the desktop, which pauses the game and so saves it.</summary>
    public void SetFocus(bool hasFocus) => Xdotool(hasFocus ? $"windowfocus {window}" : "search --maxdepth 0 --name .* windowfocus %1");

    /// <summary>Ends the process at once, with SIGKILL. Any thread may call this.</summary>
    public void Kill() => process.Kill();

    /// <summary>The game's screen as the display shows it, without the bars.</summary>
    public Photo Photograph()
    {
        var shown = ReadDisplay();
        var rowBytes = 4 * display.Width;
        var view = Viewport.Fit(width, height);
        var pixels = new byte[4 * view.Width * view.Height];
        for (var i = 0; i < view.Width * view.Height; i++)
        {
            var source = shown[((height - 1 - view.Y - i / view.Width) * rowBytes + 4 * (view.X + i % view.Width))..];
            (pixels[4 * i], pixels[4 * i + 1], pixels[4 * i + 2], pixels[4 * i + 3]) = (source[2], source[1], source[0], byte.MaxValue);
        }
        return new Photo(view.Width, view.Height, pixels);
    }

    public void WaitUntil(Func<bool> condition, Action? meanwhile = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                throw new DriverException($"The game ended with code {process.ExitCode} before: {what}. {errors.Result}");
            if (waited.Elapsed > patience)
                throw new DriverException($"Still waiting for: {what}.");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Sends a signal such as TERM, and waits for the program to end.</summary>
    public (int ExitCode, string Errors) End(string signal)
    {
        Run("sh", ["-c", $"kill -s {signal} {process.Id}"], display: null).Dispose();
        return process.WaitForExit(patience)
            ? (process.ExitCode, errors.Result)
            : throw new DriverException($"The game outlived SIG{signal}.");
    }

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
        manager?.Dispose();
        display.Dispose();
        scratch.Dispose();
    }

    static Process Run(string program, string[] arguments, string? display) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;

    // The server keeps its screen in this file, which ends with the pixels: top row first, as blue, green, red and a spare byte.
    Span<byte> ReadDisplay() =>
        File.ReadAllBytes(scratch.PathOf("Xvfb_screen0")).AsSpan()[^(4 * display.Width * display.Height)..];

    string FindWindow() => Xdotool($"search --onlyvisible --name ^{Window.Title}$");

    string MoveTo(Vector2 screenPoint)
    {
        var pixel = Viewport.Fit(width, height).ToPixel(screenPoint);
        return $"mousemove --window {window} {(int)pixel.X} {height - (int)pixel.Y}";
    }

    string Xdotool(string command)
    {
        using var tool = Run("xdotool", command.Split(' '), display.Name);
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
