/*
 * Builds the prize wheel screen and a small whirling wheel for buttons elsewhere. Build lays out
 * the canvas, with one Sector for each entry of GachaController.Prizes, then gives the wheel and
 * buttons to a GachaController, whose methods answer the clicks.
 */
using Follower;
using Vantor;

namespace Tamblewick.Content;

/// <summary>The prize wheel on its stand, under a pointer.</summary>
static class WheelScene
{
    /// <summary>
    /// Glow, stand, disc, hub and pointer are all placed from WheelY, so the wheel moves as one.
    /// The pointer sits at 60 + 550 - 24 = 586, just inside the rim at 610.
    /// </summary>
    const float WheelSize = 1100, WheelY = 60;
    /// <summary>
    /// Spin stands at 330 - 60 = 270 and "Spin again" at 330, so they cover much the same place;
    /// "No thanks" lies below at 140.
    /// </summary>
    const float ButtonY = 330;

    static readonly Sprite disc = Images.Svg("wheel/disc"), hub = Images.Svg("wheel/hub");
    static readonly Sprite pointer = Images.Svg("wheel/pointer"), stand = Images.Svg("wheel/stand");

    public static void Register(Library library) => library.AddScene(Global.SceneGacha, Build);

    /// <summary>A little wheel that whirls, for a button that offers a spin.</summary>
    public static UiRect Miniature(float size) => new UiRect("Little wheel").Sized(size)
        .Holding(
            Kit.Picture(Images.Svg("wheel/miniature")).Stretched().As(out var wheel),
            Kit.Picture(pointer, size / 3).Anchored(Anchor.Top, 0, -size / 12))
        .With(new SpinButtonUI { wheel = wheel });

    static Node Build()
    {
        var canvas = Kit.Canvas(CanvasOrder.Popup,
            Kit.Wallpaper(),
            Kit.Glow(1700, Palette.Gold with { A = 0.55f }).At(0, WheelY),
            Kit.Picture(stand, 760).At(0, WheelY - 320),
            Kit.Picture(disc, WheelSize).Named("Wheel").At(0, WheelY).Holding(GachaController.Prizes.Select(Sector)).As(out var wheel),
            Kit.Picture(hub, 230).At(0, WheelY),
            Kit.Picture(pointer, 210).Named("Pointer").At(0, WheelY + WheelSize / 2 - 24),
            Kit.Heading("Lucky wheel"),
            Kit.CoinPanel(opensShop: false),
            new UiRect("Spin").Sized(700, 220).Anchored(Anchor.Bottom, 0, ButtonY - 60).Clickable().As(out var spin).Holding(
                Kit.Box(Art.Button, Palette.Go).Stretched().With(new Pulse()).Holding(
                    Kit.Box(Art.Gloss, Color.White).Stretched(),
                    Kit.Text("SPIN", TextSize.Huge).At(0, 12).Sized(600, 160))),
            Kit.VideoButton("Spin again").Sized(720, 200).Anchored(Anchor.Bottom, 0, ButtonY).As(out var spinAgain),
            Kit.TextButton("No thanks").Anchored(Anchor.Bottom, 0, ButtonY - 190).Cancelling().As(out var skip));

        // Comes after the canvas, whose out variables supply the wheel and the buttons.
        var gacha = new GachaController
        {
            wheel = wheel,
            buttonSpin = spin,
            buttonSpinAgain = spinAgain,
            buttonSkip = skip,
            soundSpin = Sounds.WheelTick,
        };
        spin.OnClick(gacha.Spin);
        spinAgain.OnClick(gacha.SpinAgain);
        skip.OnClick(gacha.Skip);
        return canvas.Named("Prize wheel").With(gacha);
    }

    /// <summary>
    /// The half step turns a prize to the middle of its sector: were sectors 45 degrees wide, index
    /// 0 would turn by 22.5 and index 1 by 67.5. The index is the prize's place in Prizes, so
    /// reordering that list moves the labels. The coin grows with the prize: 50 coins give a size
    /// of 140.
    /// </summary>
    static UiRect Sector(int coins, int index) => new UiRect("Sector").Turned(0, 0, (index + 0.5f) * GachaController.SectorDegrees).Holding(
        Kit.Text(coins.Format(), 140).Named("Prize").Sized(300, 170).At(0, 365),
        Kit.Picture(Art.Coin, 90 + coins).At(0, 215));
}
