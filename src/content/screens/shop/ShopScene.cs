/*
 * Registers the shop's scene and pictures with the library, and builds the screen on request.
 * Build makes the two shelves first, then the canvas that holds them, and last the ShopController,
 * because the controller is handed parts that the earlier steps yield through out variables. Coin
 * cells are built here from the id list, while bundles go to the controller as ids, with a
 * template to make their cells from.
 */
using Follower;
using static Follower.AppController;

namespace Tamblewick.Content;

/// <summary>The shop: a stall with an awning, and a shelf each for coins and bundles.</summary>
static class ShopScene
{
    const float AwningHeight = 400;

    /// <summary>From the top of the screen to the shelves.</summary>
    const float ShelfDrop = 560;

    /// <summary>
    /// The coin cells are made in this order, so pack 4 comes first. The controller gets the same
    /// array, which keeps its ids in step with the cells.
    /// </summary>
    static readonly string[] coins = [IAPCoin4ID, IAPCoin1ID, IAPCoin2ID, IAPCoin3ID, IAPCoin5ID];
    static readonly string[] bundles = [IAPBundleWinter2018ID, IAPBundleMegastarID, IAPBundleFanNewID, IAPBundleInfluencerNewID];

    /// <summary>
    /// Each name serves twice: "shop-01" ends both the asset's key and the drawing's path,
    /// shop/shop-01, so a rename must cover both.
    /// </summary>
    static readonly string[] pictures = ["shop-01", "shop-02", "shop-03", "shop-04", "shop-10", "shop-11", "shop-12", "shop-13", "shop-14"];

    public static void Register(Library library)
    {
        library.AddScene(Global.SceneShop, Build);
        foreach (var name in pictures)
            library.AddAsset(Shop.pathSprites + name, () => Images.Svg($"shop/{name}"));
    }

    static Node Build()
    {
        // The free coins follow the five packs, so six cells fill three rows of two.
        var coinShelf = Shelf("Coin packs", columns: 2, ShopCells.CoinSize)
            .Holding(coins.Select(ShopCells.CoinPack)).Holding(ShopCells.FreeCoins().As(out var freeCoins));
        // Holds only the sold-out notice at first, which lies outside the layout and so takes no
        // cell from a bundle.
        var bundleShelf = Shelf("Bundles on sale", columns: 1, ShopCells.BundleSize).Holding(SoldOut());

        // ShelfDrop moves three things together: the panel starts 560 down, the scroll area 570,
        // and the tabs are anchored at 82 - 560 = -478.
        var canvas = Kit.Canvas(CanvasOrder.Shop,
            Kit.Backdrop().Exposing(out Picture backdrop),
            Kit.Group("Contents",
                Kit.Panel(Palette.Well).Stretched(new Padding(Left: 10, Bottom: -100, Right: 10, Top: ShelfDrop)),
                Kit.ScrollArea(coinShelf, bundleShelf).Stretched(new Padding(Top: ShelfDrop + 10)).Exposing(out ScrollView scroll))
                .With(new Picture { Color = Palette.Panel }).As(out var contents),
            Kit.TopBar(
                Kit.Box(Images.Svg("shop/awning"), Color.White).Across(Anchor.Top, AwningHeight),
                Kit.BackButton().As(out var back),
                Kit.CoinPanel(opensShop: false)).As(out var topBar),
            Kit.Ribbon("Shop").Sized(620, 180).Anchored(Anchor.Top, 0, -290).As(out var title),
            Kit.Row(28,
                Tab("Coins tab", "Coins", Art.Coin).Exposing(out Button coinTab),
                Tab("Bundles tab", "Bundles", Art.Crown).Exposing(out Button bundleTab))
                .Anchored(Anchor.Top, 0, 82 - ShelfDrop).As(out var tabs));

        // canvas.Add returns the tab group it attaches, so the controller and the canvas share
        // one.
        var shop = new ShopController
        {
            coins = coins,
            bundles = bundles,
            userInterface = new()
            {
                background = backdrop,
                topBar = topBar,
                title = title,
                tabs = tabs,
                buttonFreeCoin = freeCoins,
                contents = contents,
                coinsContainer = coinShelf,
                bundlesContainer = bundleShelf,
                bundleTemplate = new Template(ShopCells.Bundle),
                scrollRect = scroll,
                tabLayout = canvas.Add(new TabGroup
                {
                    pages = [new(coinTab, coinShelf), new(bundleTab, bundleShelf)],
                    activeColor = Palette.Plain,
                    inactiveColor = Palette.Well,
                }),
            },
        };
        back.OnClick(shop.Back);
        freeCoins.OnClick(shop.FreeCoin);
        // The controller joins the canvas last, once its fields are filled and the buttons are
        // wired to it.
        return canvas.Named("Shop screen").With(shop);
    }

    static UiRect Tab(string name, string caption, Sprite icon) =>
        Kit.Button(caption, Palette.Plain, icon: icon).Named(name).Sized(548, 150);

    static UiRect Shelf(string name, int columns, Vector2 cell) => new UiRect(name).Sized(Screen.Width, 0).With(new GridLayout
    {
        Columns = columns,
        CellSize = cell,
        Spacing = new(28),
        Padding = new(Top: 40),
        Alignment = Anchor.Top,
    });

    /// <summary>Lies under the first cell, so it shows when none is left.</summary>
    static UiRect SoldOut() => Kit.Column(Kit.Picture(Art.GiftOpen, 260), Kit.Text("No more bundles for now"))
        .Named("Sold out").Anchored(Anchor.Top, 0, -310).OutsideLayout();
}
