/*
 * Builds the cars, the traffic cone and the bus as props, and the tarmac to go under them. The
 * cars, cone and tarmac are made once with the class, while Bus makes a new prop on each call.
 * Both vehicle builders describe one side and leave the far one to Flanks.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>Parked traffic. Each vehicle's nose points along x.</summary>
static class Vehicles
{
    /// <summary>
    /// Keep this above Cars: static initializers run from top to bottom, and Car reads this colour
    /// while Cars is being filled.
    /// </summary>
    static readonly Color glass = Color.Hex(0x8FD8FF);

    public static Tiles Tarmac { get; } = Tiles.Mottled(Color.Hex(0x8790B0), 3, 3, contrast: 0.03f);

    public static IReadOnlyList<Prop> Cars { get; } = [.. new[] { Coral, Azure, Gold, White, Jade, Lilac }.Select(Car)];

    public static Prop Cone { get; } = new Prop("Cone",
        Block(Tangerine, 0.4f, 0.05f, 0.4f),
        Group(Lathe(Orange, (0.16f, 0), (0.11f, 0.2f)), Lathe(White, (0.11f, 0.2f), (0.075f, 0.34f)),
            Lathe(Orange, (0.075f, 0.34f), (0, 0.55f))).Sides(7, 4))
        .Loose(mass: 0.4f);

    public static Prop Bus(Color paint) => new Prop("Bus",
        Box(paint, 5, 1.45f, 1.8f, 0.15f).At(-0.45f, 1, 0),
        Box(paint, 1.3f, 0.75f, 1.6f, 0.15f).At(2.3f, 0.65f, 0),
        Block(White, 4.4f, 0.08f, 1.35f).At(-0.45f, 1.7f, 0),
        Lined(2, 2, _ => Block(Steel, 0.6f, 0.06f, 0.6f)).At(-0.45f, 1.78f, 0).Detail(),
        Flanks(Group(
            Lined(5, 0.9f, _ => Pane(glass, 0.7f, 0.45f)).At(-0.45f, 1.28f, -0.91f),
            Pane(Ink, 4.7f, 0.09f).At(-0.45f, 0.85f, -0.91f),
            Wheel(0.38f).At(-1.8f, 0, -0.94f),
            Wheel(0.38f).At(1.6f, 0, -0.94f))),
        Pane(glass, 1.4f, 0.45f).At(0, 1.3f, -2.51f).Around(2).Turned(y: 90).At(-0.45f, 0, 0),
        Lamps(2.96f, 0.65f)).Blocking(5.9f, 1.8f);

    static Prop Car(Color paint) => new Prop("Car",
        Extruded(paint, 1.3f, (-1.35f, 0.18f), (1.35f, 0.18f), (1.35f, 0.56f), (0.7f, 0.68f), (-1.35f, 0.68f)),
        Extruded(glass, 1.1f, (-1.15f, 0.68f), (0.7f, 0.68f), (0.3f, 1.08f), (-0.9f, 1.08f)),
        Block(paint, 1.3f, 0.07f, 1.16f).At(-0.3f, 1.07f, 0),
        Flanks(Wheel(0.28f).FromAfar(Disc(Ink, 0.28f).Upright().At(0, 0.26f, 0)).At(0.8f, 0, -0.68f).Mirrored()),
        Lamps(1.36f, 0.42f)).Blocking(2.7f, 1.3f);

    /// <summary>
    /// Mirrored copies a shape across x, so the far side needs a scale of -1 along z instead.
    /// </summary>
    static Shape Flanks(Shape side) => Group(side, side.Scaled(1, 1, -1));

    /// <summary>
    /// The panes are set on the -z face and then turned to the nose, so x must reach just past the
    /// paintwork: a car's nose ends at 1.35 and its lamps sit at 1.36.
    /// </summary>
    static Shape Lamps(float x, float y) => Pane(Cream, 0.26f, 0.18f).At(0.42f, y, -x).Mirrored().Turned(y: -90).Detail();
}
