/*
 * Tests the holiday event, which sets one challenge a day in a cycle of fourteen and turns to the
 * next day at ten local time. LaunchOn reaches a day of the cycle by skipping challenges, and Win
 * reports a whole match to the controller without playing one. Time is moved by closing the game
 * or leaving it, and a finished challenge holds its day until the prize is redeemed.
 */
using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class HolidayTests
{
    const string On = """{"holiday2018": {"is_active": 1}}""";
    const string Off = """{"holiday2018": {"is_active": 0}}""";

    static readonly TimeSpan day = TimeSpan.FromDays(1);

    static HolidayEventController Holiday => HolidayEventController.Instance;

    [Fact]
    public void Every_challenge_of_three_weeks_is_met_by_playing_and_takes_the_matches_that_it_says()
    {
        using var game = TestGame.Launch(remote: On);
        // One entry for each day of the cycle. Day 14 starts again at entry 0, so 21 days cover
        // the cycle one and a half times.
        int[] matchesNeeded = [3, 3, 3, 1, 2, 5, 5, 1, 1, 3, 5, 3, 3, 3];
        for (var today = 0; today < 21; today++)
        {
            Assert.Equal((today, HolidayEventController.Running), (Holiday.DayCount, Holiday.MissionStatus));
            var matches = 0;
            // The limit of ten makes a challenge that cannot be met fail the check below instead
            // of looping for ever. The rising variant gives each match another costume and circle.
            while (Holiday.MissionStatus == HolidayEventController.Running && matches < 10)
                Win(variant: ++matches, followers: 500, kills: 6, secondsLeft: 31);
            Assert.Equal(matchesNeeded[today % 14], matches);
            // Must come before the day is over, since a waiting prize keeps the day from turning.
            Holiday.RedeemPrize();
            _ = today % 2 == 0 ? game.Closed(day) : game.Away(day);
        }
    }

    /// <summary>
    /// The five matches are alike, so a challenge that wants something different counts 1. The
    /// others stay at 0, as 399 followers, 4 kills and 30 seconds left all fall short; the test
    /// above passes with 500, 6 and 31.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(7, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(12, 1)]
    [InlineData(13, 0)]
    public void Near_misses_and_repeats_do_not_count(int cycleDay, int counted)
    {
        using var game = LaunchOn(cycleDay);
        for (var match = 0; match < 5; match++)
            Win(variant: 1, followers: 399, kills: 4, secondsLeft: 30);

        Assert.Equal(counted, Holiday.GetCurrentMission()!.value);
    }

    [Fact]
    public void A_loss_breaks_a_streak_until_it_is_complete()
    {
        using var game = LaunchOn(cycleDay: 11);
        // Two wins and a loss leave 0; three wins complete the streak, and the loss after them
        // leaves 3.
        foreach (var (wins, left) in new[] { (2, 0), (3, 3) })
        {
            for (var win = 0; win < wins; win++)
                Holiday.MissionWin(0);
            Holiday.MissionLose();
            Assert.Equal(left, Holiday.GetCurrentMission()!.value);
        }
    }

    [Fact]
    public void The_day_turns_at_ten_local_time_but_never_while_a_prize_waits()
    {
        using var game = TestGame.Launch();
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3), null, null));
        // The event is switched on only after the time zone is set, so its first reset is reckoned
        // in that zone.
        game.WithFile("remote.json", On).Relaunch();
        Assert.StartsWith("00:59:", Holiday.NextResetDurationString);

        game.Away(TimeSpan.FromHours(1));
        Assert.Equal(1, Holiday.DayCount);

        Holiday.CompleteCurrentMission();
        game.Closed(9 * day);
        // Nine days pass without turning the day, and redeeming then moves it on by one, not by
        // nine.
        Assert.Equal((1, HolidayEventController.PrizeWaiting), (Holiday.DayCount, Holiday.MissionStatus));

        Holiday.RedeemPrize();
        game.Step();
        Assert.Equal((2, HolidayEventController.Running), (Holiday.DayCount, Holiday.MissionStatus));
    }

    [Fact]
    public void Switched_on_after_the_first_frame_it_goes_on_from_the_stored_day()
    {
        using var game = LaunchOn(cycleDay: 4);
        var nextReset = Holiday.NextResetTicks;
        game.WithFile("remote.json", Off).Relaunch().Relaunch();
        Assert.False(Holiday.IsActive);

        // Gives the event's variables the value 1 and leaves the others as they are; the callback
        // then has to be called by hand to announce the change.
        RemoteVars.Load((collection, _, current) => collection == "holiday2018" ? "1" : current);
        Nopa.NopaController.Instance.onRemoteVarsUpdated!();
        game.Step();

        Assert.Equal((true, 4, nextReset), (Holiday.IsActive, Holiday.DayCount, Holiday.NextResetTicks));
    }

    /// <summary>
    /// The caller owns the game that is returned and must dispose of it.
    /// </summary>
    static TestGame LaunchOn(int cycleDay)
    {
        var game = TestGame.Launch(remote: On);
        for (var skipped = 0; skipped < cycleDay; skipped++)
            Holiday.SkipCurrentMission();
        return game;
    }

    static void Win(int variant, int followers, int kills, float secondsLeft)
    {
        for (var kill = 1; kill <= kills; kill++)
            Holiday.MissionKill(kill);
        // There are four scenes: variant 1 gives Level2, 4 gives Level1 and 5 gives Level2 again.
        SecurePrefs.SetString(Global.UserMapSceneName, $"Level{variant % 4 + 1}");
        Holiday.MissionPlayGame(followers);
        Holiday.MissionPlayGameDifferentSkin($"cosmetic_{variant}");
        Holiday.MissionPlayGameDifferentCircle($"circle_{variant}");
        Holiday.MissionWin(secondsLeft);
        MissionSet.Current.ResetMissions();
    }
}
