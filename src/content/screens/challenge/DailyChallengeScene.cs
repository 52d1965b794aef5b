/*
 * Builds the daily challenge screen: an offer panel over a gift box, a timer below, and a prize
 * display for when the box is opened. Build creates the widgets first, then the controller that
 * holds them, then ties the buttons to the controller's methods. Prize builds the last group and
 * returns its pieces as one PrizeDisplay. The stage with the figures is shared: the prize group
 * previews it, the prize display works on its crowd, and the scene's root holds it.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>Today's challenge, under the gift box that it earns.</summary>
static class DailyChallengeScene
{
    /// <summary>
    /// A static field, so the image is requested once and shared by each build of the scene.
    /// </summary>
    static readonly Sprite coinPile = Images.Svg("shop/shop-03");

    public static void Register(Library library) => library.AddScene(Global.SceneDailyChallenge, Build);

    static Node Build()
    {
        // The offer is created early because its rectangle goes into the canvas, while its panel
        // and buttons are only made later, in the controller's initializer.
        var (stage, offer) = (Showcase.Stage(), new Offer(Art.Calendar));
        var frame = Showcase.Frame(out var back);
        // The two timer captions lie in the same place and both go to the controller, so only one
        // of them should be visible at a time. The frame is added last, after the prize group.
        var canvas = Kit.Canvas(CanvasOrder.Popup,
            Kit.Wallpaper(Palette.Well).Exposing(out FadeGroup overlay),
            Showcase.Spotlight(out var light),
            Kit.Heading("Daily challenge").Sized(920, 180).As(out var heading),
            Kit.GiftBox(out var box).Anchored(Anchor.Bottom, 0, Showcase.FloorY + 240).Fading().As(out var gift),
            offer.Rect,
            Kit.Pill(Palette.Night).Named("Timer").Sized(900, 130).Anchored(Anchor.Bottom, 0, 160).Fading().As(out var timer).Holding(
                Kit.Picture(Art.Clock, 150).Anchored(Anchor.Left, 40),
                TimerCaption("Expires in").As(out var expires),
                TimerCaption("Next challenge in").As(out var nextIn),
                Kit.Text(size: 60, color: Palette.Gold).Sized(280, 100).Docked(Anchor.Right, -36).Exposing(out Label time)),
            Prize(stage, out var prize, out var okay)).Holding(frame);

        // An initializer runs from top to bottom, so the offer's panel is asked for before its
        // buttons, and skip, play, open and refresh are set by the time they are wired below. The
        // heading is a child of the canvas, but is added to the frame list so that the controller
        // handles it along with the frame's pieces.
        var screen = new DailyChallengeController
        {
            overlay = overlay,
            frame = [.. frame, heading],
            light = light,
            offer = offer.Panel(),
            panelButtonSkipAndPlay = offer.Button(Kit.Row(
                Kit.VideoButton("Skip").Sized(480, 180).As(out var skip),
                Kit.GoButton("Play now").Sized(520, 180).As(out var play))),
            panelButtonOpenNow = offer.Button(Kit.GoButton("Open now")).As(out var open),
            panelButtonRefreshMission = offer.Button(Kit.VideoButton("New challenge").Sized(780, 180)).As(out var refresh),
            panelTimer = timer,
            textExpiredIn = expires,
            textNextChallengeIn = nextIn,
            textTimer = NumberText.Duration(time),
            panelGiftbox = gift,
            box = box,
            prize = prize,
        };
        // These handlers are bound to this controller, so they can be attached only after it is
        // made. The okay button comes from Prize, but its press also goes to the screen.
        back.OnClick(screen.Back);
        skip.OnClick(screen.SkipMission);
        play.OnClick(screen.PlayNow);
        open.OnClick(screen.OpenNow);
        refresh.OnClick(screen.RefreshMission);
        okay.OnClick(screen.Okay);
        // The stage sits beside the canvas, not in it; the canvas shows it through the preview.
        return new Node("Daily challenge").With(screen).Holding(stage.Node, canvas);
    }

    /// <summary>
    /// The caption ends at 130 + 450 = 580 in a pill 900 wide, and the time starts at 900 - 36 -
    /// 280 = 584, so the two just miss each other.
    /// </summary>
    static UiRect TimerCaption(string text) => Kit.Text(text, 52).Sized(450, 100).Docked(Anchor.Left, 130);

    /// <summary>
    /// Must be given the stage that the root will hold, since the preview and the crowd in the
    /// display have to be the same figures.
    /// </summary>
    static UiRect Prize(PreviewStage stage, out PrizeDisplay prize, out UiRect okay)
    {
        // Holds the pieces for both outcomes, a costume and coins, side by side in one group. Most
        // fade on their own, which lets the display bring up just those that fit the prize.
        var group = Kit.Group("Prize",
            Showcase.Preview(stage),
            Kit.Picture(coinPile, 900).Anchored(Anchor.Bottom, 0, Showcase.FloorY + 190).Fading().As(out var coins),
            Showcase.Confetti(out var confetti),
            Kit.Amount(Art.Coin, size: TextSize.Huge).Anchored(Anchor.Bottom, 0, 1640).Fading().Exposing(out Label amount).As(out var sum),
            PrizeTitle("You got a costume!").As(out var gotCostume),
            PrizeTitle("You got coins!").As(out var gotCoins),
            Kit.GoButton("Okay").Anchored(Anchor.Bottom, 0, 378).Fading().As(out okay));
        prize = new()
        {
            players = stage.Crowd,
            confetti = confetti,
            textYouGotSkin = gotCostume,
            textYouGotCoin = gotCoins,
            panelCoinReward = coins,
            panelCoinRewardAmount = sum,
            textCoinRewardAmount = amount,
            panelButtonOkay = okay,
        };
        return group;
    }

    /// <summary>
    /// Both titles get the same place, so they are alternatives and would be unreadable together.
    /// </summary>
    static UiRect PrizeTitle(string text) => Kit.Text(text, 100, Palette.Gold).Sized(1100, 130).Anchored(Anchor.Bottom, 0, 630).Fading();
}
