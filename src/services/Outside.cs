namespace Tamblewick.Services;

/// <summary>One of each outside service. Only the ad channel may be missing.</summary>
public sealed record ServiceSet(
    ServiceSettings Settings, IDevice Device, IStore Store, IAdMediation Mediation, IEngagement Engagement, IAdChannel? Channel);

/// <summary>The outside world, as the running application reaches it.</summary>
public static class Outside
{
    static readonly Slot<ServiceSet?> installed = new();
    static readonly Slot<CardQueue> cards = new(() => new());
    static readonly Slot<AnalyticsSwitches> analytics = new(() => new());

    public static ServiceSet Services
    {
        get => installed.Value ?? throw new InvalidOperationException("No services are installed.");
        set => installed.Value = value;
    }

    public static ServiceSettings Settings => Services.Settings;
    public static IDevice Device => Services.Device;
    public static IStore Store => Services.Store;
    public static IAdMediation Mediation => Services.Mediation;
    public static IEngagement Engagement => Services.Engagement;
    public static IAdChannel? Channel => installed.Value?.Channel;

    /// <summary>Where alerts, questions and the stand-ins' pages are shown.</summary>
    public static CardQueue Cards => cards.Value;

    public static AnalyticsSwitches Analytics => analytics.Value;
}
