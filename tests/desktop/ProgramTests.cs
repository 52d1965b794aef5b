using System.Diagnostics;
using Tamblewick.Desktop;
using Tamblewick.Services;

namespace Tamblewick.Tests;

/// <summary>The shipped program, in a real process.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void A_match_is_played_with_a_real_mouse_in_a_resized_window_and_a_signal_saves_it()
    {
        const int Seed = 7;
        using var rehearsal = TestGame.Launch(Seed);
        var play = rehearsal.WaitUntil(() => rehearsal.CanTap("Play")).Wait(2).Find("Play").ScreenRect;
        var spot = play.PointAt(new Vector2(0.12f, 0.5f));
        var buttonColor = rehearsal.Photograph().At(spot);
        File.WriteAllText(folder.PathOf(DataFolder.RemoteFile), """{"game_time_classic": {"time": 3}}""");

        using var game = new DesktopGame(folder.Location, Seed);
        game.Resize(900, 640);
        game.WaitUntil(ShowsButton);
        // The menu takes no clicks until it has finished sliding in.
        game.WaitUntil(() => game.HasReported("player.newGame"), meanwhile: () => game.Click(spot));
        game.WaitUntil(() => !ShowsButton());
        game.Hold(Screen.Bounds.Center);
        game.WaitUntil(() => game.HasReported("player.endGame"), meanwhile: () => game.MovePointer(play.Center));
        game.Release();
        File.Delete(folder.PathOf("save.dat"));

        Assert.Equal((0, ""), game.End("TERM"));
        Assert.True(File.Exists(folder.PathOf("save.dat")));

        bool ShowsButton() => Vector3.Distance(game.Photograph().At(spot).Rgb, buttonColor.Rgb) < 0.03f;
    }

    // Destroying the window makes the next drawing fail, or tells a paused game that draws nothing; killing the client cuts its
    // connection. Each used to end the process at once, unsaved, or to leave a paused game waiting with no window.
    [LinuxTheory]
    [InlineData("windowclose", false)]
    [InlineData("windowkill", false)]
    [InlineData("windowclose", true)]
    public void A_window_ended_from_outside_is_saved_and_remembered_as_on_a_close(string command, bool paused)
    {
        using var game = new DesktopGame(folder.Location, seed: 5);
        game.Move(40, 30);
        // The pause saves once the move has been seen, and a game that plays again draws the menu's moving scenery.
        File.Delete(folder.PathOf("save.dat"));
        game.SetFocus(false);
        game.WaitUntil(() => File.Exists(folder.PathOf("save.dat")));
        if (!paused)
        {
            var still = game.Photograph();
            game.SetFocus(true);
            game.WaitUntil(() => !game.Photograph().IsLike(still));
            File.Delete(folder.PathOf("save.dat"));
        }

        Assert.Equal(0, game.EndWindow(command).ExitCode);
        Assert.True(File.Exists(folder.PathOf("save.dat")));
        Assert.Equal(new WindowPlace(new(40, 30, 540, 960), IsFullScreen: false), WindowPlace.Load(folder.Location));
    }

    [LinuxFact]
    public void A_second_copy_is_turned_away_and_a_killed_one_leaves_the_folder_free()
    {
        using (var game = new DesktopGame(folder.Location, seed: 1))
        {
            Assert.Equal((1, $"Tamblewick is already running with the data folder {folder.Location}.\n"), Run(display: null));
            game.End("KILL");
        }
        DataFolder.Open(folder.Location).Dispose();

        File.WriteAllText(folder.PathOf(ServiceSettings.FileName), "{");
        var (exitCode, output) = Run(display: null);
        Assert.Equal((1, 1), (exitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length));
        Assert.Contains(folder.PathOf(ServiceSettings.FileName), output);
    }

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

    [LinuxFact]
    public void A_standard_error_that_takes_nothing_does_not_take_the_game_down()
    {
        // With no display the game can only say so, on standard error, which is here a device that is always full.
        var game = $"dotnet '{typeof(Window).Assembly.Location}' --data-dir '{folder.Location}'";
        using var process = Process.Start("sh", ["-c", $"exec env -u DISPLAY -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 {game} 2>/dev/full"]);
        process.WaitForExit();
        Assert.Equal(1, process.ExitCode);
    }

    (int ExitCode, string Output) Run(string? display, params string[] options)
    {
        using var process = DesktopGame.Start(display, ["--data-dir", folder.Location, .. options]);
        var output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
