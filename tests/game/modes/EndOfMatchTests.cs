/*
 * Tests how a match ends and what follows: the revive offer, the result with its rewards and
 * buttons, the gift box and the way back to the menu or into another match. Remote values shorten
 * the match or switch features on, and the staging helpers decide who loses to whom. Then the test
 * taps buttons as a player would and lets time pass. Coins, experience and streaks are read from
 * the stored data, the rest from the screen and the current GameController.
 */
using Follower;
using Vantor;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class EndOfMatchTests
{
    const string CanRevive = """{"game_revive": {"can_revive": 1}, "result_change_scene_type": {"scene_type": 1}}""";

    /// <summary>
    /// The human comes first, so Skip(1) gives the bots and Players[1] is the first of them. A new
    /// match has a new list.
    /// </summary>
    static List<Player> Players => GameController.Current.AllPlayers;

    /// <summary>
    /// Both modes pay the same, but the total of Classic wins grows only in Classic.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic, 1)]
    [InlineData(GameMode.Stay, 0)]
    public void The_last_one_standing_is_paid_once_and_once_more_for_a_video(GameMode mode, int totalWins)
    {
        using var game = TestGame.Launch(remote: """{"result_reward_type": {"reward_type": 1}}""").PastTutorials().StartMatch(mode);
        SecurePrefs.SetInt(Global.UserLastRewardType, 1);
        foreach (var bot in Players.Skip(1))
            bot.LoseEverythingTo(Human);
        game.Wait(7);
        // The text on screen is Chinese for place 1.
        Assert.Contains("第 1 名", game.ShownTexts());
        Assert.Equal((20L, 20L), (UserData.Coins, UserData.Experience));
        Assert.Equal((1, 1f), (SecurePrefs.GetInt(Global.WinStreak), SecurePrefs.GetFloat(Global.UserWinRateClassic)));
        Assert.Equal(totalWins, SecurePrefs.GetInt(Global.RateTotalWinClassic));

        // A video that is closed early pays nothing, and the button must stay for another try.
        // After a whole video, coins and experience go from 20 to 40 and the button is gone.
        game.Tap("Double reward").Tap("Cards/Close").Wait(1);
        Assert.Equal(20, UserData.Coins);
        game.Tap("Double reward").Wait(6);
        Assert.Equal((40L, 40L, false), (UserData.Coins, UserData.Experience, game.CanTap("Double reward")));
        game.Tap("Continue").WaitForScene(Global.SceneMenu);
    }

    [Fact]
    public void A_doubled_reward_cannot_be_doubled_again_and_leaves_a_way_to_the_menu_beside_Play_again()
    {
        const string Switches = """{"result_reward_type": {"reward_type": 1}, "result_change_scene_type": {"scene_type": 1}}""";
        using var game = TestGame.Launch(remote: Switches).PastTutorials().StartMatch();
        SecurePrefs.SetInt(Global.UserLastRewardType, 1);
        Human.LoseEverythingTo(Players[1]);
        game.Wait(5).Tap("Double reward").WatchVideo();

        // Taps a point a fifth of the way across the button instead of asking for the button, so
        // whatever now lies there gets the tap. The coins must stay at 4, twice the 2 for this
        // place.
        game.TapAt(game.Find("Double reward").ScreenRect.PointAt(new Vector2(0.2f, 0.5f))).Wait(5);

        Assert.Equal((4L, true), (UserData.Coins, game.CanTap("Play again")));
        game.Tap("Continue").WaitForScene(Global.SceneMenu);
    }

    [Fact]
    public void The_pause_for_an_exit_ad_does_not_unblock_the_menu_in_the_middle_of_an_animation()
    {
        using var game = TestGame.Launch().PastTutorials().StartMatch();
        Human.LoseEverythingTo(Players[1]);
        game.Tap("Continue").Tap("Modes");

        // The clock jumps by two seconds while a single frame is played. A pause measured by the
        // clock is then over, but the menu's animation has hardly begun and must still block the
        // buttons.
        game.Clock.Advance(TimeSpan.FromSeconds(2));
        game.Step();

        Assert.False(game.CanTap("Play"));
    }

    [Fact]
    public void An_eliminated_player_is_told_by_whom_and_is_offered_no_revive_by_default()
    {
        using var game = TestGame.Launch().PastTutorials().StartMatch();
        Human.LoseEverythingTo(Players[1]);
        game.Wait(5);
        // Chinese for being defeated by the named player.
        Assert.Contains($"被 {Players[1].PlayerName} 击败", game.ShownTexts());
        Assert.Equal((2L, 1), (UserData.Coins, SecurePrefs.GetInt(Global.LoseStreak)));
    }

    [Fact]
    public void A_paid_revive_is_never_lost_and_is_offered_only_once()
    {
        // One coin short of the price of 20. The first tap therefore leads only to a card to
        // dismiss, and after one more coin the second tap pays and leaves 0.
        using var game = TestGame.Launch(remote: CanRevive, coins: 19).StartMatch();
        var discs = LevelController.Current.playersSpawnerPosition;
        // Leaves a single spawn disc and makes it 200 wide in radius, so the revive that has been
        // paid for has no other disc to turn to.
        discs.RemoveRange(1, discs.Count - 1);
        discs[0] = discs[0] with { radius = 200 };
        Human.LoseEverythingTo(Players[1]);
        game.Tap("Revive for coins").Tap("Ok");
        UserData.AddCoins(1);
        game.Tap("Revive for coins").WaitUntil(() => Human.Node.Active);
        Assert.Equal((0L, false), (UserData.Coins, GameController.Current.GameEnded));

        // The offer has been used up, so this loss ends the match within one frame.
        Human.LoseEverythingTo(Players[1]);
        game.Step();
        Assert.True(GameController.Current.GameEnded);
    }

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Solo)]
    public void The_result_s_buttons_cannot_be_pressed_as_it_loads_behind_the_match(GameMode mode)
    {
        using var game = TestGame.Launch().AskForMatch(mode).WaitForScene(Global.SceneGame);
        // The match is remembered before the taps, so the check at the end is about this one and
        // not one loaded later. The point is where the test expects the result's exit button.
        var (match, exitButton) = (GameController.Current, new Vector2(Screen.Width / 2, 180));
        for (var frame = 0; frame < 10; frame++)
            game.TapAt(exitButton);
        game.Wait(4);
        Assert.True(match.GameStarted);
    }

    [Fact]
    public void An_unanswered_revive_offer_ends_the_match()
    {
        using var game = TestGame.Launch(remote: CanRevive).StartMatch();
        Human.LoseEverythingTo(Players[1]);
        // The offer is still open after six seconds and must run out during the seventh.
        game.Wait(6);
        Assert.False(GameController.Current.GameEnded);
        game.WaitUntil(() => GameController.Current.GameEnded, atMostSeconds: 1);
    }

    [Fact]
    public void Declining_a_revive_ends_the_match_as_a_loss_at_once()
    {
        using var game = TestGame.Launch(remote: CanRevive).PastTutorials().StartMatch();
        Human.LoseEverythingTo(Players[1]);
        game.Tap("Revive offer/No thanks").WaitUntil(() => GameController.Current.GameEnded, atMostSeconds: 0.5f);
        // The human stays out of the match, and the loss is counted once.
        Assert.Equal((false, 1), (Human.Node.Active, SecurePrefs.GetInt(Global.LoseStreak)));
    }

    [Fact]
    public void A_match_that_is_shorter_than_the_revives_window_ends_without_an_offer()
    {
        // The match lasts one second, and nobody has to lose or answer anything for it to end.
        using var game = TestGame.Launch(remote: """{"game_revive": {"can_revive": 1}, "game_time_classic": {"time": 1}}""").StageMatch();
        game.Wait(1.1f);
        Assert.True(GameController.Current.GameEnded);
    }

    /// <summary>
    /// With no bot ahead the human is level with the rest and still takes first place. Each bot
    /// ahead costs one place, so four give the fifth, worth 2 experience and 3 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 20, "player.battleWin")]
    [InlineData(1, 10, 10, "player.battleLose")]
    [InlineData(4, 2, 3, "player.battleLose")]
    [InlineData(5, 1, 2, "player.battleLose")]
    public void At_time_out_the_place_decides_and_the_human_wins_ties(int botsAhead, long experience, long coins, string battle)
    {
        using var game = TestGame.Launch(remote: """{"game_time_classic": {"time": 0.5}}""").StageMatch();
        foreach (var bot in Players.Skip(1).Take(botsAhead))
            bot.Leading(2);
        game.Wait(4);

        Assert.Contains($"第 {botsAhead + 1} 名", game.ShownTexts());
        Assert.Equal((experience, coins), (UserData.Experience, UserData.Coins));
        // The option (?s) lets a dot match line breaks too, so the pattern checks the order of the
        // events across the whole log.
        Assert.Matches($"(?s)player.newGame.*player.endGame.*{battle}", string.Concat(game.Events));
    }

    [Fact]
    public void The_solo_results_bar_runs_from_the_experience_before_the_match_to_that_after_it()
    {
        using var game = TestGame.Launch(remote: """{"game_time_solo": {"time": 0.5}}""").StageMatch(GameMode.Solo);
        // Half of the 200 that the first level costs. The match adds 20, so the bar must run from
        // 100/200 to 120/200.
        UserData.AddExperience(100);
        Human.Leading(200);
        var bar = ResultSoloController.Current.userInterface.playerLevel.sliderProgress;
        game.WaitUntil(() => bar.IsActive).Step();

        // Sampled over four seconds of frames. The lowest, highest and last values together show
        // that the bar neither starts from zero nor overshoots.
        var values = game.Watch(4 * Time.FramesPerSecond, () => bar.Value);

        Assert.Equal((0.5f, 0.6f, 0.6f), (values.Min(), values.Max(), values[^1]));
        Assert.Equal((120L, 200), (UserData.Experience, SecurePrefs.GetInt(Global.UserBestSoloScoreFollower)));
    }

    [Fact]
    public void Playing_again_after_a_video_revive_shows_the_video_and_reloads_once()
    {
        using var game = TestGame.Launch(remote: CanRevive).PastTutorials().StartMatch();
        var first = GameController.Current;
        Human.LoseEverythingTo(Players[1]);
        game.Tap("Revive offer/Revive").WaitUntil(() => Human.Node.Active);
        Human.LoseEverythingTo(Players[1]);
        game.Tap("Play again").Wait(2);
        // After two seconds the first match is still there, because the video has to play before
        // the reload.
        Assert.Same(first, GameController.Instance);
        game.WaitUntil(() => GameController.Instance != first);
        var second = GameController.Current;
        // Time enough for a second reload to show itself, which would replace the controller once
        // more.
        game.Wait(5);
        Assert.Same(second, GameController.Instance);
    }

    [Fact]
    public void A_gift_box_is_free_the_first_time_and_then_costs_coins_or_is_left_shut()
    {
        using var game = TestGame.Launch(remote: """{"game_time_solo": {"time": 0.1}, "result_change_scene_type": {"scene_type": 1}}""");
        game.StartMatch(GameMode.Solo);
        Assert.InRange(CoinsFromBox("Open for free"), 5, 50);
        UserData.AddCoins(20);
        // The box costs 20 and holds 5 to 50, so the balance changes by -15 to 30. The coins added
        // above make sure that it can be paid for.
        Assert.InRange(CoinsFromBox("Open for coins"), 5 - 20, 50 - 20);
        Assert.Equal(0, CoinsFromBox("No thanks"));

        // The third way out is the one on which an interstitial is due, and never answers.
        long CoinsFromBox(string button)
        {
            var (before, match) = (UserData.Coins, GameController.Current);
            match.OnPlayerCollideWithChest();
            // The coins are read only after the box's scene is gone, when both the price and the
            // prize have been booked.
            game.Tap(button).WaitUntil(() => !Scenes.IsLoaded(Global.SceneChest));
            var gained = UserData.Coins - before;
            // Waits for a different controller whose match has started, as the next call needs a
            // match of its own.
            game.Tap("Play again").WaitUntil(() => GameController.Instance is { GameStarted: true } next && next != match);
            return gained;
        }
    }

    [Fact]
    public void A_found_gift_box_opens_for_a_whole_video_and_waits_after_a_closed_one()
    {
        using var game = TestGame.Launch(remote: """{"game_time_solo": {"time": 0.1}}""").StartMatch(GameMode.Solo);
        // Says that the first box has been opened, so that this one is not free.
        SecurePrefs.SetBool(Global.UserFirstGiftbox, false);
        GameController.Current.OnPlayerCollideWithChest();

        // Closing the video early pays nothing, and the box must still be there to be opened for
        // coins or for another video.
        game.Tap("Open").CloseVideo().Wait(3);
        Assert.Equal((0L, true), (UserData.Coins, game.CanTap("Open for coins")));

        game.Tap("Open").WatchVideo().WaitUntil(() => !Scenes.IsLoaded(Global.SceneChest));
        Assert.InRange(UserData.Coins, 5, 50);
    }

    /// <summary>
    /// Too few players become 2 and too many become 9, while 3 is kept as it stands. A negative
    /// match time gives the usual two minutes, so the timer shows 01:59 after one second.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic, """{"total_player_classic": {"total_player": 0}, "game_time_classic": {"time": -5}}""", 2)]
    [InlineData(GameMode.Classic, """{"total_player_classic": {"total_player": 50}}""", 9)]
    [InlineData(GameMode.Solo, """{"total_player_solo": {"total_player": 3}}""", 3)]
    public void Odd_remote_values_still_give_a_match(GameMode mode, string remote, int players)
    {
        using var game = TestGame.Launch(remote: remote).StartMatch(mode).Wait(1);
        Assert.Equal((players, "01:59"), (Players.Count, game.TextOf("Timer")));
    }
}
