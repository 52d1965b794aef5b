namespace Tamblewick.Services;

/// <summary>A store that sells the game's products.</summary>
public interface IStore
{
    /// <summary>Registers the products. The listener hears later whether that worked.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);

    /// <summary>Opens an application's page in the store, where it can be rated.</summary>
    void OpenPage(string appId);
}

/// <summary>A store that has been initialised: it knows the products, and sells them.</summary>
public interface IStoreCatalogue
{
    Product? Find(string id);

    /// <summary>Asks the player whether to buy a product. The listener hears the answer: the purchase, or why there was none.</summary>
    void Purchase(Product product);
}

/// <summary>Gives back what the player has bought before.</summary>
public interface IStoreRestorer
{
    void RestoreTransactions(Action<bool> done);
}

/// <summary>What a store reports, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreCatalogue catalogue, IStoreRestorer restorer);

    void OnInitializeFailed(StoreFailure reason);

    PurchaseProcessing ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}

/// <summary>Why a store could not be initialised.</summary>
public enum StoreFailure
{
    Unavailable,
    NoProducts,
}

/// <summary>Why a purchase did not complete.</summary>
public enum PurchaseFailure
{
    Unknown,
    UserCancelled,
    SignatureInvalid,
    ProductUnavailable,
    ExistingPurchasePending,
}

/// <summary>Whether the store may forget a purchase, or must report it again at the next start.</summary>
public enum PurchaseProcessing
{
    Complete,
    Pending,
}
