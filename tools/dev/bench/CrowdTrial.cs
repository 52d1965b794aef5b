using Follower;

namespace Tamblewick.Dev;

/// <summary>The median frame with one leader running laps before all the followers that there are.</summary>
/// <param name="InView">How many of them the camera sees.</param>
/// <param name="Work">What the last drawn frame asked of the card, which the lap makes much like every other.</param>
sealed record CrowdTrial(double StepMs, double FrameMs, int InView, DrawWork Work)
{
    const int SettlingFrames = 900, TimedFrames = 360;

    // One lap of the leader's round, which then fits on a start disc.
    const float LapSeconds = 6;
    const float DragPixels = 200;

    public static CrowdTrial Run(FrameTimer timer, int size)
    {
        using var game = TestGame.Launch().StartMatch(GameMode.Solo);
        var leader = Gather(size);
        game.Hold(Screen.Bounds.Center);

        MedianOf(SettlingFrames, FrameTimer.Undrawn);
        return new(MedianOf(TimedFrames, FrameTimer.Undrawn), MedianOf(TimedFrames, timer.Drawn),
            leader.FollowersList.Count(follower => follower.Node.Layer == Layer.Movable), timer.LastWork);

        double MedianOf(int frames, Func<TestGame, double> runFrame) => Enumerable.Range(0, frames).Select(_ =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * Time.Now / LapSeconds);
            Input.Post(new InputEvent.Move(Screen.Bounds.Center + new Vector2(sin, cos) * DragPixels));
            return runFrame(game);
        }).ToList().Percentile(50);
    }

    /// <summary>Puts so many followers behind the human, and sets any others aside.</summary>
    public static Player Gather(int size)
    {
        var (match, level) = (GameController.Current, LevelController.Current);
        if (size > match.AllFollowers.Count)
        {
            level.InitializeLevel(size);
            match.SpawnFollowers([.. level.followersSpawnerPosition], size - match.AllFollowers.Count, "1", "1", 0, "1", "face_default");
        }
        var leader = match.AllPlayers[0];
        leader.Summon(size - leader.FollowersCount);
        foreach (var spare in match.AllFollowers.Where(follower => follower.currentLeader is null))
            spare.Node.Active = false;
        // Otherwise holding everybody would end the match.
        ((TimedFlowController)match.GetFlow!).totalFollowersCount = int.MaxValue;
        return leader;
    }
}
