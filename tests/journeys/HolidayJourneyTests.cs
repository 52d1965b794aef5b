/*
 * Follows the daily challenge and the event reward screen from the menu to their prizes. The
 * challenge tests start with remote values that switch the holiday on, reach the screen through
 * OpenChallenge and then move the clock a day ahead or play its videos. The event tests call
 * ShowEventReward directly, with and without a running winter event. Expected results are read
 * from the screen's texts, from UserData and from the loaded scenes.
 */
using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class HolidayJourneyTests
{
    const string Holiday = """{"holiday2018": {"is_active": 1}, "game_time_classic": {"time": 2}}""";
    const string Progress = "Mission/Progress bar";

    static HolidayEventController Calendar => HolidayEventController.Instance;

    [Fact]
    public void A_days_challenge_is_played_and_pays_once_and_the_next_morning_brings_another()
    {
        using var game = TestGame.Launch(seed: 7, remote: Holiday).PastTutorials();
        // The stored mode is Solo on purpose: the Classic mode asserted after each match can then
        // only come from the challenge's own Play now.
        SecurePrefs.SetInt(Global.UserGameMode, (int)GameMode.Solo);
        for (var played = 0; played < 3; played++)
        {
            Assert.Equal($"{played}/3", OpenChallenge(game).TextOf(Progress));
            game.Tap("Play now").Tap("Continue", atMostSeconds: 25);
            Assert.Equal(GameMode.Classic, GameController.gameMode);
        }

        var coins = UserData.Coins;
        Assert.Equal("Completed", OpenChallenge(game).TextOf(Progress));
        game.Tap("Open now");
        // Opens the box a second time right after the tap. The coins gained must still be a single
        // entry of the prize pool, so a second payment would show.
        DailyChallengeController.Current.OpenNow();
        game.Tap("Okay");
        Assert.Contains((int)(UserData.Coins - coins), GiftBox.prizepool);

        game.WaitUntil(() => game.CanTap("New challenge")).Away(TimeSpan.FromDays(1)).Wait(1);
        Assert.Equal(("游戏胜利3场", "0/3"), (game.TextOf("Task"), game.TextOf(Progress)));
    }

    [Fact]
    public void Only_a_whole_video_skips_a_challenge_or_brings_the_next()
    {
        using var game = OpenChallenge(TestGame.Launch(remote: Holiday));
        // Closing the video early must leave the challenge running; the three seconds give a late
        // skip time to show.
        game.Tap("Skip").Tap("Close").Wait(3);
        Assert.Equal(HolidayEventController.Running, Calendar.MissionStatus);

        // The skip video runs until Okay can be tapped, so the challenge pays. The next video is
        // closed early, and the day count has to stay at 0 until one is watched through.
        game.Tap("Skip").Tap("Okay").Tap("New challenge").Tap("Close").Wait(3);
        Assert.Equal((0, true), (Calendar.DayCount, UserData.Coins > 0));

        game.Tap("New challenge").WaitUntil(() => game.CanTap("Skip"));
        Assert.Equal(1, Calendar.DayCount);
        game.Tap("Back").AtMenu();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_lucky_box_holds_a_costume_while_one_is_still_for_sale(int forSale, bool paysCoins)
    {
        using var game = TestGame.Launch(remote: Holiday).AtMenu();
        var costumes = Cosmetics.GetAllCosmetics().FindAll(costume => costume.unlockType == CosmeticsBase.UnlockedType.Coin);
        // SkipLast leaves that many costumes unowned. With 1, the box must hold the last costume
        // and pay no coins; with 0, each is owned already and coins are paid instead.
        foreach (var costume in costumes.SkipLast(forSale))
            SecurePrefs.SetBool(costume.OwnedKey, true);
        Calendar.CompleteCurrentMission();
        OpenChallenge(game);
        DailyChallengeController.Current.chanceToGetSkins = 1;

        // The prize has held the calendar back, so the next day begins while the box opens.
        game.Away(TimeSpan.FromDays(1)).Tap("Open now").Tap("Okay");

        Assert.Equal((true, paysCoins), (costumes.TrueForAll(costume => costume.isUnlocked()), UserData.Coins > 0));
        game.WaitUntil(() => game.CanTap("Play now"));
    }

    [Fact]
    public void An_events_reward_leads_into_the_events_mode()
    {
        using var game = TestGame.Launch().AtMenu();
        // Remembers where the map screen's Next arrow lies, to tap that same spot while the reward
        // screen is loading.
        var nextArrow = game.Tap("Maps").Wait(2).Find("Next").ScreenRect.Center;
        game.Tap("Back").AtMenu();
        SecurePrefs.SetInt(Global.UserGameMode, (int)GameMode.Stay);
        game.StartWinterEvent();

        MenuController.Current.ShowEventReward(EventController.WinterEventId);

        // An impatient finger is already there when the screen opens.
        game.WaitUntil(() => Scenes.WillBeLoaded(Global.SceneEventReward)).TapAt(nextArrow);
        game.WaitUntil(() => game.CanTap("Play now"));
        // The early tap must not have moved the screen on: it still shows the first progress text
        // and no Next.
        Assert.Equal(("0/50", false), (game.TextOf(Progress), game.IsShown("Next")));
        game.Tap("Play now").WaitUntil(() => GameController.Instance is { GameStarted: true });
        Assert.Equal((GameMode.Classic, false), (GameController.gameMode, Scenes.IsLoaded(Global.SceneEventReward)));
    }

    [Fact]
    public void With_no_event_running_the_reward_screen_gives_way_to_a_working_menu()
    {
        using var game = TestGame.Launch().AtMenu();

        MenuController.Current.ShowEventReward(EventController.WinterEventId);

        game.Wait(1).Tap("Maps").WaitForScene(Global.SceneMapSelector);
        Assert.False(Scenes.IsLoaded(Global.SceneEventReward));
    }

    static TestGame OpenChallenge(TestGame game) => game.Tap("Daily challenge").Wait(1);
}
