/*
 * Checks three small widgets on their own: links inside text, a group of tabs and the frame rate
 * display. Each test builds just the nodes it needs, acts on them or waits, and reads the outcome.
 * The link test launches the game, whose list of opened links it counts; the others use a bare
 * app.
 */
using Follower;
using Tamblewick.Content;

namespace Tamblewick.Tests;

public sealed class SmallWidgetTests
{
    /// <summary>
    /// A web address opens, a file address does not, and text without a link gives the tap nothing
    /// to open.
    /// </summary>
    [Theory]
    [InlineData("""<link="https://example.org/privacy">Read this</link>""", 1)]
    [InlineData("""<link="file:///etc/passwd">Read this</link>""", 0)]
    [InlineData("Read this", 0)]
    public void Only_a_link_to_the_web_opens(string text, int opened)
    {
        using var game = TestGame.Launch();
        game.Add(Kit.Canvas(CanvasOrder.Card, Kit.Text(text).Named("Link").With(new RichTextLink())));
        game.Tap("Link");
        Assert.Equal(opened, game.OpenedLinks.Count);
    }

    [Fact]
    public void Tabs_show_one_page_at_a_time()
    {
        using var app = new TestApp();
        // Tabs are 100 wide and 200 apart, so a tap hits only one. ToArray matters: without it
        // every pass over the sequence would build new tabs and pages.
        var pages = Enumerable.Range(0, 3)
            .Select(i => new UiRect($"Tab {i}").Sized(100).At(200 * i, 0).With(new Picture()).Add(new Button()))
            .Select(tab => new TabGroup.TabbedPage(tab, new UiRect()))
            .ToArray();
        var tabs = new TabGroup { pages = pages, activeTab = 1, activeColor = Color.White, inactiveColor = Color.Black };
        var opened = new List<int>();
        // Subscribed before the group joins the app, because the starting tab is announced too;
        // that is the 1 in front of the tapped 2.
        tabs.onTabChanged += opened.Add;
        app.Add(new Canvas().With(tabs).Holding(pages.Select(page => page.tab.Node))).Holding(pages.Select(page => page.page));
        app.Tap("Tab 2");
        Assert.Equal([1, 2], opened);
        Assert.Equal([false, false, true], pages.Select(page => page.page.Active));
    }

    [Fact]
    public void The_frame_rate_display_settles_on_the_real_rate()
    {
        using var app = new TestApp();
        app.Host(new FPSDisplay());
        Assert.EndsWith("ms (60 fps)", app.Wait(2).ShownTexts().Single());
    }
}
