/*
 * Checks the menu's badges and the offers behind them: shop, buff, winter bundle, holiday
 * challenge and event. Samples.Remote supplies the remote values for the buff, bundle and holiday
 * tests, while the others launch without any. Each test compares a badge's text or presence with
 * the state it stands for, before and after the step that should change it. Videos closed early
 * and cancelled purchases must grant nothing.
 */
using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class OfferJourneyTests
{
    [Fact]
    public void Without_remote_values_only_the_offers_badge_shows_and_it_opens_the_shop()
    {
        using var game = TestGame.Launch().Relaunch().AtMenu();
        Assert.DoesNotContain(["Daily challenge", "Bonus", "Event", "Winter bundle"], game.CanTap);
        game.Tap("Offers").WaitForScene(Global.SceneShop);
    }

    [Fact]
    public void The_buff_starts_only_after_a_watched_video_and_its_badge_counts_its_ten_minutes()
    {
        // A sample reward to put through RewardBuff. Unbuffed it comes back unchanged; buffed it
        // becomes 50 and 12, which fits a quarter more with 12.5 coins cut to 12.
        var gain = new Gain(Experience: 40, Coins: 10);
        using var game = TestGame.Launch(remote: Samples.Remote).Relaunch();
        game.Tap("Watch").CloseVideo().Wait(2);
        Assert.Equal((false, false, gain), (Scenes.IsLoaded(Global.SceneBuff), game.CanTap("Bonus"), RewardBuff.Apply(gain)));

        game.Relaunch().Tap("Watch").WatchVideo().Wait(0.5f);
        Assert.Equal(("09:59", new Gain(50, 12)), (game.TextOf("Bonus"), RewardBuff.Apply(gain)));
        // Of the 600 seconds 597 pass here and a little was spent before, so just under 3 remain
        // and the badge reads 00:02.
        game.Away(TimeSpan.FromSeconds(597));
        Assert.Equal("00:02", game.TextOf("Bonus"));
        game.Tap("Bonus").Tap("Buff/Close").Wait(3);
        // Once the time is up the badge goes and the stored start is back at 0.
        Assert.Equal((false, 0), (game.CanTap("Bonus"), SecurePrefs.GetLong(Global.UserBuffStart)));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void The_promo_and_its_badge_stay_until_the_bundle_is_granted()
    {
        using var game = TestGame.Launch(remote: Samples.Remote).ReturnDuringSale(TimeSpan.FromHours(26));
        // Closing the promo and cancelling the purchase both leave the badge in place, and so does
        // the next purchase, whose video is closed early.
        game.Tap("Buff/Close").Tap("Winter bundle").Tap("Promo/Close").Tap("Winter bundle").Tap("Buy").CancelPurchase().Wait(1);
        game.Tap("Buy").Buy().CloseVideo().Wait(1);
        Assert.Equal(("1 Day(s)", "VIDEO", false), (game.TextOf("Winter bundle"), game.TextOf("Buy"), Cosmetics.IsUnlocked("cosmetic_28")));
        // The sale began with 26 hours, or 1 day and 2 hours; the moments since then bring the
        // display down to 1D 1H.
        Assert.StartsWith("1D 1H ", game.TextOf("Time left"));

        game.Tap("Buy").Buy().WatchVideo().Tap("Ok").Wait(1);
        Assert.True(Cosmetics.IsUnlocked("cosmetic_28"));
        Assert.Equal((true, false), (game.CanTap("Play"), game.IsShown("Winter bundle")));
    }

    [Fact]
    public void The_holiday_badge_marks_a_waiting_prize_and_opens_the_challenge()
    {
        using var game = TestGame.Launch(remote: Samples.Remote).Wait(4);
        Assert.Equal(HolidayEventController.Instance.NextResetDurationString, game.TextOf("Daily challenge"));
        Assert.False(game.IsShown("Daily challenge/Notice"));
        HolidayEventController.Instance.CompleteCurrentMission();
        Assert.True(game.Wait(4).IsShown("Daily challenge/Notice"));
        game.Tap("Daily challenge").WaitForScene(Global.SceneDailyChallenge);
    }

    [Fact]
    public void The_badge_of_a_running_event_opens_its_rewards()
    {
        using var game = TestGame.Launch();
        game.StartWinterEvent();
        game.Tap("Event").WaitForScene(Global.SceneEventReward);
    }
}
