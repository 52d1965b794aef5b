/*
 * Defines the street and park props, built once by static initialisers and placed by the city's
 * layout methods. Each is composed of shapes round an origin on the ground, and the closing calls
 * decide how it behaves: Loose or Toppling for what a crowd can move, Blocking for what stands
 * firm. Duck, Hedge and RoadBlock end in neither. Several sizes answer to measures in the layout
 * code, so changing a prop here can open gaps there. Parasol is a bare shape, used by the café
 * tables and by the pool on a tower's roof.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>What stands on the city's pavements and in its parks. Most of it gives way to a crowd.</summary>
static class StreetFurniture
{
    /// <summary>
    /// Must stay above Fountain, whose initialiser reads it.
    /// </summary>
    static readonly Color water = Color.Hex(0x5CC3F0);

    public static Prop Lamp { get; } = new Prop("Lamp",
        Post(Navy, 0.14f, 0.3f), Post(Navy, 0.06f, 1.7f),
        Group(Lathe(Lemon, (0.12f, 1.7f), (0.22f, 2.05f)), Lathe(Cream, (0.22f, 2.05f), (0, 2.25f))).Sides(6, 5)).Loose(mass: 1.5f);

    /// <summary>
    /// The lamps sit at 1.38, 1.65 and 1.92, with green lowest and red highest. At -0.19 they are
    /// 0.01 in front of the housing, and Around(4) shows them to all four streets.
    /// </summary>
    public static Prop TrafficLight { get; } = new Prop("Traffic light",
        Post(Night, 0.07f, 1.2f),
        Block(Gold, 0.36f, 0.9f, 0.36f).At(0, 1.2f, 0),
        Each(3, i => Disc(i switch { 0 => Green, 1 => Cocoa, _ => Red }, 0.12f).Sides(6, 4).Upright().At(0, 1.38f + 0.27f * i, -0.19f))
            .Around(4))
        .Loose(mass: 1.5f);

    public static Prop Hydrant { get; } = new Prop("Hydrant",
        Lathe(Red, (0.17f, 0), (0.17f, 0.45f), (0, 0.6f)).Sides(6, 4),
        Box(White, 0.5f, 0.12f, 0.12f).At(0, 0.32f, 0).Detail()).Loose(mass: 1);

    /// <summary>
    /// The mint ring ends at 0.18, exactly where the dark disc begins, so both can lie at the same
    /// height without overlapping.
    /// </summary>
    public static Prop Bin { get; } = new Prop("Bin",
        Group(
            Lathe(Jade, (0.22f, 0), (0.28f, 0.6f)),
            Disc(Mint, 0.31f, 0.18f).At(0, 0.6f, 0),
            Disc(Ink, 0.18f).At(0, 0.6f, 0)).Sides(7, 7)).Loose(mass: 0.8f);

    public static IReadOnlyList<Prop> CafeTables { get; } = [.. new[] { Red, Azure }.Select(stripe =>
        new Prop("Table", Parasol(stripe), Lathe(White, (0.25f, 0), (0.08f, 0.4f), (0.5f, 0.5f), (0, 0.5f)).Sides(6, 4)).Loose(mass: 2))];

    /// <summary>
    /// Five panels of 0.42 fill the width of 2.1. The odd count puts tangerine at both ends.
    /// </summary>
    public static Prop Hoarding { get; } = new Prop("Wall",
        Block(White, 2.1f, 0.75f, 0.14f),
        Lined(5, 0.42f, i => Block(i % 2 == 0 ? Tangerine : White, 0.42f, 0.3f, 0.2f)).At(0, 0.75f, 0)).Toppling(mass: 2);

    public static Prop Crate { get; } =
        new Prop("Crate", Block(Rust, 0.7f, 0.6f, 0.7f), Lined(3, 0.22f, _ => Quad(Straw, 0.17f, 0.62f)).At(0, 0.61f, 0)).Loose(mass: 1);

    /// <summary>
    /// The second bar of the arm starts where the first ends, so move both points together. The
    /// blocking length of 3.1 runs from the back of the tracks at 1.5 to the front of the bucket at
    /// -1.6.
    /// </summary>
    public static Prop Digger { get; } = new Prop("Digger",
        Block(Ink, 0.45f, 0.45f, 2).At(0.6f, 0, 0.5f).Mirrored(),
        Block(Gold, 1.4f, 0.55f, 1.7f).At(0, 0.45f, 0.5f),
        Block(Powder, 0.9f, 0.55f, 0.8f).At(0, 1, 0.5f), Block(Gold, 1, 0.08f, 0.9f).At(0, 1.55f, 0.5f),
        Bar(Amber, 0.16f, new(0, 0.8f, -0.2f), new(0, 1.9f, -0.9f)), Bar(Amber, 0.13f, new(0, 1.9f, -0.9f), new(0, 0.4f, -1.4f)),
        Roof(Slate, 0.9f, 0.55f, 0.7f).At(0, 0, -1.25f)).Blocking(1.7f, 3.1f);

    /// <summary>
    /// One post and one ladder of slanting bars are drawn, and Around(4) completes the mast. The
    /// jib is a prop of its own, since it alone turns, once in 30 seconds. Blocking covers just the
    /// foot, as the load hangs at 2.6, above the ground it sweeps.
    /// </summary>
    public static Prop Crane { get; } = new Prop("Crane",
        Block(Steel, 1.4f, 0.35f, 1.4f),
        Group(
            Post(Gold, 0.07f, 4.2f).At(0.3f, 0, 0.3f),
            Each(4, i => Bar(Amber, 0.05f, new(0.3f, i + 0.3f, 0.3f), new(-0.3f, i + 1.2f, 0.3f)))).Around(4))
        .Spinning(new Prop("Jib",
            Block(Gold, 0.3f, 0.25f, 5.6f).At(0, 4.2f, -1.3f),
            Block(Red, 0.8f, 0.6f, 0.8f).At(0, 3.95f, 0),
            Block(Slate, 0.7f, 0.5f, 0.6f).At(0, 4, 1.3f),
            Group(Post(Ink, 0.025f, 1.6f), Box(Rust, 1.8f, 0.18f, 0.22f)).At(0, 2.6f, -3.7f)), degreesPerSecond: 12).Blocking(1.4f, 1.4f);

    /// <summary>
    /// Drawn standing, 0.7 either way from the origin, then laid over by Upright and lifted by its
    /// radius to rest on the ground. The dark core is 0.02 shorter than the pipe, so its ends lie
    /// just inside.
    /// </summary>
    public static Prop Pipe { get; } = new Prop("Pipe",
        Group(Lathe(Steel, (0.22f, -0.7f), (0.32f, -0.7f), (0.32f, 0.7f), (0.22f, 0.7f)), Cylinder(Night, 0.22f, 1.38f).At(0, -0.69f, 0))
            .Sides(8, 4).Upright().At(0, 0.32f, 0)).Loose(mass: 2);

    public static Prop BusShelter { get; } = new Prop("Shelter",
        Post(Navy, 0.07f, 1.4f).At(1.3f, 0, 0.35f).Mirrored(),
        Block(Ice, 2.6f, 0.9f, 0.05f).At(0, 0.35f, 0.35f),
        Block(Mango, 2.2f, 0.3f, 0.4f),
        Block(Red, 2.9f, 0.12f, 1.1f).At(0, 1.4f, 0),
        Writing(White, "BUS", 0.6f).At(0, 1.54f, 0)).Blocking(2.7f, 0.9f).FadingInFront();

    /// <summary>
    /// The blocking radius equals that of the rim. The lower water fills the basin at 0.3, with the
    /// pale ring 0.02 above it.
    /// </summary>
    public static Prop Fountain { get; } = new Prop("Fountain", Group(
        Lathe(Cream, (1.9f, 0), (1.9f, 0.4f), (1.6f, 0.4f), (1.6f, 0.3f)),
        Disc(water, 1.6f).At(0, 0.3f, 0),
        Disc(Ice, 1.15f, 1.05f).At(0, 0.32f, 0),
        Lathe(Cream, (0.2f, 0.3f), (0.2f, 0.8f), (0.8f, 1.1f), (0.65f, 1.1f)), Disc(water, 0.65f).At(0, 1.1f, 0)).Sides(12, 10),
        Lathe(Ice, (0.06f, 1.1f), (0.1f, 1.6f), (0.35f, 1.65f), (0, 1.9f)).Sides(6)).Blocking(1.9f);

    public static Prop Duck { get; } = new("Duck",
        Dome(Yellow, 0.22f, 0.2f, 0.3f).Sides(6),
        Ball(Yellow, 0.13f).Sides(5).At(0, 0.3f, -0.18f),
        Quad(Orange, 0.1f, 0.16f).At(0, 0.3f, -0.34f));

    /// <summary>
    /// Shifted by half its depth so that its near face lies on the line where it is placed. Five of
    /// these, 3.8 long, make up the 19 of a block.
    /// </summary>
    public static Prop Hedge { get; } = new("Hedge", Block(Color.Hex(0x3FAE52), 3.8f, 0.8f, 0.8f).At(0, 0, 0.4f),
        Lined(4, 0.9f, i => Disc(i % 2 == 0 ? Blush : White, 0.11f).Sides(5, 4).At(0, 0.82f, 0.25f + i % 2 * 0.3f)).Detail());

    /// <summary>
    /// Six pieces one unit wide span the road's width of 6. The profile is drawn across x, so the
    /// quarter turn is what sets the pieces side by side, and 0.35 again brings the near edge to
    /// the line.
    /// </summary>
    public static Prop RoadBlock { get; } = new("Road block",
        Lined(6, 1, i => Extruded(i % 2 == 0 ? Red : White, 1, (-0.35f, 0), (0.35f, 0), (0.14f, 0.8f), (-0.14f, 0.8f)).Turned(y: 90))
            .At(0, 0, 0.35f));

    public static Prop Bus { get; } = Vehicles.Bus(Red);

    /// <summary>
    /// The pole ends at 1.3, inside the canopy, which rises from 1.2 at its edge to 1.55 at its
    /// tip.
    /// </summary>
    public static Shape Parasol(Color stripe) =>
        Group(Post(White, 0.04f, 1.3f), Gores(8, stripe, White, color => Lathe(color, (0.8f, 1.2f), (0, 1.55f))).Faceted());
}
