/*
 * Builds the popup that offers a timed reward bonus, and ties its two buttons to a BuffController:
 * watch to BuffPlayer, close to Close. The 25% and the 10 minutes are plain text here, so they
 * have to be kept in step by hand with the bonus itself.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The offer of richer rewards for a while.</summary>
static class BuffScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneBuff, Build);

    static Node Build()
    {
        // The Clipper cuts the rays to the well: 900 across and 70 above the middle, they would
        // reach 520 up, where the well ends at 310.
        var canvas = Kit.Canvas(CanvasOrder.Popup,
            Kit.Backdrop().Exposing(out Picture backdrop),
            Kit.Dialog(width: 1020,
                Kit.Title("Bonus time").Sized(740, 180),
                Kit.Well().Sized(880, 620).With(new Clipper()).Holding(
                    Kit.Rays(900, Palette.Gold with { A = 0.8f }).At(0, 70).As(out var rays),
                    Kit.Picture(Art.Coin, 200).At(-260, 40).Turned(0, 0, 12),
                    Kit.Picture(Art.Experience, 200).At(260, 40).Turned(0, 0, -12),
                    Kit.Picture(Art.Bolt, 380).At(0, 80).With(new Pulse(amount: 0.04f)),
                    Kit.Text("+25%", 160, Palette.Gold).At(0, -195)),
                Kit.Paragraph("More coins and experience from classic and solo matches for 10 minutes"),
                Kit.VideoButton("Watch").As(out var watch),
                Kit.CloseButton().As(out var close)).As(out var window));

        var buff = new BuffController { userInterface = new() { background = backdrop, window = window, particle = rays } };
        watch.OnClick(buff.BuffPlayer);
        close.OnClick(buff.Close);
        return canvas.Named("Buff").With(buff);
    }
}
