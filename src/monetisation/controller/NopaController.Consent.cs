/*
 * Keeps the player's consent choice in SecurePrefs and brings the other services into line with
 * it. DecideConsent runs when the mediation launcher reports its state, and either asks through
 * onShouldShowGDPRConsent or confirms at once. An answer comes back through ConfirmGDPRConsent,
 * which stores it and launches what it allows. PollConsent, run each frame, notices a late answer,
 * then lets ads preload and queued events go.
 */
namespace Nopa;

public sealed partial class NopaController
{
    public const string PrefsGDPRApplicable = "gdpr_applicable";
    public const string PrefsGDPRConsentConfirmed = "gdpr_consent_confirmed";
    public const string PrefsGDPRAnalytics = "gdpr_analytics";
    public const string PrefsGDPRAds = "gdpr_ads";

    /// <summary>Asks for consent at every start, wherever the player is.</summary>
    public bool forceGDPR;

    public Action? onShouldShowGDPRConsent;

    bool shouldCheckGDPR;

    public bool AnalyticsConsent => SecurePrefs.GetBool(PrefsGDPRAnalytics);
    public bool AdsConsent => SecurePrefs.GetBool(PrefsGDPRAds);
    public bool IsGDPRConsentConfirmed => SecurePrefs.GetBool(PrefsGDPRConsentConfirmed);
    public bool IsGDPRApplicable { get; set; }
    public bool IsAllowedToPreloadAds { get; set; }

    public void ConfirmGDPRConsent(bool analytics, bool ads)
    {
        SecurePrefs.SetBool(PrefsGDPRConsentConfirmed, true);
        SetConsentEnabled(analytics, ads);
        MarkProgressChanged();
    }

    /// <summary>Stores the choice, and starts the services that it allows and that are not running yet.</summary>
    public void SetConsentEnabled(bool analytics, bool ads)
    {
        SecurePrefs.SetBool(PrefsGDPRAnalytics, analytics);
        SecurePrefs.SetBool(PrefsGDPRAds, ads);
        // AddLauncher ignores null and a launcher already listed, so repeated confirmations list
        // the engagement launcher once.
        if (analytics)
            AddLauncher(engagementLauncher);
        // With no module to wait for, progress 1 is reported by hand, or OnLaunchProgress would
        // not run and onSDKInitialized would not be raised.
        if (launchers.Count == 0)
            EzLauncher.onProgress?.Invoke(1);
        else
            EzLauncher.Launch([.. launchers]);
        UpdateSDKConsentSettings(analytics, ads);
    }

    /// <summary>Can only turn the platform's own collecting off. The choice about ads does not bear on it.</summary>
    public void UpdateSDKConsentSettings(bool analytics, bool ads)
    {
        var switches = Outside.Analytics;
        switches.Analytics &= analytics;
        switches.DeviceStatistics &= analytics;
        switches.LimitUserTracking |= !analytics;
        switches.PerformanceReporting &= analytics;
    }

    void DecideConsent(ConsentState state)
    {
        var isExempt = state == ConsentState.DoesNotApply;
        if (forceGDPR || (!isExempt && !IsGDPRConsentConfirmed))
        {
            onShouldShowGDPRConsent?.Invoke();
            SecurePrefs.SetBool(PrefsGDPRApplicable, true);
        }
        else
        {
            // An exempt player is confirmed with both choices true. Anyone else who gets here has
            // confirmed before, and the stored choices are applied again.
            ConfirmGDPRConsent(isExempt || AnalyticsConsent, isExempt || AdsConsent);
        }

        // Read after the callback, so an answer given inside it counts at once and no polling
        // starts.
        shouldCheckGDPR = !IsGDPRConsentConfirmed;
        IsAllowedToPreloadAds |= IsGDPRConsentConfirmed;
        IsGDPRApplicable = SecurePrefs.GetBool(PrefsGDPRApplicable);
    }

    void PollConsent()
    {
        if (!shouldCheckGDPR || !IsGDPRConsentConfirmed)
            return;
        shouldCheckGDPR = false;
        IsAllowedToPreloadAds = true;
        FlushEventsIfAllowed();
    }
}
