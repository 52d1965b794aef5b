/*
 * Shows the amount and price of one coin pack, which Initialize looks up by its id. Until then
 * there is no pack, and Purchase does nothing.
 */
namespace Follower;

/// <summary>The shop's cell for a pack of coins.</summary>
public sealed class ShopCoinUI : Component
{
    public required Picture image;
    public required Label textAmount, textCost;

    ShopCoin? shopCoin;

    public void Initialize(string shopCoinId)
    {
        shopCoin = Shop.GetCoin(shopCoinId);
        image.Sprite = shopCoin.sprite;
        textAmount.Text = shopCoin.amount.Format();
        textCost.Text = shopCoin.PriceText;
    }

    public void Purchase() => shopCoin?.Purchase();
}
