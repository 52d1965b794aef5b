/*
 * Checks that a Randomizer picks by weight, 0.3 against 0.1 giving about 1500 of 2000, and returns
 * null once both items are removed by name.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class RandomizerTests
{
    [Fact]
    public void A_randomiser_picks_by_weight_and_gives_nothing_when_it_is_empty()
    {
        using var app = new TestApp();
        var picker = new Randomizer<string>();
        picker.AddItem(new("rare", 0.1f));
        picker.AddItem(new("common", 0.3f));
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => picker.Get() == "common"), 1400, 1600);
        picker.RemoveItem("rare");
        picker.RemoveItem("common");
        Assert.Null(picker.Get());
    }
}
