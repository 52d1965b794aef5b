/*
 * Tests what grows or runs out with play and time: experience and levels, days in a row, costumes
 * on trial and the text of a time left. Starting values are written to the preferences or
 * delivered as remote values, and the game is relaunched where it has to start from them. Closed
 * and Away let time pass with the game shut or in the background, and both must have the same
 * effect.
 */
using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class ProgressTests
{
    static float DaysCounted => MissionSet.Current.GetData(Mission.Objective.Play7DaysConsecutively)!.value;

    /// <summary>
    /// An entry is the experience that one level costs. With 100 and 300, a gain of 750 pays 100,
    /// 300 and 300 again, which makes three levels with 50 left; exactly 200 of 200 is a level with
    /// 0 left.
    /// </summary>
    [Theory]
    [InlineData("200", 199, 0, 199)]
    [InlineData("200", 200, 1, 0)]
    [InlineData("200", 450, 2, 50)]
    [InlineData("100, 300", 750, 3, 50)]
    public void Experience_climbs_the_level_table_whose_last_entry_repeats(string table, int gain, int level, long left)
    {
        using var game = TestGame.Launch(remote: $$$"""{"player_experience": {"level_up_data": "{{{table}}}"}}""").Relaunch();

        Assert.Equal(left, UserData.AddExperience(gain));
        Assert.Equal((level, left), (UserData.Level, UserData.Experience));
        Assert.Equal(level >= 2, MissionSet.Current.IsCompleted(Mission.Objective.ReachRankVIP));
    }

    // A save that says nearly the largest number of experience is reckoned at once, not level by level for ever, and the bar agrees.
    [Fact]
    public void A_huge_saved_experience_reaches_the_highest_level_at_once()
    {
        using var game = TestGame.Launch(remote: """{"player_experience": {"level_up_data": "100, 300"}}""");
        // Ten below the largest long, so that adding 5 does not overflow. At 300 a level this
        // would be some 3 * 10^16 levels, and the level stops at the largest int.
        SecurePrefs.SetLong(Global.UserCurrentExp, long.MaxValue - 10);
        game.Relaunch();
        // Worked out before the experience is added, since it starts from the level and experience
        // of that moment.
        var expected = UserData.Advance(UserData.Level, UserData.Experience, 5);

        UserData.AddExperience(5);

        Assert.Equal(int.MaxValue, UserData.Level);
        Assert.Equal(expected, (UserData.Level, UserData.Experience));
    }

    [Fact]
    public void A_player_from_before_the_level_table_keeps_the_old_rule()
    {
        using var game = TestGame.Launch();
        SecurePrefs.SetBool(Global.IsUsingNewLevelUpData, false);
        SecurePrefs.SetLong(Global.UserCurrentExp, 150);
        game.Relaunch();

        Assert.Equal(0, UserData.AddExperience(500));
        // The old rule does not take the cost of a level off the experience: 150 and 500 stay 650.
        Assert.Equal((3, 650, 200), (UserData.Level, UserData.Experience, UserData.ExperienceRequired));
        Assert.True(MissionSet.Current.IsCompleted(Mission.Objective.ReachRankSuperstar));
    }

    [Fact]
    public void Days_add_up_while_no_absence_is_longer_than_two_days()
    {
        using var game = TestGame.Launch();
        var reward = MissionSet.Current.GetMissionId(Mission.Objective.Play7DaysConsecutively)!;

        // Both absences are under 48 hours and keep the count going; the 48.1 hours below are just
        // over and set it to 0, without undoing a mission that is already completed.
        game.Closed(TimeSpan.FromHours(47)).Away(TimeSpan.FromHours(30));
        Assert.Equal(3, DaysCounted);

        game.Closed(TimeSpan.FromHours(48.1));
        Assert.Equal(0, DaysCounted);
        Assert.True(MissionSet.Current.IsCompleted(Mission.Objective.Play2DaysConsecutively));

        for (var day = 1; day <= 7; day++)
        {
            // Checked before each day passes, so the reward cannot come earlier than the seventh.
            Assert.False(Cosmetics.IsUnlocked(reward));
            game.Closed(TimeSpan.FromDays(1));
            Assert.Equal(day, DaysCounted);
        }
        // Even a month away does not reset a count that has reached its target.
        game.Closed(TimeSpan.FromDays(30));
        Assert.Equal((7, true), (DaysCounted, Cosmetics.IsUnlocked(reward)));
    }

    [Fact]
    public void A_trial_costume_is_taken_off_when_its_ten_minutes_are_over()
    {
        using var game = TestGame.Launch();
        var costume = Cosmetics.GenerateLimitedDurationCosmetics();
        // The trial's start is stored in ticks under the costume's own key, and the ten minutes
        // run from there.
        SecurePrefs.SetLong(Global.PrefixLimitedCosmeticDuration + costume, Time.UtcNow.Ticks);
        SecurePrefs.SetString(Global.UserEquippedCosmetic, costume);

        // One second short of the 600. The last second then passes with the game in the
        // background, so the end must be noticed on return as well as at a start.
        game.Closed(TimeSpan.FromSeconds(599));
        Assert.Equal((costume, true), (SecurePrefs.GetString(Global.UserEquippedCosmetic), Cosmetics.IsExistLimitedDurationCosmetic()));

        game.Away(TimeSpan.FromSeconds(1));
        Assert.Equal(("cosmetic_1", false), (SecurePrefs.GetString(Global.UserEquippedCosmetic), Cosmetics.IsUnlocked(costume)));
    }

    [Fact]
    public void Trials_are_offered_only_of_costumes_still_to_be_bought_with_coins()
    {
        using var game = TestGame.Launch();
        var offered = new List<string>();
        // Marking each offer as owned forces another one next time, until the empty string says
        // that none is left. The limit of 50 stops the loop if a costume is offered again and
        // again.
        while (Cosmetics.GenerateLimitedDurationCosmetics() is not "" and var costume && offered.Count < 50)
        {
            offered.Add(costume);
            SecurePrefs.SetBool(Global.UserOwnedCosmetic + costume, true);
        }

        Assert.Equal(new[] { 15, 16, 20, 25, 30, 33, 34, 35, 47, 48, 49 }.Select(n => $"cosmetic_{n}"), offered.Order());
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. A time that has passed reads as zero, and
    /// 200,000 seconds, about 2.3 days, are cut to 2.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(200_000, "2 Day(s)")]
    public void A_time_left_reads_as_a_clock_or_as_whole_days(long seconds, string text) =>
        Assert.Equal(text, Utility.ConvertTickToDurationString(seconds * TimeSpan.TicksPerSecond));
}
