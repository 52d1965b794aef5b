/*
 * Checks who is asked for consent, how often, and what the answer does to events and ads. The
 * question reaches the test through onShouldShowGDPRConsent, which raises a counter. MonetisedApp
 * configures the new controller in the same way on a relaunch, so one counter covers both runs.
 */
using Nopa;
using Tamblewick.Services;

namespace Tamblewick.Tests;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Where_consent_applies_it_is_asked_for_once_and_decides_whether_events_are_recorded(bool analytics)
    {
        var asked = 0;
        using var app = new MonetisedApp("""{"consentApplies": true}""", nopa => nopa.onShouldShowGDPRConsent = () => asked++);
        // This event comes before the answer and is held until then: with consent it and the later
        // one make 2, without it neither is written.
        Tracker.Instance.Log("player.early");
        Assert.Equal((1, true, false), (asked, app.Controller.IsGDPRApplicable, app.Controller.IsAllowedToPreloadAds));

        app.Step();
        app.Controller.ConfirmGDPRConsent(analytics, ads: false);
        app.Step();
        Tracker.Instance.Log("player.late");
        Assert.Equal((analytics ? 2 : 0, true), (app.Events.Length, app.Controller.IsAllowedToPreloadAds));

        app.Relaunch();
        Assert.Equal((1, analytics, analytics), (asked, app.Controller.AnalyticsConsent, Outside.Analytics.Analytics));
        // Events covers the present run, which has logged nothing yet.
        Assert.Empty(app.Events);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Elsewhere_consent_is_given_without_asking_unless_asking_is_forced(bool force, int questions)
    {
        var asked = 0;
        using var app = new MonetisedApp(configure: nopa => (nopa.forceGDPR, nopa.onShouldShowGDPRConsent) = (force, () => asked++));
        Assert.Equal((questions, !force, !force), (asked, app.Controller.AnalyticsConsent, app.Controller.AdsConsent));
    }
}
