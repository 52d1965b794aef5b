/*
 * Checks that EzLauncher starts services, reports progress and can run again without starting a
 * service twice. Each test opens a Launching app, which installs the local services and then puts
 * counting doubles in Outside.Services. The store double answers only when a test calls
 * ReportSuccess, so the test decides when the store is ready. The counts then show how often each
 * launcher reached its service.
 */
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Tests;

public sealed class LauncherTests
{
    [Fact]
    public void Each_launch_reports_full_progress_once_and_starts_no_service_twice()
    {
        using var app = new Launching();
        List<float> progress = [];
        EzLauncher.onProgress += progress.Add;
        var mediation = new MediationLauncher("key").SetOnSdkInitialized(_ => { });
        var store = new IAPLauncher().SetListener(app.Listener).AddProduct("coins", ProductKind.Consumable);
        var engagement = new EngagementLauncher(1, "api", new EngagementConfig(true, "", "", "", ""), null, null);

        EzLauncher.Launch(mediation, store);
        // Nothing is reported inside Launch itself; the report comes during the steps that follow.
        Assert.Empty(progress);
        app.Step(3);
        Assert.Equal([1f], progress);

        // Success has to arrive before the next launch, because a store that has not answered is
        // asked again and its count would pass one.
        app.Store.ReportSuccess();
        // Two launches with no step between them add one report, not two.
        EzLauncher.Launch(mediation, store, engagement);
        EzLauncher.Launch(mediation, store, engagement);
        app.Step(3);
        Assert.Equal([1f, 1f], progress);
        // The totals belong to the latest launch with its three launchers. They are not summed
        // over the launches, which would give 8.
        Assert.Equal((3f, 3f), (EzLauncher.CurrentProgress, EzLauncher.TotalProgress));
        Assert.Equal((1, 1, 1, 1), (app.Mediation.Listeners, app.Store.Initialisations, app.Engagement.Initialisations, app.Listener.Told));
    }

    [Fact]
    public void A_store_is_asked_at_each_launch_until_it_reports_success_even_with_no_listener()
    {
        using var app = new Launching();
        var store = new IAPLauncher();
        EzLauncher.Launch(store);
        EzLauncher.Launch(store);
        Assert.Equal(2, app.Store.Initialisations);
        // The missing listener does not stop a launch: each of the two calls both warns and asks
        // the store.
        Assert.Equal(2, app.Log.Lines.Count(line => line == (LogLevel.Warning, "IAPLauncher requires a listener.")));

        // From here on IsLaunched is true, so the third launch leaves the count at two.
        app.Store.ReportSuccess();
        EzLauncher.Launch(store);
        Assert.Equal((true, 2), (IAPLauncher.IsLaunched, app.Store.Initialisations));
    }

    /// <summary>The local services, with the store, the ad mediation and the engagement service replaced by ones that keep count.</summary>
    sealed class Launching : TestApp
    {
        readonly ScratchFolder folder = new();

        public Launching()
        {
            // The local services go in first, since the with expression below copies the current
            // set and replaces only three of its members.
            LocalServices.Install(DataFolder.Open(folder.Location), openLink: null);
            Outside.Services = Outside.Services with { Store = Store, Mediation = Mediation, Engagement = Engagement };
        }

        /// <summary>
        /// Property initialisers run before the constructor body, so the doubles exist by the time
        /// it hands them to Outside.Services.
        /// </summary>
        public CountingStore Store { get; } = new();
        public CountingMediation Mediation { get; } = new();
        public CountingEngagement Engagement { get; } = new();
        public CountingListener Listener { get; } = new();

        public override void Dispose()
        {
            // The folder is disposed of after the base class has shut down, even if that throws,
            // so the app has its files until the end.
            using (folder)
                base.Dispose();
        }
    }

    sealed class CountingStore : IStore, IStoreCatalogue, IStoreRestorer
    {
        IStoreListener? listener;

        public int Initialisations { get; private set; }

        /// <summary>
        /// Counts the request and keeps the latest listener, but gives no answer; that is left to
        /// ReportSuccess.
        /// </summary>
        public void Initialize(IStoreListener storeListener, IReadOnlyList<ProductDefinition> products) =>
            (listener, Initialisations) = (storeListener, Initialisations + 1);

        /// <summary>
        /// Does nothing before Initialize has supplied a listener. The double passes itself twice,
        /// as it is both the catalogue and the restorer.
        /// </summary>
        public void ReportSuccess() => listener?.OnInitialized(this, this);

        public void OpenPage(string appId) { }

        public Product? Find(string id) => null;

        public void Purchase(Product product) { }

        public void RestoreTransactions(Action<bool> done) => done(true);
    }

    sealed class CountingMediation : IAdMediation
    {
        public int Listeners { get; private set; }

        /// <summary>
        /// Handlers are counted but not stored, so the event cannot be raised, and Listeners is the
        /// number added less the number removed.
        /// </summary>
        public event Action<ConsentState>? Initialized
        {
            add => Listeners++;
            remove => Listeners--;
        }

        public MediationEvents Events { get; } = new();
    }

    sealed class CountingEngagement : IEngagement
    {
        /// <summary>
        /// Empty accessors meet the interface without storing a handler.
        /// </summary>
        public event Action? ResourcesUpdated { add { } remove { } }

        public int Initialisations { get; private set; }
        public bool IsInitialized => Initialisations > 0;
        public IPushListener? PushListener { get; set; }
        public Func<string, string, bool>? IsRead { get; set; }
        public string ResourcesOrigin => "";

        /// <summary>
        /// Counts repeated calls too, though IsInitialized is already true after the first, so a
        /// second start would show in the test.
        /// </summary>
        public void Initialize(int appId, string apiKey, EngagementConfig config) => Initialisations++;

        public string GetAttribute(string resource, string attribute, string fallback) => fallback;

        public void SendEvent(string name, IReadOnlyDictionary<string, string> payload) { }

        public void UpdateUser(IReadOnlyDictionary<string, string> properties) { }

        public void ReportPurchase(string productId, double price, string currency, string purchase, string signature) { }
    }

    sealed class CountingListener : IStoreListener
    {
        public int Told { get; private set; }

        public void OnInitialized(IStoreCatalogue catalogue, IStoreRestorer restorer) => Told++;

        public void OnInitializeFailed(StoreFailure reason) { }

        public PurchaseProcessing ProcessPurchase(Product product) => PurchaseProcessing.Complete;

        public void OnPurchaseFailed(Product product, PurchaseFailure reason) { }
    }
}
