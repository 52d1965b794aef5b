/*
 * Checks that six random draws from a 3 by 2 Blueprint give six different slots, and that Clear,
 * run after each round, frees them and resets data and enabled.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class BlueprintTests
{
    [Fact]
    public void A_blueprint_hands_out_every_slot_once_until_it_is_cleared()
    {
        using var app = new TestApp();
        var grid = new Blueprint<string>(3, 2);
        grid.Set(2, 1, "tree", enabled: false);
        for (var round = 0; round < 2; round++, grid.Clear())
            Assert.Equal(6, Enumerable.Range(0, 6).Select(_ => grid.RetainRandomSlot()).Distinct().Count());
        Assert.Equal((null, true), (grid.Get(2, 1).data, grid.Get(2, 1).enabled));
    }
}
