using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tamblewick.Dev;

/// <summary>Measures the real game, drawn by the real renderer in a window of the usual size.</summary>
static class Bench
{
    const int UsualCrowd = 1000;

    static readonly int[] crowds = [250, UsualCrowd, 4000];

    public static Command Command()
    {
        var json = new Option<bool>("--json") { Description = "End with the figures as one JSON object." };
        var maps = new MapOption();
        var command = new Command("bench", "Measure frames, allocation, start-up and memory.") { json, maps };
        command.SetAction(result => Run(result.GetRequiredValue(maps), result.GetValue(json)));
        return command;
    }

    static void Run(string[] maps, bool asJson)
    {
        var firstFrameMs = FirstPicture().TotalMilliseconds;
        using var trials = new Trials();

        Console.WriteLine("whole match   median ms  p99 ms  set-up ms  bytes a frame  full collections");
        var matches = maps.Select(map =>
        {
            var match = trials.PlayMatch(map);
            Console.WriteLine($"{map,-12} {match.MedianMs,10:0.00} {match.P99Ms,7:0.00} {match.SetUpMs,10:0} {match.BytesPerFrame,14}"
                + $" {match.FullCollections,17}");
            return match;
        }).ToArray();

        // Read before the crowds, the largest of which is four times what a match ever holds.
        var peakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

        Console.WriteLine("\nfollowers     undrawn ms  drawn ms");
        var led = crowds.ToDictionary(size => size, size =>
        {
            var crowd = trials.LeadCrowd(size);
            Console.WriteLine($"{size,-12} {crowd.StepMs,11:0.00} {crowd.FrameMs,9:0.00}");
            return crowd;
        });

        var figures = new Dictionary<string, double>
        {
            ["crowdStepMs"] = led[UsualCrowd].StepMs,
            ["crowdFrameMs"] = led[UsualCrowd].FrameMs,
            ["matchFrameP99Ms"] = matches.Max(match => match.P99Ms),
            ["bytesPerFrame"] = matches.Max(match => match.BytesPerFrame),
            ["setupMs"] = matches.Max(match => match.SetUpMs),
            ["firstFrameMs"] = firstFrameMs,
            ["peakMemoryMb"] = peakMemoryMb,
        }.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
        Console.WriteLine();
        foreach (var (key, value) in figures)
            Console.WriteLine($"{key,-16} {value,8}");
        if (asJson)
            Console.WriteLine(JsonSerializer.Serialize(figures));
    }

    /// <summary>From the start of the shipped program until its window is no longer black.</summary>
    static TimeSpan FirstPicture()
    {
        var folder = Directory.CreateTempSubdirectory("tamblewick-");
        try
        {
            using var game = new DesktopGame(folder.FullName, seed: 1);
            game.WaitUntil(() => game.Photograph().At(Screen.Bounds.Center) != Color.Black);
            return game.Age;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
