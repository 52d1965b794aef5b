/*
 * Builds the wardrobe: a preview on a podium, arrows to step through the looks, tabs for the kind
 * of item, and buttons for the free and premium lists. An Offer supplies the panel with the buy,
 * equip and watch buttons and the trial's countdown. Build lays out the canvas, gives the
 * controller the widgets it has to change, and wires each button to one of its methods. The stage
 * with the figures is held by the root, next to the canvas.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The wardrobe: a look on the podium, what it takes to wear it, and a tab for each kind of item.</summary>
static class CosmeticsScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneCosmetics, Build);

    static Node Build()
    {
        var (stage, offer) = (Showcase.Stage(), new Offer(Art.Lock));
        // The overload with three out parameters also yields the arrows to the previous and next
        // look.
        var frame = Showcase.Frame(out var back, out var previous, out var next);
        // The order counts: a tab's index is what ChangeCosmeticType receives, 0 for costumes, 1
        // for circles and 2 for faces. Moving a tab here means changing what the controller makes
        // of that number.
        UiRect[] tabs = [Tab("Costumes", Art.Shirt), Tab("Circles", Art.Circle), Tab("Faces", Art.Face)];
        // Built ahead of the canvas because the podium, which comes earlier in the tree than the
        // figures, already needs their picture.
        var figures = Showcase.Preview(stage).Exposing(out Picture preview);
        var canvas = Kit.Canvas(CanvasOrder.Page,
            Kit.Wallpaper().Exposing(out FadeGroup overlay).Holding(
                Kit.Text("Cosmetics", TextSize.Title).Aligned(Anchor.Left).Sized(520, 120).Docked(Anchor.TopLeft, 230, -54),
                Showcase.Podium(preview),
                Kit.Dock()),
            figures,
            Offer.NewMark().Anchored(Anchor.Bottom, 320, 1690).As(out var mark),
            ListButton("Free", Art.Star, x: -250).As(out var free),
            ListButton("Premium", Art.Crown, x: 250).As(out var premium),
            offer.Rect,
            Kit.Row(tabs).Anchored(Anchor.Bottom, 0, 132)).Holding(frame);

        // The offer's calls run in the order written: the panel with buy and select, then the
        // watch button, then the trial figure. The tabs and list buttons are passed as their
        // pictures, next to the two colours that mark the active and inactive ones.
        var screen = new CosmeticsController
        {
            overlay = overlay,
            frame = frame,
            players = stage.Crowd,
            icon = preview,
            offer = offer.SalePanel("Equipped", mark, out var buy, out var select),
            buttonWatchAd = offer.Button(Kit.VideoButton("Watch")).As(out var watch),
            panelBubbleLimitedDuration = offer.Figure("Trial ends in", Art.Clock, out var timeLeft),
            textLimitedDuration = NumberText.Duration(timeLeft),
            tabs = new()
            {
                buttonTypes = Array.ConvertAll(tabs, tab => tab.Part<Picture>()),
                buttonCosmeticFree = free.Part<Picture>(),
                buttonCosmeticPremium = premium.Part<Picture>(),
                activeButtonColor = Palette.Ribbon,
                inactiveButtonColor = Palette.Card,
            },
        };
        back.OnClick(screen.Back);
        previous.OnClick(screen.PreviousCosmetic);
        next.OnClick(screen.NextCosmetic);
        free.OnClick(screen.OnClickCosmeticFree);
        premium.OnClick(screen.OnClickCosmeticPremium);
        buy.OnClick(screen.BuyCosmetic);
        select.OnClick(screen.EquipCosmetic);
        watch.OnClick(screen.WatchAd);
        // Index and tab are new variables on each pass, so each handler keeps its own number; a
        // single counter shared by the handlers would leave them all with its final value.
        foreach (var (index, tab) in tabs.Index())
            tab.OnClick(() => screen.ChangeCosmeticType(index));
        return new Node("Cosmetics").With(screen).Holding(stage.Node, canvas);
    }

    static UiRect Tab(string caption, Sprite icon) => Kit.TileButton(caption, icon).Sized(340, 210).Fading();

    /// <summary>
    /// The offset is from the middle of the screen. At -250 and 250 with a width of 470, the two
    /// buttons span -485 to -15 and 15 to 485, which leaves 30 between them.
    /// </summary>
    static UiRect ListButton(string caption, Sprite icon, float x) =>
        Kit.Button(caption, Palette.Card, icon: icon).Sized(470, 150).Anchored(Anchor.Top, x, -Kit.TopBarHeight - 95).Fading();
}
