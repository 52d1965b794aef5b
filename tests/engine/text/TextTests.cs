/*
 * Checks how a Label breaks, shrinks and reads its text by laying it out on the test screen. Show
 * puts the label in a rectangle of a given size, and LinesOf turns the layout into one string with
 * a bar between lines, so that line breaks can be compared as plain text.
 */
namespace Tamblewick.Tests;

public sealed class TextTests : EngineFixture
{
    /// <summary>
    /// At size 50 a width of 280 holds five Chinese characters. In the fourth row the comma would
    /// open the second line, so the character before it moves down too.
    /// </summary>
    [Theory]
    [InlineData("NEW <br> MAP<BR>two", 2000, "NEW|MAP|two")]
    [InlineData("mmmm mmmm mmmm", 480, "mmmm mmmm|mmmm")]
    [InlineData("经典模式获取胜利", 280, "经典模式获|取胜利")]
    [InlineData("经典模式获，胜利", 280, "经典模式|获，胜利")]
    [InlineData("1 < 2 <b> <sprite index=x>", 2000, "1 < 2 <b> <sprite index=x>")]
    public void Text_breaks_into_lines(string text, float width, string lines) =>
        Assert.Equal(lines, LinesOf(Show(new Label { Text = text, FontSize = 50 }, width, 1000)));

    [Fact]
    public void A_name_full_of_tags_is_shown_as_typed()
    {
        const string name = "<br><sprite index=1>";

        Assert.Equal(name, LinesOf(Show(new Label { Text = name, IsLiteral = true }, 2000, 100)));
    }

    [Fact]
    public void A_long_word_shrinks_instead_of_breaking()
    {
        var label = Show(new Label { Text = "Congratulations", FontSize = 100 }, 400, 1000);

        Assert.Equal("Congratulations", LinesOf(label));
        // The lower bound rules out shrinking much further than the width of 400 demands.
        Assert.InRange(label.Layout.Size.X, 360, 400);
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only()
    {
        var label = Show(new Label { Text = """Read our<br><link="https://example.org/a">policy</link>""" }, 600, 400);

        // The two lines lie on either side of the centre and y grows upwards, so -30 hits the
        // linked word and +30 hits the line above it.
        Assert.Equal("https://example.org/a", label.LinkAt(Screen.Bounds.Center - new Vector2(0, 30)));
        Assert.Null(label.LinkAt(Screen.Bounds.Center + new Vector2(0, 30)));
    }

    [Fact]
    public void Characters_that_no_font_has_give_one_warning()
    {
        // Two different characters are missing, yet only one warning may appear.
        LinesOf(Show(new Label { Text = "\U0010FFF0\U0010FFF1" }, 600, 100));

        Assert.Single(app.Log.Lines, line => line.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Symbols with the same Cell.Min.Y form a line. GroupBy keeps the order of first appearance,
    /// so the lines come out in the order of Placed.
    /// </summary>
    static string LinesOf(Label label) => string.Join('|',
        label.Layout.Placed.GroupBy(placed => placed.Cell.Min.Y, placed => placed.Symbol.Rune).Select(line => string.Concat(line)));

    Label Show(Label label, float width, float height)
    {
        Show(new UiRect().Sized(width, height).With(label));
        return label;
    }
}
