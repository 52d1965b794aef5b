/*
 * Tests what the game writes and reads as it starts: default belongings and choices, stored
 * progress, remote values and the state that goes with logged events. Most tests launch once,
 * change preferences or the remote file, and relaunch to see what the next start makes of them. A
 * value that a player has changed must outlast the relaunch, while remote input that cannot be
 * used must give way to a default.
 */
using Follower;
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_start_writes_the_defaults_and_a_second_finds_what_became_of_them()
    {
        using var game = TestGame.Launch(coins: 200);
        Assert.Equal(["cosmetic_1", "cosmetic_2", "cosmetic_3", "cosmetic_4", "cosmetic_5"], Owned(Cosmetics.GetAllCosmetics()));
        Assert.Equal((6, 9), (Owned(Cosmetics.GetAllFaces()).Count(), Owned(Cosmetics.GetAllCircles()).Count()));
        Assert.Equal(["map_1"], Owned(Map.GetAllMaps()));
        // The first three choices are stored as ids, but the map is stored as the name of its
        // scene.
        Assert.Equal(["cosmetic_1", "face_1", "circle_1", "Level1"], Choices());
        Assert.Equal((1, true), (SecurePrefs.GetInt(Global.UserSessionID), SecurePrefs.GetBool(Global.UserFirstGacha)));

        // Changes values that the first start wrote; a second start that wrote its defaults again
        // would undo them.
        SecurePrefs.SetBool(Global.UserFirstGacha, false);
        SecurePrefs.SetString(Global.UserEquippedCosmetic, "cosmetic_3");
        Map.EquipMap("map_2");
        game.Relaunch();

        Assert.Equal(["cosmetic_3", "face_1", "circle_1", "Level2"], Choices());
        // The session number counts the starts, so it is the one value here that changes without
        // being set.
        Assert.Equal((2, false), (SecurePrefs.GetInt(Global.UserSessionID), SecurePrefs.GetBool(Global.UserFirstGacha)));
        Assert.Equal(200, UserData.Coins);

        static IEnumerable<string> Owned(IEnumerable<Unlockable> items) => items.Where(item => item.isUnlocked()).Select(item => item.id);

        static string[] Choices() => Array.ConvertAll(
            [Global.UserEquippedCosmetic, Global.UserEquippedFace, Global.UserEquippedCircle, Global.UserMapSceneName],
            SecurePrefs.GetString);
    }

    /// <summary>
    /// German writes a comma for the decimal point, and Swedish may write another minus sign than
    /// the ASCII one. The numbers below have fractions and a negative sign, so text written or read
    /// in the culture of the player would come back changed or not at all.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("sv-SE", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("en-US", "sv-SE")]
    public void Progress_and_delivered_values_survive_a_change_of_culture(string before, string after)
    {
        using var writing = new CultureScope(before);
        using var game = TestGame.Launch(coins: -1234, remote: """{"player_speed": {"base": 6.5, "level": "1,0.95"}}""");
        MissionSet.Current.Increment(Mission.Objective.Play20Times, 2.5f);
        game.Application.SetPaused(true);
        // Without the file, the remote values after the relaunch can come only from what the game
        // has stored itself.
        File.Delete(game.PathOf(DataFolder.RemoteFile));

        using var reading = new CultureScope(after);
        game.Relaunch();

        Assert.Equal((-1234, 6.5f), (UserData.Coins, Remote.PlayerBaseSpeed.Value));
        Assert.Equal([1, 0.95f], Remote.PlayerLevelSpeed.Read());
        Assert.Equal(2.5f, MissionSet.Current.GetData(Mission.Objective.Play20Times)!.value);
    }

    /// <summary>
    /// The lists are empty, too short for the three values asked for, or hold a word, a zero, a
    /// negative number or values that are not finite. None is used in part: the whole default, 10
    /// to 27, takes its place.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("10,11")]
    [InlineData("10,far,12")]
    [InlineData("10,0,12")]
    [InlineData("10,-11,12")]
    [InlineData("10,NaN,Infinity")]
    public void A_bad_remote_list_is_reported_once_and_gives_the_default(string list)
    {
        using var game = TestGame.Launch();
        game.Log.ExpectError("zoom_distance");
        // Written while the game is shut, after the error is announced, so the next start is the
        // first to see the list.
        game.Relaunch(whileClosed: () => game.WithFile("remote.json", $$$"""{"player_camera": {"zoom_distance": "{{{list}}}"}}"""));

        Assert.Equal(Enumerable.Range(10, 18).Select(n => (float)n), Remote.ZoomDistances.Read(atLeast: 3));
        // The second read must give the default again without reporting a second error.
        Assert.Equal(18, Remote.ZoomDistances.Read(atLeast: 3).Length);
    }

    [Fact]
    public void A_player_on_the_first_map_follows_it_to_its_remote_scene()
    {
        using var game = TestGame.Launch(remote: """{"map_1": {"scene_name": "Level1_new"}}""");
        // The stored scene was never chosen by the player, so it has to move with the map;
        // otherwise it would name a scene that no map has.
        Assert.Equal("Level1_new", SecurePrefs.GetString(Global.UserMapSceneName));

        game.Relaunch();
        Assert.Equal("map_1", Map.GetMapId("Level1_new"));
    }

    [Fact]
    public void Events_carry_the_players_state_and_a_running_count()
    {
        using var game = TestGame.Launch(coins: 30);
        var logged = new List<Dictionary<string, string>>();
        Nopa.Tracker.onEventLogged += (_, payload) => logged.Add(payload);

        AppController.LogCosmeticObtained("face_7", "shop");
        AppController.LogCosmeticObtained("face_8", "shop");

        string[] keys = ["gameMode", "cosmeticUsage", "coin", "gameOrder", "cosmeticName", "cosmeticOrder"];
        // The last event is examined: face_8 is the second costume item logged, hence the order 2,
        // while the other values describe the player at that moment.
        Assert.Equal(["classic", "cosmetic_1", "30", "1", "face_8", "2"], keys.Select(key => logged[^1][key]));
        AppController.PayloadBattle(win: true);
        // The first payload was built only for its effect on the counts: a win and then a loss
        // leave both values at 1.
        Assert.Equal([1L, 1L], AppController.PayloadBattle(win: false).Values);
    }
}
