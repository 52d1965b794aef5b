/*
 * Checks small helpers: timer and number text, layers set down a tree, safe area padding, weighted
 * picking and slots drawn from a grid. Tests that need a running app open a TestApp in a using
 * declaration, which ends it with the test. The locale is changed in the same way, through a
 * CultureScope.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// 86,399 is one second short of a day. 90,061 is a day, an hour, a minute and a second, and
    /// that second is not shown.
    /// </summary>
    [Theory]
    [InlineData(0, "0h 0m 0s")]
    [InlineData(86_399, "23h 59m 59s")]
    [InlineData(90_061, "1d 1h 1m")]
    public void A_timer_drops_its_seconds_from_a_day_up(long seconds, string text) => Assert.Equal(text, seconds.ToTimer());

    [Fact]
    public void Numbers_for_the_player_keep_the_locale()
    {
        // German groups digits with points, so the result shows that Format follows the current
        // culture.
        using var culture = new CultureScope("de-DE");
        Assert.Equal("1.234.567", 1_234_567.Format());
    }

    [Fact]
    public void An_excluded_node_keeps_its_layer_but_its_children_do_not()
    {
        // The node on the excluded layer sits between two others, so its child shows that the walk
        // goes on below it.
        var tree = new Node().Holding(new Node().OnLayer(Layer.Border).Holding(new Node()));
        tree.SetLayerRecursively(Layer.Movable, excludeLayer: Layer.Border);
        Assert.Equal([Layer.Movable, Layer.Border, Layer.Movable], tree.Tree().Select(node => node.Layer));
    }

    [Fact]
    public void Padding_lifts_the_bottom_of_a_safe_area_and_keeps_its_top()
    {
        using var app = new TestApp();
        app.Add(new Canvas().Holding(new UiRect().With(new SafeArea()).As(out var area)));
        // The bottom rises by a quarter of the screen and the height shrinks by as much, so the
        // top edge stays where it was.
        SafeArea.globalSafeAreaPadding = new Vector4(0, Screen.Height / 4, 0, -Screen.Height / 4);
        app.Step();
        Assert.Equal(new Rect(new Vector2(0, Screen.Height / 4), Screen.Size), area.ScreenRect);
    }

    [Fact]
    public void A_randomiser_picks_by_weight_and_gives_nothing_when_it_is_empty()
    {
        using var app = new TestApp();
        var picker = new Randomizer<string>();
        picker.AddItem(new("rare", 0.1f));
        picker.AddItem(new("common", 0.3f));
        // Weights of 0.3 and 0.1 make three picks in four common, about 1500. The margin of 100 is
        // some five standard deviations, so chance should hardly ever break it.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => picker.Get() == "common"), 1400, 1600);
        picker.RemoveItem("rare");
        picker.RemoveItem("common");
        Assert.Null(picker.Get());
    }

    [Fact]
    public void A_blueprint_hands_out_every_slot_once_until_it_is_cleared()
    {
        using var app = new TestApp();
        var grid = new Blueprint<string>(3, 2);
        grid.Set(2, 1, "tree", enabled: false);
        // Clear runs after each round, so the second round must again give six different slots.
        for (var round = 0; round < 2; round++, grid.Clear())
            Assert.Equal(6, Enumerable.Range(0, 6).Select(_ => grid.RetainRandomSlot()).Distinct().Count());
        Assert.Equal((null, true), (grid.Get(2, 1).data, grid.Get(2, 1).enabled));
    }
}
