using System.CommandLine;
using Follower;
using Vantor;

namespace Tamblewick.Dev;

/// <summary>Kills the real program again and again while it saves often, and checks each time that its save still loads.</summary>
static class Kills
{
    const string Owner = "Survivor";
    const int MostSaves = 5, LongestDelayMilliseconds = 1500;

    // Long enough for a slow frame to notice that the focus came or went.
    const int SpellMilliseconds = 250;

    public static Command Command()
    {
        var count = new Option<int>("--count") { Description = "How many times to kill it.", DefaultValueFactory = _ => 50 };
        var command = new Command("kills", "Kill the real program at random moments, and load its save after each.") { count };
        command.SetAction(result => Run(result.GetValue(count)));
        return command;
    }

    static int Run(int count)
    {
        // This game is the judge. The real program gets its data folder while it is closed.
        using var judge = TestGame.Launch(remote: Samples.Remote, coins: 5000);
        SecurePrefs.SetString(Global.PlayerName, Owner);
        var draft = judge.SavePath + ".tmp";
        var cutShort = 0;
        for (var kill = 1; kill <= count; kill++)
        {
            var (session, saves) = (SecurePrefs.GetInt(Global.UserSessionID), 0);
            judge.Relaunch(whileClosed: () =>
            {
                saves = PlayAndKill(judge.DataFolder, Path.GetFileName(draft), seed: kill, isAimed: kill % 2 == 0);
                cutShort += File.Exists(draft) ? 1 : 0;
            });
            if (SecurePrefs.GetString(Global.PlayerName) != Owner || SecurePrefs.GetInt(Global.UserSessionID) <= session)
                throw new DriverException($"Kill {kill} lost the player's progress.");
            Console.WriteLine($"Kill {kill}, after {saves} saves: the save loads.");
        }
        Console.WriteLine($"{cutShort} of {count} kills cut a save short.");
        return 0;
    }

    /// <summary>Counts the saves that the program began. An aimed kill comes as the last begins, any other a while later.</summary>
    static int PlayAndKill(string dataFolder, string draftName, int seed, bool isAimed)
    {
        var dice = new Random(seed);
        var (lastSave, delay) = (dice.Next(1, MostSaves + 1), isAimed ? 0 : dice.Next(LongestDelayMilliseconds));
        var (saves, isDead) = (0, false);
        using var game = new DesktopGame(dataFolder, seed);
        using var watcher = new FileSystemWatcher(dataFolder, draftName);
        watcher.Created += (_, _) =>
        {
            if (++saves != lastSave)
                return;
            Thread.Sleep(delay);
            isDead = true;
            game.Kill();
        };
        watcher.EnableRaisingEvents = true;
        game.WaitUntil(() => isDead, meanwhile: () =>
        {
            game.SetFocus(true);
            game.Click(new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size);
            Thread.Sleep(SpellMilliseconds);
            game.SetFocus(false);
            Thread.Sleep(SpellMilliseconds);
        });
        return saves;
    }
}
