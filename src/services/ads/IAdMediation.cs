namespace Tamblewick.Services;

/// <summary>Whether the consent rules cover this player.</summary>
public enum ConsentState { Unknown, Applies, DoesNotApply }

/// <summary>An ad-mediation service. It starts by itself, and says what becomes of its ads.</summary>
public interface IAdMediation
{
    event Action<ConsentState>? Initialized;

    IMediationListener? Listener { get; set; }
}

/// <summary>What an ad-mediation service reports, each time with the id of the ad unit.</summary>
public interface IMediationListener
{
    void InterstitialHidden(string unitId);

    void InterstitialLoaded(string unitId);

    void InterstitialDisplayed(string unitId);

    void InterstitialLoadFailed(string unitId, int errorCode);

    void RewardedHidden(string unitId);

    void RewardEarned(string unitId, int reward);

    void RewardedLoadFailed(string unitId, int errorCode);

    void RewardedLoaded(string unitId);

    void RewardedDisplayed(string unitId);

    void BannerLoaded(string unitId);

    void BannerLoadFailed(string unitId, int errorCode);
}
