using Follower;

namespace Tamblewick.Content;

/// <summary>The widgets that both result screens have.</summary>
static class ResultWidgets
{
    /// <summary>The middle of the offer button, from the bottom of the screen.</summary>
    public const float OfferHeight = 420;

    const float ExitHeight = 180;
    const float OfferWidth = 800;

    public static UiRect TopBar() => Kit.TopBar(Kit.ExperiencePanel(), Kit.CoinPanel(opensShop: false));

    public static Reward Reward(Sprite icon, float x, float y) => new(Chip(icon, x, y).Exposing(out Label amount), amount);

    /// <summary>An icon and a figure on a slab, placed from the top of the screen.</summary>
    public static UiRect Chip(Sprite icon, float x, float y) =>
        Kit.Card(Palette.Panel).Sized(320, 160).Anchored(Anchor.Top, x, y).Holding(Kit.Amount(icon).At(0, 6));

    public static ResultButtons Buttons() => new(
        Offer(Kit.VideoButton("Free spin")).Holding(WheelScene.Miniature(190).Anchored(Anchor.Right, -40, 60)),
        Offer(Kit.VideoButton("Double reward"))
            .Holding(Kit.Sticker("x2", Palette.Ribbon).Anchored(Anchor.TopRight, -50, -10).As(out var ribbon))
            .With(new DoubleButtonUI { ribbon = ribbon }),
        Offer(Kit.VideoButton("Try it on")).Holding(Announcements.FreeSkinPicture().Sized(320).Anchored(Anchor.Right, -30, 40)),
        Kit.GoButton("Continue").Anchored(Anchor.Bottom, 0, ExitHeight),
        Kit.GoButton("Play again").Anchored(Anchor.Bottom, 0, ExitHeight));

    public static UiRect Offer(UiRect button) => button.Sized(OfferWidth, 200).Anchored(Anchor.Bottom, 0, OfferHeight);

    /// <summary>Gives the buttons their actions.</summary>
    public static T Answering<T>(this T result, ResultButtons buttons) where T : ResultController<T>
    {
        buttons.buttonFreeSpin.OnClick(result.FreeSpin);
        buttons.buttonDoubleReward.OnClick(result.DoubleReward);
        buttons.buttonFreeSkin.OnClick(result.FreeSkin);
        buttons.buttonContinue.OnClick(result.Continue);
        buttons.buttonPlayAgain.OnClick(result.PlayAgain);
        return result;
    }
}
