namespace Follower;

// The popups that greet the player at the menu, one after another.
public sealed partial class MenuController
{
    const int FirstSessionWithOffers = 2;
    const int WinsBeforePromos = 3;
    const float SecondsBetweenPromos = 180;

    static readonly Slot<bool> isWheelDue = new();
    static readonly Slot<bool> isFirstBuff = new(() => true);
    static readonly Slot<Queue<string>> newCosmeticIds = new(() => []);
    static readonly PromoInfo[] promoInfoList = [new(Global.SceneBundlePromoWinter2018, IsWinterBundleOnSale)];

    readonly ActionQueue actions = new();

    /// <summary>Whether the player has won a spin, which the next menu offers.</summary>
    public static ref bool loadGacha => ref isWheelDue.Value;

    static bool IsReturningPlayer => SecurePrefs.GetInt(Global.UserSessionID) >= FirstSessionWithOffers;

    /// <summary>Has the next menu reveal an item that was won in a match.</summary>
    public static void AddToNewCosmeticQueue(string id) => newCosmeticIds.Value.Enqueue(id);

    /// <summary>Opens a promotion at once, outside the queue.</summary>
    public void ShowPromoPopup(string? sceneName)
    {
        if (!string.IsNullOrEmpty(sceneName))
            Scenes.LoadOnce(sceneName);
    }

    static bool IsWinterBundleOnSale() => Follower.Shop.GetBundle(AppController.IAPBundleWinter2018ID).IsOnSale;

    void QueuePopups()
    {
        while (newCosmeticIds.Value.TryDequeue(out var id))
            ShowNewCosmetic(id);
        ShowBuff();
        LoadGacha();
        ShowPromoPopupIfAvailable();
    }

    void ShowNewCosmetic(string id)
    {
        if (!Cosmetics.IsCosmeticExist(id))
            return;
        Offer(Global.SceneNewCosmeticPopup, new ActionQueue.Action
        {
            start = () => Scenes.Load(Global.SceneNewCosmeticPopup).Completed += () => NewCosmeticPopupController.Instance?.Initialize(id),
            completed = () => !Scenes.WillBeLoaded(Global.SceneNewCosmeticPopup),
        });
    }

    void ShowBuff()
    {
        if (Remote.BuffPopupEnabled.Value <= 0 || !isFirstBuff.Value || !IsReturningPlayer)
            return;
        isFirstBuff.Value = false;
        Log.Info($"User buff start: {SecurePrefs.GetLong(Global.UserBuffStart)}");
        if (!RewardBuff.CheckRunning())
            Offer(Global.SceneBuff, new PromoAction(Global.SceneBuff));
    }

    void LoadGacha()
    {
        if (!loadGacha)
            return;
        loadGacha = false;
        Offer(Global.SceneGacha, new ActionQueue.Action
        {
            start = () => Scenes.LoadOnce(Global.SceneGacha),
            completed = () => GachaController.Instance is { done: true },
        });
    }

    void ShowPromoPopupIfAvailable()
    {
        if (!IsReturningPlayer || SecurePrefs.GetInt(Global.RateTotalWin) < WinsBeforePromos)
            return;
        if (Time.RealNow - SecurePrefs.GetFloat(Global.LastPromoShown) <= SecondsBetweenPromos)
            return;
        if (Array.Find(promoInfoList, promo => promo.isAllowed()) is not { } allowed)
            return;
        Offer(allowed.sceneName, new PromoAction(allowed.sceneName));
        SecurePrefs.SetFloat(Global.LastPromoShown, Time.RealNow);
    }

    /// <summary>
    /// Queues a popup that lives in a scene of its own. The menu's controls wait for the queue, so a popup whose scene never
    /// arrives, or goes without the popup completing, is given up rather than leave the menu locked for good.
    /// </summary>
    void Offer(string sceneName, ActionQueue.Action popup)
    {
        var completed = popup.completed;
        popup.completed = () => (completed?.Invoke() ?? true) || IsAbandoned(sceneName);
        actions.Enqueue(popup);
    }

    static bool IsAbandoned(string sceneName)
    {
        if (Scenes.WillBeLoaded(sceneName))
            return false;
        Log.Warning($"The popup {sceneName} went without completing, and is skipped.");
        return true;
    }

    sealed record PromoInfo(string sceneName, Func<bool> isAllowed);
}
