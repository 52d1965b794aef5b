/*
 * Fills the popup with one bundle's name, picture and price when the screen starts, then checks on
 * each frame whether the store is ready, how much time is left and whether the bundle is bought.
 * Purchase does not close the popup itself: it stays until a frame finds the bundle bought.
 */
namespace Follower;

/// <summary>Offers one bundle of the shop, until it is granted or turned down.</summary>
public sealed class BundlePromoController : ScreenController<BundlePromoController>
{
    public required string id;
    public required UiRect window;
    public required Picture image;
    public required Label nameText, timerText, priceText;

    SaleCountdown? countdown;

    /// <summary>Whether the store has given its price.</summary>
    bool isInitialized;

    ShopBundle Bundle => Shop.GetBundle(id);

    public void Purchase() => Bundle.Purchase();

    public void Close() => Unload();

    protected override void OnStarted()
    {
        nameText.Text = Bundle.name;
        image.Sprite = Bundle.sprite;
        isInitialized = IAPManager.Instance.IsInitialized;
        priceText.Text = isInitialized ? Bundle.PriceText : Localization.GetText("loading_ellipsis").ToUpperInvariant();
        countdown = SaleCountdown.For(Bundle, timerText);
        window.PunchScale(new Vector3(0.15f), 0.2f).Eased(Ease.OutBack);
    }

    protected override void OnFrame()
    {
        // Acts once at most, if the store becomes ready only after the popup has opened, and puts
        // the price in place of the loading text.
        if (!isInitialized && IAPManager.Instance.IsInitialized)
            (isInitialized, priceText.Text) = (true, Bundle.PriceText);
        countdown?.Update();
        if (Bundle.IsBought)
            Close();
    }
}
