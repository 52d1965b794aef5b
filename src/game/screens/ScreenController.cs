using Wendo;

namespace Follower;

/// <summary>What a screen asks of the ad channel. Either way of closing also hides the interstitial.</summary>
[Flags]
public enum ScreenAds
{
    None = 0,
    InterstitialOnOpen = 1,
    ShowBannerOnClose = 2,
    HideBannerOnClose = 4,
}

/// <summary>The controller of a screen that is a scene of its own: its ads, and its one way out.</summary>
public abstract class ScreenController<T>(ScreenAds ads = ScreenAds.None) : SceneSingleton<T> where T : ScreenController<T>
{
    public bool IsClosing { get; private set; }

    /// <summary>Plays the exit with input blocked, then goes on. A screen closes once, so a second call does nothing.</summary>
    /// <param name="hide">Starts the exit and gives its length in seconds.</param>
    protected void CloseWith(Func<float> hide, Action then)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        NopaController.Instance.DisableInput();
        StartRoutine(Finish(hide(), then));
    }

    /// <summary>Removes this screen and no other, whatever has been opened over it.</summary>
    protected void Unload()
    {
        var (screens, name) = (AdditiveSceneManager.Instance, Node.Scene.Name);
        if (screens.IsSceneLoaded(name))
            screens.DestroyScene(name);
        else if (Scenes.WillBeLoaded(name))
            Scenes.Unload(name);
    }

    protected void ReturnToMenu()
    {
        Unload();
        MenuController.Instance?.ShowUserInterface();
    }

    protected override void OnActivated()
    {
        if (!ads.HasFlag(ScreenAds.InterstitialOnOpen))
            return;
        Sdk.showInter(static state =>
        {
            if (state is AdState.ERROR or AdState.SUCC)
                Sdk.showBanner();
        });
    }

    protected override void OnDeactivated()
    {
        if ((ads & (ScreenAds.ShowBannerOnClose | ScreenAds.HideBannerOnClose)) == 0)
            return;
        Sdk.hideInter();
        if (ads.HasFlag(ScreenAds.ShowBannerOnClose))
            Sdk.showBanner();
        else
            Sdk.hideBanner();
    }

    static IEnumerable<Resume> Finish(float seconds, Action then)
    {
        yield return Resume.After(seconds);
        NopaController.Instance.EnableInput();
        then();
    }
}
