using System.Security.Cryptography;

namespace Tamblewick.Driver;

/// <summary>A long stretch of careless play under watch. A seed gives the same run every time.</summary>
public sealed class Soak(int seed, Coverage coverage)
{
    const int FewestActionsPerOuting = 5, MostActionsPerOuting = 150;

    /// <summary>Whether to watch the heap too. It belongs to the process, so this is only for a soak that has one to itself.</summary>
    public bool WatchesMemory { get; init; }

    /// <summary>Plays until at least this many frames have passed and the player is back at the menu.</summary>
    /// <exception cref="DriverException">Something went wrong. The message has the seed and the last actions.</exception>
    public void Run(long frames)
    {
        // Generators with neighbouring seeds agree on some of their first draws, and those set the whole run up.
        var dice = new Random(BitConverter.ToInt32(SHA256.HashData(BitConverter.GetBytes(seed))));
        var journal = new Journal();
        try
        {
            var remote = Circumstances.Remote(dice);
            using var game = TestGame.Launch(seed, remote, Circumstances.Settings(dice), Circumstances.Coins(dice));
            journal.Note($"launch with {remote}");
            Play(game, new CarelessPlayer(game, dice, journal, coverage), dice, coverage.Frames + frames);
        }
        catch (Exception error)
        {
            throw new DriverException($"Seed {seed} failed: {(error is DriverException ? error.Message : error)}\n{journal}");
        }
    }

    void Play(TestGame game, CarelessPlayer player, Random dice, long lastFrame)
    {
        var (run, growth) = (game.Application, new Growth(game, WatchesMemory));
        var matches = coverage.Matches;
        while (coverage.Frames < lastFrame)
        {
            for (var left = dice.Next(FewestActionsPerOuting, MostActionsPerOuting); left > 0 && coverage.Frames < lastFrame; left--)
                player.Act();
            player.ReturnToMenu();
            game.Log.Lines.Clear();
            // A relaunch clears away whatever had leaked, and the old records with it.
            if (run != game.Application)
                (run, growth) = (game.Application, new Growth(game, WatchesMemory));
            if (coverage.Matches > matches)
                growth.Measure();
            matches = coverage.Matches;
        }
    }
}
