using System.Diagnostics;
using SkiaSharp;
using Tamblewick.Desktop;

namespace Tamblewick.Driver;

/// <summary>
/// A Wayland desktop that shows nothing: weston on its headless backend, in a private runtime folder. It has no mouse or keyboard,
/// so the game can be watched there but not played. Linux only.
/// </summary>
public sealed class WaylandDesktop : IDisposable
{
    const string Socket = "wayland-tamblewick";
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    // Weston and its screenshots want a runtime folder that only its owner may enter, which a new temporary folder is.
    readonly ScratchFolder runtime = new();
    readonly Process server;

    public WaylandDesktop()
    {
        // Without --debug weston refuses to hand out screenshots.
        string[] options =
            ["--backend=headless-backend.so", "--use-pixman", $"--socket={Socket}", "--width=1280", "--height=1024", "--debug"];
        server = Start("weston", options, redirect: true);
        // Read and dropped, so that a full pipe never stops it.
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        Wait(() => File.Exists(runtime.PathOf(Socket)), "weston's socket");
    }

    /// <summary>Starts the shipped program there, with its output captured.</summary>
    public Process StartGame(params string[] options) =>
        Start("dotnet", [typeof(Window).Assembly.Location, .. options], redirect: true);

    /// <summary>The whole desktop as it is shown now.</summary>
    public SKBitmap Screenshot()
    {
        foreach (var old in Directory.GetFiles(runtime.Location, "*.png"))
            File.Delete(old);
        using (var shooter = Start("weston-screenshooter", [], redirect: false))
            shooter.WaitForExit();
        return SKBitmap.Decode(Directory.GetFiles(runtime.Location, "*.png").Single());
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        runtime.Dispose();
    }

    /// <summary>Waits, as long as the game may take to start, for something that it shows or writes.</summary>
    public static void Wait(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            if (waited.Elapsed > patience)
                throw new DriverException($"Still waiting for {what} on Wayland.");
    }

    Process Start(string program, string[] arguments, bool redirect) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        WorkingDirectory = runtime.Location,
        RedirectStandardOutput = redirect,
        RedirectStandardError = redirect,
        Environment =
        {
            ["XDG_RUNTIME_DIR"] = runtime.Location, ["WAYLAND_DISPLAY"] = Socket, ["DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "wayland",
            ["SDL_AUDIO_DRIVER"] = "dummy",
        },
    })!;
}
