/*
 * Checks what a match looks like once it has been set up from the save, the remote settings and a
 * seed. Saved values are written after the launch and before SetUpMatch, which reads them, mends
 * those it cannot use and writes some of them back. Remote settings go into the launch itself as
 * JSON. The last two tests need no match: they build a bare level and ask it for follower shares
 * and escape routes.
 */
using Follower;
using Tamblewick.Content;
using Vantor;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class SetUpTests
{
    [Fact]
    public void A_classic_match_has_eight_distinct_characters_and_mends_what_the_save_names_wrongly()
    {
        using var game = TestGame.Launch();
        // Neither this cosmetic, nor the player name below, nor the map asked for can be used as
        // it stands; the match has to start all the same.
        SecurePrefs.SetString(Global.UserEquippedCosmetic, "cosmetic_30");
        SecurePrefs.SetString(Global.PlayerName, "<sprite index=0>" + new string('W', 40));

        game.SetUpMatch(map: "Nowhere");

        var match = GameController.Current;
        Assert.Equal(("Level1", "Level1"), (GameController.gameMap, SecurePrefs.GetString(Global.UserMapSceneName)));
        // Each of the eight characters starts with one follower, which leaves 1000 - 8 = 992 free.
        Assert.Equal(("cosmetic_1", 1000, 992), (match.CurrentPlayerSkinId, match.AllFollowers.Count, FreeFollowers().Count()));
        Assert.Equal([false, .. Enumerable.Repeat(true, 7)], match.AllPlayers.Select(character => character.IsBot));
        Assert.Equal(8, match.AllPlayers.DistinctBy(character => character.radiusColor).Count());
        // The seven bots' names are gone from the list, so no two bots can draw the same entry.
        Assert.Equal(2675 - 7, match.allBotNames.Count);
        Assert.True(Human.textName.Size.X <= Human.widestName + 0.01f);
    }

    [Theory]
    [InlineData("Menu", "Level1")]
    [InlineData("Shop", "Level1")]
    [InlineData("", "Level1")]
    [InlineData("Nowhere", "Level1")]
    [InlineData("Shop", "Level1", "Menu")]
    [InlineData("Level1", "Level1")]
    [InlineData("Level2", "Level2")]
    [InlineData("Level3", "Level3")]
    [InlineData("Level4", "Level4")]
    public void A_match_is_played_on_a_map_and_on_nothing_else(string stored, string played, string? remote = null)
    {
        using var game = TestGame.Launch(remote: remote is null ? null : $$$"""{"map_1": {"scene_name": "{{{remote}}}"}}""");

        game.SetUpMatch(map: stored);

        // The save is checked along with the running match, so a wrong name does not come back at
        // the next start.
        Assert.Equal((played, played), (GameController.gameMap, SecurePrefs.GetString(Global.UserMapSceneName)));
    }

    /// <summary>
    /// Two wins add one hard bot, but no more than four are reached; two or three losses take one
    /// away, but never below zero. The last row has one win and two losses, and there the losses
    /// decide: 3 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 2)]
    [InlineData(2, 0, 4, 4)]
    [InlineData(0, 3, 0, 0)]
    [InlineData(1, 2, 3, 2)]
    public void Streaks_change_the_number_of_hard_bots(int wins, int losses, int hardBefore, int hardAfter)
    {
        using var game = TestGame.Launch();
        SecurePrefs.SetInt(Global.WinStreak, wins);
        SecurePrefs.SetInt(Global.LoseStreak, losses);
        SecurePrefs.SetInt(Global.TotalHardBot, hardBefore);

        game.SetUpMatch();

        Assert.Equal(hardAfter, Roster.Of<NPC>().ToList().Count(bot => bot.Difficulty == Difficulty.Hard));
        Assert.Equal(hardAfter, SecurePrefs.GetInt(Global.TotalHardBot));
        // A win streak that has had its effect starts again at 0, while a single win is kept to
        // count on. The losing streak ends at 0 in every row.
        Assert.Equal((wins < 2 ? wins : 0, 0), (SecurePrefs.GetInt(Global.WinStreak), SecurePrefs.GetInt(Global.LoseStreak)));
    }

    /// <summary>
    /// Values outside 2 to 9 are moved to the nearer end, so -3 gives 2 and 50 gives 9.
    /// </summary>
    [Theory]
    [InlineData(-3, 2)]
    [InlineData(3, 3)]
    [InlineData(50, 9)]
    public void A_remote_player_count_is_held_to_what_a_match_can_have(int wanted, int expected)
    {
        using var game = TestGame.Launch(remote: $$$"""{"total_player_classic": {"total_player": {{{wanted}}}}}""").StartMatch().Wait(1);

        Assert.Equal((expected, expected), (GameController.Current.AllPlayers.Count, GameController.Current.GetFlow!.TotalPlayers()));
        // Exactly one warning is logged when the number had to be changed and none when it was
        // usable.
        Assert.Equal(wanted == expected ? 0 : 1,
            game.Log.Lines.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("player")));
    }

    /// <summary>
    /// The first game is disposed of when Play returns, before the second is launched, so the two
    /// never share the Current objects. Positions are compared exactly, so anything random or timed
    /// that does not follow the seed makes this fail.
    /// </summary>
    [Fact]
    public void The_same_seed_plays_the_same_match()
    {
        static Vector3[] Play()
        {
            using var game = TestGame.Launch(seed: 5).StartMatch();
            game.Host(new Autopilot());
            game.Wait(15);
            return [.. GameController.Current.AllFollowers.Select(follower => follower.Node.Position)];
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void A_level_shares_out_every_follower_and_turns_a_fleeing_bot_along_its_edge()
    {
        using var app = new TestApp();
        app.Add(Spawnpoints.Level(100, 60,
            Spawnpoints.Followers(0, 0, 2, 5), Spawnpoints.Followers(9, 0, 1, 1, 10), Spawnpoints.Followers(0, 9, 4, 10)));
        var level = LevelController.Current;

        level.InitializeLevel(1000);

        // The shares stand in the ratio 4 : 1 : 1, largest first. Each is rounded by itself, 666.7
        // to 667 and 166.7 to 167, so together they come to 1001.
        Assert.Equal([667, 167, 167], level.GetFollowersSpawnerPositionSortedPercentage().Select(area => area.maxFollowersCount));
        // A target inside the level is returned unchanged.
        Assert.Equal(new Vector3(10, 0, 29), level.AvailablePath(new(10, 0, 29), Vector3.Zero));
        // This flight of 3 units leads over the edge at x = 50, so the bot keeps its x and moves 3
        // * 3 = 9 along z. In the next check it stands at z = 25 and is turned back towards the
        // middle, to 25 - 9 = 16.
        Assert.Equal(new Vector3(49, 0, 9), level.AvailablePath(new(52, 0, 0), new(49, 0, 0)));
        Assert.Equal(new Vector3(49, 0, 16), level.AvailablePath(new(52, 0, 25), new(49, 0, 25)));
        Assert.Equal(new Vector3(9, 0, -29), level.AvailablePath(new(0, 0, -32), new(0, 0, -29)));
    }

    // The playable rectangle runs from x = -50 to 50 and z = -30 to 30. A flight towards a corner beyond it turns along the edge
    // that is further off, by the square of the flight's length; a flight as far off one edge as the other turns along x.
    [Theory]
    [InlineData(51, -32, 49, -29, 62, -29)]
    [InlineData(52, -31, 49, -29, 49, -16)]
    [InlineData(51, -31, 49, -29, 49, -21)]
    [InlineData(51, 32, 49, 29, 62, 29)]
    [InlineData(52, 31, 49, 29, 49, 16)]
    [InlineData(-51, -32, -49, -29, -62, -29)]
    [InlineData(-52, -31, -49, -29, -49, -16)]
    [InlineData(-51, 32, -49, 29, -62, 29)]
    [InlineData(-52, 31, -49, 29, -49, 16)]
    [InlineData(-51, 31, -49, 29, -49, 21)]
    public void A_bot_fleeing_towards_a_corner_of_the_map_turns_along_an_edge(
        float targetX, float targetZ, float botX, float botZ, float wayX, float wayZ)
    {
        using var app = new TestApp();
        app.Add(Spawnpoints.Level(100, 60, Spawnpoints.Followers(0, 0, 2, 5)));
        LevelController.Current.InitializeLevel(1);

        // In the first row the target is 1 beyond the x edge and 2 beyond the z edge. The flight
        // is (2, -3), its squared length 4 + 9 = 13, and x goes from 49 to 62. In the third row it
        // is 1 beyond both, the squared length is 4 + 4 = 8, and z goes from -29 to -21.
        Assert.Equal(new Vector3(wayX, 0, wayZ), LevelController.Current.AvailablePath(new(targetX, 0, targetZ), new(botX, 0, botZ)));
    }
}
