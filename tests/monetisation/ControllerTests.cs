/*
 * Checks two duties of NopaController on a MonetisedApp: blocking taps and reporting clicks, and
 * telling whether a scheduled remote event is running and for how long.
 */
using Nopa;

namespace Tamblewick.Tests;

public sealed class ControllerTests
{
    [Fact]
    public void The_blocker_swallows_taps_and_a_button_reports_its_click_after_acting()
    {
        using var app = new MonetisedApp();
        List<string> heard = [];
        var button = new Button();
        app.Add(new Canvas().Holding(new UiRect("Play").Sized(300).With(new ButtonEx(), button)));
        button.Clicked += () => heard.Add("action");
        app.Controller.onButtonExClicked += node => heard.Add(node.Name);

        app.Controller.DisableInput();
        // One EnableInput undoes both calls, so blocking is not counted.
        app.Controller.DisableInput();
        Assert.Throws<DriverException>(() => app.Tap("Play"));
        app.Controller.EnableInput();
        app.Tap("Play");
        Assert.Equal(["action", "Play"], heard);
    }

    /// <summary>
    /// At 60 s the event is still active with 0 s left; at 61 s it is over and the time left stays
    /// at 0. One second before the start, 60 + 1 = 61 s are left.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 61)]
    [InlineData(0, true, 60)]
    [InlineData(60, true, 0)]
    [InlineData(61, false, 0)]
    public void A_remote_event_includes_both_its_ends(int secondsSinceStart, bool isActive, int secondsLeft)
    {
        using var app = new MonetisedApp();
        // Starts a day ahead, as a FakeTimeProvider can't be set back and the first case lies
        // before the start.
        var start = TestApp.DefaultStart.AddDays(1);
        app.Controller.ScheduleRemoteEvent("fair", start.ToUnixTimeSeconds(), start.ToUnixTimeSeconds() + 60);
        app.Clock.SetUtcNow(start.AddSeconds(secondsSinceStart));
        Assert.Equal(isActive, app.Controller.IsRemoteEventActive("fair"));
        Assert.Equal(secondsLeft, app.Controller.GetRemoteEventDuration("fair").TotalSeconds);
    }
}
