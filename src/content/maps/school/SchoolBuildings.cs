/*
 * Builds the fence, hall, wings and bus that the school map places, each once with the class. Hall
 * and Wings share the Wing method, which sizes walls, roof and windows from a window count; the
 * hall then adds a porch, sign and clock in front. Fronts face -z, towards the school.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>What stands round the school's yard.</summary>
static class SchoolBuildings
{
    /// <summary>
    /// Keep these above Hall and Wings, whose initializers read them.
    /// </summary>
    static readonly Color brick = Color.Hex(0xF0805A), slate = Color.Hex(0x4F74C9);

    /// <summary>
    /// Six pickets 4f / 6 apart fill a panel of 4, so panels set 4 apart carry on with even gaps.
    /// The f keeps the division from coming out as 0.
    /// </summary>
    public static Prop Fence { get; } = new("Fence",
        Box(White, 4, 0.12f, 0.06f).At(0, 0.5f, 0),
        Lined(6, 4f / 6, i => Block(Rainbow[i].Lighter(0.15f), 0.34f, 0.9f, 0.14f)));

    /// <summary>
    /// The porch's front is at z -3, so the doors, sign and clock are grouped at -3.02 to show in
    /// front of it.
    /// </summary>
    public static Prop Hall { get; } = new Prop("Hall",
        Wing(brick, slate, windows: 6),
        Block(Cream, 3.8f, 5.4f, 2).At(0, 0, -2),
        Roof(Red, 2.6f, 1.6f, 4.6f).Turned(y: 90).At(0, 5.4f, -2),
        Block(Steel, 3, 0.2f, 1).At(0, 0, -3.4f),
        Group(
            Pane(Denim, 0.75f, 1.7f).At(0.4f, 1.05f, 0).Mirrored(),
            Pane(Navy, 3.5f, 0.85f).At(0, 2.6f, 0),
            Writing(White, "SCHOOL", 0.52f).Upright().At(0, 2.6f, -0.02f),
            Group(Spot(White, 0.75f), Ring(Red, 0.82f), Hand(0, 0.55f), Hand(0.38f, 0)).Upright().At(0, 4.25f, 0))
            .At(0, 0, -3.02f)).Shading(14, 5);

    public static IReadOnlyList<Prop> Wings { get; } =
    [
        new Prop("Wing", Wing(Color.Hex(0xFFD36B), Vermilion, windows: 5)).Shading(11.5f, 5),
        new Prop("Wing", Wing(brick, Teal, windows: 5)).Shading(11.5f, 5),
    ];

    public static Prop Bus { get; } = Vehicles.Bus(Gold);

    /// <summary>
    /// Drawn flat from the clock's centre, three coats above the dial, and stood upright with the
    /// rest of the clock.
    /// </summary>
    static Shape Hand(float x, float y) => Line(Ink, 0.1f, default, new(x, y)).Over(3);

    static Shape Wing(Color walls, Color roof, int windows)
    {
        var width = windows * 2.3f;
        var window = Group(Pane(White, 1.4f, 1.15f), Pane(Powder, 0.52f, 0.9f).At(0.31f, 0, -0.02f).Mirrored());
        // The roof rises 1.6 over half its depth of 2.9, a slope of about 29 degrees with the
        // ridge at 5.4. Tile lines and skylights are laid flat, measured down from the ridge, then
        // tipped by that angle and lifted to 5.43 to clear the roof. Change the roof's size and
        // both numbers must follow.
        return Group(
            Block(walls, width, 3.8f, 5),
            Roof(roof, width + 0.7f, 1.6f, 5.8f).At(0, 3.8f, 0),
            Group(
                Each(3, row => Quad(roof.Darker(0.12f), width + 0.7f, 0.09f).At(0, 0, -0.85f * (row + 1))),
                Lined(windows - 2, 3.3f, _ => Group(Quad(White, 1.3f, 1.1f).Over(3), Quad(Powder, 1, 0.8f).Over(6))).At(0, 0, -1.7f))
                .Turned(x: -29).At(0, 5.43f, 0).Around(2),
            Each(2, floor => Lined(windows, 2.2f, _ => window).At(0, 1.1f + 1.65f * floor, -2.52f)).Around(2));
    }
}
