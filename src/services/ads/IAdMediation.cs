namespace Tamblewick.Services;

/// <summary>Whether the consent rules cover this player.</summary>
public enum ConsentState
{
    Unknown,
    Applies,
    DoesNotApply,
}

/// <summary>An ad-mediation service. It starts by itself, and says what becomes of its ads.</summary>
public interface IAdMediation
{
    event Action<ConsentState>? Initialized;

    MediationEvents Events { get; }
}

/// <summary>What an ad-mediation service reports: always the id of the ad unit, and after it an error code or the reward.</summary>
public sealed class MediationEvents
{
    public Action<string>? InterstitialHidden { get; set; }
    public Action<string>? InterstitialLoaded { get; set; }
    public Action<string>? InterstitialDisplayed { get; set; }
    public Action<string, int>? InterstitialLoadFailed { get; set; }
    public Action<string>? RewardedHidden { get; set; }
    public Action<string, int>? RewardEarned { get; set; }
    public Action<string, int>? RewardedLoadFailed { get; set; }
    public Action<string>? RewardedLoaded { get; set; }
    public Action<string>? RewardedDisplayed { get; set; }
    public Action<string>? BannerLoaded { get; set; }
    public Action<string, int>? BannerLoadFailed { get; set; }
}
