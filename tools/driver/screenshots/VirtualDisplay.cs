using System.Diagnostics;

namespace Tamblewick.Driver;

/// <summary>An X server that shows nothing, for machines with no display and for tests that must not touch the real one.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <param name="endWithLastClient">Lets a display that is never disposed end with the process that uses it, however that ends.</param>
    public VirtualDisplay(bool endWithLastClient = false)
    {
        // With -displayfd the server picks a free number, and writes it out once it is ready.
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x1280x24", "-nolisten", "tcp"];
        string[] ending = endWithLastClient ? ["-terminate", "2"] : ["-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. options, .. ending])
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

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
