namespace Tamblewick.Driver;

/// <summary>Finds leaks. Readings wobble, and pools and caches take a while to fill, but only a leak goes on setting records.</summary>
public sealed class Growth(TestApp app, bool watchesMemory)
{
    const int RecentReadings = 25, RecordsThatMakeALeak = 10;
    const int FramesWatchingTweens = 120;

    readonly Gauge[] gauges =
    [
        new("nodes", () => Scenes.Roots.Sum(root => root.Tree().Count())),
        new("tweens", () => FewestTweens(app)),
        new("kilobytes in use", () => watchesMemory ? GC.GetTotalMemory(forceFullCollection: true) / 1024 : 0, noise: 512),
    ];

    /// <summary>Takes the readings at the menu, after a match.</summary>
    public void Measure()
    {
        foreach (var gauge in gauges)
            gauge.Read();
    }

    // The figures in the menu hop at random, which would hide a small leak from a single look.
    static int FewestTweens(TestApp app) => Enumerable.Range(0, FramesWatchingTweens).Min(_ =>
    {
        app.Step();
        return TweenRunner.Count;
    });

    sealed class Gauge(string what, Func<long> read, long noise = 0)
    {
        readonly List<(long Value, bool IsRecord)> readings = [];
        long? record;

        public void Read()
        {
            var value = read();
            readings.Add((value, IsRecord: value > record + noise));
            if (record is null || readings[^1].IsRecord)
                record = value;
            if (readings.TakeLast(RecentReadings).Count(reading => reading.IsRecord) >= RecordsThatMakeALeak)
                throw new DriverException($"The {what} grow with each match: {string.Join(", ", readings.Select(each => each.Value))}.");
        }
    }
}
