/*
 * Checks where rectangles end up when anchors, columns, rows and grids place them. The origin is
 * the bottom left corner of the screen and y grows upwards. As hands out a rectangle from inside a
 * nested expression so that a test can change it later. Anchored rectangles are read straight
 * after a change, but rows and columns are read after app.Step, which lays them out again.
 */
namespace Tamblewick.Tests;

public sealed class LayoutTests : EngineFixture
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_as_it_changes()
    {
        Show(Box(400, 200).Docked(Anchor.BottomLeft).As(out var parent).Holding(
            Box(50, 50).Docked(Anchor.TopRight, -10, -20).As(out var corner),
            new UiRect().Stretched(new Padding(Left: 10, Top: 30)).As(out var filling)));
        // The parent's top right corner is at (400, 200). The offset puts this corner at (390,
        // 180), and the size of 50 gives the other one.
        Assert.Equal(new Rect(new(340, 130), new(390, 180)), corner.ScreenRect);

        parent.Sized(600, 300);
        Assert.Equal(new Rect(new(540, 230), new(590, 280)), corner.ScreenRect);
        // Only Left and Top are padded, so the rectangle reaches the right edge at 600 and the
        // bottom at 0, and stops at 300 - 30 = 270.
        Assert.Equal(new Rect(new(10, 0), new(600, 270)), filling.ScreenRect);

        corner.LocalPosition += new Vector3(5, 0, 0);
        // A move through LocalPosition must show in the anchored offset too: -10 + 5 = -5.
        Assert.Equal(new Vector2(-5, -20), corner.AnchoredPosition);
    }

    [Fact]
    public void A_column_closes_its_gaps_and_leaves_a_moved_child_alone()
    {
        var layout = new ColumnLayout { Spacing = 10, Padding = Padding.All(5), Fit = Fit.Height };
        Show(Box(100, 0).Docked(Anchor.Top).With(layout).As(out var column).Holding(
            Box(50, 40).As(out var first), Box(50, 40).With(new LayoutElement()).As(out var second), Box(50, 60).As(out var third)));
        // The heights add up to 140, two gaps to 20 and the padding to 10, which makes 170. Above
        // the third child lie 5 + 40 + 10 + 40 + 10 = 105.
        Assert.Equal((170, Screen.Height - 105), (column.Height, third.ScreenRect.Max.Y));

        first.Active = false;
        second.Require<LayoutElement>().IgnoreLayout = true;
        app.Step();
        // The inactive and the ignored child lose their gaps as well as their heights, which
        // leaves 60 + 10 = 70.
        Assert.Equal((70, Screen.Height - 5), (column.Height, third.ScreenRect.Max.Y));

        third.At(999, 0);
        app.Step();
        Assert.Equal(999, third.AnchoredPosition.X);
    }

    [Fact]
    public void A_row_gives_a_flexible_child_what_a_fitted_label_leaves()
    {
        var label = new Label { Text = "12", Fit = Fit.Width };
        Show(Box(1000, 100).With(new RowLayout()).Holding(
            Box(0, 100).With(label),
            Box(0, 100).With(new LayoutElement { Flex = 1 }).As(out var rest)));
        var narrow = label.Rect.Width;

        label.Text = "1,234,567";
        app.Step();
        Assert.True(label.Rect.Width > 2 * narrow);
        // The row has no spacing, so the two children share exactly 1000 and meet at one edge.
        Assert.Equal(1000, label.Rect.Width + rest.Width, 0.01);
        Assert.Equal(label.Rect.ScreenRect.Max.X, rest.ScreenRect.Min.X, 0.01);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        var grid = new GridLayout { CellSize = new(100, 50), Spacing = new(10, 20), Columns = 2, Fit = Fit.Both };
        Show(new UiRect().Docked(Anchor.BottomLeft).With(grid).Holding(
            new UiRect(), new UiRect().As(out var second), new UiRect().As(out var third)));

        // The second row stands on the bottom edge, so the first begins at 50 + 20 = 70. The
        // second column begins at 100 + 10 = 110.
        Assert.Equal(new Rect(new(110, 70), new(210, 120)), second.ScreenRect);
        Assert.Equal(new Rect(new(0, 0), new(100, 50)), third.ScreenRect);
    }

    static UiRect Box(float width, float height) => new UiRect().Sized(width, height);
}
