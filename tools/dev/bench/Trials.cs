using System.Diagnostics;
using Follower;
using Tamblewick.Desktop;

namespace Tamblewick.Dev;

/// <summary>The timed pieces of play. A drawn frame counts until the graphics driver has finished it.</summary>
sealed class Trials : IDisposable
{
    const int SettlingFrames = 720, TimedFrames = 240;
    const int LongestMatchFrames = 10_000;

    // One lap of the leader's round, which then fits on a start disc.
    const float LapSeconds = 6;

    readonly Window window = Studio.OpenWindow(hidden: false);
    readonly Painter painter;

    public Trials()
    {
        painter = new Painter(window.Gl);
        // Waiting for the display's refresh would hide what a frame costs.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
    }

    /// <summary>A classic match by autopilot. A head start keeps it in the match, and leads to the big crowds that cost most.</summary>
    public (double MedianMs, double P99Ms, double SetUpMs, long BytesPerFrame, int FullCollections) PlayMatch(string map)
    {
        using var game = TestGame.Launch().AskForMatch(GameMode.Classic, map);
        var setUpMs = 0.0;
        while (GameController.Instance is not { CurrentPlayer: not null })
            setUpMs = Math.Max(setUpMs, Frame(game, isDrawn: false));
        var match = GameController.Current;
        while (!match.GameStarted)
            Frame(game, isDrawn: true);
        Enlist(match.AllPlayers[0], match.AllFollowers.Count / 10);
        game.Host(new Autopilot());

        var times = new List<double>(LongestMatchFrames);
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        while (!match.GameEnded)
            times.Add(Frame(game, isDrawn: true));
        (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(GC.MaxGeneration) - collections);
        return (Percentile(times, 50), Percentile(times, 99), setUpMs, bytes / times.Count, collections);
    }

    /// <summary>The median frame with one leader running laps before all the followers that there are.</summary>
    public (double StepMs, double FrameMs) LeadCrowd(int size)
    {
        using var game = TestGame.Launch().StartMatch(GameMode.Solo);
        var (match, level) = (GameController.Current, LevelController.Current);
        var (leader, flow) = (match.AllPlayers[0], (TimedFlowController)match.GetFlow!);
        if (size > match.AllFollowers.Count)
        {
            level.InitializeLevel(size);
            match.SpawnFollowers([.. level.followersSpawnerPosition], size - match.AllFollowers.Count, "1", "1", 0, "1", "face_default");
        }
        foreach (var spare in match.AllFollowers.Skip(size))
            spare.Node.Active = false;
        // Otherwise holding everybody would end the match.
        flow.totalFollowersCount = int.MaxValue;
        Enlist(leader, size);

        Run(SettlingFrames, isDrawn: false);
        return (Run(TimedFrames, isDrawn: false), Run(TimedFrames, isDrawn: true));

        double Run(int frames, bool isDrawn) => Percentile([.. Enumerable.Range(0, frames).Select(_ =>
        {
            var direction = Vector3.Transform(Vector3.Forward, Quaternion.Euler(0, 360 * Time.Now / LapSeconds, 0));
            leader.Move(direction);
            leader.RotateMesh(direction, withoutCheck: false);
            return Frame(game, isDrawn);
        })], 50);
    }

    public void Dispose() => window.Dispose();

    static void Enlist(Player leader, int size) => leader.Summon(size - leader.FollowersCount);

    static double Percentile(List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);

    double Frame(TestGame game, bool isDrawn)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        if (isDrawn)
        {
            painter.Paint(framebuffer: 0, window.Viewport);
            window.Present();
            window.Gl.Finish();
        }
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
