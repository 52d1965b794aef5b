/*
 * Models the carnival's rides and tents. A ride is a standing prop with a moving part: Spinning
 * turns the horses, cups or train, while the big wheel gets its rim, and the cabins on that,
 * through Equipped. The moving parts must stay above the rides that use them, since static
 * initializers run in order. BigWheelShape and CarouselShape join the same parts without motion.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The carnival's landmarks. Those in the field are round, so that crowds flow past them.</summary>
static class Rides
{
    const int Cabins = 8;
    /// <summary>
    /// The lowest cabin hangs down to 3.9 - 2.6 - 0.85 = 0.45, just above the platform's 0.25, so
    /// these can't change alone.
    /// </summary>
    const float WheelRadius = 2.6f, HubHeight = 3.9f, WheelSpeed = 14;

    /// <summary>
    /// The canopy belongs to the moving part and turns with the horses. They ride at 0.75 and 1.05
    /// by turns, and their poles end at 2.1, inside the canopy's skirt, which starts at 2.05.
    /// </summary>
    static readonly Prop horses = new("Horses",
        Each(6, i => Group(Post(Gold, 0.05f, 2.1f), Horse(Rainbow[i]).At(0, 0.75f + i % 2 * 0.3f, 0)).At(0, 0, -2.35f).Turned(y: 60 * i)),
        Gores(12, Red, White, color => Lathe(color, (2.3f, 2.3f), (0.9f, 2.85f), (0, 3.6f))).Faceted(),
        Gores(12, Gold, Azure, color => Lathe(color, (2.55f, 2.05f), (2.55f, 2.3f), (2.3f, 2.3f))),
        Pennant(Gold).At(0, 3.5f, 0));

    /// <summary>
    /// Modelled lying flat, then stood up by Upright. It has one spoke per cabin, so each cabin
    /// hangs at a spoke's end.
    /// </summary>
    static readonly Prop rim = new("Rim", Group(
        Torus(Red, WheelRadius, 0.12f).Sides(radius => radius > 1 ? 16 : 4, _ => 16),
        Torus(Red, WheelRadius / 2, 0.06f).Sides(radius => radius > 1 ? 8 : 3, _ => 8),
        Post(White, 0.06f, WheelRadius).Turned(x: 90).Around(Cabins)).Upright(),
        Star(Red, 0.55f, 0.9f));

    static readonly Prop[] cabins = [.. new[] { Red, Gold, Jade, Azure }.Select(paint => new Prop("Cabin", Group(
        Lathe(paint, (0.3f, -0.85f), (0.48f, -0.5f)),
        Lathe(Cream, (0.42f, -0.5f), (0.42f, -0.2f)),
        Lathe(paint, (0.55f, -0.22f), (0, 0.15f))).Sides(6, 5).Faceted()))];

    /// <summary>
    /// At 2.6 out, 27 degrees make about 1.2 of track, a little more than the engine's 1.1 or a
    /// wagon's 0.95.
    /// </summary>
    static readonly Prop train = new("Train", Each(5, i => (i == 0 ? Engine() : Wagon(i)).At(0, 0.2f, -2.6f).Turned(y: -27 * i)));

    static readonly Prop cups = new("Cups", Gores(12, Blush, Orchid, color => Disc(color, 2.3f)).At(0, 0.27f, 0),
        Each(4, i => Booths.Mug(Rainbow.Cycled(i * 5)).Scaled(1.5f).At(0, 0.27f, 1.45f).Turned(y: 90 * i)));

    public static Prop Carousel { get; } = new Prop("Carousel",
        Platform(Indigo, Straw, 3), Gores(8, Gold, Cream, color => Lathe(color, (0.7f, 0), (0.7f, 2.8f))))
        .Spinning(horses, -25).Blocking(3).FadingInFront();

    public static Prop Teacups { get; } = new Prop("Teacups", Platform(Purple, Cream, 2.6f)).Spinning(cups, 35).Blocking(2.6f);

    /// <summary>
    /// The legs lean in to 0.4 on either side of the middle, which leaves the rim room to turn
    /// between them.
    /// </summary>
    public static Prop BigWheel { get; } = new Prop("Big wheel",
        Platform(Gold, Denim, 2.4f),
        Bar(Gold, 0.14f, new(1.6f, 0, 1), new(0, HubHeight, 0.4f)).Mirrored().Around(2))
        .Equipped(node => node.Holding(TurningRim())).Blocking(2.4f).FadingInFront();

    /// <summary>
    /// Each tier of baubles turns 90 degrees further, which, with baubles 60 apart, sets the middle
    /// tier half a step off the other two.
    /// </summary>
    public static Prop GreatTree { get; } = new Prop("Great tree",
        Platform(Red, Snow, 3.1f),
        Group(Ring(Cocoa, 2.4f, 0.07f), Ring(Cocoa, 2.8f, 0.07f)).At(0, 0.27f, 0),
        Snowscape.Boughs(Green).Scaled(2).At(0, 0.5f, 0),
        Each(3, tier => Each(6, i => Ball(Rainbow[i], 0.21f).Sides(4).At(0, 0.95f + 1.65f * tier, 1.75f - 0.38f * tier)
            .Turned(y: 60 * i + 90 * tier))),
        Star(Yellow, 0.6f, 0.2f).Turned(x: 60).At(0, 5.6f, 0))
        .Spinning(train, -30).Blocking(3.1f).FadingInFront();

    public static IReadOnlyList<Prop> Tents { get; } = [Tent(Red, White), Tent(Azure, Cream), Tent(Purple, Gold)];

    /// <summary>The big wheel standing still, for use in a larger model.</summary>
    public static Shape BigWheelShape => Group(BigWheel.Shape,
        Group(rim.Shape, Each(Cabins, i => cabins.Cycled(i).Shape.At(CabinPlace(i)))).At(0, HubHeight, 0));

    public static Shape CarouselShape => Group(Carousel.Shape, horses.Shape);

    /// <summary>
    /// Counts round from the top: 0 is (0, 2.6, 0) and 4, halfway round, is (0, -2.6, 0). The
    /// turning wheel and the still one both use it, so they stay alike.
    /// </summary>
    static Vector3 CabinPlace(int number) => Vector3.Transform(Vector3.Up * WheelRadius, Quaternion.Euler(0, 0, 360f * number / Cabins));

    // Each cabin turns back as fast as the rim turns on, and so hangs level.
    static Node TurningRim() => rim.Build().At(0, HubHeight, 0).With(new Turntable(Vector3.Forward, WheelSpeed)).Holding(
        Enumerable.Range(0, Cabins).Select(i =>
            cabins.Cycled(i).Build().At(CabinPlace(i)).With(new Turntable(Vector3.Forward, -WheelSpeed))));

    /// <summary>
    /// Wall and roof take the colours in opposite order, so they alternate at the eaves. The roof's
    /// skirt, from 1.1 to 1.4, hangs outside the wall and covers its top.
    /// </summary>
    static Prop Tent(Color even, Color odd) => new Prop("Tent",
        Gores(12, odd, even, color => Lathe(color, (1.9f, 0), (1.8f, 1.4f))).Faceted(),
        Gores(12, even, odd, color => Lathe(color, (2.1f, 1.1f), (2.1f, 1.4f), (0.8f, 2.1f), (0, 3))).Faceted(),
        Extruded(Night, 0.2f, (-0.55f, 0), (0.55f, 0), (0, 1.25f)).At(0, 0, -1.8f).Around(2),
        Pennant(Gold).At(0, 2.9f, 0)).Blocking(1.9f).FadingInFront();

    /// <summary>
    /// The top lies at 0.25, which is why the rails and the cups' disc start at 0.27: at the same
    /// height they would flicker.
    /// </summary>
    static Shape Platform(Color side, Color top, float radius) =>
        Group(Lathe(side, (radius, 0), (radius, 0.25f), (radius - 0.2f, 0.25f)), Disc(top, radius - 0.2f).At(0, 0.25f, 0)).Sides(16, 12);

    static Shape Pennant(Color color) =>
        Group(Post(White, 0.04f, 0.8f), Extruded(color, 0.04f, (0, 0.4f), (0.7f, 0.6f), (0, 0.8f)).Turned(y: 45));

    static Shape Horse(Color saddle) => Group(
        Extruded(White, 0.3f, (-0.5f, -0.4f), (-0.25f, -0.12f), (0.2f, -0.12f), (0.5f, -0.4f), (0.38f, 0.25f), (0.68f, 0.25f),
            (0.35f, 0.6f), (0.15f, 0.18f), (-0.45f, 0.18f)),
        Box(saddle, 0.36f, 0.25f, 0.35f).At(-0.1f, 0.1f, 0));

    static Shape Engine() => Group(
        Block(Red, 1.1f, 0.42f, 0.5f),
        Block(Navy, 0.45f, 0.4f, 0.56f).At(-0.3f, 0.42f, 0),
        Cylinder(Gold, 0.1f, 0.35f, 0.16f).Sides(5).At(0.3f, 0.4f, 0));

    /// <summary>
    /// The train's number 0 is its engine, so wagons count from 1 and begin with the second colour.
    /// </summary>
    static Shape Wagon(int number) =>
        Group(Block(Pine, 0.95f, 0.3f, 0.5f), Block(Rainbow.Cycled(number), 0.6f, 0.3f, 0.38f).At(0, 0.3f, 0));
}
