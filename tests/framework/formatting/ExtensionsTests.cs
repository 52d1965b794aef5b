/*
 * Checks the text made from seconds and numbers, and the setting of a layer down a node tree.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class ExtensionsTests
{
    /// <summary>
    /// From a day up the seconds vanish: 90,061 ends in one second that is not shown.
    /// </summary>
    [Theory]
    [InlineData(0, "0h 0m 0s")]
    [InlineData(86_399, "23h 59m 59s")]
    [InlineData(90_061, "1d 1h 1m")]
    public void A_timer_drops_its_seconds_from_a_day_up(long seconds, string text) => Assert.Equal(text, seconds.ToTimer());

    [Fact]
    public void Numbers_for_the_player_keep_the_locale()
    {
        using var culture = new CultureScope("de-DE");
        Assert.Equal("1.234.567", 1_234_567.Format());
    }

    [Fact]
    public void An_excluded_node_keeps_its_layer_but_its_children_do_not()
    {
        // The excluded node has a child, which must still change layer.
        var tree = new Node().Holding(new Node().OnLayer(Layer.Border).Holding(new Node()));
        tree.SetLayerRecursively(Layer.Movable, excludeLayer: Layer.Border);
        Assert.Equal([Layer.Movable, Layer.Border, Layer.Movable], tree.Tree().Select(node => node.Layer));
    }
}
