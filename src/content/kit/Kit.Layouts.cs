namespace Tamblewick.Content;

// Rows, columns and grids take the size of what they hold, and close up when a child is deactivated.
public static partial class Kit
{
    public static UiRect Row(params IEnumerable<Node> children) => Row(Gap, children);

    public static UiRect Row(float gap, params IEnumerable<Node> children) =>
        new UiRect("Row").With(new RowLayout { Spacing = gap, Fit = Fit.Both }).Holding(children);

    public static UiRect Column(params IEnumerable<Node> children) => Column(Gap, children);

    public static UiRect Column(float gap, params IEnumerable<Node> children) =>
        new UiRect("Column").With(new ColumnLayout { Spacing = gap, Fit = Fit.Both }).Holding(children);

    public static UiRect Grid(int columns, (float Width, float Height) cell, params IEnumerable<Node> children) => new UiRect("Grid")
        .With(new GridLayout { Columns = columns, CellSize = new(cell.Width, cell.Height), Spacing = new(Gap), Fit = Fit.Both })
        .Holding(children);

    /// <summary>A window on the first of these columns or grids. The others are there for tabs to switch to.</summary>
    public static UiRect ScrollArea(params IReadOnlyList<UiRect> pages) =>
        Group("Scroll area", pages.Select(page => page.Docked(Anchor.Top))).With(new ScrollView { Content = pages[0] });
}
