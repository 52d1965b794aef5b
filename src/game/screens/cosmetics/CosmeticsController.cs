using static Follower.CosmeticsBase;

namespace Follower;

/// <summary>The wardrobe: the player steps through costumes, circles and faces, sees each on the preview, and buys or chooses it.</summary>
public sealed partial class CosmeticsController() : ShowcaseController<CosmeticsController>(ScreenAds.HideBannerOnClose)
{
    public required CosmeticsTabs tabs;
    public required PreviewCrowd players;

    /// <summary>Shows the preview.</summary>
    public required Picture icon;

    public required SalePanel offer;
    public required Node buttonWatchAd;
    public required Node panelBubbleLimitedDuration;
    public required NumberText textLimitedDuration;

    int typeIndex;

    /// <summary>The open tab's items, at the one on show.</summary>
    Carousel<CosmeticsBase> Shelf { get => field ??= Stock(EquippedRarity); set; }

    static RarityType EquippedRarity => Cosmetics.Find(Look.Equipped.Costume)?.rarityType ?? RarityType.Free;

    public void ChangeCosmeticType(int index)
    {
        typeIndex = Math.Clamp(index, 0, tabs.buttonTypes.Length - 1);
        ResetAllCosmetics();
        UpdateCosmetic();
        tabs.UpdatePanelFreePremium(typeIndex == CosmeticsTabs.Costumes);
    }

    public void PreviousCosmetic() => Browse(-1);

    public void NextCosmetic() => Browse(1);

    public void OnClickCosmeticFree() => SwitchList(RarityType.Free);

    public void OnClickCosmeticPremium() => SwitchList(RarityType.Premium);

    /// <summary>A bundle that was bought in the shop over this screen lists its costumes at once.</summary>
    public void OnIAPPurchased()
    {
        ResetAllCosmetics();
        players.Drop();
        UpdateCosmetic();
    }

    public void OnWatchFreeCoinFromShop() => UpdateCosmetic();

    protected override void OnStarted()
    {
        AppController.Instance.OnReceiptValidatedExceptCoin += OnIAPPurchased;
        ResetAllCosmetics();
        players.Initialize();
        players.Dress(Look.Equipped);
        offer.Clear();
        tabs.Enter(Intro(then: RefreshCosmetic).At(0.65f, players.GrowCircle()), listsAt: 0.5f, tabsAt: 0.6f);
    }

    protected override void OnFrame()
    {
        if (ShopController.Instance is { OnWatchFreeCoin: null } shop)
            shop.OnWatchFreeCoin = OnWatchFreeCoinFromShop;
        if (!IsOpen || !panelBubbleLimitedDuration.Active)
            return;
        // A trial that runs out on show would leave a button for a costume that can no longer be chosen.
        if (Shelf.Current.GetLimitedDuration() is > 0 and var ticks)
            textLimitedDuration.ShowTicks(ticks);
        else
            UpdateCosmetic();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused && IsOpen)
            RefreshCosmetic();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        AppController.Instance.OnReceiptValidatedExceptCoin -= OnIAPPurchased;
    }

    protected override void HideContents()
    {
        CheckLimitedDuration();
        players.Hide();
        offer.Hide();
        offer.UpdateIconNew(false);
        tabs.UpdatePanelFreePremium(false);
    }

    static void CheckLimitedDuration() => AppController.Instance.ResetCosmeticToDefault();

    /// <summary>A fresh shelf for the open tab, at the equipped item if that is on it.</summary>
    Carousel<CosmeticsBase> Stock(RarityType costumes)
    {
        IEnumerable<CosmeticsBase> items = typeIndex switch
        {
            CosmeticsTabs.Circles => Cosmetics.GetAllCircles(),
            CosmeticsTabs.Faces => Cosmetics.GetAllFaces(),
            _ => Cosmetics.GetAllCosmetics().Where(costume => costume.rarityType == costumes),
        };
        return new([.. items.Where(item => !item.isLockHidden || item.isUnlocked())], startAt: item => item.IsEquipped);
    }

    void ResetAllCosmetics()
    {
        CheckLimitedDuration();
        OpenList(EquippedRarity);
    }

    void OpenList(RarityType rarity)
    {
        Shelf = Stock(rarity);
        tabs.Highlight(typeIndex, rarity);
    }

    void SwitchList(RarityType rarity)
    {
        if (typeIndex != CosmeticsTabs.Costumes || Shelf.Current.rarityType == rarity)
            return;
        OpenList(rarity);
        RefreshCosmetic();
    }

    void Browse(int steps)
    {
        Shelf.Turn(steps);
        RefreshCosmetic();
    }

    void RefreshCosmetic()
    {
        if (typeIndex == CosmeticsTabs.Costumes)
            players.Drop();
        UpdateCosmetic();
    }
}
