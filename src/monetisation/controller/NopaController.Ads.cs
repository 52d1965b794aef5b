namespace Nopa;

// The ads on screen come from the channel bridge. This is only the pacing and the answers that screens ask for first.
public sealed partial class NopaController
{
    const string AdVariables = "ads";
    const string RepeatVariable = "interstitial_repeat";
    const string DelayVariable = "interstitial_delay";

    public InterstitialMethod interstitialMethod = InterstitialMethod.Counter;
    public int interstitialRepeat = 3;
    public float interstitialDelay = 60;

    int interstitialAdCounter;
    float interstitialAdLastShown;
    bool isWatchingAd;
    bool isBannerAdCreated;
    bool isBannerAdVisible;
    Action<bool>? interstitialAdCallback;
    Action<bool>? rewardedAdCallback;
    string? rewardedAdSource;

    /// <summary>Whether interstitials are paced by the number of requests or by the time between them.</summary>
    public enum InterstitialMethod
    {
        Counter,
        Timer,
    }

    public bool IsRewardedAdAvailable => true;
    public bool IsInterstitialAdAvailable => true;
    public bool IsBannerAdLoaded { get; private set; }

    public void ShowInterstitialAd(Action<bool>? callback = null) => ShowInterstitialAd(NopaSettings.MediationInterstitialAdId, callback);

    /// <summary>Answers false at once unless an interstitial is due. One that is due is answered only if it is ever dismissed.</summary>
    public void ShowInterstitialAd(string unitId, Action<bool>? callback)
    {
        if (HasRemoveAds || !TakeInterstitialTurn())
            callback?.Invoke(false);
        else
            (isWatchingAd, interstitialAdCallback) = (true, callback);
    }

    public void ShowRewardedAd() => ShowRewardedAd(earned => Log.Info($"Rewarded ads: {earned}"), null);

    public void ShowRewardedAd(Action<bool> callback, string? source) => callback(true);

    public void ShowRewardedAd(string unitId, Action<bool>? callback, string? source)
    {
        (rewardedAdCallback, rewardedAdSource, isWatchingAd) = (callback, source, true);
        Answer(ref rewardedAdCallback, false);
    }

    public void ShowBannerAd() => isBannerAdVisible |= !HasRemoveAds && IsBannerAdLoaded;

    public void HideBannerAd() => isBannerAdVisible &= HasRemoveAds;

    // The mediation service loads and places its own ads, so these requests need no action.
    public void ShowBannerAd(string unitId) { }

    public void HideBannerAd(string unitId) { }

    public void LoadInterstitialAd(bool force = false) { }

    public void LoadRewardedAd(bool force = false) { }

    public void RefreshAllAds() { }

    static void Answer(ref Action<bool>? pending, bool result)
    {
        (var callback, pending) = (pending, null);
        callback?.Invoke(result);
    }

    void RegisterAdVariables()
    {
        RemoteVars.Add(AdVariables, RepeatVariable, interstitialRepeat);
        RemoteVars.Add(AdVariables, DelayVariable, interstitialDelay);
        RemoteVars.Add(AdVariables, "mediation_android_api_level", 28);
    }

    bool TakeInterstitialTurn()
    {
        var isDue = interstitialMethod switch
        {
            InterstitialMethod.Timer => Time.Now - interstitialAdLastShown >= RemoteVars.Get<float>(AdVariables, DelayVariable),
            InterstitialMethod.Counter => ++interstitialAdCounter >= RemoteVars.Get<int>(AdVariables, RepeatVariable),
            _ => false,
        };
        if (isDue)
            (interstitialAdCounter, interstitialAdLastShown) = (0, Time.Now);
        return isDue;
    }

    Vector4 BannerPadding()
    {
        if (!isBannerAdCreated || !IsBannerAdLoaded || !isBannerAdVisible)
            return Vector4.Zero;
        var inset = DpToPx(PxToDp(Screen.Height) switch
        {
            >= 720 => 90,
            >= 400 => 50,
            _ => 32,
        });
        return new Vector4(0, inset, 0, -inset);
    }
}
