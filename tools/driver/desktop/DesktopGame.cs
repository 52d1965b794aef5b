using System.Diagnostics;
using System.Drawing;
using System.Globalization;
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

    /// <param name="asLeft">
    /// Opens the window as the data folder remembers it, and leaves it there; else it opens at 540 x 960 in the display's corner,
    /// where <see cref="Photograph"/> and the pointer find it.
    /// </param>
    /// <param name="managed">Runs a window manager that takes each click first, as a desktop's does to focus and raise a window.</param>
    /// <param name="fullScreen">
    /// Whether it fills a landscape desktop's screen, as it does when the player left it so: it finds that in its data folder, which
    /// this overwrites, and a window manager switches it.
    /// </param>
    public DesktopGame(string dataFolder, int seed, bool asLeft = false, bool managed = false, bool fullScreen = false)
    {
        this.dataFolder = dataFolder;
        string[] screen = ["-noreset", "-nocursor", "-fbdir", scratch.Location];
        display = fullScreen ? new VirtualDisplay(FullScreen.Width, FullScreen.Height, screen) : new VirtualDisplay(screen);
        string[] size = asLeft ? [] : ["--size", $"{width}x{height}"];
        if (managed || fullScreen)
        {
            try
            {
                manager = new WindowManager(display, managed ? TakesEachClickFirst() : null);
            }
            catch
            {
                display.Dispose();
                scratch.Dispose();
                throw;
            }
        }
        if (fullScreen)
        {
            new WindowPlace(Window.UsualSize, new Point(0, 0), IsFullScreen: true).Save(dataFolder);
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
                WaitUntil(() => Bounds == new Rectangle(Point.Empty, FullScreen), what: $"a full screen of {FullScreen}");
            else if (!asLeft)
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

    /// <summary>Where its window is on the display, and its size.</summary>
    public Rectangle Bounds
    {
        get
        {
            var shell = Xdotool($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('=')).ToDictionary(
                pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return new(shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
        }
    }

    /// <summary>
    /// Whether the names by which an X desktop groups windows, the instance's and the class's, are both this one, in any case.
    /// </summary>
    public bool IsGroupedAs(string name) =>
        Xdotool($"search --classname ^{name}$") == window && Xdotool($"search --class ^{name}$") == window;

    /// <summary>Gives the window the keyboard and presses a key there, such as F11.</summary>
    public void Press(string key) => Xdotool($"windowfocus --sync {window} key {key}");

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
        return AwaitEnd($"SIG{signal}");
    }

    /// <summary>
    /// Does to the window what another program may, with an xdotool command such as windowclose, which destroys it, or windowkill,
    /// which cuts the program's connection to the display. Then waits for the program to end.
    /// </summary>
    public (int ExitCode, string Errors) EndWindow(string command)
    {
        Xdotool($"{command} {window}");
        return AwaitEnd(command);
    }

    /// <summary>Moves the window, in pixels from the display's top left. Photographs still show where it started.</summary>
    public void Move(int x, int y) => Xdotool($"windowmove {window} {x} {y}");

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
        manager?.Dispose();
        display.Dispose();
        scratch.Dispose();
    }

    (int ExitCode, string Errors) AwaitEnd(string cause) => process.WaitForExit(patience)
        ? (process.ExitCode, errors.Result)
        : throw new DriverException($"The game outlived {cause}.");

    static Process Run(string program, string[] arguments, string? display) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;

    // Openbox's own binding for a press on a window, which it takes with a grab and then replays to the window. Without decoration
    // the window lies where it is moved, so that a photograph finds it there.
    const string WindowManagerConfig = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <mouse>
            <context name="Client">
              <mousebind button="Left" action="Press"><action name="Focus"/><action name="Raise"/></mousebind>
            </context>
          </mouse>
          <applications><application class="*"><decor>no</decor></application></applications>
        </openbox_config>
        """;

    string TakesEachClickFirst()
    {
        var config = scratch.PathOf("openbox.xml");
        File.WriteAllText(config, WindowManagerConfig);
        return config;
    }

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
