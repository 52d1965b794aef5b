/*
 * Registers and builds the skins screen, a row of heads above a row of bodies. Both rows start
 * empty: SkinsController gets them with two templates, and each run of a template makes a new card
 * through Cell, which differs only in the behaviour passed in.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The heads and bodies of the skins catalogue.</summary>
static class SkinsScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneSkins, Build);

    static Node Build() => Kit.Canvas(CanvasOrder.Page,
            Kit.Wallpaper(),
            Kit.CoinPanel(opensShop: false),
            Kit.Heading("Skins"),
            Kit.Column(
                Kit.Text("Heads", TextSize.Title),
                Kit.Row().As(out var heads),
                Kit.Text("Bodies", TextSize.Title),
                Kit.Row().As(out var bodies)).At(0, -140))
        .With(new SkinsController
        {
            panelHead = heads,
            panelBody = bodies,
            headTemplate = new(() => Cell(parts => new SkinsHeadItem(parts))),
            bodyTemplate = new(() => Cell(parts => new SkinsBodyItem(parts))),
        });

    static UiRect Cell(Func<SkinsCell.Parts, SkinsCell> behaviour)
    {
        // Price, "Equip" and "Equipped" share the spot at (0, -170), as they stand for different
        // states of one item.
        var card = Kit.Card().Sized(460, 540).Holding(
            Kit.Picture(null, 320).At(0, 70).Exposing(out Picture icon),
            Kit.Amount(Art.Coin).At(0, -170).Exposing(out Label price).As(out var locked),
            Kit.Text("Equip", TextSize.Button).Sized(400, 100).At(0, -170).As(out var unlocked),
            Kit.Amount(Art.Tick, "Equipped", TextSize.Body).At(0, -170).As(out var equipped));
        // The behaviour needs the finished widgets, so it is made last. Mind the order: unlocked
        // goes before locked.
        return card.Clickable(card.Add(behaviour(new(price, icon, unlocked, locked, equipped))).OnClick);
    }
}
