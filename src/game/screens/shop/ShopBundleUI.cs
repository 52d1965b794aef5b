/*
 * Fills a cell from its bundle in Initialize, after which only the countdown of a limited bundle
 * goes on changing it, once per frame.
 */
namespace Follower;

/// <summary>The shop's cell for a bundle, with its saving or the time that it has left.</summary>
public sealed class ShopBundleUI : Component
{
    public required Picture imageBundle;
    public required Label bundleName, textCoin, textStatus, textPriceCurrent;

    SaleCountdown? countdown;

    /// <summary>
    /// Null until Initialize has run. The shop reads it to find the cells of bought bundles.
    /// </summary>
    public ShopBundle? shopBundle { get; private set; }

    public void Initialize(ShopBundle bundle)
    {
        shopBundle = bundle;
        textCoin.Node.Active = bundle.coinValue > 0;
        textCoin.Text = bundle.coinValue.Format();
        // The offset is added to the current position, so Initialize should run only once per
        // cell, or the text would move again.
        textCoin.Node.LocalPosition += bundle.textCoinOffset;
        countdown = SaleCountdown.For(bundle, textStatus);
        textStatus.Text = countdown is null ? "SAVE 40%" : "0d 0m 0s";
        bundleName.Text = bundle.name;
        imageBundle.Sprite = bundle.sprite;
        textPriceCurrent.Text = bundle.PriceText;
    }

    public void Purchase() => shopBundle?.Purchase();

    protected override void OnFrame() => countdown?.Update();
}
