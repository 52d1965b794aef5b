/*
 * Starts the game over data that is broken or absurd: remote numbers and texts, saved values of
 * the wrong kind, and pipes, folders or links where files belong. Most tests launch once, spoil a
 * file or a preference while the game is closed, relaunch, and check that play goes on and that
 * the log tells of the fault. Errors are announced to the log before the start that raises them.
 * Two further tests cover a kill on the result screen and sums close to the largest long.
 * PlaysAMatch is the shared proof that a match still works.
 */
using System.Diagnostics;
using Follower;
using Tamblewick.Services;
using Vantor;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

/// <summary>Files in the data folder that were edited by hand, or made by something else, and kills at the worst moment.</summary>
public sealed class HostileFileJourneyTests
{
    /// <summary>
    /// These values are finite floats, below the limit of about 3.4e38, so parsing alone lets them
    /// through. Arithmetic does not: 1e38 passes the limit once it is multiplied by 4.
    /// </summary>
    [Theory]
    [InlineData("player_speed", "base", "3e38")]
    [InlineData("player_speed", "base", "-3e38")]
    [InlineData("player_speed", "level", "1e38")]
    [InlineData("follower_speed", "base", "3e38")]
    public void A_remote_number_that_no_rule_can_use_is_refused_whether_delivered_or_kept_from_an_earlier_run(
        string collection, string id, string value)
    {
        using var game = TestGame.Launch();
        game.Log.ExpectError(collection);
        PlaysAMatch(game.Relaunch(whileClosed: () => game.WithFile("remote.json", $$$"""{"{{{collection}}}": {"{{{id}}}": "{{{value}}}"}}""")).AtMenu());

        // Now the number sits in the preferences and the remote file is gone, so the refusal can
        // only concern the stored copy, which must stay as it was.
        SecurePrefs.SetString(RemoteVars.GetSecurePrefsKey(collection, id), value);
        game.Log.ExpectError(collection);
        PlaysAMatch(game.Relaunch(whileClosed: () => File.Delete(game.PathOf("remote.json"))).AtMenu());
        Assert.Equal(value, SecurePrefs.GetString(RemoteVars.GetSecurePrefsKey(collection, id)));
    }

    [Fact]
    public void A_huge_remote_text_is_refused_and_never_weighs_on_the_save()
    {
        var huge = new string('x', 100_000);
        using var game = TestGame.Launch();
        game.Log.ExpectError("scene_name");
        game.Relaunch(whileClosed: () => game.WithFile("remote.json", $$$"""{"map_1": {"scene_name": "{{{huge}}}"}}""")).AtMenu();
        Assert.Equal(Map.FirstScene, Remote.FirstMapScene.Value);
        game.Relaunch(whileClosed: () => File.Delete(game.PathOf("remote.json")));
        // A save that held the 100,000 characters as they are would be far larger than 20,000
        // bytes.
        Assert.InRange(new FileInfo(game.SavePath).Length, 1, 20_000);

        // One that an earlier run stored is the player's: it is refused at every start, and left where it is.
        var key = RemoteVars.GetSecurePrefsKey("map_1", "scene_name");
        SecurePrefs.SetString(key, huge);
        game.Log.ExpectError("scene_name");
        game.Relaunch().AtMenu();
        game.Log.ExpectError("scene_name");
        game.Relaunch();
        Assert.Equal((Map.FirstScene, huge), (Remote.FirstMapScene.Value, SecurePrefs.GetString(key)));
    }

    [Theory]
    [InlineData("coins", "abc")]
    [InlineData("mute", "maybe")]
    [InlineData("user_level", "1.5")]
    public void A_saved_value_of_the_wrong_kind_counts_as_missing_and_is_told_of_once(string key, string text)
    {
        using var game = TestGame.Launch(coins: 30);
        SecurePrefs.SetString(key, text);
        // The valid player count shows that the start went on past the bad value: the match below
        // must have 5 players.
        game.Relaunch(whileClosed: () => File.WriteAllText(game.PathOf("remote.json"), """{"total_player_classic": {"total_player": 5}}"""));

        game.AtMenu().StartMatch().Wait(1);
        Assert.Equal(5, GameController.Current.AllPlayers.Count);
        Assert.Single(game.Log.Lines, line => line.Message.Contains($"\"{key}\""));
        // Only the spoiled value is lost. With bad coins the sum falls back to 0; with a bad mute
        // or level the 30 coins remain.
        Assert.Equal(key == "coins" ? 0 : 30, UserData.Coins);
    }

