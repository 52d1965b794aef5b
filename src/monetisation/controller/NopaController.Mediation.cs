/*
 * Turns the mediation service's ad events into game state: whether an ad is being watched, whether
 * a banner is up, and what the waiting ad callbacks are told. HookMediation subscribes the
 * handlers during launch, and the service drives them from then on. Full-screen ads mute the game
 * when shown and bring back the player's sound settings when closed. A failed interstitial or
 * rewarded load is tried again after a pause. The log names the handler through the compiler, so
 * renaming a handler changes the log.
 */
using System.Runtime.CompilerServices;

namespace Nopa;

public sealed partial class NopaController
{
    const float SecondsBeforeReload = 5;

    public void Mediation_OnInterstitialDismissedEvent(string unitId)
    {
        isWatchingAd = false;
        Answer(ref interstitialAdCallback, true);
        UnmuteAllSounds();
        Tracker.Instance.Log("player.interstitial", Tracker.PayloadBasic(), Tracker.PayloadInterstitial());
        LogAdEvent(unitId);
    }

    public void Mediation_OnInterstitialLoadedEvent(string unitId)
    {
        Tracker.Instance.Log("player.requestInterstitial", Tracker.PayloadBasic(), Tracker.PayloadRequestInterstitial());
        LogAdEvent(unitId);
    }

    public void Mediation_OnInterstitialShownEvent(string unitId)
    {
        // An event for another unit is only logged, so it neither mutes the game nor marks an ad
        // as watched.
        if (unitId == NopaSettings.MediationInterstitialAdId)
            BeginWatching();
        LogAdEvent(unitId);
    }

    public void Mediation_OnInterstitialLoadFailedEvent(string unitId, int errorCode)
    {
        // Reload is an iterator, so calling it alone would run nothing; StartRoutine steps it.
        // Each failure starts one wait of the same length, and tries are not counted.
        StartRoutine(Reload(LoadInterstitialAd));
        LogAdEvent(unitId, errorCode);
    }

    public void Mediation_OnRewardedVideoClosedEvent(string unitId)
    {
        Answer(ref rewardedAdCallback, false);
        isWatchingAd = false;
        UnmuteAllSounds();
        LogAdEvent(unitId);
    }

    public void Mediation_OnRewardedVideoReceivedRewardEvent(string unitId, int reward)
    {
        // A reward answers true, while the closed event answers false, so closing a video is not
        // by itself taken as earning it.
        Answer(ref rewardedAdCallback, true);
        Tracker.Instance.Log("player.watchVideo", Tracker.PayloadBasic(), Tracker.PayloadWatchVideo(rewardedAdSource));
        LogAdEvent(unitId);
    }

    public void Mediation_OnRewardedVideoFailedEvent(string unitId, int errorCode)
    {
        isWatchingAd = false;
        StartRoutine(Reload(LoadRewardedAd));
        LogAdEvent(unitId, errorCode);
    }

    public void Mediation_OnRewardedVideoLoadedEvent(string unitId) => LogAdEvent(unitId);

    public void Mediation_OnRewardedVideoShownEvent(string unitId)
    {
        if (unitId == NopaSettings.MediationRewardedAdId)
            BeginWatching();
        LogAdEvent(unitId);
    }

    public void Mediation_OnRewardedVideoExpiredEvent(string unitId)
    {
        isWatchingAd = false;
        LogAdEvent(unitId);
    }

    public void Mediation_OnAdLoadedEvent(string unitId)
    {
        // An interstitial's load that arrives here is handed on, and the return keeps it from
        // setting the banner flags.
        if (unitId == NopaSettings.MediationInterstitialAdId)
        {
            Mediation_OnInterstitialLoadedEvent(unitId);
            return;
        }

        IsBannerAdLoaded = isBannerAdVisible = true;
        // Clears the flags set just above, so a banner that loads after ads were removed does not
        // count as visible.
        if (HasRemoveAds)
            ApplyRemoveAdsEffect();
        LogAdEvent(unitId);
    }

    public void Mediation_OnAdFailedEvent(string unitId, int errorCode)
    {
        IsBannerAdLoaded = isBannerAdVisible = false;
        LogAdEvent(unitId, errorCode);
    }

    // The unit ids are the game's accounts with the service, and a log is what players paste into a forum, so only the unit's role is told.
    static void LogAdEvent(string unitId, int? errorCode = null, [CallerMemberName] string handler = "") =>
        Log.Info($"{handler} {UnitRole(unitId)}{(errorCode is { } code ? $" {code}" : "")}");

    static string UnitRole(string unitId) =>
        unitId == NopaSettings.MediationInterstitialAdId ? "interstitial unit"
        : unitId == NopaSettings.MediationRewardedAdId ? "rewarded unit"
        : "other unit";

    static IEnumerable<Resume> Reload(Action<bool> load)
    {
        yield return Wait.For(SecondsBeforeReload);
        load(false);
    }

    void BeginWatching()
    {
        // While this is set, OnAppPaused skips the user properties update and clears the flag
        // instead, but still saves.
        isWatchingAd = true;
        MuteAllSounds();
    }

    void HookMediation()
    {
        // LaunchServices calls this before it starts the launchers, so events raised by their
        // start find their handlers. A second call would subscribe each handler again and handle
        // every event twice.
        var events = Outside.Mediation.Events;
        events.InterstitialHidden += Mediation_OnInterstitialDismissedEvent;
        events.InterstitialLoaded += Mediation_OnInterstitialLoadedEvent;
        events.InterstitialDisplayed += Mediation_OnInterstitialShownEvent;
        events.InterstitialLoadFailed += Mediation_OnInterstitialLoadFailedEvent;
        events.RewardedHidden += Mediation_OnRewardedVideoClosedEvent;
        events.RewardEarned += Mediation_OnRewardedVideoReceivedRewardEvent;
        events.RewardedLoadFailed += Mediation_OnRewardedVideoFailedEvent;
        events.RewardedLoaded += Mediation_OnRewardedVideoLoadedEvent;
        events.RewardedDisplayed += Mediation_OnRewardedVideoShownEvent;
        events.BannerLoaded += Mediation_OnAdLoadedEvent;
        events.BannerLoadFailed += Mediation_OnAdFailedEvent;
    }
}
