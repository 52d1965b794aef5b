/*
 * Plays a batch of seeded matches for each chosen mode and map, prints a row of medians for it,
 * and collects what looks unbalanced. Run goes through the pairs: Play produces the reports in
 * parallel, Row sums them up and Faults judges them. Faults are printed to the error stream after
 * the table, and the exit code is 1 if there are any, so a script can rely on it.
 */
using System.CommandLine;
using Follower;

namespace Tamblewick.Dev;

/// <summary>Plays seeded matches without a window, and checks that each mode on each map makes a good game.</summary>
static class Matches
{
    /// <summary>
    /// In seconds. A bot that stands still this long or longer is reported.
    /// </summary>
    const float LongestStall = 5;

    // One match with an idle human is played for every few with the autopilot.
    const int MatchesPerIdleOne = 4;

    public static Command Command()
    {
        var count = new Option<int>("--count") { Description = "Matches of each mode on each map.", DefaultValueFactory = _ => 20 };
        var modes = new Option<GameMode[]>("--mode") { DefaultValueFactory = _ => [.. Playing.Modes] };
        var maps = new MapOption();
        var command = new Command("matches", "Play matches by autopilot and judge their balance.") { count, modes, maps };
        // At least one match is played, because Row and Median take elements from the reports and
        // would throw on none.
        command.SetAction(result =>
            Run(Math.Max(1, result.GetValue(count)), result.GetRequiredValue(modes), result.GetRequiredValue(maps)));
        return command;
    }

    static int Run(int count, GameMode[] modes, string[] maps)
    {
        Console.WriteLine("mode     map      wins  seconds  eliminations  taken   led  own crowd (min/median/max)  longest stall");
        var failures = new List<string>();
        foreach (var (mode, map) in modes.SelectMany(mode => maps.Select(map => (mode, map))))
        {
            // Exceptions from the parallel matches arrive together as an AggregateException. The
            // first becomes a fault of this mode and map, and the remaining pairs are still
            // played.
            try
            {
                var played = Play(count, mode, map, isIdle: false);
                // With a count of 20, five idle matches are played; a count below 4 still gives
                // one. Other modes get an empty list, in which nobody wins.
                var idle = mode == GameMode.Classic ? Play(Math.Max(1, count / MatchesPerIdleOne), mode, map, isIdle: true) : [];
                Console.WriteLine(Row(mode, map, played));
                failures.AddRange(Faults(mode, played, idle).Select(fault => $"{mode} on {map}: {fault}"));
            }
            catch (AggregateException errors)
            {
                failures.Add($"{mode} on {map}: {errors.InnerExceptions[0].Message}");
            }
        }
        failures.ForEach(Console.Error.WriteLine);
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>The reports of the seeds from 1 up, in that order.</summary>
    static MatchReport[] Play(int count, GameMode mode, string map, bool isIdle) =>
        [.. Enumerable.Range(1, count).AsParallel().AsOrdered().Select(seed => MatchReport.Play(seed, mode, map, isIdle))];

    static string Row(GameMode mode, string map, MatchReport[] played)
    {
        // Sorted, so the ends are the smallest and largest crowds. For 20 matches the middle is
        // index 10, the eleventh.
        int[] crowds = [.. played.Select(match => match.HumanFollowers).Order()];
        var crowd = $"{crowds[0]}/{crowds[crowds.Length / 2]}/{crowds[^1]}";
        return $"{mode,-8} {map,-6} {$"{Wins(mode, played)}/{played.Length}",6} {Median(played, match => match.Seconds),8:0}"
            + $" {Median(played, match => match.Eliminations),13} {Median(played, match => match.FollowersTaken),6}"
            + $" {Median(played, match => match.ShareLed) * 100,4:0}% {crowd,27} {played.Max(match => match.LongestStall),12:0.0} s";
    }

    static IEnumerable<string> Faults(GameMode mode, MatchReport[] played, MatchReport[] idle)
    {
        // Reports come in seed order from 1, so index + 1 is the seed that replays the match. Idle
        // matches start again from seed 1.
        foreach (var (index, match) in played.Index().Concat(idle.Index()))
        {
            if (match.Strays > 0)
                yield return $"{match.Strays} left the map with seed {index + 1}.";
            if (match.LongestStall >= LongestStall)
                yield return $"a bot stood at {match.LongestStallSpot.XZ:0} for {match.LongestStall:0} s with seed {index + 1}.";
        }
        // Stay is judged by strays and stalls alone.
        if (mode == GameMode.Stay)
            yield break;
        // The autopilot must win some matches and lose some, so at least two are needed to pass.
        if (Wins(mode, played) is var wins && (wins == 0 || wins == played.Length))
            yield return $"the autopilot won {wins} of {played.Length}.";
        // The remaining checks concern eliminations and the share of followers led, which a solo
        // match is not judged by.
        if (mode == GameMode.Solo)
            yield break;
        if (Median(played, match => match.Eliminations) < 2)
            yield return "a typical match has fewer than two eliminations.";
        if (Median(played, match => match.ShareLed) <= 0.5f)
            yield return "a typical match ends with most followers still free.";
        if (Wins(mode, idle) > 0)
            yield return "an idle human won.";
    }

    /// <summary>A solo match is won by reaching its top reward.</summary>
    static int Wins(GameMode mode, MatchReport[] played) =>
        played.Count(match => mode == GameMode.Solo ? match.HumanFollowers >= match.TopSoloThreshold : match.Position == 1);

    /// <summary>
    /// Takes the upper middle of an even number and throws on an empty array.
    /// </summary>
    static float Median(MatchReport[] played, Func<MatchReport, float> figure) =>
        played.Select(figure).Order().ElementAt(played.Length / 2);
}
