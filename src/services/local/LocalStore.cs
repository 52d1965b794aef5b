namespace Tamblewick.Services;

/// <summary>A store that takes no money: what an offer costs is a video. Its sheet asks before each purchase, as a platform
/// store's does, so that a stray click buys nothing.</summary>
sealed class LocalStore : IStore, IStoreCatalogue, IStoreRestorer
{
    public const string VideoPrice = "VIDEO", FreePrice = "FREE";

    readonly Dictionary<string, Product> catalogue = [];
    IStoreListener? listener;
    Product? selling;

    public void Initialize(IStoreListener storeListener, IReadOnlyList<ProductDefinition> products)
    {
        listener = storeListener;
        foreach (var (id, kind, title, isFree) in products)
        {
            catalogue[id] = new Product(id, kind, Price: 0, Currency: "", isFree ? FreePrice : VideoPrice)
            {
                Title = title is "" ? id : title,
            };
        }
        Application.Current.Post(() => storeListener.OnInitialized(this, this));
    }

    public void OpenPage(string appId) =>
        Outside.Cards.Alert("Thank you!", "This edition has no store page to open, but we are glad you like it.");

    public Product? Find(string id) => catalogue.GetValueOrDefault(id);

    public void Purchase(Product product)
    {
        if (listener is not { } told)
            return;
        // One sheet at a time, as a platform store allows: the sheet on screen keeps its answer.
        if (selling is not null)
        {
            told.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending);
            return;
        }
        if (!catalogue.ContainsKey(product.Id))
        {
            told.OnPurchaseFailed(product, PurchaseFailure.ProductUnavailable);
            return;
        }

        selling = product;
        var cost = product.PriceText == FreePrice
            ? "This one costs nothing."
            : "An offer here costs a video, which plays after Buy.";
        Outside.Cards.Show(new Card(
            "Purchase",
            $"This sheet stands in for a store's, and takes no money. {cost}",
            new CardButton("Buy", () => Answer(() => told.ProcessPurchase(product))),
            new CardButton("Cancel", () => Answer(() => told.OnPurchaseFailed(product, PurchaseFailure.UserCancelled))))
        {
            Sale = new CardSale(product.Title, product.PriceText),
        });
    }

    // It never sold anything, so the save already has all there is to restore.
    public void RestoreTransactions(Action<bool> done) => Application.Current.Post(() => done(true));

    void Answer(Action tell)
    {
        selling = null;
        tell();
    }
}
