/*
 * Passes each request on to Outside.Settings, so nothing is cached here. The two ad ids sort
 * incoming ad events, and an empty mediation key keeps that launcher out.
 */
namespace Nopa;

/// <summary>The game's accounts with the outside services, from <c>settings.json</c>.</summary>
public static class NopaSettings
{
    public static string MediationInterstitialAdId => Outside.Settings.MediationInterstitialAdId;
    public static string MediationRewardedAdId => Outside.Settings.MediationRewardedAdId;
    public static string MediationSDKKey => Outside.Settings.MediationSdkKey;
    public static int EngagementAppId => Outside.Settings.EngagementAppId;
    public static string EngagementApiKey => Outside.Settings.EngagementApiKey;
}
