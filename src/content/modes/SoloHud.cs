namespace Tamblewick.Content;

/// <summary>What only the solo mode shows: the crowd on its way to the top reward, and the best so far.</summary>
static class SoloHud
{
    public static UiRect Progress(out Slider bar, out Label count) => Kit.ProgressBar(Palette.Go, textSize: 64).Sized(660, 104)
        .Docked(Anchor.TopRight, -Kit.Margin, MatchHud.FirstLine + 52)
        .Exposing(out bar).Exposing(out count)
        .Holding(Kit.Picture(Art.Crowd, 136).Anchored(Anchor.Left, 20));

    public static UiRect Best(out Label best) => Kit.Text(color: Palette.Gold).Aligned(Anchor.Right).Sized(600, 70)
        .Docked(Anchor.TopRight, -Kit.Margin - 20, MatchHud.FirstLine - 64)
        .Exposing(out best);
}
