/*
 * Models the carnival's stalls, cabins, parcels and trimmings once, as shared props that the
 * layout puts down again and again. Private methods compose them from simple shapes, and static
 * properties hold the results. Initializers run from top to bottom, so the two colours must stay
 * above the props that use them. Rides borrows Mug, and nothing here reads Rides.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The carnival's stalls, cabins and trimmings.</summary>
static class Booths
{
    static readonly Color gingerbread = Color.Hex(0xC47A3D), lamplight = Color.Hex(0xFFE27A);

    /// <summary>Open all round, each with what it sells on its roof.</summary>
    public static IReadOnlyList<Prop> Stalls { get; } =
    [
        Stall(Red, Mug(Cream)),
        Stall(Jade, Parcel(Rose, Yellow).Scaled(0.8f).Turned(y: 30)),
        Stall(Azure, Star(Yellow, 0.5f, 0.18f).Turned(y: 45).At(0, 0.42f, 0)),
        Stall(Violet, Group(Post(White, 0.06f, 0.4f), Ball(Pink, 0.36f).Sides(6).At(0, 0.6f, 0))),
        Stall(Orange, Balloons().Scaled(0.6f)),
    ];

    /// <summary>
    /// FirGrove indexes this at 0 and 2 without wrapping, so it needs at least three cabins.
    /// </summary>
    public static IReadOnlyList<Prop> Cabins { get; } = [Cabin(gingerbread, Red), Cabin(Crimson, Pine), Cabin(Teal, Gold)];

    public static IReadOnlyList<Prop> Presents { get; } = [Present(Jade, White), Present(Azure, White), Present(Purple, Mint)];

    /// <summary>
    /// The stem's five bands of 0.26 end at 1.3, where Crook(0) begins. The top band is red, so the
    /// crook starts with white to keep the stripes alternating.
    /// </summary>
    public static Prop CandyCane { get; } = new Prop("Candy cane",
        Each(5, i => Lathe(i % 2 == 0 ? Red : White, (0.11f, 0.26f * i), (0.11f, 0.26f * i + 0.26f))).Sides(5, 3),
        Each(4, i => Bar(i % 2 == 0 ? White : Red, 0.12f, Crook(i), Crook(i + 1)))).Loose(mass: 0.8f);

    public static Prop Lollipop { get; } = new Prop("Lollipop",
        Block(White, 0.1f, 0.9f, 0.1f),
        Gores(8, Magenta, White, color => Lathe(color, (0, -0.14f), (0.45f, 0), (0, 0.14f))).Upright().At(0, 1.2f, 0)).Loose(mass: 0.8f);

    public static Prop BalloonCart { get; } =
        new Prop("Balloons", Block(Red, 0.7f, 0.45f, 0.7f), Balloons().At(0, 0.45f, 0)).Blocking(0.45f);

    /// <summary>Seven units of flags, high enough to pass under.</summary>
    public static Prop Bunting { get; } = new("Bunting",
        Group(Post(Red, 0.07f, 2.3f), Ball(lamplight, 0.22f).Sides(4).At(0, 2.4f, 0)).At(3.5f, 0, 0).Mirrored(),
        Bar(Night, 0.02f, new(0, 1.85f, 0), new(3.5f, 2.25f, 0)).Mirrored(),
        Lined(10, 0.64f, i => Flag(Rainbow.Cycled(i)).At(0, 1.87f + 0.073f * Math.Abs(i - 4.5f), 0)));

    /// <summary>
    /// The end boards are red and white and the posts stand at -1 and 1, so fences laid four apart
    /// carry on both the stripes and the two-unit spacing of the posts.
    /// </summary>
    public static Prop Fence { get; } = new("Fence",
        Block(Red, 4, 0.2f, 0.12f).At(0, 0.25f, 0),
        Lined(4, 1, i => Block(i % 2 == 0 ? Red : White, 1, 0.22f, 0.3f)).At(0, 0.65f, 0),
        Lined(2, 2, _ => Group(Post(Cream, 0.17f, 1), Lathe(Gold, (0.22f, 1), (0, 1.25f)).Sides(4, 4))));

    public static Shape Mug(Color glaze) => Group(
        Lathe(glaze, (0.28f, 0), (0.4f, 0.55f), (0.32f, 0.55f)).Sides(8),
        Disc(Cocoa, 0.33f).Sides(8).At(0, 0.54f, 0),
        Box(glaze, 0.25f, 0.28f, 0.1f).At(0.45f, 0.3f, 0).Detail());

    static Prop Present(Color paper, Color ribbon) => new Prop("Parcel", Parcel(paper, ribbon)).Loose(mass: 0.8f);

    /// <summary>
    /// The ribbons are 0.01 taller and 0.02 wider than the paper, so their faces don't coincide
    /// with it and flicker.
    /// </summary>
    static Shape Parcel(Color paper, Color ribbon) => Group(
        Block(paper, 0.6f, 0.5f, 0.6f),
        Block(ribbon, 0.13f, 0.51f, 0.62f),
        Block(ribbon, 0.62f, 0.51f, 0.13f),
        Lathe(ribbon, (0, 0.5f), (0.18f, 0.66f), (0, 0.6f)).Sides(4).Detail());

    /// <summary>
    /// Each balloon leans 16 degrees before it turns to its third of the circle; the other way
    /// round, all three would lean the same way.
    /// </summary>
    static Shape Balloons() => Each(3, i => Group(
        Post(White, 0.015f, 1),
        Ball(Rainbow[2 * i], 0.3f, 0.36f, 0.3f).Sides(6, 5).At(0, 1.2f + 0.12f * i, 0)).Turned(x: 16).Turned(y: 120 * i));

    // A flat flag would vanish when seen edge on.
    static Shape Flag(Color color) => Lathe(color, (0, -0.45f), (0.26f, 0), (0, 0)).Sides(3).Scaled(1, 1, 0.45f);

    /// <summary>
    /// Walks a half circle of radius 0.26 round (0.26, 1.3): step 0 gives (0, 1.3), step 2 the top
    /// at (0.26, 1.56), and step 4 (0.52, 1.3).
    /// </summary>
    static Vector3 Crook(int step) => new(0.26f - 0.26f * float.CosPi(step / 4f), 1.3f + 0.26f * float.SinPi(step / 4f), 0);

    /// <summary>
    /// The wares stand at 0.63, which is 0.55 of body and 0.08 of counter. The emblem sinks 0.05
    /// into the awning's ridge at 2.1.
    /// </summary>
    static Prop Stall(Color stripe, Shape emblem) => new Prop("Stall",
        Block(gingerbread, 2.3f, 0.55f, 1.6f),
        Block(Cream, 2.5f, 0.08f, 1.8f).At(0, 0.55f, 0),
        Post(Cream, 0.07f, 1.5f).At(1.05f, 0, 0.7f).Mirrored().Around(2),
        Lined(4, 0.5f, i => Lathe(Rainbow.Cycled(2 * i + 1), (0.18f, 0), (0.14f, 0.22f), (0, 0.28f)).Sides(4))
            .At(0, 0.63f, -0.7f).Around(2).Detail(),
        Lined(5, 0.52f, i => AwningStripe(i % 2 == 0 ? stripe : White)).At(0, 1.6f, 0),
        emblem.At(0, 2.05f, 0)).Blocking(2.4f, 1.7f).FadingInFront();

    static Shape AwningStripe(Color color) =>
        Extruded(color, 0.52f, (-0.9f, -0.18f), (0.9f, -0.18f), (0.9f, 0), (0, 0.5f), (-0.9f, 0)).Turned(y: 90);

    /// <summary>
    /// The roof's 39 degrees follow the gable, which falls 1.3 over 1.6. Doors and windows are set
    /// 0.02 outside the walls, at 1.52 and 1.62, so that the walls don't swallow them. If the walls
    /// change, these must follow.
    /// </summary>
    static Prop Cabin(Color walls, Color trim) => new Prop("Cabin",
        Extruded(walls, 3, (-1.6f, 0), (1.6f, 0), (1.6f, 1.5f), (0, 2.8f), (-1.6f, 1.5f)),
        Group(
            Block(trim, 2.4f, 0.12f, 3.4f),
            Block(Snow, 1.3f, 0.1f, 3.44f).At(-0.62f, 0.12f, 0),
            Lined(5, 0.68f, i => Disc(Snow, 0.36f).Sides(10, 6).Arc(180).Scaled(1, 1, 1 + 0.5f * (i % 2)).At(0, 0.21f, 0)).Turned(y: 90))
            .Turned(z: -39).At(0.95f, 2, 0).Mirrored(),
        Group(Block(Rust, 0.5f, 1, 0.5f), Block(White, 0.62f, 0.14f, 0.62f).At(0, 1, 0)).At(0.8f, 2.2f, 0.6f),
        Group(
            Pane(trim, 0.7f, 1.1f).At(0, 0.55f, 0),
            Pane(lamplight, 0.55f, 0.55f).At(1, 0.9f, 0).Mirrored(),
            Disc(lamplight, 0.3f).Sides(8).Upright().At(0, 1.85f, 0)).At(0, 0, -1.52f).Around(2),
        Pane(lamplight, 0.7f, 0.5f).At(0.7f, 0.75f, -1.62f).Mirrored().Around(2).Turned(y: 90)).Blocking(3.2f, 3).FadingInFront();
}
