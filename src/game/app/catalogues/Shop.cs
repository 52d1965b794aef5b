/*
 * Holds the shop's offers in two catalogues, one of bundles and one of coin packs, each looked up
 * by short id. The Get methods for a bundle or a coin pack always answer with an offer, while the
 * Find methods and the limited lookup give null, so callers that must notice an unknown id need
 * the latter.
 */
using static Follower.AppController;

namespace Follower;

/// <summary>The catalogue of the shop's bundles and coin packs.</summary>
public static class Shop
{
    public const string pathSprites = "Shop/";

    static readonly Slot<Catalogue<ShopBundle>> allBundles = new(Bundles);
    static readonly Slot<Catalogue<ShopCoin>> allCoins = new(Coins);

    /// <summary>
    /// Both catalogues are built before either is replaced. Offers fetched earlier stay outside the
    /// new catalogues.
    /// </summary>
    public static void Init() => (allBundles.Value, allCoins.Value) = (Bundles(), Coins());

    /// <summary>The bundle with this id, or else the first.</summary>
    public static ShopBundle GetBundle(string id) => allBundles.Value.Find(id) ?? allBundles.Value.All[0];

    /// <summary>The coin pack with this id, or else the first.</summary>
    public static ShopCoin GetCoin(string id) => FindCoin(id) ?? allCoins.Value.All[0];

    /// <summary>
    /// Null for an ordinary bundle as well as for an unknown id, since the cast fails quietly.
    /// </summary>
    public static ShopBundleLimited? GetBundleLimited(string id) => allBundles.Value.Find(id) as ShopBundleLimited;

    public static bool IsBundleLimited(ShopBundle bundle) => bundle is ShopBundleLimited;

    internal static ShopCoin? FindCoin(string id) => allCoins.Value.Find(id);

    internal static ShopBundle? FindBundle(string id) => allBundles.Value.Find(id);

    /// <summary>
    /// The first entry is what GetBundle falls back to, so reordering changes that answer. The
    /// limited bundle sets no coinValue, which leaves it at 0.
    /// </summary>
    static Catalogue<ShopBundle> Bundles() => new(
        new ShopBundle(IAPBundleInfluencerNewID, "shop-13") { name = "行动派", coinValue = 100 },
        new ShopBundle(IAPBundleFanNewID, "shop-12") { name = "狂热爱好者", coinValue = 300, textCoinOffset = new(-200, 20, 0) },
        new ShopBundle(IAPBundleMegastarID, "shop-10") { name = "超级明星", coinValue = 500, textCoinOffset = new(-350, -5, 0) },
        new ShopBundleLimited(IAPBundleWinter2018ID, "shop-14") { name = "圣诞套装", remoteVarsCollection = Remote.WinterBundle });

    /// <summary>
    /// Listed order is kept, not sorted by amount; the pack of 200 comes first and so answers for
    /// unknown ids in GetCoin.
    /// </summary>
    static Catalogue<ShopCoin> Coins() => new(
        new ShopCoin(IAPCoin1ID, "shop-03") { amount = 200 },
        new ShopCoin(IAPCoin2ID, "shop-02") { amount = 500 },
        new ShopCoin(IAPCoin3ID, "shop-04") { amount = 800 },
        new ShopCoin(IAPCoin4ID, "shop-01") { amount = 75 },
        new ShopCoin(IAPCoin5ID, "shop-11") { amount = 1000 });
}
