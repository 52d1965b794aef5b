using Follower;

namespace Tamblewick.Content;

/// <summary>The staging of the screens that show one thing off: a podium in the light, between two arrows.</summary>
static class Showcase
{
    /// <summary>The height of the podium's top above the bottom of the screen.</summary>
    public const float FloorY = 1060;

    const float PreviewSize = 1100;

    /// <summary>How far the middle of a preview's picture lies above its circle.</summary>
    const float PreviewRise = 0.292f * PreviewSize;

    const float ArrowsY = 1440;

    static readonly Sprite podium = Images.Svg("showcase/podium"), beam = Images.Svg("showcase/beam");

    public static UiRect Podium() => Kit.Picture(podium).Named("Podium").Sized(1080, 540).Anchored(Anchor.Bottom, 0, FloorY - 70);

    /// <summary>A beam from the top of the screen on to the podium.</summary>
    public static UiRect Spotlight(out Spotlight light)
    {
        var group = Kit.Group("Spotlight",
            Kit.Box(beam, Palette.Gold).Sized(1030, Screen.Height - FloorY).Docked(Anchor.Top).Exposing(out Picture spot),
            Kit.Group("Lit", Kit.Glow(1300, Color.White with { A = 0.45f }).Anchored(Anchor.Bottom, 0, FloorY + 250), Podium())
                .Fading().Exposing(out FadeGroup lit));
        spot.Fill = Fill.FromTop;
        light = new(spot, lit);
        return group;
    }

    /// <summary>A stage's figures, standing on the podium.</summary>
    public static UiRect Preview(PreviewStage stage) =>
        Kit.Picture(stage.Picture).Named("Preview").Sized(PreviewSize).Anchored(Anchor.Bottom, 0, FloorY + PreviewRise);

    /// <summary>The podium under a preview that may be kept in the dark. It then goes dark too, as if the lights were out.</summary>
    public static UiRect Podium(Picture preview) => Podium().Exposing(out Picture stand).With(new SharedShade(stand, preview));

    public static PreviewStage Stage() => new((int)PreviewSize);

    /// <summary>The back button and the coin counter.</summary>
    public static UiRect[] Frame(out UiRect back) => [Kit.BackButton().Fading().As(out back), Kit.CoinPanel().Fading()];

    /// <summary>The same with an arrow on either side of what is shown.</summary>
    public static UiRect[] Frame(out UiRect back, out UiRect previous, out UiRect next) =>
    [
        .. Frame(out back),
        Kit.PreviousButton().At(Kit.Margin + 70, ArrowsY - Screen.Height / 2f).Fading().As(out previous),
        Kit.NextButton().At(-Kit.Margin - 70, ArrowsY - Screen.Height / 2f).Fading().As(out next),
    ];

    public static UiRect Confetti(out Celebration confetti)
    {
        var burst = Content.Confetti.Burst().Anchored(Anchor.Bottom, 0, FloorY + 150);
        confetti = new(burst, Sounds.Confetti);
        return burst;
    }

    sealed class SharedShade(Picture stand, Picture preview) : Component
    {
        protected override void OnLateFrame() => stand.Color = Color.Lerp(Palette.Well, Color.White, preview.Color.R);
    }
}
