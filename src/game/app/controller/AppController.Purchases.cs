using Tamblewick.Services;

namespace Follower;

public sealed partial class AppController
{
    const float CoinFlightPause = 0.2f;

    static readonly string[] productIds =
    [
        IAPCoin1ID, IAPCoin2ID, IAPCoin3ID, IAPBundleInfluencerID, IAPBundleFanID, IAPBundleMegastarID,
        IAPCoin4ID, IAPCoin5ID, IAPBundleFanNewID, IAPBundleInfluencerNewID, IAPBundleWinter2018ID,
    ];

    // The first two have left the shop, but the store still knows them.
    static readonly Dictionary<string, BundleContents> bundles = new()
    {
        [IAPBundleInfluencerID] = new(IAPBundleInfluencerBought, 1000, "cosmetic_28"),
        [IAPBundleFanID] = new(IAPBundleFanBought, 3000, "cosmetic_31", "cosmetic_26"),
        [IAPBundleMegastarID] = new(IAPBundleMegastarBought, 500, "cosmetic_22", "cosmetic_17", "cosmetic_18"),
        [IAPBundleInfluencerNewID] = new(IAPBundleInfluencerBoughtNew, 100, "cosmetic_41"),
        [IAPBundleFanNewID] = new(IAPBundleFanBoughtNew, 300, "cosmetic_43", "cosmetic_42"),
        [IAPBundleWinter2018ID] = new(IAPBundleWinter2018Bought, 0, "cosmetic_26", "cosmetic_31", "cosmetic_28"),
    };

    /// <summary>Raised when a purchase other than a coin pack has been granted.</summary>
    public event Action? OnReceiptValidatedExceptCoin;

    /// <summary>The store's id of a product.</summary>
    public static string IapId(string shortId) => $"{AppInfo.Identifier}.{shortId}";

    /// <summary>The costumes in a bundle; none for any other id.</summary>
    public static IReadOnlyList<string> CostumesOf(string shortId) => bundles.GetValueOrDefault(shortId)?.Costumes ?? [];

    public bool IsBundleBought(string shortId) => bundles.TryGetValue(shortId, out var bundle) && SecurePrefs.GetBool(bundle.BoughtKey);

    /// <summary>An offer costs a video: nothing of it is granted until that has been watched to the end.</summary>
    public void OnReceiptValidated(string productId)
    {
        var shortId = productId.Replace(IapId(""), "");
        // Remove-ads is granted and thanked for at once: a video first would only keep the player waiting for what is already bought.
        if (productId == NopaController.IAPRemoveAds)
            GrantPurchase(shortId);
        else
            RewardedVideo.ShowUncounted(() => GrantPurchase(shortId));
    }

    static NopaController.IAPItem[] StoreItems() =>
    [
        .. productIds.Select(id => new NopaController.IAPItem(
            IapId(id), bundles.ContainsKey(id) ? NopaController.IAPType.NonConsumable : NopaController.IAPType.Consumable)
        {
            title = TitleOf(id),
        }),
    ];

    /// <summary>The name of a product on the store's sheet: the shop's name for it, or what it holds.</summary>
    static string TitleOf(string shortId) => (Shop.FindCoin(shortId), Shop.FindBundle(shortId), bundles.GetValueOrDefault(shortId)) switch
    {
        ({ } pack, _, _) => $"{pack.amount.Format()} coins",
        (_, { } listed, _) => listed.name,
        (_, _, { } bundle) => $"{bundle.Coins.Format()} coins and {bundle.Costumes.Length} costumes",
        _ => shortId,
    };

    void GrantPurchase(string shortId)
    {
        if (Shop.FindCoin(shortId) is { } pack)
        {
            GrantCoins(pack.amount);
        }
        else
        {
            if (bundles.TryGetValue(shortId, out var bundle))
                GrantBundle(bundle);
            OnReceiptValidatedExceptCoin?.Invoke();
        }
        NopaController.Instance.MarkProgressChanged();
        if (productIds.Contains(shortId))
            NopaController.Instance.ThankForPurchase(IapId(shortId));
    }

    void GrantBundle(BundleContents bundle)
    {
        if (!SecurePrefs.GetBool(bundle.BoughtKey))
        {
            if (bundle.Coins > 0)
                GrantCoins(bundle.Coins);
            foreach (var costume in bundle.Costumes)
            {
                if (Claim(Global.UserOwnedCosmetic + costume))
                    OnCosmeticPurchasedIAP(costume);
                LogCosmeticObtained(costume, "IAP");
            }
            SecurePrefs.SetBool(bundle.BoughtKey, true);
        }
        NopaController.Instance.ApplyRemoveAds();
    }

    void GrantCoins(int amount)
    {
        UserData.AddCoins(amount);
        SecurePrefs.AddLong(TkCoinFromIAP, amount);
        if (PanelCoin.Instance is { } panel)
            StartRoutine(StartUI(panel, amount));
    }

    /// <summary>Flies coins that are in the balance already from the pointer to their counter.</summary>
    static IEnumerable<Resume> StartUI(PanelCoin panel, int amount)
    {
        yield return Wait.For(CoinFlightPause);
        CurrencyEffectController.Instance.SpawnCoins(amount, Input.PointerPosition, panel, Color.White);
        yield return Wait.For(CoinFlightPause);
    }

    sealed record BundleContents(string BoughtKey, int Coins, params string[] Costumes);
}
