using System.Diagnostics;

namespace Tamblewick.Driver;

/// <summary>
/// Openbox on a display of our own. A window fills the screen only when a window manager lets it, and a bare X server has none.
/// </summary>
public sealed class WindowManager : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly Process process;

    /// <param name="config">Openbox's settings in a file of their own, instead of the user's.</param>
    public WindowManager(VirtualDisplay display, string? config = null)
    {
        string[] settings = config is null ? [] : ["--config-file", config];
        process = Process.Start(new ProcessStartInfo("openbox", ["--sm-disable", .. settings])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name },
        })!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // A window that asked for the whole screen before the manager took charge would stay as it was.
        for (var waited = Stopwatch.StartNew(); !IsInCharge(display.Name); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > patience)
            {
                Dispose();
                throw new DriverException($"Openbox did not take charge of display {display.Name}.");
            }
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    // The count of desktops is something that only a window manager answers.
    static bool IsInCharge(string display)
    {
        using var question = Process.Start(new ProcessStartInfo("xdotool", "get_num_desktops")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        question.WaitForExit();
        return question.ExitCode == 0;
    }
}
