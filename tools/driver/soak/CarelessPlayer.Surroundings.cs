using Follower;
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Driver;

// What it does to the game from outside.
public sealed partial class CarelessPlayer
{
    static (long, long, int) Progress => (UserData.Coins, UserData.Experience, UserData.Level);

    TimeSpan AnyWhile => TimeSpan.FromMinutes(dice.NextDouble() * dice.Pick([1, 20, 2 * 24 * 60, 400 * 24 * 60]));

    void Pause()
    {
        var away = AnyWhile;
        journal.Note($"pause for {away}");
        game.Away(away);
    }

    void ChangeClock()
    {
        var (jump, zone) = (dice.OneIn(2) ? AnyWhile : -AnyWhile, TimeSpan.FromHours(dice.Next(-12, 15)));
        journal.Note($"move the clock by {jump}, into the time zone {zone}");
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump);
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Elsewhere", zone, null, null));
        game.Step();
    }

    /// <summary>Starts again with other switches, sometimes from the last save as if the game had crashed.</summary>
    void Relaunch()
    {
        var remote = Circumstances.Remote(dice);
        var lastSave = dice.OneIn(3) && File.Exists(game.SavePath) ? File.ReadAllBytes(game.SavePath) : null;
        journal.Note($"{(lastSave is null ? "quit" : "crash")}, and relaunch with {remote}");
        var before = Progress;
        game.WithFile(DataFolder.RemoteFile, remote).Relaunch(whileClosed: () =>
        {
            if (lastSave is not null)
                File.WriteAllBytes(game.SavePath, lastSave);
        });
        if (lastSave is null && Progress != before)
            throw new DriverException($"Coins, experience and level were {before}, and came back as {Progress}.");
        Arrive();
    }

    /// <summary>Takes any mode and map for the next match: blind taps would seldom get to the far end of the map selector.</summary>
    void ChooseMatch()
    {
        if (!IsAtMenu)
            return;
        var (mode, map) = (dice.Pick(Playing.Modes), dice.Pick(Map.GetAllMaps()).id);
        journal.Note($"choose {mode} on {map}");
        SecurePrefs.SetInt(Global.UserGameMode, (int)mode);
        Map.UnlockMap(map);
        Map.EquipMap(map);
        TapInTurn(Targets().Find(target => target.Name == "Play"), AnyTarget());
    }

    /// <summary>Brings about at any moment of a match what play would bring only now and then.</summary>
    void MeetFate(GameController match)
    {
        var standing = match.AllPlayers.FindAll(character => character.IsActive);
        switch (dice.Next(3))
        {
            case 0:
                journal.Note("find a gift box");
                match.OnPlayerCollideWithChest();
                break;
            case 1:
                var mission = dice.Pick(MissionSet.Current.missions).id;
                journal.Note($"complete the mission for {mission}");
                MissionSet.Current.Skip(mission);
                break;
            case 2 when standing.Count > 1:
                var victim = dice.OneIn(2) ? standing[0] : dice.Pick(standing);
                journal.Note($"see {(victim.IsBot ? "a bot" : "the human")} eliminated");
                victim.LoseEverythingTo(dice.Pick([.. standing.Except([victim])]));
                break;
        }
    }

    /// <summary>Begins a run. The snowman event and the skins screen have no way in, so some runs are given one.</summary>
    void Arrive()
    {
        game.Host(new Watchdog(coverage));
        if (dice.OneIn(3))
            game.PastTutorials();
        if (dice.OneIn(3))
            game.StartWinterEvent();
        if (!dice.OneIn(8))
            return;
        ReturnToMenu();
        Skins.Init();
        Scenes.Load(Global.SceneSkins);
        for (var taps = dice.Next(20); taps >= 0; taps--)
            TapTwoButtons();
        Scenes.Unload(Global.SceneSkins);
    }
}
