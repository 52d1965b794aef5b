/*
 * Offers the game's picture-taking routines as one command, each under a leg name in a table.
 * Parsing admits only names from that table, then the action creates the folder and wraps it with
 * the width in a single album that the chosen legs share. The legs run one after another, and
 * their failures decide the exit code.
 */
using System.CommandLine;

namespace Tamblewick.Dev;

/// <summary>Plays through the real game by taps and drags, and takes a picture of every screen. A logged error fails it.</summary>
static class Tour
{
    /// <summary>
    /// The keys are both the values that --only accepts and the default run, so a leg added here is
    /// offered and taken without further change.
    /// </summary>
    static readonly Dictionary<string, Action<Album>> legs = new()
    {
        ["classic"] = MatchLegs.Classic,
        ["eliminated"] = MatchLegs.Eliminated,
        ["solo"] = MatchLegs.Solo,
        ["stay"] = MatchLegs.Stay,
        ["maps"] = MatchLegs.Maps,
        ["crowd"] = MatchLegs.Crowd,
        ["lines"] = LineLegs.Lines,
        ["cosmetics"] = ShowcaseLegs.Wardrobe,
        ["map-selector"] = ShowcaseLegs.MapSelector,
        ["challenge"] = ShowcaseLegs.Challenge,
        ["event"] = ShowcaseLegs.Event,
        ["settings"] = SettingsLegs.Settings,
        ["consent"] = SettingsLegs.Consent,
        ["wheel"] = OfferLegs.Wheel,
        ["result-offers"] = OfferLegs.ResultOffers,
        ["shop"] = OfferLegs.Shop,
        ["offers"] = OfferLegs.Offers,
        ["sheets"] = album => Sheets.Write(album.Folder),
    };

    // Seven hundred pictures of one figure are for whoever studies its lines, not for a look at every screen.
    static readonly string[] onlyWhenAsked = ["lines"];

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write the pictures." };
        var only = new Option<string[]>("--only")
        {
            Description = "The legs to take. \"lines\" is taken only when named.",
            AllowMultipleArgumentsPerToken = true,
        };
        var width = new Option<int>("--width") { Description = "The pictures' width in pixels.", DefaultValueFactory = _ => 540 };
        only.AcceptOnlyFromAmong([.. legs.Keys]);
        var command = new Command("tour", "Play through the game and take a picture of every screen.") { folder, only, width };
        // Names given with --only run in the order typed, and a repeated one runs again. The
        // folder is made only once parsing has succeeded.
        command.SetAction(result => Take(
            result.GetValue(only) is { Length: > 0 } chosen ? chosen : legs.Keys.Except(onlyWhenAsked),
            new Album(Directory.CreateDirectory(result.GetRequiredValue(folder)).FullName, result.GetValue(width))));
        return command;
    }

    static int Take(IEnumerable<string> names, Album album)
    {
        var exitCode = 0;
        foreach (var name in names)
        {
            // A DriverException costs only its own leg: the later ones still run, and the exit
            // code stays 1. Another kind of exception ends the tour.
            try
            {
                legs[name](album);
            }
            catch (DriverException error)
            {
                Console.Error.WriteLine($"The leg \"{name}\" failed. {error.Message}");
                exitCode = 1;
            }
        }
        return exitCode;
    }
}
