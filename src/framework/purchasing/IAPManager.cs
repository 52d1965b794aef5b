namespace Vantor;

/// <summary>The one entry point for purchases and prices.</summary>
public sealed class IAPManager : IStoreListener
{
    static readonly Slot<IAPManager> instance = new(() => new());

    /// <summary>Decides whether a purchase that the store reports is genuine.</summary>
    public Func<Product, bool>? customReceiptValidation;

    IStoreCatalogue? storeController;
    IStoreRestorer? storeExtensions;

    /// <summary>Tells whether the store could be initialised.</summary>
    public event Action<bool>? onInitialized;

    /// <summary>Tells the product id of each completed purchase.</summary>
    public event Action<string>? onReceiptValidated;

    /// <summary>Tells whether a purchase that did not complete was cancelled by the player.</summary>
    public event Action<bool>? onPurchaseFailed;

    public enum PurchaseResult
    {
        Success,
        Failed,
        Cancelled,
    }

    public static IAPManager Instance => instance.Value;

    public bool IsInitialized => storeController is not null;

    /// <summary>Succeeds at once and without the store: the listeners ask for a video before they grant an offer.</summary>
    public void Purchase(string id, Action<PurchaseResult>? callback = null)
    {
        onReceiptValidated?.Invoke(id);
        callback?.Invoke(PurchaseResult.Success);
    }

    public void Restore(Action<bool>? callback)
    {
        if (storeExtensions is null)
            callback?.Invoke(false);
        else
            storeExtensions.RestoreTransactions(success => callback?.Invoke(success));
    }

    public bool IsProductSubscription(string id) => storeController?.Find(id)?.Kind == ProductKind.Subscription;

    public string GetProductIsoCurrency(string id) => storeController?.Find(id)?.Currency ?? "";

    public decimal GetProductLocalizedPrice(string id) => storeController?.Find(id)?.Price ?? 0;

    /// <summary>The price as the player reads it, or null while the store does not know the product.</summary>
    public string? GetProductCompletePrice(string id) => storeController?.Find(id)?.PriceText;

    public void OnInitialized(IStoreCatalogue catalogue, IStoreRestorer restorer)
    {
        (storeController, storeExtensions) = (catalogue, restorer);
        onInitialized?.Invoke(true);
    }

    public void OnInitializeFailed(StoreFailure reason)
    {
        Log.Error($"OnInitializeFailed: {reason}");
        onInitialized?.Invoke(false);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        var cancelled = reason == PurchaseFailure.UserCancelled;
        if (!cancelled)
            Log.Error($"OnPurchaseFailed: {reason}");
        onPurchaseFailed?.Invoke(cancelled);
    }

    public PurchaseProcessing ProcessPurchase(Product product)
    {
        if (customReceiptValidation?.Invoke(product) == false)
            OnPurchaseFailed(product, PurchaseFailure.SignatureInvalid);
        else
            onReceiptValidated?.Invoke(product.Id);
        return PurchaseProcessing.Complete;
    }
}
