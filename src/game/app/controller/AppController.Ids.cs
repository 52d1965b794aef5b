/*
 * Names the store's products, the flags of granted bundles and the running coin totals. IapId puts
 * the app's identifier and a dot before a short id, and OnReceiptValidated strips them again to
 * find the pack or bundle.
 */
namespace Follower;

public sealed partial class AppController
{
    // The short ids of the store's products
    public const string IAPCoin1ID = "coins.1";
    public const string IAPCoin2ID = "coins.2";
    public const string IAPCoin3ID = "coins.3";
    public const string IAPCoin4ID = "coins.4";
    public const string IAPCoin5ID = "coins.5";
    public const string IAPBundleInfluencerID = "bundle.influencer";
    public const string IAPBundleFanID = "bundle.fan";
    public const string IAPBundleMegastarID = "bundle.megastar";
    /// <summary>
    /// Separate from bundle.influencer, with its own flag and contents: 100 coins here, 1,000
    /// there. Having bought one does not block the other.
    /// </summary>
    public const string IAPBundleInfluencerNewID = "bundle.influencer.new";
    public const string IAPBundleFanNewID = "bundle.fan.new";
    public const string IAPBundleWinter2018ID = "bundle.winter2018";
    public const string IAPSnowmanID = "test";

    // Stored flags: the bundle has been granted
    public const string IAPBundleInfluencerBought = "iap_bundle_influencer";
    public const string IAPBundleFanBought = "iap_bundle_fan";
    public const string IAPBundleMegastarBought = "iap_bundle_megastar";
    public const string IAPBundleInfluencerBoughtNew = "iap_bundle_influencer_new";
    public const string IAPBundleFanBoughtNew = "iap_bundle_fan_new";
    public const string IAPBundleWinter2018Bought = "iap_bundle_winter2018";

    // Stored totals of coins by where they came from, for analytics
    public const string TkCoinFromGame = "tk_coin";
    /// <summary>
    /// GrantCoins adds to this for coin packs and the coins in bundles alike.
    /// </summary>
    public const string TkCoinFromIAP = "tk_iap";
    public const string TkCoinFromSpin = "tk_spin";
}
