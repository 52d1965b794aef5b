namespace Tamblewick.Content;

/// <summary>The school and its yard.</summary>
static class School
{
    public static void LayOut(Site map)
    {
        var tree = Greenery.Tree(Dyes.Green);
        map.Floor(Tiles.Checks(Color.Hex(0x7DBB6A), Color.Hex(0x76B364), 8), 0, 0, MapPlan.Horizon, MapPlan.Horizon);
        map.Floor(Tiles.Mottled(Color.Hex(0xD9B98C), 2.5f, 2.5f), 0, 0, MapPlan.Size, MapPlan.Size);
        map.Grid(3, 3, 32, 32, (spot, _) => spot.Start().Gift(0, 12).Followers(0, 0, 28, 28).Put(tree, 12, 12).Put(tree, -12, -12));
        foreach (var side in map.Sides)
            side.Row(tree, 34, 3, z: 51);
    }
}
