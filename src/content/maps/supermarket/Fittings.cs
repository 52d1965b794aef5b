/*
 * Builds the furniture that the supermarket is laid out with. The private methods turn colours or
 * a shape into a finished prop, and the public properties hold the results, which static
 * initialisers make once and all placements share. The small goods on the furniture come from
 * Groceries, which must not refer back here, or the two sets of initialisers would depend on each
 * other. Layouts pick from the lists by index or cycle through them, so a list's order and length
 * matter to them.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The supermarket's furniture. Shelves are stepped, so that their goods show from above.</summary>
static class Fittings
{
    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay above Freezers,
    /// whose lids read it while they are being built.
    /// </summary>
    static readonly Color frost = Color.Hex(0xA9E4FF);

    public static IReadOnlyList<Prop> Shelves { get; } =
    [
        Shelf(Red, [Gold, Vermilion, Orange, Azure, Lemon]),
        Shelf(Azure, [Aqua, Pink, Blue, Lime, Lilac]),
        Shelf(Jade, [Coral, Green, Mango, Crimson, Straw]),
        Shelf(Purple, [Rose, Cyan, Violet, Yellow, Tangerine]),
    ];

    /// <summary>
    /// The bottles start at 0.35, the top of the block. The rows stand at z = -0.25 and 0.25, and
    /// the second starts three colours further on, so that like colours don't stand behind each
    /// other.
    /// </summary>
    public static Prop DrinksRack { get; } = new Prop("Drinks",
        Block(Indigo, 3, 0.35f, 1.1f),
        Each(2, row => Lined(6, 0.46f, i => Groceries.Bottle(Rainbow.Cycled(i + 3 * row)).Scaled(1.15f)).At(0, 0.35f, 0.5f * row - 0.25f)))
            .Blocking(3, 1.1f);

    public static IReadOnlyList<Prop> Stalls { get; } = [Stall(Red, Lemon), Stall(Orange, Violet), Stall(Lime, Vermilion)];

    /// <summary>
    /// The fishmonger takes the second freezer by its index, so this list needs at least two.
    /// </summary>
    public static IReadOnlyList<Prop> Freezers { get; } = [Freezer(Pink, Cocoa), Freezer(Green, Orange)];

    /// <summary>
    /// The turns of 80, 260, 440 and 620 degrees alternate between two opposite directions, so
    /// neighbouring fish lie head to tail. They rest on the white slab, whose top is at 0.5 + 0.1 =
    /// 0.6.
    /// </summary>
    public static Prop FishCounter { get; } = new Prop("Counter",
        Block(Azure, 3.4f, 0.5f, 1.5f),
        Block(Snow, 3.2f, 0.1f, 1.3f).At(0, 0.5f, 0),
        Lined(4, 0.75f, i => Groceries.Fish.Turned(y: 80 + 180 * i)).At(0, 0.6f, 0)).Blocking(3.4f, 1.5f);

    /// <summary>
    /// On the last table the icing goes by i + row, so one row runs pink, cocoa, aqua and the other
    /// cocoa, aqua, pink.
    /// </summary>
    public static IReadOnlyList<Prop> BakeryTables { get; } =
    [
        Table(Lined(5, 0.52f, _ => Groceries.Baguette.Scaled(0.9f))),
        Table(Lined(3, 0.9f, i => Groceries.Cake(i == 1 ? Cream : Pink))),
        Table(Each(2, row => Lined(3, 0.85f, i => Groceries.Doughnut(((Color[])[Pink, Cocoa, Aqua]).Cycled(i + row)))
            .At(0, 0, 0.64f * row - 0.32f))),
    ];

    /// <summary>
    /// Base and top end at 0.55 + 0.08 = 0.63, where the goods stand. The dark quad lies at 0.635,
    /// because level with the top it would flicker against it. The screen's panes are likewise
    /// 0.005 clear of their box, whose half depth is 0.04.
    /// </summary>
    public static Prop Till { get; } = new Prop("Till",
        Block(Red, 1.2f, 0.55f, 4),
        Block(Snow, 1.35f, 0.08f, 4.15f).At(0, 0.55f, 0),
        Quad(Night, 0.9f, 2.3f).At(0, 0.635f, 0.75f),
        Each(3, i => Block(Rainbow[2 * i], 0.36f, 0.2f + 0.1f * i, 0.3f).Turned(y: 25 * i).At(0, 0.63f, 0.1f + 0.65f * i)),
        Block(Slate, 0.75f, 0.25f, 0.7f).At(0, 0.63f, -1),
        Group(Box(Night, 0.7f, 0.5f, 0.08f), Pane(Mint, 0.56f, 0.36f).At(0, 0, -0.045f).Around(2)).Turned(x: 20).At(0, 1.12f, -0.85f),
        Post(Steel, 0.05f, 1.8f).At(0.45f, 0, -1.8f),
        Block(Lime, 0.4f, 0.36f, 0.4f).At(0.45f, 1.75f, -1.8f)).Blocking(1.3f, 4.1f);

    /// <summary>
    /// Around(2) comes before the move to x = 0.33, so it sets wheels at z = 0.33 and -0.33 on one
    /// side, and Mirrored repeats them with the bar on the other. Moved first, they would turn
    /// about the middle of the trolley instead.
    /// </summary>
    public static Prop Trolley { get; } = new Prop("Trolley",
        Wickerwork(Snow, Slate, 0.7f, 0.42f, 0.95f).At(0, 0.32f, 0),
        Box(Red, 0.8f, 0.08f, 0.1f).At(0, 0.88f, -0.62f),
        Group(Bar(Steel, 0.035f, new(0, 0.1f, -0.3f), new(0, 0.88f, -0.62f)),
            Pane(Ink, 0.18f, 0.18f).TwoSided().Turned(y: 90).At(0, 0.09f, 0.33f).Around(2)).At(0.33f, 0, 0).Mirrored(),
        Quad(Steel, 0.6f, 0.8f).At(0, 0.16f, 0),
        Block(Gold, 0.32f, 0.5f, 0.2f).Turned(y: 20).At(-0.06f, 0.35f, 0.18f),
        Dome(Green, 0.19f).At(0.06f, 0.6f, -0.18f)).Loose(mass: 1.5f);

    public static Prop Basket { get; } = new Prop("Basket",
        Wickerwork(Red, Wine, 0.5f, 0.32f, 0.72f),
        Box(Ink, 0.56f, 0.04f, 0.07f).At(0, 0.36f, 0)).Loose(mass: 0.4f);

    /// <summary>
    /// The board is 0.14 thick, so writing at z = -0.075 stands 0.005 off its face, and Around(2)
    /// puts the same word on the back.
    /// </summary>
    public static Prop SaleSign { get; } = new Prop("Sign",
        Block(Red, 1.6f, 0.85f, 0.14f).At(0, 0.35f, 0),
        Block(White, 0.12f, 0.35f, 0.2f).At(0.6f, 0, 0).Mirrored(),
        Writing(Lemon, "SALE", 0.34f).Upright().At(0, 0.78f, -0.075f).Around(2)).Toppling(mass: 1);

    /// <summary>Five units of the shop's outer wall, with a chilled shelf in front that is too low to hide anybody.</summary>
    public static IReadOnlyList<Prop> Walls { get; } = [.. new[] { 0, 3 }.Select(first => new Prop("Wall",
        Block(Snow, 5, 0.4f, 1.8f).At(0, 0, 0.9f),
        Lined(6, 0.8f, i => Groceries.Packet(Rainbow.Cycled(first + i * 5), 0.62f, 0.4f + i % 3 * 0.12f, 0.9f)).At(0, 0.4f, 1),
        Block(Cream, 5, 1.7f, 0.5f).At(0, 0, 2.05f),
        Lined(4, 1.25f, i => Block(i % 2 == 0 ? Red : White, 1.25f, 0.3f, 0.9f)).At(0, 1.7f, 2.05f)))];

    public static Prop Signboard { get; } = new("Signboard",
        Block(Red, 9, 1.7f, 0.3f).At(0, 2, 0),
        Writing(White, "SUPERMART", 0.85f).Upright().At(0, 2.85f, -0.16f).Around(2));

    /// <summary>
    /// The wide base carries a row of seven packets along both long sides, and the narrow core,
    /// 0.75 high, carries six more. In the lower row i * 2 % 3 runs 0, 2, 1, which gives heights of
    /// 0.34, 0.48 and 0.41 in turn.
    /// </summary>
    static Prop Shelf(Color trim, Color[] goods) => new Prop("Shelf",
        Block(Snow, 5.4f, 0.25f, 1.7f),
        Block(Steel, 5.4f, 0.75f, 0.6f),
        Extruded(trim, 0.2f, (-0.9f, 0), (0.9f, 0), (0.9f, 0.55f), (0.35f, 1.1f), (-0.35f, 1.1f), (-0.9f, 0.55f)).Turned(y: 90)
            .At(2.75f, 0, 0).Mirrored(),
        Lined(7, 0.74f, i => Groceries.Packet(goods.Cycled(i), 0.6f, 0.34f + i * 2 % 3 * 0.07f, 0.45f)).At(0, 0.25f, -0.53f).Around(2),
        Lined(6, 0.86f, i =>
        {
            // Steps of two through the five colours give 1, 3, 0, 2, 4, 1, so the upper row
            // doesn't repeat the order of the lower one.
            var (color, height) = (goods.Cycled(2 * i + 1), 0.42f + i % 2 * 0.14f);
            // A packet has no back, and the upper row can be seen from behind, so a pane closes it
            // at half its depth of 0.4.
            return Group(Groceries.Packet(color, 0.62f, height, 0.4f), Pane(color, 0.62f, height).Turned(y: 180).At(0, height / 2, 0.2f));
        }).At(0, 0.75f, 0)).Blocking(5.7f, 1.8f);

    static Prop Stall(Color left, Color right) => new Prop("Stall",
        Block(Tan, 3, 0.5f, 1.6f),
        Lined(2, 1.45f, crate =>
        {
            var color = crate == 0 ? left : right;
            var fruit = Dome(color, 0.29f).Sides(8, 5);
            // Four fruits go round the middle by quarter turns, and a fifth sits on them at 0.17.
            // Over keeps the dark lining from lying level with the top of the block.
            return Group(Quad(color.Darker(0.35f), 1.3f, 1.4f).Over(), fruit.At(0.32f, 0, 0.34f).Around(4), fruit.At(0, 0.17f, 0));
        }).At(0, 0.5f, 0),
        Pane(Pine, 3, 0.2f).At(0, 0.32f, -0.805f).Around(2)).Blocking(3, 1.6f);

    /// <summary>
    /// Lid, goods and streak are all flat and share one height, just clear of the white block. Over
    /// and Over(2) decide that the goods show above the lid and the streak above the goods.
    /// </summary>
    static Prop Freezer(Color near, Color far) => new Prop("Freezer",
        Block(White, 3.6f, 0.7f, 1.6f),
        Pane(Azure, 3.6f, 0.18f).At(0, 0.4f, -0.805f).Around(2),
        Lined(3, 1.15f, _ => Group(
            Quad(frost, 1.02f, 1.3f),
            Group(Quad(near.Lighter(0.25f), 0.7f, 0.4f).At(0, 0, -0.3f), Quad(far.Lighter(0.25f), 0.7f, 0.4f).At(0, 0, 0.3f)).Over(),
            Quad(White, 0.07f, 1).Turned(y: 35).Over(2))).At(0, 0.705f, 0)).Blocking(3.6f, 1.6f);

    /// <summary>
    /// The bakes are set down at 0.4 + 0.12 = 0.52, so a shape passed in should have its underside
    /// at y = 0 and fit a top of 3 by 1.5.
    /// </summary>
    static Prop Table(Shape bakes) =>
        new Prop("Table", Block(Brown, 2.7f, 0.4f, 1.2f), Block(Cream, 3, 0.12f, 1.5f).At(0, 0.4f, 0), bakes.At(0, 0.52f, 0))
            .Blocking(3, 1.5f);

    // An open tub with a darker inside and bands round it, which reads as wire from any distance.
    static Shape Wickerwork(Color wire, Color inside, float width, float height, float depth) => Group(
        Each(5, band => Lathe(band % 2 == 0 ? wire : inside, (0.6f + 0.02f * band, band / 5f), (0.62f + 0.02f * band, (band + 1) / 5f))),
        Lathe(wire, (0.7f, 1), (0.6f, 1)),
        Lathe(inside, (0.6f, 1), (0, 0.3f))).Sides(4, 4).Faceted().Turned(y: 45).Scaled(width, height, depth);
}