    [LinuxTheory]
    [InlineData(HostileFile.Pipe)]
    [InlineData(HostileFile.LinkToAPipe)]
    public void A_pipe_at_the_drafts_name_is_cleared_and_never_holds_the_save(HostileFile kind) =>
        HostileFiles.WithinAMinute(() =>
        {
            using var game = TestGame.Launch();
            HostileFiles.Put(game.SavePath + ".tmp", kind);
            UserData.AddCoins(7);
            // One step is the only chance to write before the kill, so the 7 coins must reach the
            // disk in that frame despite the pipe.
            game.Step();

            game.RelaunchAfterKill();
            Assert.Equal(7, UserData.Coins);
        });

    [Fact]
    public void A_heap_of_remote_values_that_the_game_never_reads_is_not_kept_and_a_larger_one_is_refused()
    {
        // Builds 20,000 collections of two values each beside the one setting that the game reads.
        var heap = string.Join(", ", Enumerable.Range(0, 20_000).Select(number => $"\"c{number}\": {{\"a0\": 1, \"a1\": \"two\"}}"));
        using var game = TestGame.Launch(remote: $$$"""{"total_player_classic": {"total_player": 5}, {{{heap}}}}""");
        Assert.Equal(5, Remote.ClassicPlayerCount.Value);
        // The third argument is what comes back for a missing attribute, so getting it shows that
        // c7 was not stored.
        Assert.Equal("not kept", Outside.Engagement.GetAttribute("c7", "a0", "not kept"));

        // The text alone is 3 << 20 = 3,145,728 characters. The file also asks for 6 players, so a
        // count that is still 5 afterwards shows that it was refused as a whole.
        var larger = $$$"""{"total_player_classic": {"total_player": 6}, "c": {"a": "{{{new string('x', 3 << 20)}}}"}}""";
        game.Log.ExpectError("too large");
        game.Relaunch(whileClosed: () => game.WithFile("remote.json", larger));
        Assert.Equal(5, Remote.ClassicPlayerCount.Value);
    }

    [LinuxFact]
    public void A_save_that_is_a_pipe_is_kept_aside_instead_of_waited_on()
    {
        using var game = TestGame.Launch(coins: 30);
        game.Log.ExpectError("Error parsing save file");
        game.Relaunch(whileClosed: () =>
        {
            // The old save has to go first, since mkfifo fails on a path that exists. Its 30 coins
            // go with it, which is why 7 are expected later and not 37.
            File.Delete(game.SavePath);
            using var mkfifo = Process.Start("mkfifo", game.SavePath);
            mkfifo.WaitForExit();
        });

        game.AtMenu();
        UserData.AddCoins(7);
        game.Relaunch();
        Assert.Equal(7, UserData.Coins);
        Assert.True(File.Exists(game.SavePath + ".damaged-1"));
    }

