using System.Diagnostics;
using Follower;
using Tamblewick.Desktop;
using Tamblewick.Services;
using Rectangle = System.Drawing.Rectangle;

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
        // A dock would otherwise put the game among every other .NET program.
        Assert.True(game.IsGroupedAs("tamblewick"));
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

    // A bare X server, as on a machine with no desktop, has no window manager to fill the screen, and SDL moves the window to the
    // display's corner while it asks.
    [LinuxFact]
    public void Full_screen_that_the_desktop_refuses_leaves_the_window_as_it_was_with_one_warning()
    {
        const string Refused = "The window could not switch full screen";
        var left = new WindowPlace(new(540, 960), new(100, 50), IsFullScreen: true);
        left.Save(folder.Location);
        using (var game = new DesktopGame(folder.Location, seed: 1, asLeft: true))
        {
            // A busy X server may move it back a little after the first picture.
            game.WaitUntil(() => game.Bounds == new Rectangle(100, 50, 540, 960));
            var (exitCode, errors) = game.End("TERM");
            Assert.Equal((0, 1), (exitCode, errors.Split('\n').Count(line => line.Contains(Refused))));
        }
        Assert.Equal(left with { IsFullScreen = false }, WindowPlace.Load(folder.Location));

        using (var game = new DesktopGame(folder.Location, seed: 1, asLeft: true))
        {
            game.Press("F11");
            game.WaitUntil(() => File.ReadAllText(folder.PathOf(DataFolder.LogFile)).Contains(Refused));
            game.WaitUntil(() => game.Bounds == new Rectangle(100, 50, 540, 960));
            game.End("TERM");
        }
        Assert.Equal(left with { IsFullScreen = false }, WindowPlace.Load(folder.Location));
    }

    [LinuxFact]
    public void On_Wayland_the_menu_is_drawn_and_only_the_size_and_full_screen_are_kept()
    {
        using var rehearsal = TestGame.Launch(seed: 1);
        var play = rehearsal.WaitUntil(() => rehearsal.CanTap("Play")).Wait(2).Find("Play").ScreenRect;
        var buttonColor = rehearsal.Photograph().At(play.PointAt(new Vector2(0.12f, 0.5f)));
        // Left on an X desktop, beside a display that Wayland does not have.
        var left = new WindowPlace(new(600, 1000), new(5000, 40), IsFullScreen: false);
        left.Save(folder.Location);

        using var desktop = new WaylandDesktop();
        using var game = desktop.StartGame("--data-dir", folder.Location, "--seed", "1");
        var errors = game.StandardError.ReadToEndAsync();
        WaylandDesktop.Wait(ShowsButton, "the menu's Play button");
        Process.Start("kill", ["-s", "TERM", $"{game.Id}"]).WaitForExit();
        game.WaitForExit();

        Assert.Equal((0, ""), (game.ExitCode, errors.Result));
        Assert.Equal(left, WindowPlace.Load(folder.Location));

        bool ShowsButton()
        {
            using var shot = desktop.Screenshot();
            var pixels = shot.Pixels.Count(pixel =>
                Vector3.Distance(Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue).Rgb, buttonColor.Rgb) < 0.03f);
            // The button is some 300 by 80 points; anything else of its green on the desktop is a few pixels at most.
            return pixels > 10_000;
        }
    }

    [LinuxFact]
    public void Under_a_window_manager_that_takes_each_click_first_every_quick_click_turns_a_switch_once()
    {
        const int Seed = 3;
        using var rehearsal = TestGame.Launch(Seed);
        var gear = rehearsal.WaitUntil(() => rehearsal.CanTap("Settings")).Find("Settings").ScreenRect.Center;
        rehearsal.Tap("Settings").WaitUntil(() => rehearsal.CanTap("Sound")).Wait(1);
        // Where the knob lies while the switch is on, and the pill shows when it is off.
        var spot = rehearsal.Find("Sound").Get<ToggleSetting>()!.knobOn.Rect.ScreenRect.PointAt(new Vector2(0.5f + 54f / 220, 0.5f));
        var looks = new[] { rehearsal.Photograph().At(spot), rehearsal.Tap("Sound").Wait(1).Photograph().At(spot) };
        Assert.True(Vector3.Distance(looks[0].Rgb, looks[1].Rgb) > 0.3f);

        using var game = new DesktopGame(folder.Location, Seed, managed: true);
        game.WaitUntil(() => Shows(on: true), meanwhile: () => game.Click(gear));
        // xdotool presses and lets go with no pause between, as a touchpad's tap can.
        for (var click = 1; click <= 6; click++)
        {
            game.Click(spot);
            game.WaitUntil(() => Shows(on: click % 2 == 0));
        }

        bool Shows(bool on) => Vector3.Distance(game.Photograph().At(spot).Rgb, looks[on ? 0 : 1].Rgb) < 0.05f;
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
        Assert.Equal(new WindowPlace(new(540, 960), new(40, 30), IsFullScreen: false), WindowPlace.Load(folder.Location));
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
