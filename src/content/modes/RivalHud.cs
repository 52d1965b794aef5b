/*
 * Builds the match widgets that depend on rivals: the rank strip, the kill counter and the layer
 * of bot indicators. The classic and stay modes put them in their canvas and give the drivers or
 * labels from the out parameters to their flow controllers. Rank rows are all made at once, while
 * indicators come from a template, so the panel for them starts empty.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>What the modes with bots add to the display.</summary>
static class RivalHud
{
    const int TopRows = 3;
    /// <summary>
    /// The pitch is the step from one row to the next: 86 less a height of 76 leaves a gap of 10.
    /// </summary>
    const float RowWidth = 600, RowHeight = 76, RowPitch = 86;

    /// <summary>How much of a row's round end lies beyond the edge of the screen.</summary>
    const float Tuck = 40;

    /// <summary>
    /// One template serves every BotIndicators that is made here; it holds the recipe, not a
    /// finished widget.
    /// </summary>
    static readonly Template indicator = new(Indicator);

    public static UiRect Strip(out RankStrip strip)
    {
        // Makes one row more than TopRows: indexes 0 to 2 are the top places and index 3 is the
        // extra row, passed separately below. ToArray matters, since a lazy query would build a
        // second set of rows when the group enumerates it.
        var rows = Enumerable.Range(0, TopRows + 1).Select(Row).ToArray();
        strip = new RankStrip(rows[..TopRows], rows[TopRows]);
        return Kit.Group("Rank strip", rows.Select(row => row.Node));
    }

    /// <summary>
    /// Lies under the timer at the same left offset: its top is at -100 - 84 = -184, and the timer
    /// ends at -48 - 104 = -152, which leaves 32 between them.
    /// </summary>
    public static UiRect KillCounter(out Label kills) => Kit.Pill(MatchHud.Glass).Named("Kills").Sized(360, RowHeight)
        .Docked(Anchor.TopLeft, Kit.Margin + 24, MatchHud.FirstLine - 84)
        .Holding(
            Kit.Text(size: 46).Stretched(new Padding(Left: 80, Right: 26)).Exposing(out kills),
            Kit.Picture(Art.Skull, 96).Anchored(Anchor.Left, 26));

    public static UiRect Indicators(out BotIndicators indicators)
    {
        var panel = Kit.Group("Indicators");
        indicators = new BotIndicators(indicator, panel);
        return panel;
    }

    /// <summary>
    /// Row 0 starts at -48, level with the timer's top, and row 3 at -48 - 3 * 86 = -306. The row
    /// sticks out past the right edge by Tuck, so the text's right padding adds Tuck to its 16 to
    /// stay on screen.
    /// </summary>
    static RankUI Row(int index) => Kit.Pill().Named("Rank").Sized(RowWidth, RowHeight)
        .Docked(Anchor.TopRight, Tuck, MatchHud.FirstLine + 52 - index * RowPitch)
        .Exposing(out Picture background)
        .Holding(Kit.Text(size: 46).Literal().Aligned(Anchor.Left).Stretched(new Padding(Left: 34, Right: Tuck + 16))
            .Exposing(out Label text))
        .Add(new RankUI { background = background, textValue = text, defaultColor = MatchHud.Glass, playerColor = Palette.Plain });

    static UiRect Indicator() => new UiRect("Indicator").Sized(100)
        .Holding(
            Kit.Picture(Art.Pointer, 150).Exposing(out Picture arrow),
            Kit.Picture(Art.Skull, 70).Exposing(out Picture skull),
            Kit.Text(size: TextSize.Small).Literal().Sized(236, 52).At(0, -88).Exposing(out Label name))
        .With(new NavigationUI { iconArrow = arrow, iconSkull = skull, textName = name });
}
