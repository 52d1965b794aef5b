namespace Tamblewick.Services;

/// <summary>A store that lists the game's products and sells nothing: what an offer costs is a video.</summary>
sealed class LocalStore : IStore, IStoreCatalogue, IStoreRestorer
{
    const string PriceText = "VIDEO";

    readonly Dictionary<string, Product> catalogue = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        foreach (var (id, kind) in products)
            catalogue[id] = new Product(id, kind, Price: 0, Currency: "", PriceText);
        Application.Current.Post(() => listener.OnInitialized(this, this));
    }

    public void OpenPage(string appId) =>
        Outside.Cards.Alert("Thank you!", "This edition has no store page to open, but we are glad you like it.");

    public Product? Find(string id) => catalogue.GetValueOrDefault(id);

    // It never sold anything, so the save already has all there is to restore.
    public void RestoreTransactions(Action<bool> done) => Application.Current.Post(() => done(true));
}
