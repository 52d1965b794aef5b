/*
 * Builds the popup for a gift found in a match, with three choices: open it for a video, open it
 * for coins, or decline. A tutorial group in the same canvas offers a free opening instead, with a
 * fingertip pointing at its button. Build makes the widgets, hands them to a ChestController, and
 * then wires the buttons to it; which of the two sets is visible is up to the controller.
 */
using Follower;
using Vantor;

namespace Tamblewick.Content;

/// <summary>The gift box that was found in a match.</summary>
static class ChestScene
{
    /// <summary>
    /// Shared by the choices and the tutorial, so that the free button takes the exact place of the
    /// video button. Below it the coin button is at -420 - 210 = -630 and the refusal at -420 - 400
    /// = -820.
    /// </summary>
    const float FirstButtonY = -420;

    public static void Register(Library library) => library.AddScene(Global.SceneChest, Build);

    static Node Build()
    {
        // The tutorial comes last, after the gift and the coin panel. Its dark overlay does not
        // block the pointer, so it dims what is behind it without catching presses.
        var canvas = Kit.Canvas(CanvasOrder.Popup,
            Kit.Backdrop().Fading().Exposing(out FadeGroup overlay),
            Kit.Group("Gift",
                Kit.Rays(1400, Palette.Gold with { A = 0.6f }).At(0, 200),
                Kit.Heading("You found a gift!"),
                Kit.GiftBox(out var box).At(0, 180),
                new UiRect("Choices").At(0, FirstButtonY).As(out var choices).Holding(
                    Kit.VideoButton("Open").As(out var byVideo),
                    Kit.CoinButton("Open for coins").At(0, -210).Exposing(out Label price).As(out var byCoins),
                    Kit.TextButton("No thanks").At(0, -400).Cancelling().As(out var decline))).Fading().As(out var panel),
            Kit.CoinPanel(opensShop: false).As(out var coins),
            Kit.Group("Tutorial",
                Kit.Group("Overlay").With(new Picture { Color = Palette.Night with { A = 0.35f }, BlocksPointer = false })
                    .Fading().Exposing(out FadeGroup overlayTutorial),
                Kit.GoButton("Open for free").At(0, FirstButtonY).As(out var forFree),
                Kit.Fingertip().At(250, FirstButtonY - 30).As(out var hand)).As(out var tutorial));
        // Goes inside the box rather than on the canvas, so it moves with the box; it must not
        // block the pointer either.
        box.Inside.AddChild(new UiRect("Confetti").With(new Confetti { BlocksPointer = false }));

        var chest = new ChestController
        {
            overlay = overlay,
            panelChest = panel,
            box = box,
            choices = choices,
            buttonWatchAd = byVideo,
            buttonBuy = byCoins,
            panelCoin = coins,
            tutorial = tutorial,
            overlayTutorial = overlayTutorial,
            buttonOpenTutorial = forFree,
            iconHand = hand,
        };
        // The price is read from the controller, so the caption has no number of its own to keep
        // in step. It is written once, here, and would not follow a later change of coinCost.
        price.Text = chest.coinCost.Format();
        byVideo.OnClick(chest.OpenByAd);
        byCoins.OnClick(chest.OpenByCoin);
        forFree.OnClick(chest.OpenTutorial);
        decline.OnClick(chest.Close);
        // There is no stage to hold beside the canvas, so the canvas itself is the root and
        // carries the controller.
        return canvas.With(chest);
    }
}
