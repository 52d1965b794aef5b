namespace Nopa;

public sealed partial class NopaController : IPushListener
{
    public const string PrefsUserLaunchDay = "user_launch_day";

    const string PushIcon = "__default_profile";
    const string LargePushIcon = "__default_profile_large";

    public Action<IReadOnlyDictionary<string, object>>? onPushNotificationReceived;
    public Action<IReadOnlyDictionary<string, object>>? onPushNotificationOpened;

    EngagementLauncher? engagementLauncher;

    public void OnNotificationReceived(IReadOnlyDictionary<string, object> payload) => onPushNotificationReceived?.Invoke(payload);

    public void OnOpenedFromPushNotification(IReadOnlyDictionary<string, object> payload) => onPushNotificationOpened?.Invoke(payload);

    EngagementLauncher CreateEngagementLauncher()
    {
        // Remote variables are the only readers of the resources, and all of them are registered before the first delivery. One
        // registered later would wait for the next delivery, which is the cost of not keeping whatever a delivery holds.
        Outside.Engagement.IsRead = RemoteVars.IsRegistered;
        return new(
            NopaSettings.EngagementAppId,
            NopaSettings.EngagementApiKey,
            new EngagementConfig(PushEnabled: true, AppInfo.ProductName, PushIcon, LargePushIcon, PushIcon),
            pushNotificationListener: this,
            LoadRemoteVars);
    }

    void LoadRemoteVars()
    {
        // One value of the wrong kind makes the whole delivery suspect: it may have been meant for another version of the game.
        if (RemoteVars.FindRefusal(Outside.Engagement.GetAttribute) is { } refusal)
        {
            Log.Error($"In {Outside.Engagement.ResourcesOrigin}, {refusal}. It is ignored.");
            return;
        }
        RemoteVars.Load(Outside.Engagement.GetAttribute);
        onRemoteVarsUpdated?.Invoke();
    }

    void HookTracker()
    {
        Tracker.InitializeSession();
        Tracker.isReadyValidation = () => isEzLauncherReady;
        Tracker.onEventLogged += ForwardEvent;
        Tracker.onUserPropertiesUpdated += AddSegment;
        Tracker.onUserPropertiesReady += SendUserProperties;
    }

    void FlushEventsIfAllowed()
    {
        if (AnalyticsConsent)
            Tracker.Instance.FlushLogQueue();
    }

    void ForwardEvent(string name, Dictionary<string, string> payload)
    {
        if (!AnalyticsConsent)
            return;
        if (EngagementLauncher.IsSDKInitialized && !name.StartsWith("unlockLevel", StringComparison.Ordinal))
            Outside.Engagement.SendEvent(name, payload);
        var day = Tracker.PlayTimeTotal / TimeSpan.TicksPerDay;
        if (day != SecurePrefs.GetLong(PrefsUserLaunchDay))
            SecurePrefs.SetLong(PrefsUserLaunchDay, day);
    }

    void AddSegment(Dictionary<string, string> properties)
    {
        if (AnalyticsConsent && SecurePrefs.HasKey(PrefsUserSegmentClass))
            properties["user.segmentClass"] = SecurePrefs.GetString(PrefsUserSegmentClass);
    }

    void SendUserProperties(Dictionary<string, string> properties)
    {
        if (AnalyticsConsent && EngagementLauncher.IsSDKInitialized)
            Outside.Engagement.UpdateUser(properties);
    }
}
