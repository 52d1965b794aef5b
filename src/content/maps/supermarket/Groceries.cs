/*
 * Models the goods and loose things of the supermarket. Shapes such as bottles and packets are
 * parts for Fittings to set on its furniture, while the lists of props are placed directly by the
 * layouts. Fixed items are built once by static initialisers, in the order written; the methods
 * build a new shape for the colour they are given. Apart from the packet, cartons and a few
 * others, forms are mostly profiles of radius and height spun round the y axis.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>What the supermarket sells, on its shelves and off them.</summary>
static class Groceries
{
    /// <summary>
    /// These stay above the properties, since the baguette, the doughnut in Litter and the cartons
    /// read them during initialisation. For the same reason Baguette has to come before Litter.
    /// </summary>
    static readonly Color crust = Color.Hex(0xE29A45), cardboard = Color.Hex(0xE8B878);

    /// <summary>
    /// The loaf is spun upright and then tipped by 90 degrees to lie along z. Its top is at 0.1 +
    /// 0.14 = 0.24, so the three cream cuts lie at 0.245, at z = -0.3, 0 and 0.3.
    /// </summary>
    public static Shape Baguette { get; } = Group(
        Lathe(crust, (0, -0.7f), (0.14f, -0.52f), (0.14f, 0.52f), (0, 0.7f)).Sides(6, 4).Turned(y: 45).Turned(x: 90).At(0, 0.1f, 0),
        Each(3, i => Quad(Cream, 0.2f, 0.06f).Turned(y: 30).At(0, 0.245f, 0.3f * (i - 1))));

    /// <summary>
    /// The head points along +x: the tail is a disc of three sides, which makes a triangle, set
    /// behind the body at x = -0.58.
    /// </summary>
    public static Shape Fish { get; } = Group(
        Dome(Ocean, 0.5f, 0.14f, 0.24f).Sides(8, 6),
        Disc(Denim, 0.26f).Sides(3, 3).Turned(y: -90).At(-0.58f, 0.03f, 0),
        Quad(White, 0.09f, 0.09f).At(0.26f, 0.135f, 0));

    /// <summary>Fruit that has rolled off its stall, as large as a football.</summary>
    public static IReadOnlyList<Prop> RollingFruit { get; } =
    [
        Fruit(Red), Fruit(Orange),
        new Prop("Melon", Each(12, i => Ball(i % 2 == 0 ? Pine : Lime, 0.42f).Arc(30).Turned(y: 30 * i)).Sides(10, 8).At(0, 0.42f, 0))
            .Rolling(),
    ];

    /// <summary>A carton for each storey of a stack, from the floor up.</summary>
    public static IReadOnlyList<Prop> Cartons { get; } = [Carton(Vermilion, 0), Carton(Azure, 1), Carton(Jade, 2)];

    /// <summary>Pyramids of tins, one tin deep.</summary>
    public static IReadOnlyList<Prop> TinStacks { get; } = [.. new[] { Red, Green, Azure }.Select(label => new Prop("Tins",
        Each(3, row => Lined(3 - row, 0.42f, _ => Tin(label)).At(0, 0.46f * row, 0))).Toppling(mass: 1.5f))];

    /// <summary>Flat enough to walk over.</summary>
    public static IReadOnlyList<Prop> Litter { get; } =
    [
        new("Baguette", Baguette),
        new("Doughnut", Doughnut(Pink).Scaled(1.3f)),
        new("Banana", Tube(Yellow, (-0.5f, 0.08f, 0.25f, 0.03f), (-0.25f, 0.1f, 0, 0.13f), (0.25f, 0.1f, 0, 0.13f),
            (0.5f, 0.08f, 0.25f, 0.04f)).Sides(5, 4)),
        new("Carrot", Group(Lathe(Orange, (0, -0.6f), (0.16f, 0.25f), (0, 0.32f)), Lathe(Green, (0, 0.25f), (0.17f, 0.6f), (0, 0.66f)))
            .Sides(6, 4).Turned(x: 90).At(0, 0.12f, 0)),
        new("Cereal", Block(Azure, 0.62f, 0.14f, 0.85f), Disc(Yellow, 0.22f).At(0, 0.145f, -0.1f),
            Quad(White, 0.46f, 0.13f).At(0, 0.145f, 0.28f)),
        new("Coupon", Quad(Red, 0.9f, 0.55f).At(0, 0.03f, 0), Writing(White, "50%", 0.24f).At(0, 0.034f, 0)),
        new("Ketchup", Bottle(Red).Scaled(1.3f).Turned(x: 90).At(0, 0.14f, -0.4f)),
    ];

    /// <summary>A box with a label. It stands against a shelf, so it needs neither back nor bottom.</summary>
    public static Shape Packet(Color color, float width, float height, float depth) => Group(
        Quad(color.Lighter(0.12f), width, depth).At(0, height, 0),
        Pane(color, width, height).At(0, height / 2, -depth / 2),
        Pane(color, depth, height).At(0, height / 2, -width / 2).Turned(y: 90).Mirrored(),
        Pane(White, 0.6f * width, 0.3f * height).At(0, 0.55f * height, -depth / 2 - 0.005f));

    /// <summary>
    /// Both profiles share the point (0.07, 0.5), where drink meets cap; move one without the other
    /// and a gap opens. The profile starts at the wall, so the bottle has no bottom.
    /// </summary>
    public static Shape Bottle(Color drink) =>
        Group(Lathe(drink, (0.16f, 0), (0.16f, 0.34f), (0.07f, 0.5f)), Lathe(White, (0.07f, 0.5f), (0, 0.64f))).Sides(6, 4);

    /// <summary>
    /// The profile runs from the outer edge inwards and stops at radius 0.1, which leaves the hole.
    /// Nothing closes the underside, so it has to lie flat.
    /// </summary>
    public static Shape Doughnut(Color icing) =>
        Group(Lathe(crust, (0.3f, 0), (0.28f, 0.1f)), Lathe(icing, (0.28f, 0.1f), (0.19f, 0.16f), (0.1f, 0.08f))).Sides(8, 7);

    /// <summary>
    /// The icing takes over at 0.18, where the sponge ends, and closes the top at 0.32, where the
    /// cone stands.
    /// </summary>
    public static Shape Cake(Color icing) => Group(
        Lathe(Cocoa, (0.36f, 0), (0.36f, 0.18f)),
        Lathe(icing, (0.36f, 0.18f), (0.36f, 0.32f), (0, 0.32f)),
        Cone(Red, 0.09f, 0.13f).Sides(4).At(0, 0.32f, 0)).Sides(10, 7);

    /// <summary>
    /// The height of the storey is built into the shape, so the cartons of a stack are all placed
    /// at floor level. A step of 0.503 clears the tape at 0.502: storey 2 starts at 1.006.
    /// </summary>
    static Prop Carton(Color label, int storey) => new Prop("Carton", Group(
        Block(cardboard, 0.7f, 0.5f, 0.6f),
        Quad(Cream, 0.7f, 0.14f).At(0, 0.502f, 0),
        Pane(label, 0.42f, 0.26f).At(0, 0.25f, -0.303f).Around(2)).At(0, 0.503f * storey, 0)).Loose(mass: 0.6f);

    /// <summary>
    /// The tin is 0.46 high, the same step that TinStacks uses between its rows, so change both
    /// together.
    /// </summary>
    static Shape Tin(Color label) =>
        Group(Lathe(label, (0.2f, 0), (0.2f, 0.36f)), Lathe(Snow, (0.2f, 0.36f), (0.2f, 0.46f), (0, 0.46f))).Sides(8, 6);

    /// <summary>
    /// The ball is raised by its own radius so that it touches the floor at y = 0. The leaf sits
    /// just above its top at 0.64, and is two-sided because rolling shows it from below.
    /// </summary>
    static Prop Fruit(Color skin) => new Prop("Fruit",
        Ball(skin, 0.32f).Sides(10, 8).At(0, 0.32f, 0),
        Disc(Green, 0.09f).Sides(4, 4).Scaled(1.7f, 1, 1).TwoSided().At(0.1f, 0.645f, 0)).Rolling();
}
