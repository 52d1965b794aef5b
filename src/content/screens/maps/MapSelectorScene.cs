/*
 * Lays out the map chooser, one postcard with a picture and a name, and wires it to a
 * MapSelectorController. Register gives the library Build as the scene's builder. Build makes the
 * nodes first and catches them in out variables, then fills the controller with them, and ties the
 * buttons to the controller's methods last, since those need the controller to exist.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The maps, as postcards to leaf through.</summary>
static class MapSelectorScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneMapSelector, Build);

    static Node Build()
    {
        // The offer comes before the canvas because its Rect is one of the canvas's children, but
        // its SalePanel has to wait for the mark that the canvas expression makes.
        var offer = new Offer(Art.Lock);
        var frame = Showcase.Frame(out var back, out var previous, out var next);
        var canvas = Kit.Canvas(CanvasOrder.Page,
            Kit.Wallpaper().Exposing(out FadeGroup overlay).Holding(Kit.Heading("Maps")),
            Kit.Panel(Palette.Paper).Named("Map").Sized(810, 960).Anchored(Anchor.Bottom, 0, 1295).Fading().As(out var postcard).Holding(
                Kit.Box(Art.Rounded, Palette.Experience).Sized(740, 756).Docked(Anchor.Top, 0, -36).As(out var picture).Holding(
                    Kit.Glow(740),
                    Kit.Rays(740, Color.White, degreesPerSecond: -8),
                    Kit.Picture(null, 700).Named("Icon").Exposing(out Picture icon)),
                Kit.InkText(size: TextSize.Title).Named("Map name").Across(Anchor.Bottom, 116, y: 48, margin: 50).Exposing(out Label name),
                Offer.NewMark().Anchored(Anchor.TopRight, -90, -50).As(out var mark)),
            offer.Rect).Holding(frame);

        var screen = new MapSelectorController
        {
            overlay = overlay,
            frame = frame,
            panelMap = postcard,
            picture = picture,
            icon = icon,
            mapName = name,
            offer = offer.SalePanel("Selected", mark, out var buy, out var select),
        };
        back.OnClick(screen.Back);
        previous.OnClick(screen.PreviousMap);
        next.OnClick(screen.NextMap);
        buy.OnClick(screen.BuyMap);
        select.OnClick(screen.EquipMap);
        return canvas.Named("Map selector").With(screen);
    }
}
