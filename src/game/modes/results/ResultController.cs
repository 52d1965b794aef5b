namespace Follower;

/// <summary>What both result screens do: one extra for a video, and the ways out to the menu or into another match.</summary>
public abstract class ResultController<T>() : ScreenController<T>(ScreenAds.InterstitialOnOpen | ScreenAds.HideBannerOnClose)
    where T : ResultController<T>
{
    protected List<Node> allInstantiatedObject = [];

    /// <summary>The costume that is offered as a free trial, if any.</summary>
    string cosmeticId = "";

    bool isLeaving;

    protected abstract ResultUserInterface View { get; }

    /// <summary>Hides the screen until the match is over.</summary>
    public void InitializeUserInterface() => View.Initialize();

    public void FreeSpin() => RewardedVideo.Show(TakeFreeSpin);

    public void DoubleReward()
    {
        // Its button can still be pressed while it shrinks away.
        if (!View.IsDoubled)
            RewardedVideo.Show(TakeDoubleReward);
    }

    public void FreeSkin() => RewardedVideo.Show(() =>
    {
        if (cosmeticId != "")
        {
            SecurePrefs.SetLong(Global.PrefixLimitedCosmeticDuration + cosmeticId, Time.UtcNow.Ticks);
            SecurePrefs.SetString(Global.UserEquippedCosmetic, cosmeticId);
        }
        LoadMenu();
    });

    public void Continue()
    {
        if (isLeaving)
            return;
        ShowExitAd(then: null);
        LoadMenu();
    }

    public void PlayAgain()
    {
        if (!isLeaving)
            ShowExitAd(then: ReloadGame);
    }

    public void LoadMenu() => Leave(Global.SceneMenu);

    public void ReloadGame() => Leave(Global.SceneGame);

    public void DestroyAllObject()
    {
        foreach (var node in allInstantiatedObject)
            node.Destroy();
    }

    protected virtual void TakeFreeSpin()
    {
        MenuController.loadGacha = true;
        LoadMenu();
    }

    protected virtual void TakeDoubleReward() => View.PayAgain();

    /// <summary>Asks for an interstitial, and goes on at once: one that is due may never be shown, and so never answer.</summary>
    protected virtual void ShowExitAd(Action? then)
    {
        NopaController.Instance.ShowInterstitialAd(static watched =>
        {
            if (watched)
                AppController.Instance.IncrementWatchAdsMission();
        });
        then?.Invoke();
    }

    /// <summary>Decides whether this result offers a costume on trial, which at most every other one does.</summary>
    protected bool OfferFreeSkin()
    {
        var isDue = SecurePrefs.GetInt(Global.UserLastRewardType) == 0;
        cosmeticId = isDue ? Cosmetics.GenerateLimitedDurationCosmetics() : "";
        var isOffered = cosmeticId != "" && !Cosmetics.IsExistLimitedDurationCosmetic();
        if (isOffered)
            AppController.Instance.UpdateFreeSkinMesh(cosmeticId);
        SecurePrefs.SetInt(Global.UserLastRewardType, isOffered ? 1 : 0);
        return isOffered;
    }

    protected IEnumerable<Resume> ShowUserInterfaceRoutine(float delay)
    {
        yield return Resume.After(delay);
        View.Show();
    }

    void Leave(string nextScene)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        NopaController.Instance.DisableInput();
        FadeController.Show(() =>
        {
            if (nextScene == Global.SceneMenu)
                MainController.Current.OriginalBackgroundMusic(false);
            NopaController.Instance.EnableInput();
            DestroyAllObject();
            Scenes.Unload(GameController.gameMap);
            Scenes.Unload(Global.SceneGame);
            Unload();
            Scenes.Load(nextScene);
        });
    }
}
