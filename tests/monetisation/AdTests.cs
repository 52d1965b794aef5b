/*
 * Checks when ads are shown, how they mute the game and what they report back to the caller. The
 * mediated ads are played by raising the events of Outside.Mediation by hand; the local ones go
 * through Sdk and a card that the test presses, waits on or dismisses. Answers are mostly
 * collected in lists, so that a missing or repeated callback shows up as well as a wrong one.
 */
using Nopa;
using Tamblewick.Services;
using Vantor;
using Wendo;

namespace Tamblewick.Tests;

public sealed class AdTests
{
    [Theory]
    [InlineData(NopaController.InterstitialMethod.Counter, false, "..x..x")]
    [InlineData(NopaController.InterstitialMethod.Timer, false, ".x.x.x")]
    [InlineData(NopaController.InterstitialMethod.Counter, true, "......")]
    public void Interstitials_are_paced(NopaController.InterstitialMethod method, bool removeAds, string passes)
    {
        using var app = new MonetisedApp(configure: nopa => (nopa.interstitialMethod, nopa.customHasRemoveAds) = (method, () => removeAds));
        // A dot means that the callback ran within the call; an x means that an ad took the screen
        // and the answer is still to come. There is one request after each wait of 31 s, so the
        // counter lets through each third request and the timer each second one, 62 s apart.
        Assert.Equal(passes, string.Concat(passes.Select(_ =>
        {
            var mark = 'x';
            app.Wait(31).Controller.ShowInterstitialAd(_ => mark = '.');
            return mark;
        })));
    }

    [Fact]
    public void A_mediated_interstitial_mutes_the_game_until_it_is_dismissed()
    {
        using var app = new MonetisedApp(configure: nopa => nopa.interstitialRepeat = 1);
        List<bool> answers = [];
        // The player's own mute has to outlast the ad: afterwards music stays muted and only the
        // sound effects return.
        app.Controller.ToggleMuteMusic();
        app.Controller.ShowInterstitialAd(answers.Add);
        Outside.Mediation.Events.InterstitialDisplayed?.Invoke(NopaSettings.MediationInterstitialAdId);
        Assert.True(AudioManager.Instance.IsSFXMuted());

        Outside.Mediation.Events.InterstitialHidden?.Invoke(NopaSettings.MediationInterstitialAdId);
        Assert.True(Assert.Single(answers));
        Assert.Equal((true, false), (AudioManager.Instance.IsMusicMuted(), AudioManager.Instance.IsSFXMuted()));
        Assert.Contains("player.interstitial", Assert.Single(app.Events));
    }

    [Fact]
    public void A_mediated_video_mutes_the_game_until_it_is_closed_and_reports_where_it_was_asked_for()
    {
        using var app = new MonetisedApp();
        var (events, unit) = (Outside.Mediation.Events, NopaSettings.MediationRewardedAdId);
        app.Controller.ShowRewardedAd(unit, callback: null, source: "wheel");
        events.RewardedDisplayed?.Invoke(unit);
        // The reward alone doesn't end the video; the mute is lifted only by RewardedHidden.
        events.RewardEarned?.Invoke(unit, 1);
        Assert.True(AudioManager.Instance.IsMusicMuted());

        events.RewardedHidden?.Invoke(unit);
        Assert.False(AudioManager.Instance.IsMusicMuted());
        Assert.Contains("\"watchVideoSource\":\"wheel\"", Assert.Single(app.Events));
    }

    [Theory]
    [InlineData(1.9f, AdState.CLOSE)]
    [InlineData(2.1f, AdState.SUCC)]
    public void A_video_waits_its_turn_and_ends_exactly_once(float secondsBeforeClosing, AdState end)
    {
        using var app = new MonetisedApp("""{"videoSeconds": 2}""");
        List<AdState> first = [], doubleTap = [];
        // The privacy card comes first and holds the video back, so the video's 2 s don't begin
        // until that card has been answered. The second request gets ERROR and must not disturb
        // the first.
        Sdk.showPrivacy();
        Sdk.showVideo(first.Add);
        Sdk.showVideo(doubleTap.Add);
        app.Wait(5);
        Assert.Empty(first);

        Outside.Cards.Press(Outside.Cards.Current!.Buttons[0]);
        app.Wait(secondsBeforeClosing);
        Outside.Cards.Dismiss();
        app.Wait(5);
        Assert.Equal([AdState.SHOW, end], first);
        Assert.Equal([AdState.ERROR], doubleTap);
    }

    [Fact]
    public void A_video_can_be_closed_while_the_games_input_is_blocked()
    {
        using var game = TestGame.Launch().Wait(3);
        List<AdState> answers = [];
        NopaController.Instance.DisableInput();
        Sdk.showVideo(answers.Add);
        game.Wait(1).Tap("Close");
        Assert.Equal([AdState.SHOW, AdState.CLOSE], answers);
    }

    [Fact]
    public void What_has_nothing_to_show_fails_at_once_and_opens_no_page()
    {
        using var app = new MonetisedApp();
        List<AdState> answers = [];
        Sdk.showInter(answers.Add);
        Sdk.showBanner(answers.Add);
        new NativeCallback(answers.Add).onResult(7);
        // Without a Channel the video request must fail, and no card may be left open.
        Outside.Services = Outside.Services with { Channel = null };
        Sdk.showVideo(answers.Add);
        Sdk.showMoreGame();
        Assert.Equal([AdState.ERROR, AdState.ERROR, AdState.ERROR], answers);
        Assert.Null(Outside.Cards.Current);
    }
}
