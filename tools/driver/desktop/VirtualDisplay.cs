using System.Diagnostics;

namespace Tamblewick.Driver;

/// <summary>An X server that shows nothing, for machines with no display and for tests that must not touch the real one.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Side = 1280;

    readonly Process server;

    /// <param name="options">More options for Xvfb.</param>
    public VirtualDisplay(params string[] options) : this(Side, Side, options)
    {
    }

    /// <summary>A screen of this many pixels, such as a desktop's monitor.</summary>
    public VirtualDisplay(int width, int height, params string[] options)
    {
        (Width, Height) = (width, height);
        // With -displayfd the server picks a free number, and writes it out once it is ready.
        string[] basics = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. basics, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public static bool IsNeeded =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public int Width { get; }
    public int Height { get; }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
