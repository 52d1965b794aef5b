/*
 * Builds three lists of buildings, which the city's layout code picks from by index or by chance.
 * Tower, Shop and House each compose a shape and pass it to Building, which adds the blocking
 * square and the fading. Walls are plain panes, and what hangs on them is drawn once for the side
 * facing negative z and repeated by Facades. Towers and shops share FlatRoofed, which sets an
 * ornament on the roof; the ornaments are therefore drawn as if the roof were at height zero.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>
/// The city's buildings. They are square and finished on all four sides, since the camera may look from any, and most care goes to
/// their roofs, since it looks from above. All turn see-through in front of the human.
/// </summary>
static class Buildings
{
    /// <summary>The side of every building's plot.</summary>
    public const float Side = 4;

    /// <summary>
    /// Wall comes to 2.02, just outside the walls at 2, so that windows and doors don't coincide
    /// with the surface behind them.
    /// </summary>
    const float Storey = 1.15f, GroundFloor = 1.4f, Wall = Side / 2 + 0.02f;

    /// <summary>
    /// These must stay above the lists. Static initialisers run in the order they are written, and
    /// the lists already use both colours while being built.
    /// </summary>
    static readonly Color glass = Color.Hex(0xBFE9FF), felt = Color.Hex(0xA9A3DB);

    public static IReadOnlyList<Prop> Towers { get; } =
    [
        Tower(Color.Hex(0x4C8DF0), 4, Helipad()),
        Tower(Color.Hex(0xF0805A), 3, WaterTank()),
        Tower(Color.Hex(0x2FBFAE), 2, SolarPanels()),
        Tower(Color.Hex(0x9B7BEA), 3, Aerial()),
        Tower(Color.Hex(0xFFC24D), 2, Pool()),
    ];

    public static IReadOnlyList<Prop> Shops { get; } =
    [
        Shop(Color.Hex(0xFFB3CF), Magenta, Doughnut()),
        Shop(Color.Hex(0xFFD977), Red, Burger()),
        Shop(Color.Hex(0x8FE3C6), Teal, IceCream()),
        Shop(Color.Hex(0xE8A06B), Pine, Booths.Mug(White).Scaled(2.2f)),
    ];

    public static IReadOnlyList<Prop> Houses { get; } = [House(Cream, Vermilion), House(Blush, Denim), House(Color.Hex(0xFFE08A), Teal)];

    /// <summary>
    /// The blocking square is always the full plot, even for a shop, whose shape is scaled to 0.86
    /// and so has walls only 3.44 wide.
    /// </summary>
    static Prop Building(params Shape[] shapes) => new Prop("Building", shapes).Blocking(Side, Side).FadingInFront();

    /// <summary>
    /// Four storeys give a height of 1.4 + 4 * 1.15 = 6. The remainder by 5 scatters the cream
    /// windows: the middle one on storey 0, none on storey 1, the last on storey 2 and the first on
    /// storey 3.
    /// </summary>
    static Prop Tower(Color walls, int storeys, Shape onTop) => Building(
        FlatRoofed(walls, walls.Darker(0.12f), GroundFloor + storeys * Storey, onTop),
        Facades(
            Pane(walls.Darker(0.25f), Side, GroundFloor - 0.2f).At(0, GroundFloor / 2 - 0.1f, 0),
            Lined(3, 1.15f, i => Pane(i == 1 ? Navy : glass, 0.85f, i == 1 ? 1 : 0.6f).At(0, i == 1 ? 0.5f : 0.7f, -0.02f)),
            Each(storeys, storey => Lined(3, 1.15f, i => Pane((i + 2 * storey) % 5 == 1 ? Cream : glass, 0.8f, 0.7f))
                .At(0, GroundFloor + Storey * (storey + 0.4f), 0))));

    // Smaller than its plot, so that nobody can stand hidden under the awnings.
    static Prop Shop(Color walls, Color awning, Shape emblem) => Building(Group(
        FlatRoofed(walls, felt, 2.5f, emblem),
        Facades(
            Lined(3, 1.2f, i => Pane(i == 1 ? awning.Darker(0.3f) : glass, 1, i == 1 ? 1.2f : 0.8f).At(0, i == 1 ? 0.6f : 0.8f, 0)),
            Lined(7, 0.54f, i => Quad(i % 2 == 0 ? awning : White, 0.54f, 0.7f)).Turned(x: -45).At(0, 1.8f, -0.24f))).Scaled(0.86f));

    /// <summary>
    /// A lathe with four sides is a pyramid whose radius reaches to its corners. 3.2 thus gives
    /// eaves about 4.53 long, which overhang the walls by some 0.26 on each side.
    /// </summary>
    static Prop House(Color walls, Color roof) => Building(
        Walls(walls, Side, 2),
        Lathe(roof, (3.2f, 2), (0.6f, 3.4f), (0, 3.4f)).Sides(4, 4).Faceted().Turned(y: 45),
        Block(Rust, 0.5f, 1.2f, 0.5f).At(0.95f, 2.5f, 0.95f),
        Group(
            Block(walls, 0.9f, 0.65f, 1),
            Pane(glass, 0.55f, 0.38f).At(0, 0.38f, -0.52f),
            Roof(roof.Lighter(0.25f), 1.2f, 0.35f, 1.15f).Turned(y: 90).At(0, 0.65f, 0)).At(0, 2.3f, -1.35f).Around(4),
        Facades(
            Pane(roof.Darker(0.2f), 0.75f, 1.2f).At(0, 0.6f, 0),
            Group(Pane(White, 0.95f, 0.85f), Pane(Powder, 0.75f, 0.65f).At(0, 0, -0.02f)).At(1.2f, 1, 0).Mirrored()));

    /// <summary>
    /// Pushed out first and then repeated round the middle, so x runs along the wall and y is still
    /// measured from the ground.
    /// </summary>
    static Shape Facades(params Shape[] onWall) => Group(onWall).At(0, 0, -Wall).Around(4);

    // No face lies hidden inside a building, since it would show when the building fades.
    static Shape Walls(Color color, float side, float height) => Pane(color, side, height).At(0, height / 2, -side / 2).Around(4);

    /// <summary>
    /// The parapet's radii are measured to its corners: 2.98 puts its outer faces about 2.11 from
    /// the middle, just beyond the walls, and 2.6 its inner ones about 1.84, where the roof of half
    /// width 1.85 meets them. Change these together with Side.
    /// </summary>
    static Shape FlatRoofed(Color walls, Color roof, float height, Shape onTop) => Group(
        Walls(walls, Side, height),
        Group(
            Lathe(walls.Lighter(0.6f), (2.98f, 0), (2.98f, 0.25f), (2.6f, 0.25f), (2.6f, 0)).Sides(4, 4).Faceted().Turned(y: 45),
            Quad(roof, 3.7f, 3.7f),
            onTop).At(0, height, 0));

    static Shape Vent() => Group(Block(Steel, 0.7f, 0.4f, 0.7f), Disc(Night, 0.25f).Sides(6).At(0, 0.42f, 0));

    /// <summary>
    /// Each layer lies 0.02 above the last, the disc over the roof and the ring and letter over the
    /// disc, to keep flat surfaces apart.
    /// </summary>
    static Shape Helipad() => Group(Spot(Night, 1.6f), Group(Ring(Gold, 1.3f), Writing(White, "H", 1.2f)).At(0, 0.02f, 0)).At(0, 0.02f, 0);

    static Shape WaterTank() => Group(
        Group(Lathe(Brown, (0.7f, 0), (0.7f, 1.1f)), Lathe(Wine, (0.82f, 1.1f), (0, 1.6f))).Sides(8).Faceted().At(0.7f, 0, 0.7f),
        Vent().At(-1, 0, -0.9f), Vent().At(-1, 0, 0.1f));

    /// <summary>
    /// The cells are laid on their white panel before both are tilted, so they stay parallel.
    /// Lifting by 0.2 keeps the lower edge, about 0.12 below the panel's middle, clear of the roof.
    /// </summary>
    static Shape SolarPanels() => Group(
        Each(2, row => Group(Quad(White, 3, 0.95f), Lined(4, 0.72f, _ => Quad(Cobalt, 0.64f, 0.8f)).At(0, 0.02f, 0))
            .Turned(x: -15).At(0, 0.2f, 1.15f * row)),
        Vent().At(0.9f, 0, -1.15f));

    static Shape Aerial() => Group(
        Block(Cream, 1.7f, 0.7f, 1.7f), Each(3, i => Post(i == 1 ? White : Red, 0.12f - 0.03f * i, 0.5f).At(0, 0.7f + 0.5f * i, 0)),
        Vent().At(1.3f, 0, -1.3f).Around(2));

    static Shape Pool() => Group(
        Block(White, 2, 0.1f, 3).At(-0.6f, 0, 0), Quad(Cyan, 1.6f, 2.6f).At(-0.6f, 0.12f, 0), Ring(Red, 0.25f).At(-0.4f, 0.14f, -0.5f),
        StreetFurniture.Parasol(Rose).Scaled(0.7f).At(1.1f, 0, 0.8f), Block(Azure, 0.45f, 0.12f, 1).At(1.1f, 0, -0.8f));

    /// <summary>
    /// A sprinkle is turned about itself, moved out to the ring and then turned by 40 degrees times
    /// its number, so nine close the circle. At 0.5 they lie just over the icing, whose top is at
    /// 0.12 + 0.37.
    /// </summary>
    static Shape Doughnut() => Group(
        Torus(Sand, 0.8f, 0.4f), Torus(Pink, 0.8f, 0.37f).At(0, 0.12f, 0),
        Each(9, i => Quad(Rainbow.Cycled(i), 0.08f, 0.22f).Turned(y: 70 * i).At(0, 0.5f, 0.8f).Turned(y: 40 * i)))
        .Sides(radius => radius > 0.5f ? 10 : 6, _ => 8).At(0, 0.4f, 0);

    /// <summary>
    /// Each layer starts at the height where the one below ends: 0.3, 0.55 and 0.7. Changing one
    /// means moving all those above it.
    /// </summary>
    static Shape Burger() => Group(
        Lathe(Sand, (0.9f, 0), (1.05f, 0.3f)),
        Lathe(Cocoa, (1.15f, 0.3f), (1.15f, 0.55f), (1, 0.55f)),
        Lathe(Lime, (1.25f, 0.55f), (1, 0.7f)),
        Dome(Sand, 1.05f, 0.7f, 1.05f).At(0, 0.7f, 0), Quad(Cream, 0.08f, 0.16f).Turned(x: 20).At(0, 1.35f, 0.45f).Around(6)).Sides(10, 8);

    static Shape IceCream() => Group(
        Lathe(Tan, (0.15f, 0), (0.7f, 1.1f)),
        Ball(Pink, 0.75f).At(0, 1.35f, 0),
        Dome(Cream, 0.55f).At(0, 1.8f, 0),
        Ball(Red, 0.16f).Sides(5).At(0, 2.45f, 0)).Sides(8);
}