    [LinuxTheory]
    [InlineData("save.dat", HostileFile.LinkToAnEndlessDevice)]
    [InlineData("save.dat", HostileFile.LinkToAPipe)]
    [InlineData("save.dat", HostileFile.Folder)]
    [InlineData("save.dat", HostileFile.LinkToNothing)]
    [InlineData("save.dat", HostileFile.LoopOfLinks)]
    [InlineData("settings.json", HostileFile.LinkToAnEndlessDevice)]
    [InlineData("settings.json", HostileFile.LinkToAPipe)]
    [InlineData("settings.json", HostileFile.Folder)]
    [InlineData("remote.json", HostileFile.LinkToAnEndlessDevice)]
    [InlineData("remote.json", HostileFile.LinkToAPipe)]
    [InlineData("remote.json", HostileFile.Folder)]
    public void A_data_file_that_is_no_file_is_passed_over_or_put_aside_and_what_was_earned_is_kept(string file, HostileFile kind) =>
        HostileFiles.WithinAMinute(() =>
        {
            using var game = TestGame.Launch(coins: 30);
            var isSave = file == "save.dat";
            // Only the length of these strings counts: one expected error for the save, which is
            // put aside at the first relaunch, two for remote.json, which is still there at the
            // second, and none for settings.json.
            foreach (var _ in isSave ? "1" : file == "remote.json" ? "12" : "")
                game.Log.ExpectError(isSave ? "Error parsing save file" : file);
            game.Relaunch(whileClosed: () => HostileFiles.Put(game.PathOf(file), kind)).AtMenu();
            UserData.AddCoins(7);

            game.Relaunch().AtMenu();
            // A spoiled save loses the first 30 coins and keeps the 7 earned after it; with either
            // of the other files the save is intact, so 30 + 7 = 37.
            Assert.Equal(isSave ? 7 : 37, UserData.Coins);
            if (isSave)
                Assert.True(Path.Exists(game.SavePath + ".damaged-1"));
            else
                Assert.Contains(game.Log.Lines, line => line.Level != LogLevel.Info && line.Message.Contains(game.PathOf(file)));
        });

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Stay)]
    public void A_doubled_reward_is_kept_when_the_game_is_killed_on_the_result_screen(GameMode mode)
    {
        using var game = TestGame.Launch(remote: """{"result_reward_type": {"reward_type": 1}}""").PastTutorials().StartMatch(mode);
        SecurePrefs.SetInt(Global.UserLastRewardType, 1);
        // With every bot beaten the match ends early, and the result screen comes within the wait.
        foreach (var bot in GameController.Current.AllPlayers.Skip(1))
            bot.LoseEverythingTo(Human);
        game.Wait(7).Tap("Double reward").WatchVideo().Wait(6);
        Assert.Equal((40L, 40L), (UserData.Coins, UserData.Experience));

        // The kill leaves no orderly shutdown to save in, so both sums must already be on disk.
        game.RelaunchAfterKill();
        Assert.Equal((40L, 40L), (UserData.Coins, UserData.Experience));
    }

    [Fact]
    public void Coins_and_experience_stop_at_the_largest_sum_instead_of_turning_negative()
    {
        // Only 5 below the limit, a reward of 6 would wrap to a negative number if it were simply
        // added.
        using var game = TestGame.Launch(coins: long.MaxValue - 5).PastTutorials().StartMatch();
        SecurePrefs.SetLong(Global.UserCurrentExp, long.MaxValue - 5);
        SecurePrefs.SetBool(Global.IsUsingNewLevelUpData, false);
        // Runs after both preferences are written, so that the match is paid on top of the
        // prepared experience.
        UserData.Initialize();
        foreach (var bot in GameController.Current.AllPlayers.Skip(1))
            bot.LoseEverythingTo(Human);
        game.Wait(7);

        Assert.Equal((long.MaxValue, long.MaxValue), (UserData.Coins, UserData.Experience));
        // The level that follows from so much experience has to stop at the int limit too.
        Assert.Equal(int.MaxValue, UserData.Level);
    }

    /// <summary>
    /// Drags upwards for 30 frames and lets the match run on. A speed that became infinite or NaN
    /// would spread into the positions, which the finite check catches.
    /// </summary>
    static void PlaysAMatch(TestGame game)
    {
        var grip = Screen.Bounds.Center;
        game.StartMatch().Hold(grip).MovePointer(grip + new Vector2(0, 300), frames: 30).Wait(2);
        Assert.True(GameController.Current.AllPlayers.All(character => float.IsFinite(character.Node.Position.X)));
        Assert.InRange(Human.FollowersCount, 0, 1000);
    }
}
