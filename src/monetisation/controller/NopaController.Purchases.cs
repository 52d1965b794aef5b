namespace Nopa;

public sealed partial class NopaController
{
    public const string PrefsRemoveAds = "remove_ads";
    public const string IAPRemoveAds = AppInfo.Identifier + ".ads.remove";

    /// <summary>The store's products besides remove-ads.</summary>
    public IAPItem[] iapItems = [];

    public Func<bool>? customHasRemoveAds;
    public Action<bool>? onInAppPurchaseInitialized;

    readonly List<Product> iapValidationQueue = [];

    // The menu asks every frame.
    readonly StoredCopy<bool> removeAds = new(() => SecurePrefs.GetBool(PrefsRemoveAds));

    public enum IAPType
    {
        Consumable,
        NonConsumable,
        Subscription,
    }

    public bool HasRemoveAds => removeAds.Value || customHasRemoveAds?.Invoke() == true;

    public string? RemoveAdsPrice => IAPManager.Instance.GetProductCompletePrice(IAPRemoveAds);

    public void PurchaseRemoveAds(Action<IAPManager.PurchaseResult>? callback) => IAPManager.Instance.Purchase(IAPRemoveAds, callback);

    public void ApplyRemoveAds()
    {
        SecurePrefs.SetBool(PrefsRemoveAds, true);
        ApplyRemoveAdsEffect();
        ButtonRemoveAds.UpdateUI();
    }

    public void ApplyRemoveAdsEffect() => isBannerAdCreated = IsBannerAdLoaded = isBannerAdVisible = false;

    public List<Product> GetIAPValidationQueue() => iapValidationQueue;

    public void ClearIAPValidationQueue() => iapValidationQueue.Clear();

    public void OnInAppPurchaseInitialized(bool success) => onInAppPurchaseInitialized?.Invoke(success);

    /// <summary>Only remove-ads is granted here. Any other offer costs a video first, and whoever grants it gives the thanks.</summary>
    public void OnReceiptValidated(string id)
    {
        if (id == IAPRemoveAds)
            ApplyRemoveAds();
        MarkProgressChanged();
        if (id == IAPRemoveAds)
            ThankForPurchase(id);
    }

    /// <summary>To be called once a product has been granted.</summary>
    public void ThankForPurchase(string id)
    {
        if (!IAPManager.Instance.IsProductSubscription(id))
            StoreNotice.Show(StoreNotice.Purchase, ("thank_you_iap", "Thank you for the purchase!"));
    }

    public void OnPurchaseFailed(bool cancelled)
    {
        if (!cancelled)
            StoreNotice.Show(StoreNotice.Purchase, ("purchase_failed", "Purchase failed... Please try again later!"));
    }

    /// <summary>Accepts every purchase, and reports it if the player allows that.</summary>
    public bool CustomReceiptValidation(Product product)
    {
        if (!AnalyticsConsent)
            return true;
        var (id, currency, price) = (product.Id, product.Currency, product.Price);
        if (EngagementLauncher.IsSDKInitialized && GooglePurchase.FromJson(product.Receipt)?.PayloadData is { } receipt)
            Outside.Engagement.ReportPurchase(id, (double)price, currency, receipt.json, receipt.signature);
        Tracker.Instance.Log($"IAP.{id}", Tracker.PayloadBasic(), Tracker.PayloadIAP(id, currency, price, addOrder: true));
        Tracker.Instance.Log("player.buyIAP", Tracker.PayloadBasic(), Tracker.PayloadIAP(id, currency, price, addOrder: false));
        return true;
    }

    void HookPurchases()
    {
        var manager = IAPManager.Instance;
        manager.customReceiptValidation += CustomReceiptValidation;
        manager.onInitialized += OnInAppPurchaseInitialized;
        manager.onReceiptValidated += OnReceiptValidated;
        manager.onPurchaseFailed += OnPurchaseFailed;
    }

    IAPLauncher CreateStoreLauncher()
    {
        // Remove-ads is granted at once, with no video, so a stand-in store shows it as free.
        var launcher = new IAPLauncher().SetListener(IAPManager.Instance)
            .AddProduct(IAPRemoveAds, ProductKind.NonConsumable, "No ads", isFree: true);
        foreach (var item in iapItems)
        {
            var kind = item.type switch
            {
                IAPType.Subscription => ProductKind.Subscription,
                IAPType.NonConsumable => ProductKind.NonConsumable,
                _ => ProductKind.Consumable,
            };
            launcher.AddProduct(item.id, kind, item.title);
        }
        return launcher;
    }

    /// <summary>A product, by its full id in the store, with the name that a store's sheet shows.</summary>
    public sealed record IAPItem(string id, IAPType type)
    {
        public string title { get; init; } = "";
    }
}
