/*
 * Times matches and crowds in a window, a match in full screen, and the shipped program's start
 * and peak memory. The command picks one of three paths: the whole run, full screen alone, or the
 * program alone. Trials take a FrameTimer and run one after another, and the Shown methods print a
 * row as each one ends. The first two paths then reduce the trials to named figures, which Tell
 * prints as a table and, if asked, as JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Tamblewick.Content;

namespace Tamblewick.Dev;

/// <summary>
/// Measures the real game through the loop that players run, drawn by the real renderer in a window of the usual size, and in full
/// screen on a landscape desktop.
/// </summary>
static class Bench
{
    const int UsualCrowd = 1000;

    // The map whose match is heaviest to draw, which full screen makes heavier.
    const string FullScreenMap = "Level3";
    /// <summary>
    /// Wording for the output; the window itself comes from FrameTimer.FullScreen.
    /// </summary>
    const string FullScreen = "full screen at 1920 x 1080";
    /// <summary>
    /// The columns must keep the order and widths of the row that Shown prints for a match.
    /// </summary>
    const string MatchHeading = "matches   frames  median ms  p99 ms  worst ms  set-up ms  bytes a frame  full collections"
        + "  slowest frames' step ms  heaviest frames' copies  triangles  corners";

    /// <summary>
    /// Must contain UsualCrowd, which Run looks up by its size. The last entry is used for the
    /// separate large-crowd figure.
    /// </summary>
    static readonly int[] crowdSizes = [250, UsualCrowd, 4000];

    public static Command Command()
    {
        var json = new Option<bool>("--json") { Description = "End with the figures as one JSON object." };
        var maps = new MapOption { Description = "Where to play whole matches, all maps unless it is given." };
        var memory = new Option<bool>("--memory") { Description = "Measure only the shipped program's start and peak memory, in a minute." };
        var fullScreen = new Option<bool>("--full-screen")
        {
            Description = $"Measure only a classic match at {FullScreenMap} and its peak memory, {FullScreen}, in a few minutes.",
        };
        var command = new Command("bench", "Measure frames, allocation, start-up and memory through the game's own loop, in the usual"
            + $" window and {FullScreen}. It takes a quarter of an hour or so.") { json, maps, memory, fullScreen };
        command.SetAction(result =>
        {
            // --memory wins over --full-screen, plays just the first chosen map and prints its own
            // line, so --json has no effect with it. --full-screen in turn ignores --map.
            if (result.GetValue(memory))
                RunProgram(result.GetRequiredValue(maps)[0]);
            else if (result.GetValue(fullScreen))
                RunFullScreen(result.GetValue(json));
            else
                Run(result.GetRequiredValue(maps), result.GetValue(json));
        });
        return command;
    }

    static void Run(string[] maps, bool asJson)
    {
        Startup.WarmUp();
        MatchTrial[] matches;
        Dictionary<int, CrowdTrial> crowds;
        // The block closes this window before the full-screen one opens and before the shipped
        // program is started, so that they do not compete while being measured.
        using (var timer = FrameTimer.InWindow())
        {
            Console.WriteLine($"Drawn by {timer.Device.Name} with {Environment.ProcessorCount} processors.\n");
            // The matches come first, so that they meet the process as cold as a player does.
            Console.WriteLine(MatchHeading);
            // ConvertAll keeps the order of the maps, which the figures below rely on when they
            // pair maps and matches by position.
            matches = Array.ConvertAll(maps, map => Shown(map, MatchTrial.Run(timer, map)));
            Console.WriteLine("\nfollowers  in view  undrawn ms  drawn ms  copies  triangles  corners");
            // ToDictionary runs the trials at once, while the timer is still open.
            crowds = crowdSizes.ToDictionary(size => size, size => Shown(size, CrowdTrial.Run(timer, size)));
        }
        var fullScreen = FullScreenMatch();
        var crowd = crowds[UsualCrowd];
        var program = ProgramTrial.Run(maps[0]);
        var programInFullScreen = ProgramTrial.Run(FullScreenMap, fullScreen: true);
        // The map with the highest 99th percentile, kept with its index so that the figure can
        // name the map.
        var worst = matches.Index().MaxBy(match => match.Item.Frames.Percentile(99));

        (string Key, double Value, string Work)[] figures =
        [
            ("crowdStepMs", crowd.StepMs, $"median undrawn frame, one leader running with {UsualCrowd} followers"),
            ("crowdFrameMs", crowd.FrameMs, "the same, drawn at 540 x 960"),
            ($"crowdStepMs.{crowdSizes[^1]}", crowds[crowdSizes[^1]].StepMs, $"the undrawn frame with {crowdSizes[^1]} followers"),
            ("matchFrameP99Ms", worst.Item.Frames.Percentile(99), $"99th percentile of a classic match's drawn frames, at {maps[worst.Index]}"),
            .. maps.Zip(matches, (map, match) => ($"matchFrameP99Ms.{map}", match.Frames.Percentile(99), $"the same at {map}")),
            FullScreenFrames(fullScreen),
            ("bytesPerFrame", matches.Max(match => match.BytesPerFrame), "mean allocation over a match, at the map where it is most"),
            ("setupMs", matches.Max(match => match.SetUpMs), "longest frame from the loading screen to the countdown"),
            ("firstFrameMs", program.FirstFrameMs, "from the start of the shipped program to the first sight of its menu"),
            ("peakMemoryMb", program.PeakMemoryMb, "that program's peak resident memory, through a match to its result"),
            FullScreenMemory(programInFullScreen),
        ];
        Tell(figures, asJson);
    }

    // Full screen alone, for a quick look at what the side bars cost.
    static void RunFullScreen(bool asJson)
    {
        Startup.WarmUp();
        var match = FullScreenMatch();
        Tell([FullScreenFrames(match), FullScreenMemory(ProgramTrial.Run(FullScreenMap, fullScreen: true))], asJson);
    }

    static MatchTrial FullScreenMatch()
    {
        // Disposed on return, so the caller starts the shipped program after this window has
        // closed.
        using var timer = FrameTimer.FullScreen();
        Console.WriteLine($"\nDrawn {FullScreen} by {timer.Device.Name} with {Environment.ProcessorCount} processors.\n");
        Console.WriteLine(MatchHeading);
        return Shown(FullScreenMap, MatchTrial.Run(timer, FullScreenMap));
    }

    /// <summary>
    /// Shared by the whole run and the full-screen run, so that both report the figure under the
    /// same key and can be compared.
    /// </summary>
    static (string, double, string) FullScreenFrames(MatchTrial match) =>
        ("matchFrameP99Ms.FullScreen", match.Frames.Percentile(99), $"p99 of a classic match's frames at {FullScreenMap}, {FullScreen}");

    static (string, double, string) FullScreenMemory(ProgramTrial program) =>
        ("peakMemoryMb.FullScreen", program.PeakMemoryMb, $"the program's peak through a match at {FullScreenMap}, {FullScreen}");

    static void Tell((string Key, double Value, string Work)[] figures, bool asJson)
    {
        Console.WriteLine();
        foreach (var (key, value, work) in figures)
            Console.WriteLine($"{key,-26} {value,8:0.##}  {work}");
        // The object is printed last, on one line, with values rounded to two decimals. Keys must
        // differ, because ToDictionary throws on a repeated one.
        if (asJson)
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2))));
    }

    // The program trial alone, for trying one change to memory after another without waiting for the frames.
    static void RunProgram(string map)
    {
        var program = ProgramTrial.Run(map);
        Console.WriteLine($"firstFrameMs {program.FirstFrameMs:0}  peakMemoryMb {program.PeakMemoryMb:0}");
    }

    /// <summary>
    /// Prints the trial's row and hands the trial back, so that a call can wrap the measurement and
    /// show progress in a long run.
    /// </summary>
    static MatchTrial Shown(string map, MatchTrial trial)
    {
        var frames = trial.Frames;
        Console.WriteLine($"{map,-8} {frames.Count,7} {frames.Percentile(50),10:0.00} {frames.Percentile(99),7:0.00} {frames.Max(),9:0.0}"
            + $" {trial.SetUpMs,10:0} {trial.BytesPerFrame,14} {trial.FullCollections,17} {trial.SlowestStepMs,24:0.00}"
            + $" {Shown(trial.HeaviestWork)}");
        return trial;
    }

    /// <summary>
    /// The widths follow the crowd heading that Run prints.
    /// </summary>
    static CrowdTrial Shown(int size, CrowdTrial trial)
    {
        Console.WriteLine($"{size,-9} {trial.InView,8} {trial.StepMs,11:0.00} {trial.FrameMs,9:0.00} {Shown(trial.Work)}");
        return trial;
    }

    static string Shown(DrawWork work) => $"{work.Copies,7} {work.Triangles,10} {work.Corners,8}";

    /// <summary>
    /// Sorts a copy and rounds the index down: of 250 times, percent 99 takes index 247, the third
    /// largest, and percent 50 takes index 125. With fewer than 101 times, percent 99 is simply the
    /// largest. The list must not be empty and percent must stay below 100, or ElementAt throws.
    /// CrowdTrial takes its medians from here too.
    /// </summary>
    public static double Percentile(this List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
