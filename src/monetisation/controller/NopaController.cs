namespace Nopa;

/// <summary>Starts the application's services, and offers the rest of the game saving, consent, ads, purchases and settings.</summary>
public sealed partial class NopaController : Singleton<NopaController>
{
    public const string PrefsUserSegmentClass = "user_segment_class";

    static readonly Slot<bool> isReady = new();

    public string[] segmentClasses = ["class_a", "class_b", "class_c", "class_d", "class_e"];

    /// <summary>The store is open and loaded. The game registers its remote variables and starts its data here.</summary>
    public Action? onSecurePrefsInitialized;

    /// <summary>Every launcher module has finished. Consent that comes later makes this happen again.</summary>
    public Action? onSDKInitialized;

    public Action? onRemoteVarsUpdated;

    readonly List<ILauncher> launchers = [];
    bool isEzLauncherReady;

    /// <summary>Whether start-up has begun.</summary>
    public static bool IsReady => isReady.Value;

    public void AddLauncher(ILauncher? launcher)
    {
        if (launcher is not null && !launchers.Contains(launcher))
            launchers.Add(launcher);
    }

    // The order matters: the game's data starts in the middle, after the store is loaded and before its products are listed.
    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;
        isReady.Value = true;

        LoadProgress();
        if (!SecurePrefs.HasKey(PrefsUserSegmentClass) && segmentClasses.Length > 0)
            SecurePrefs.SetString(PrefsUserSegmentClass, Chance.Pick(segmentClasses));
        StartSoundSettings();
        Log.Guard(onSecurePrefsInitialized);

        RegisterAdVariables();
        HookPurchases();
        EnableInput();
        ButtonRemoveAds.UpdateUI();
        HookTracker();
        LaunchServices();
        interstitialAdLastShown = Time.Now;
        Log.Info($"Android API Level: {GetAndroidAPILevel()}");
    }

    protected override void OnFrame()
    {
        PollConsent();
        SafeArea.globalSafeAreaPadding = BannerPadding();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused || !SecurePrefs.IsInitialized)
            return;
        if (isWatchingAd)
            isWatchingAd = false;
        else
            Log.Guard(Tracker.Instance.UpdateUserProperties);
        SaveProgress();
    }

    void LaunchServices()
    {
        engagementLauncher = CreateEngagementLauncher();
        if (NopaSettings.MediationSDKKey != "")
            AddLauncher(new MediationLauncher(NopaSettings.MediationSDKKey).SetOnSdkInitialized(DecideConsent));
        AddLauncher(CreateStoreLauncher());
        HookMediation();
        EzLauncher.onProgress += OnLaunchProgress;
        SetConsentEnabled(AnalyticsConsent, AdsConsent);
        IsAllowedToPreloadAds |= IsGDPRConsentConfirmed;
        isEzLauncherReady = true;
    }

    void OnLaunchProgress(float progress)
    {
        if (progress != 1)
            return;
        FlushEventsIfAllowed();
        UpdateSDKConsentSettings(AnalyticsConsent, AdsConsent);
        onSDKInitialized?.Invoke();
    }
}
