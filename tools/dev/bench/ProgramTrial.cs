using Follower;
using Vantor;

namespace Tamblewick.Dev;

/// <summary>The shipped program in a process of its own, watched from outside as it starts and plays a short match.</summary>
sealed record ProgramTrial(double FirstFrameMs, double PeakMemoryMb)
{
    const string ShortMatch = """{"game_time_classic": {"time": 20}}""";
    const float DragPixels = 200;

    static readonly TimeSpan lookAtResult = TimeSpan.FromSeconds(5);

    /// <param name="fullScreen">Whether it plays in full screen on a landscape desktop, as the player left it.</param>
    public static ProgramTrial Run(string map, bool fullScreen = false)
    {
        using var rehearsal = TestGame.Launch(remote: ShortMatch);
        var play = rehearsal.WaitUntil(() => rehearsal.CanTap("Play")).Wait(2).Find("Play").ScreenRect.Center;
        SecurePrefs.SetString(Global.UserMapSceneName, map);
        var trial = new ProgramTrial(0, 0);
        rehearsal.Relaunch(whileClosed: () => trial = Watch(rehearsal.DataFolder, play, fullScreen));
        return trial;
    }

    static ProgramTrial Watch(string dataFolder, Vector2 playButton, bool fullScreen)
    {
        using var game = new DesktopGame(dataFolder, seed: 1, fullScreen: fullScreen);
        // The first pictures are the fade's one colour, which does not count.
        game.WaitUntil(() => game.Photograph() is var photo && photo.At(Screen.Bounds.Center) != photo.At(playButton));
        var firstFrame = game.Age;

        game.WaitUntil(() => game.HasReported("player.newGame"), meanwhile: () => game.Click(playButton));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Hold(Screen.Bounds.Center);
        game.WaitUntil(() => game.HasReported("player.endGame"), meanwhile: () =>
        {
            var (sin, cos) = MathF.SinCos((float)game.Age.TotalSeconds / 2);
            game.MovePointer(Screen.Bounds.Center + new Vector2(sin, cos) * DragPixels);
        });
        Thread.Sleep(lookAtResult);
        return new(Math.Round(firstFrame.TotalMilliseconds), Math.Round(game.PeakMemory / 1e6));
    }
}
