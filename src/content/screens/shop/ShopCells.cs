/*
 * Makes the shop's cards: coin packs, free coins and bundles. CoinPack and FreeCoins share the
 * look of CoinCard, and all three kinds share PriceTag. On a coin pack or a bundle, a component
 * holds the card's picture and labels, and its Purchase is the card's click; the free card has no
 * such component, so its picture and texts are written here.
 */
using Follower;
using Vantor;

namespace Tamblewick.Content;

/// <summary>The cards on the shop's shelves. Each is one large button, whose price tag only looks like one.</summary>
static class ShopCells
{
    /// <summary>
    /// Two coin cards and a gap of 28 are as wide as a bundle: 2 * 548 + 28 = 1124.
    /// </summary>
    public static Vector2 CoinSize => new(548, 500);
    public static Vector2 BundleSize => new(1124, 500);

    /// <summary>
    /// The id serves here as the card's name; it is not passed to the ShopCoinUI directly.
    /// </summary>
    public static UiRect CoinPack(string id)
    {
        var card = CoinCard(id, Palette.Card, out var image, out var amount, out var price);
        var cell = card.Add(new ShopCoinUI { image = image, textAmount = amount, textCost = price });
        return card.OnClick(cell.Purchase);
    }

    public static UiRect FreeCoins()
    {
        var card = CoinCard("Free coins", Palette.Go, out var image, out var amount, out var price);
        (image.Sprite, amount.Text, price.Text) = (Images.Svg("shop/free-coins"), ShopController.FreeCoinAmount.Format(), "FREE");
        return card;
    }

    public static Node Bundle()
    {
        var card = Kit.Card().Named("Bundle").Clickable().Holding(
            Kit.Picture(sprite: null).Sized(1080, 330).Anchored(Anchor.Top, 0, -187).Exposing(out Picture image).As(out var picture)
                .Holding(Kit.Text(size: 84).Sized(260, 100).At(0, -106).Exposing(out Label coins)),
            Kit.Sticker("").Named("Status").Sized(290, 76).Turned(0, 0, 5).Anchored(Anchor.TopLeft, 128, -30).Exposing(out Label status),
            Kit.Text(size: 64).Aligned(Anchor.Left).Sized(380, 90).Docked(Anchor.BottomLeft, 44, 40).Exposing(out Label name),
            Kit.Amount(Art.NoAds, "No ads", 46).Anchored(Anchor.Bottom, -10, 85),
            PriceTag().Anchored(Anchor.BottomRight, -214, 88).Exposing(out Label price));

        var cell = card.Add(new ShopBundleUI
        {
            imageBundle = image,
            bundleName = name,
            textCoin = coins,
            textStatus = status,
            textPriceCurrent = price,
        });
        // Added after the cell because the lambda reads it. The bundle is asked for when the
        // figures start, not now, and if it is still null then, no costumes are drawn.
        picture.AddChild(BundleCostumes.Picture(() => cell.shopBundle).At(0, 14).Scaled(0.94f));
        return card.OnClick(cell.Purchase);
    }

    static UiRect CoinCard(string name, Color color, out Picture image, out Label amount, out Label price) => Kit.Card(color).Named(name)
        .Clickable().Holding(
            Kit.Glow(440, Color.White with { A = 0.6f }).At(0, 70),
            Kit.Picture(sprite: null).Sized(350, 280).At(0, 98).Exposing(out image),
            Kit.Text(size: TextSize.Title).Sized(400, 110).At(0, -50).Exposing(out amount),
            PriceTag().Anchored(Anchor.Bottom, 0, 88).Exposing(out price));

    /// <summary>
    /// The text's left padding of 112 clears the video icon, which ends at 68 + 38 = 106.
    /// </summary>
    static UiRect PriceTag() => Kit.Box(Art.Button, Palette.Video).Named("Price").Sized(370, 116).Holding(
        Kit.Box(Art.Gloss, Color.White).Stretched(),
        Kit.Picture(Art.Video, 76).Anchored(Anchor.Left, 68, 8),
        Kit.Text().Stretched(new Padding(Left: 112, Bottom: 24, Right: 28, Top: 8)));
}
