/*
 * Checks what the tracker sends, and when, by moving the app's clock by hand and reading the
 * events that reach app.Events. Tracker is static, so its readiness check and play time are shared
 * state that a test sets or reads directly.
 */
using Nopa;

namespace Tamblewick.Tests;

public sealed class TrackerTests
{
    [Fact]
    public void Events_wait_until_the_tracker_is_ready_and_keep_the_values_they_had()
    {
        using var culture = new CultureScope("en-US");
        using var app = new MonetisedApp();
        Tracker.isReadyValidation = () => false;
        app.Clock.Advance(TimeSpan.FromMinutes(90));
        Tracker.Instance.Log("player.test", Tracker.PayloadBasic(), new() { ["kill"] = 1 }, new() { ["kill"] = 2, ["source"] = null });
        Tracker.Instance.Log("unlockLevel2");
        app.Clock.Advance(TimeSpan.FromHours(1));
        Tracker.Instance.FlushLogQueue();
        Assert.Empty(app.Events);

        Tracker.isReadyValidation = null;
        Tracker.Instance.FlushLogQueue();
        // The 90 minutes before Log give 1.50 hours; the hour spent waiting in the queue adds
        // nothing. The later dictionary's kill of 2 replaces the 1, and null becomes an empty
        // string.
        Assert.EndsWith(
            """{"playtimeActive":"1.50","playtimeTotal":"1.50","sendTrackEventOrder":"1","kill":"2","source":""}}""",
            Assert.Single(app.Events));
    }

    [Fact]
    public void Pausing_sends_the_user_properties_at_most_once_in_ten_seconds_with_the_first_sessions_length()
    {
        using var app = new MonetisedApp();
        app.Clock.Advance(TimeSpan.FromMinutes(5));
        Tracker.Instance.Log("player.endGame", Tracker.PayloadBasic());
        app.Relaunch(() => app.Clock.Advance(TimeSpan.FromDays(1)));
        // Eleven seconds clear the ten-second limit for the first pause; the second pause then
        // falls within it.
        app.Wait(11);
        foreach (var paused in (bool[])[true, false, true])
            app.Application.SetPaused(paused);
        Assert.Contains("\"user.playtimeFirstSession\":\"5\",\"user.segmentClass\":\"class_", Assert.Single(app.Events));
        // The day between the two runs is not counted as play.
        Assert.Equal(5, Tracker.PlayTimeActive / TimeSpan.TicksPerMinute);
    }

    [Fact]
    public void A_clock_that_is_set_back_takes_no_play_time_away()
    {
        using var app = new MonetisedApp();
        app.Clock.Advance(TimeSpan.FromMinutes(5));
        var played = Tracker.PlayTimeActive;
        app.Clock.AdjustTime(TestApp.DefaultStart.AddDays(-1));
        Assert.Equal(played, Tracker.PlayTimeActive);
    }
}
