using Follower;
using Vantor;

namespace Tamblewick.Dev;

/// <summary>Classic matches by autopilot, from the menu's button to the final whistle, with every frame drawn.</summary>
sealed class MatchTrial
{
    // A match can be decided early, so more are played until they add up to one of full length, countdown included.
    const int FullLength = 123 * Time.FramesPerSecond;

    long bytes;

    /// <summary>Milliseconds for each frame of play, the countdown included.</summary>
    public List<double> Frames { get; } = new(FullLength);

    /// <summary>What each of those frames asked of the card.</summary>
    public List<DrawWork> Work { get; } = new(FullLength);

    /// <summary>How much of each of those frames the game's step took.</summary>
    public List<double> Steps { get; } = new(FullLength);

    /// <summary>The mean step of the slowest hundredth of the frames, which says whether the game or the drawing makes them slow.</summary>
    public double SlowestStepMs => Frames.Index().OrderByDescending(frame => frame.Item).Take(Math.Max(1, Frames.Count / 100))
        .Average(frame => Steps[frame.Index]);

    /// <summary>
    /// The mean work of the hundredth of the frames that ask most corners of the card. On a quiet machine these are the 99th
    /// percentile's frames; on a busy one they still say what a change saved, where the times do not.
    /// </summary>
    public DrawWork HeaviestWork
    {
        get
        {
            var heaviest = Work.OrderByDescending(work => work.Corners).Take(Math.Max(1, Work.Count / 100)).ToList();
            var sum = heaviest.Aggregate(default(DrawWork), (sum, work) => sum + work);
            return new(sum.Copies / heaviest.Count, sum.Triangles / heaviest.Count, sum.Corners / heaviest.Count);
        }
    }

    public double SetUpMs { get; private set; }
    public int FullCollections { get; private set; }
    public long BytesPerFrame => bytes / Frames.Count;

    public static MatchTrial Run(FrameTimer timer, string map)
    {
        var trial = new MatchTrial();
        for (var seed = 1; trial.Frames.Count < FullLength; seed++)
        {
            using var game = TestGame.Launch(seed);
            SecurePrefs.SetString(Global.UserMapSceneName, map);
            trial.SetUp(timer, game);
            trial.Play(timer, game);
        }
        return trial;
    }

    void SetUp(FrameTimer timer, TestGame game)
    {
        timer.IdleUntil(game, () => game.CanTap("Play"));
        game.Tap("Play");
        timer.IdleUntil(game, () => Scenes.WillBeLoaded(Global.SceneGame));
        while (GameController.Instance is not { CurrentPlayer: not null } || FadeController.Instance.isFading)
            SetUpMs = Math.Max(SetUpMs, timer.Drawn(game));
    }

    void Play(FrameTimer timer, TestGame game)
    {
        var match = GameController.Current;
        game.Host(new Autopilot());
        var (bytesBefore, collectionsBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(GC.MaxGeneration));
        while (!match.GameEnded && Frames.Count < FullLength)
        {
            Frames.Add(timer.Drawn(game));
            Work.Add(timer.LastWork);
            Steps.Add(timer.LastStepMs);
        }
        bytes += GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
    }
}
