/*
 * Builds the "soak" command and carries it out, playing a run of consecutive seeds one after
 * another. Each seed gets a new Soak, while one Coverage is handed to all of them, so the figures
 * printed at the end are for the whole run. A DriverException ends only the seed that raised it:
 * its message goes to the error stream and the next seed begins. The exit code is 1 if any seed
 * failed, otherwise 0.
 */
using System.CommandLine;

namespace Tamblewick.Dev;

/// <summary>Lets the careless player loose, seed after seed, and says how much of the game it reached.</summary>
static class Soaks
{
    const int FramesPerMinute = 60 * Time.FramesPerSecond;

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var frames = new Option<long>("--frames") { Description = "Frames per seed.", DefaultValueFactory = _ => 40 * FramesPerMinute };
        var count = new Option<int>("--count") { Description = "How many seeds to play.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Play carelessly without a window, and fail on anything unsound.") { seed, frames, count };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(count), result.GetValue(frames)));
        return command;
    }

    // One seed at a time, since the heap is watched too.
    static int Run(int firstSeed, int count, long frames)
    {
        var coverage = new Coverage();
        var failures = 0;
        // Seeds 5, 6 and 7 are played for a first seed of 5 and a count of 3. A count of zero
        // plays nothing and still succeeds.
        for (var seed = firstSeed; seed - firstSeed < count; seed++)
        {
            try
            {
                new Soak(seed, coverage) { WatchesMemory = true }.Run(frames);
                Console.WriteLine($"Seed {seed} is clean. In all {coverage.Frames / FramesPerMinute} minutes, {coverage.Matches} matches.");
            }
            catch (DriverException failure)
            {
                // Only a DriverException is counted here; an exception of another kind ends the
                // whole run.
                failures++;
                Console.Error.WriteLine(failure.Message);
            }
        }
        Console.WriteLine(coverage);
        return failures == 0 ? 0 : 1;
    }
}
