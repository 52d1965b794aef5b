/*
 * Launch sets up the engagement service once and records in a shared slot that it has done so;
 * later launches return early while the service reports itself initialised.
 */
namespace Vantor;

/// <summary>Starts the engagement service.</summary>
public sealed class EngagementLauncher(
    int appId, string apiKey, EngagementConfig config, IPushListener? pushNotificationListener, Action? resourcesUpdatedCallback)
    : ILauncher
{
    static readonly Slot<bool> isLaunched = new();

    public static bool IsLaunched => isLaunched.Value;

    public static bool IsSDKInitialized => IsLaunched && Outside.Engagement.IsInitialized;

    public float GetProgress() => 1;

    public void Launch(Node host)
    {
        if (IsSDKInitialized)
            return;
        var service = Outside.Engagement;
        service.Initialize(appId, apiKey, config);
        // A null listener leaves the one that the service already holds in place.
        service.PushListener = pushNotificationListener ?? service.PushListener;
        service.ResourcesUpdated += resourcesUpdatedCallback;
        // Set last, so an exception above leaves the flag false.
        isLaunched.Value = true;
    }
}
