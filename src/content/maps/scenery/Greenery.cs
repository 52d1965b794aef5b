/*
 * Builds the tree, bush and flower props and the two grass floors that maps lay out through a
 * Site. Private helpers compose each prop from simple shapes once, and every copy then shares its
 * mesh. Beyond hands a caller scattered spots on the outskirts.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>Plants that any map may have.</summary>
static class Greenery
{
    /// <summary>
    /// Must stay above Meadow, which copies it, since static initialisers run from top to bottom.
    /// </summary>
    public static Tiles Lawn { get; } = Tiles.Checks(Color.Hex(0x84C267), Color.Hex(0x7CBA61), 3);

    /// <summary>The same grass in larger tiles, for where nobody walks.</summary>
    public static Tiles Meadow { get; } = Lawn with { Size = new(8) };

    public static IReadOnlyList<Prop> Trees { get; } = [Tree(Color.Hex(0x3FB552)), Tree(Color.Hex(0x6CCB3F)), Tree(Color.Hex(0x2FA565))];
    public static Prop Blossom { get; } = Tree(Color.Hex(0xFFA8CB));

    public static Prop Bush { get; } = new Prop("Bush",
        Crown(Color.Hex(0x3FAE52)).Scaled(0.6f, 0.5f, 0.6f).At(0, -0.1f, 0),
        Crown(Color.Hex(0x62C44A)).Scaled(0.4f).At(0.55f, -0.1f, -0.2f).Detail()).Shading(0.55f);

    /// <summary>Low enough to walk through.</summary>
    public static IReadOnlyList<Prop> Flowers { get; } = [Clump(White, Gold), Clump(Lemon, Orange), Clump(Blush, Rose)];

    /// <summary>Visits spots all round the playable square, from a distance beyond its edge to the horizon.</summary>
    public static void Beyond(this Site map, float distance, float spacing, Action<Site> visit) =>
        map.Scatter(MapPlan.Horizon, MapPlan.Horizon, spacing, spot =>
        {
            // Tests the place after its random shift, so no spot strays inside.
            if (!MapPlan.Field.Grown(distance).Contains(spot.Place()))
                visit(spot);
        });

    /// <summary>
    /// Shading must follow Blocking, which would reset the shadow to 0.3.
    /// </summary>
    static Prop Tree(Color leaves) => new Prop("Tree", Lathe(Brown, (0.24f, 0), (0.15f, 1.1f)).Sides(5, 3), Crown(leaves).At(0, 0.85f, 0))
        .Blocking(0.3f).Shading(0.7f).Equipped(node => node.Add(new Follower.Tree()));

    /// <summary>
    /// Neighbouring rings meet at the same radius and height, such as 1 at 0.6; changing one alone
    /// opens a gap.
    /// </summary>
    static Shape Crown(Color leaves) => Group(
        Lathe(leaves.Darker(0.08f), (0.55f, 0), (1, 0.6f)),
        Lathe(leaves, (1, 0.6f), (0.72f, 1.25f)),
        Lathe(leaves.Lighter(0.12f), (0.72f, 1.25f), (0, 1.55f))).Sides(7, 5).Faceted();

    /// <summary>
    /// Turned after being moved, the flowers circle the clump's middle: 0.22, 0.32 and 0.42 out, at
    /// 0, 125 and 250 degrees.
    /// </summary>
    static Prop Clump(Color petals, Color heart) => new("Flowers", Each(3, i => Group(
        Disc(petals, 0.17f).Sides(6, 6).At(0, 0.1f, 0),
        Quad(heart, 0.11f, 0.11f).At(0, 0.11f, 0),
        Quad(Green, 0.12f, 0.5f).Turned(y: 40).At(0, 0.04f, 0)).At(0.22f + 0.1f * i, 0, 0).Turned(y: 125 * i)));
}
