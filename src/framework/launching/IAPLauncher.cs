/*
 * Stands between the store and one listener: Launch gives the store the collected products and
 * this object as its listener, and each store callback is relayed. SetListener and AddProduct
 * return the launcher for chaining, and products belong before Launch.
 */
namespace Vantor;

/// <summary>Registers the products with the store, and passes on what the store reports.</summary>
public sealed class IAPLauncher : ILauncher, IStoreListener
{
    static readonly Slot<bool> isLaunched = new();

    readonly List<ProductDefinition> products = [];
    IStoreListener? listener;

    /// <summary>Whether the store has reported that it is initialised.</summary>
    public static bool IsLaunched => isLaunched.Value;

    public IAPLauncher SetListener(IStoreListener storeListener)
    {
        listener = storeListener;
        return this;
    }

    public IAPLauncher AddProduct(string id, ProductKind kind, string title = "", bool isFree = false)
    {
        products.Add(new ProductDefinition(id, kind, title, isFree));
        return this;
    }

    public float GetProgress() => 1;

    public void Launch(Node host)
    {
        // Only OnInitialized sets this flag, so Launch can be called again after a failed start.
        if (IsLaunched)
            return;
        // The launch goes on without a listener; the callbacks then skip the relay.
        if (listener is null)
            Log.Warning("IAPLauncher requires a listener.");
        Outside.Store.Initialize(this, products);
    }

    public void OnInitialized(IStoreCatalogue catalogue, IStoreRestorer restorer)
    {
        // Set before the relay, so the listener's own handler already sees IsLaunched as true.
        isLaunched.Value = true;
        listener?.OnInitialized(catalogue, restorer);
    }

    public void OnInitializeFailed(StoreFailure reason) => listener?.OnInitializeFailed(reason);

    /// <summary>
    /// With no listener to handle it, a purchase is answered as Pending.
    /// </summary>
    public PurchaseProcessing ProcessPurchase(Product product) => listener?.ProcessPurchase(product) ?? PurchaseProcessing.Pending;

    public void OnPurchaseFailed(Product product, PurchaseFailure reason) => listener?.OnPurchaseFailed(product, reason);
}
