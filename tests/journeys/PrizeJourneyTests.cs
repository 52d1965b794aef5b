/*
 * Kills the game while a prize is still being revealed, for the wheel, the challenge box and the
 * box found in a match. Each test taps the button that starts the reveal and hands over to
 * AssertPrizeIsSecretAndSafe.
 */
using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class PrizeJourneyTests
{
    [Fact]
    public void The_wheels_prize_is_kept_when_the_game_is_killed_in_mid_spin()
    {
        using var game = TestGame.Launch().OpenWheel();

        AssertPrizeIsSecretAndSafe(game.Tap("Spin"));
    }

    [Fact]
    public void A_challenges_prize_is_kept_when_the_game_is_killed_while_its_box_opens()
    {
        using var game = TestGame.Launch(remote: """{"holiday2018": {"is_active": 1}}""").AtMenu();
        HolidayEventController.Instance.CompleteCurrentMission();
        game.Tap("Daily challenge").Wait(1);
        // A chance below zero rules out a costume, so the prize is coins, which the shared check
        // can measure.
        DailyChallengeController.Current.chanceToGetSkins = -1;

        AssertPrizeIsSecretAndSafe(game.Tap("Open now"));
    }

    [Fact]
    public void A_found_boxs_prize_is_kept_when_the_game_is_killed_just_after_paying_for_it()
    {
        using var game = TestGame.Launch(remote: """{"game_time_solo": {"time": 0.1}}""", coins: 20).StartMatch(GameMode.Solo);
        SecurePrefs.SetBool(Global.UserFirstGiftbox, false);
        GameController.Current.OnPlayerCollideWithChest();

        AssertPrizeIsSecretAndSafe(game.Tap("Open for coins"));
    }

    static void AssertPrizeIsSecretAndSafe(TestGame game)
    {
        game.Wait(0.5f);
        // The coin panel must not betray the prize yet, although the relaunch after the kill must
        // find it saved.
        Assert.Equal("0", PanelCoin.Instance?.valueText.Text);
        game.RelaunchAfterKill();
        Assert.InRange(UserData.Coins, 5, 50);
    }
}
