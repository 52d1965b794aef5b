/*
 * Builds a blocking tree in a leaf colour of the caller's choice, with a crown that starts at
 * 0.85, inside the 1.1-high trunk.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>Plants that any map may have.</summary>
static class Greenery
{
    public static Prop Tree(Color leaves) => new Prop("Tree",
        Lathe(Brown, (0.24f, 0), (0.15f, 1.1f)).Sides(5, 4),
        Lathe(leaves, (0, 0.85f), (0.8f, 1.1f), (1, 1.65f), (0.65f, 2.25f), (0, 2.45f)).Sides(7, 5).Faceted()).Blocking(0.3f).Shading(0.7f)
        .Equipped(node => node.Add(new Follower.Tree()));
}
