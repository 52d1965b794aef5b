namespace Tamblewick.Services;

/// <summary>The analytics service, whose user resources are also the game's remote configuration.</summary>
public interface IEngagement
{
    event Action? ResourcesUpdated;

    bool IsInitialized { get; }

    IPushListener? PushListener { get; set; }

    void Initialize(int appId, string apiKey, EngagementConfig config);

    /// <summary>Where the user resources come from, named so that a person can find it.</summary>
    string ResourcesOrigin { get; }

    /// <summary>
    /// Which attributes of which resources the game reads. The service keeps only those, so that a delivery of many others costs no
    /// memory; until it is told, it keeps them all.
    /// </summary>
    Func<string, string, bool>? IsRead { get; set; }

    /// <summary>An attribute of a user resource, or <paramref name="fallback"/> if none was delivered.</summary>
    string GetAttribute(string resource, string attribute, string fallback);

    void SendEvent(string name, IReadOnlyDictionary<string, string> payload);

    void UpdateUser(IReadOnlyDictionary<string, string> properties);

    void ReportPurchase(string productId, double price, string currency, string purchase, string signature);
}

/// <summary>How the service's push notifications look.</summary>
public sealed record EngagementConfig(bool PushEnabled, string PushTitle, string Icon, string LargeIcon, string MaterialIcon);

/// <summary>Hears about push notifications.</summary>
public interface IPushListener
{
    void OnNotificationReceived(IReadOnlyDictionary<string, object> payload);

    void OnOpenedFromPushNotification(IReadOnlyDictionary<string, object> payload);
}
