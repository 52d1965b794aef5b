/*
 * Launch subscribes the callback to the mediation service's Initialized event once; IsLaunched
 * records that subscription, not that the service is ready.
 */
namespace Vantor;

/// <summary>Listens for the ad-mediation service, which starts by itself.</summary>
public sealed class MediationLauncher(string sdkKey) : ILauncher
{
    static readonly Slot<bool> isLaunched = new();

    Action<ConsentState>? onSdkInitialized;

    public static bool IsLaunched => isLaunched.Value;

    public string SdkKey => sdkKey;

    public MediationLauncher SetOnSdkInitialized(Action<ConsentState> callback)
    {
        onSdkInitialized = callback;
        return this;
    }

    public float GetProgress() => 1;

    public void Launch(Node host)
    {
        if (IsLaunched)
            return;
        // The callback is read here, so one passed to SetOnSdkInitialized after Launch is not
        // subscribed.
        Outside.Mediation.Initialized += onSdkInitialized;
        isLaunched.Value = true;
    }
}
