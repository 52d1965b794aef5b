/*
 * Builds the popup that sells one fixed bundle, the one named by BundleId. The title, picture,
 * timer and price label are caught while the canvas is built and handed to a BundlePromoController
 * along with the id, and the buy and close buttons call its methods.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The promotion of the winter bundle.</summary>
static class WinterPromoScene
{
    const string BundleId = AppController.IAPBundleWinter2018ID;

    static readonly Sprite rim = Images.Svg("frames/rim") with { Border = new Vector4(45) };

    public static void Register(Library library) => library.AddScene(Global.SceneBundlePromoWinter2018, Build);

    static Node Build()
    {
        // The picture is 2030 wide, but its window is the 1000 by 640 showcase less 20 on each
        // side, 960 by 600, and the Clipper cuts it to that. The costumes stand outside the window
        // group, so they are not cut. Their bundle is looked up by a lambda when the figures
        // start, whereas the costume count in the row is read right here in Build.
        var canvas = Kit.Canvas(CanvasOrder.Popup,
            Kit.Backdrop(),
            Kit.Dialog(width: 1100,
                Kit.Title("").Tinted(Palette.Danger).Exposing(out Label name),
                new UiRect("Showcase").Sized(1000, 640).Holding(
                    Kit.Group("Window", Kit.Picture(sprite: null).Sized(2030, 620).Exposing(out Picture image))
                        .Stretched(20).With(new Clipper()),
                    Kit.Box(rim, Palette.Gold).Stretched(),
                    BundleCostumes.Picture(() => Shop.GetBundle(BundleId)).At(0, -14).Scaled(1.3f)),
                Kit.Row(70,
                    Kit.Amount(Art.Shirt, $"{AppController.CostumesOf(BundleId).Count} costumes", TextSize.Body),
                    Kit.Amount(Art.NoAds, "No ads", TextSize.Body)),
                Kit.Counter(Art.Clock).Named("Time left").Sized(560, 100).Exposing(out Label timer),
                Kit.VideoButton("Buy").Exposing(out Label price).As(out var buy),
                Kit.CloseButton().As(out var close)).As(out var window));

        var promo = new BundlePromoController
        {
            id = BundleId,
            window = window,
            image = image,
            nameText = name,
            timerText = timer,
            priceText = price,
        };
        buy.OnClick(promo.Purchase);
        close.OnClick(promo.Close);
        return canvas.Named("Promo").With(promo);
    }
}
