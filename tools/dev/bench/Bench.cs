using System.CommandLine;
using System.Text.Json;
using Tamblewick.Content;

namespace Tamblewick.Dev;

/// <summary>Measures the real game, drawn by the real renderer in a window of the usual size.</summary>
static class Bench
{
    const int UsualCrowd = 1000;

    static readonly int[] crowdSizes = [250, UsualCrowd, 4000];

    public static Command Command()
    {
        var json = new Option<bool>("--json") { Description = "End with the figures as one JSON object." };
        var maps = new MapOption { Description = "Where to play whole matches, all maps unless it is given." };
        var memory = new Option<bool>("--memory") { Description = "Measure only the shipped program's start and peak memory, in a minute." };
        var command = new Command("bench", "Measure frames, allocation, start-up and memory. It takes a few minutes.") { json, maps, memory };
        command.SetAction(result =>
        {
            if (result.GetValue(memory))
                RunProgram(result.GetRequiredValue(maps)[0]);
            else
                Run(result.GetRequiredValue(maps), result.GetValue(json));
        });
        return command;
    }

    static void Run(string[] maps, bool asJson)
    {
        Startup.WarmUp();
        using var timer = new FrameTimer();
        Console.WriteLine($"Drawn by {timer.Device.Name} with {Environment.ProcessorCount} processors.\n");

        // The matches come first, so that they meet the process as cold as a player does.
        Console.WriteLine("matches   frames  median ms  p99 ms  worst ms  set-up ms  bytes a frame  full collections"
            + "  slowest frames' step ms  heaviest frames' copies  triangles  corners");
        var matches = Array.ConvertAll(maps, map => Shown(map, MatchTrial.Run(timer, map)));
        Console.WriteLine("\nfollowers  in view  undrawn ms  drawn ms  copies  triangles  corners");
        var crowds = crowdSizes.ToDictionary(size => size, size => Shown(size, CrowdTrial.Run(timer, size)));
        var crowd = crowds[UsualCrowd];
        var program = ProgramTrial.Run(maps[0]);
        var worst = matches.Index().MaxBy(match => match.Item.Frames.Percentile(99));

        (string Key, double Value, string Work)[] figures =
        [
            ("crowdStepMs", crowd.StepMs, $"median undrawn frame, one leader running with {UsualCrowd} followers"),
            ("crowdFrameMs", crowd.FrameMs, "the same, drawn at 540 x 960"),
            ($"crowdStepMs.{crowdSizes[^1]}", crowds[crowdSizes[^1]].StepMs, $"the undrawn frame with {crowdSizes[^1]} followers"),
            ("matchFrameP99Ms", worst.Item.Frames.Percentile(99), $"99th percentile of a classic match's drawn frames, at {maps[worst.Index]}"),
            .. maps.Zip(matches, (map, match) => ($"matchFrameP99Ms.{map}", match.Frames.Percentile(99), $"the same at {map}")),
            ("bytesPerFrame", matches.Max(match => match.BytesPerFrame), "mean allocation over a match, at the map where it is most"),
            ("setupMs", matches.Max(match => match.SetUpMs), "longest frame from the loading screen to the countdown"),
            ("firstFrameMs", program.FirstFrameMs, "from the start of the shipped program to the first sight of its menu"),
            ("peakMemoryMb", program.PeakMemoryMb, "that program's peak resident memory, through a match to its result"),
        ];
        Console.WriteLine();
        foreach (var (key, value, work) in figures)
            Console.WriteLine($"{key,-23} {value,8:0.##}  {work}");
        if (asJson)
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2))));
    }

    // The program trial alone, for trying one change to memory after another without waiting for the frames.
    static void RunProgram(string map)
    {
        var program = ProgramTrial.Run(map);
        Console.WriteLine($"firstFrameMs {program.FirstFrameMs:0}  peakMemoryMb {program.PeakMemoryMb:0}");
    }

    static MatchTrial Shown(string map, MatchTrial trial)
    {
        var frames = trial.Frames;
        Console.WriteLine($"{map,-8} {frames.Count,7} {frames.Percentile(50),10:0.00} {frames.Percentile(99),7:0.00} {frames.Max(),9:0.0}"
            + $" {trial.SetUpMs,10:0} {trial.BytesPerFrame,14} {trial.FullCollections,17} {trial.SlowestStepMs,24:0.00}"
            + $" {Shown(trial.HeaviestWork)}");
        return trial;
    }

    static CrowdTrial Shown(int size, CrowdTrial trial)
    {
        Console.WriteLine($"{size,-9} {trial.InView,8} {trial.StepMs,11:0.00} {trial.FrameMs,9:0.00} {Shown(trial.Work)}");
        return trial;
    }

    static string Shown(DrawWork work) => $"{work.Copies,7} {work.Triangles,10} {work.Corners,8}";

    public static double Percentile(this List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
