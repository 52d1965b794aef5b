namespace Vantor;

/// <summary>The one entry point for purchases and prices.</summary>
public sealed class IAPManager : IStoreListener
{
    static readonly Slot<IAPManager> instance = new(() => new());

    /// <summary>Decides whether a purchase that the store reports is genuine.</summary>
    public Func<Product, bool>? customReceiptValidation;

    IStoreCatalogue? storeController;
    IStoreRestorer? storeExtensions;

    /// <summary>Hears how the purchase that the store is asking about ends.</summary>
    Action<PurchaseResult>? iapCallback;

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

    /// <summary>Asks the store, whose answer comes to the callback: a product is granted only once the player has said Buy.</summary>
    // The store is asked even though it takes no money, so that a price is shown and one stray click buys nothing.
    public void Purchase(string id, Action<PurchaseResult>? callback = null)
    {
        // The purchase on the store's sheet keeps its callback; this one fails, as a platform store fails a second purchase.
        if (iapCallback is not null)
        {
            callback?.Invoke(PurchaseResult.Failed);
            return;
        }
        iapCallback = callback ?? delegate { };
        if (storeController?.Find(id) is { } product)
        {
            storeController.Purchase(product);
            return;
        }
        // Not the store's failure, so not its error: the store is not ready, or the offer names a product that it does not sell,
        // as the snowman event's does.
        Log.Warning($"OnPurchaseFailed: {PurchaseFailure.ProductUnavailable} ({id})");
        Deliver(PurchaseResult.Failed);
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
        Deliver(cancelled ? PurchaseResult.Cancelled : PurchaseResult.Failed);
    }

    public PurchaseProcessing ProcessPurchase(Product product)
    {
        if (customReceiptValidation?.Invoke(product) == false)
            OnPurchaseFailed(product, PurchaseFailure.SignatureInvalid);
        else
        {
            onReceiptValidated?.Invoke(product.Id);
            Deliver(PurchaseResult.Success);
        }
        return PurchaseProcessing.Complete;
    }

    void Deliver(PurchaseResult result)
    {
        var callback = iapCallback;
        iapCallback = null;
        callback?.Invoke(result);
        if (result != PurchaseResult.Success)
            onPurchaseFailed?.Invoke(result == PurchaseResult.Cancelled);
    }
}
