namespace Tamblewick.Tests;

/// <summary>The shipped program, in a real process.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("tamblewick-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [LinuxFact]
    public void What_it_cannot_do_it_says_plainly()
    {
        using var withoutOpenGl = new VirtualDisplay("-noreset", "-extension", "GLX");

        Assert.Equal((1, "Tamblewick needs a display, and could not find one.\n"), Run(display: null));
        Assert.Equal((1, "Tamblewick needs OpenGL 3.3, which this display does not offer.\n"), Run(withoutOpenGl.Name));
        foreach (var options in new string[][] { ["--fullscreen"], ["--size", "0x0"] })
        {
            var (exitCode, output) = Run(display: null, options);
            Assert.Equal(1, exitCode);
            Assert.Contains("Usage:", output);
        }
    }

    (int ExitCode, string Output) Run(string? display, params string[] options)
    {
        using var process = DesktopGame.Start(display, ["--data-dir", dataFolder, .. options]);
        var output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
