/*
 * Builds the hero costumes from the shared hat and clothing helpers, and adds the props that
 * several of them carry. Every method only composes shapes and keeps no state. Props are drawn
 * around the hand, with the origin at the grip, and Held moves them into place last; Staff calls
 * Held itself, while Sword leaves that to its caller. Hat parts are likewise drawn around their
 * own origin and then lifted by Worn.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Headwear;
using static Tamblewick.Content.Tailoring;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// The rewards of the hardest missions.
static partial class Costumes
{
    /// <summary>
    /// FromAfar comes before Worn, so the headband and its plain lathe are both lifted to the same
    /// place on the head.
    /// </summary>
    static Costume Ninja() => new(
        Head:
        [
            Hood(Night),
            Zone(Night, 10.6f, 106, 160).Arc(170).Detail(),
            Torus(Red, 10.6f, 1.4f).FromAfar(Lathe(Red, (12.4f, -2), (10.6f, 2))).Worn(),
            Leaf(Red, 1.8f, 10).Turned(-70, 40).At(0, 3, -11).Mirrored(),
        ],
        Clothes: [Suit(Night, Night, Ink), Belt(Red, Red), Star(Steel, 4, 0.6f, 4).At(1, 3.6f, 1).Held()]);

    /// <summary>
    /// The gold hat front is larger by 1.07 but thinner, about 1.7 to 2.6, so it shows only as a
    /// trim around the wine one.
    /// </summary>
    static Costume Pirate() => new(
        Head:
        [
            Fringe(Ink),
            Cap(Wine),
            HatFront(Wine, 2.6f),
            HatFront(Gold, 1.6f, 1.07f).Detail(),
            Skull().At(0, 6, 11.4f).Worn(),
            Ball(Ink, 2.7f, 0.8f, 2.7f).Perched(89, 23, 9.9f).Detail(),
        ],
        Clothes: [Suit(Wine, Ink, Cocoa), Skirt(Wine, 9.2f, 4.4f, Gold), Panel(White, 9, 16, 36), Belt(Ink, Gold), Sword().Held()]);

    /// <summary>
    /// Braid balls shrink from 2.6 to 1.85 while dropping 3 at a time, which is less than two
    /// neighbours' radii together, so they overlap into one strand.
    /// </summary>
    static Costume Viking() => new(
        Head:
        [
            Fringe(Straw),
            Cap(Rust, 9),
            Tube(Cream, (8, 7, -1, 2.8f), (14.5f, 10, -1, 2.2f), (16, 17, -1, 0.3f)).Mirrored(),
            Torus(Steel, 10.6f, 1.2f).Worn(4.2f).Detail(),
            Each(4, i => Ball(Straw, 2.6f - i * 0.25f).At(10 + i * 0.3f, -1 - i * 3, 3)).Mirrored().Detail(),
        ],
        Clothes:
        [
            Suit(Rust, Cocoa, Brown),
            Collar(Cream, 2.4f),
            Belt(Cocoa, Gold),
            Group(Cylinder(Red, 5, 1), Torus(Steel, 5, 0.7f).At(0, 0.6f, 0), Ball(Gold, 1.7f).At(0, 1, 0)).Turned(90, 20).At(0, 0, 2)
                .Held(),
        ]);

    /// <summary>
    /// The visor's slots sit at 49 degrees, the middle of its band from 36 to 62, and spread from
    /// -34 to 34. Change the band and the slots must follow.
    /// </summary>
    static Costume Knight() => new(
        Head:
        [
            Hood(Azure, Steel),
            Tube(White, (0, 11, 1, 1.5f), (0, 17.5f, -2, 3.8f), (0, 16, -10, 3.4f), (0, 8, -15, 0.8f)),
            Group(Zone(Steel, 12.6f, 36, 62).Arc(190).TwoSided(), Each(5, i => Box(Ink, 0.9f, 0.5f, 3.4f).Perched(49, i * 17 - 34, 12.5f)))
                .Detail(),
        ],
        Clothes:
        [
            Suit(Steel, Slate, Steel, hands: Slate),
            Cape(Azure),
            Panel(Azure, 4.5f, 15, 76),
            Star(Gold, 2.2f, 0.8f, 4).Sewn(10.6f),
            Ball(Gold, 3.2f).At(6.6f, 13.6f, 0).Mirrored().Detail(),
            Sword().Held(),
        ]);

    /// <summary>
    /// The cap is stretched before Worn, so the 1.35 makes it taller without also raising the place
    /// where it sits.
    /// </summary>
    static Costume Wizard() => new(
        Head:
        [
            Fringe(White),
            Nightcap(Purple).Scaled(0.95f, 1.35f, 0.95f).Worn(),
            Brim(Purple, 16).Worn(),
            Ribbon(Gold, 9.6f).Worn(),
            Star(Yellow, 2.6f, 1).Turned(-18).At(0, 7, 7.6f).Worn().Detail(),
            Star(Yellow, 2.6f, 1.4f).At(12, 15, -2).Worn().Detail(),
            Spike(White, 4.6f, 9).Scaled(1.2f, 1, 0.6f).Turned(168).At(0, -10.4f, 6.6f).Detail(),
        ],
        Clothes: [Suit(Purple, Purple, Gold), Skirt(Purple, 10, 2, Gold), Staff(Cocoa, Ball(Cyan, 2.8f))]);

    /// <summary>
    /// Panel and lamps are both sewn at 10 to stay together. The lamps' 0.8 forward is half the
    /// panel's depth of 1.6, which leaves them half sunk in its face.
    /// </summary>
    static Costume Astronaut() => new(
        Head:
        [
            Hood(White, Cyan).Scaled(1.1f),
            Zone(Orange, 13, 0, 62).FromAfar(Zone(Orange, 14.6f, 0, 80)).Turned(-36),
            Cylinder(Orange, 3.8f, 2.6f).Perched(90, 90, 12).Mirrored().Detail(),
            Group(Tube(Steel, (14, 0, 0, 0.4f), (15, 13, 0, 0.4f)), Ball(Red, 1.4f).At(15, 13, 0)).Detail(),
        ],
        Clothes:
        [
            Suit(Orange, Orange, White, hands: White),
            Backpack(White),
            Collar(White),
            Box(White, 7, 4.4f, 1.6f, 0.6f).Sewn(10),
            Each(3, i => Ball(Rainbow[i * 2], 0.8f).At(i * 2 - 2, 0, 0.8f)).Sewn(10),
        ]);

    /// <summary>
    /// The jewels divide the circle by seven in floating point, about 51.4 degrees each. The dome
    /// tops out at 8 + 7.5 = 15.5, so the ball at 16.4 with radius 1.7 sinks into it.
    /// </summary>
    static Costume Monarch() => new(
        Head:
        [
            Fringe(Brown),
            Crown(Gold, 8.6f, 7).Worn(6),
            Dome(Crimson, 8, 7.5f, 8).Worn(8),
            Ball(Gold, 1.7f).Worn(16.4f).Detail(),
            Each(7, i => Ball(i % 2 == 0 ? Red : Cyan, 1.2f).At(0, 2.2f, 9).Turned(y: i * 360f / 7)).Worn(6).Detail(),
        ],
        Clothes:
        [
            Suit(Crimson, White, Gold),
            Cape(Crimson),
            Collar(White, 2.5f),
            Ball(Ink, 0.6f).At(0, 14.6f, 8.2f).Around(9).Detail(),
            Belt(Gold, Cyan),
            Staff(Gold, Group(Ball(Red, 2.2f), Torus(Gold, 2.2f, 0.5f))),
        ]);

    /// <summary>
    /// Moving down 4, scaling, then moving back up scales the outline about height 4, so a larger
    /// copy stands out on all sides. At 1.07 the corner (16, 4) goes to (17.12, 4) and the top from
    /// 12.6 to about 13.2.
    /// </summary>
    static Shape HatFront(Color color, float thickness, float scale = 1) =>
        Extruded(color, thickness, (-11, -0.5f), (11, -0.5f), (16, 4), (10, 6), (6, 11), (0, 12.6f), (-6, 11), (-10, 6), (-16, 4))
            .FromAfar(Extruded(color, 5, (-16, 1), (16, 1), (0, 14))).At(0, -4, 0).Scaled(scale).At(0, 4, 10).Worn();

    /// <summary>
    /// The blade starts at 2 and the guard covers its foot, leaving the grip to the hand at the
    /// origin. The tilt comes last, so it pivots there.
    /// </summary>
    static Shape Sword() => Group(
        Extruded(Steel, 0.7f, (-1.2f, 2), (1.2f, 2), (1.4f, 12), (0, 14.5f), (-1.4f, 12)),
        Box(Gold, 5.4f, 1.2f, 1.6f, 0.5f).At(0, 2.2f, 0)).Turned(z: -8);

    /// <summary>
    /// The top must be drawn around its own origin and reach at least 1.5 below it, because the
    /// shaft ends at 12 and the top is centred at 13.5.
    /// </summary>
    static Shape Staff(Color color, Shape top) => Group(Tube(color, (0, -7, 0, 0.6f), (0, 12, 0, 0.7f)), top.At(0, 13.5f, 0)).Held();

    /// <summary>
    /// One slanted bone is enough: its mirror image crosses it at (0, -1), just below the middle of
    /// the skull.
    /// </summary>
    static Shape Skull() => Group(
        Ball(White, 2.3f, 2.1f, 1),
        Ball(Ink, 0.6f).At(0.9f, 0, 0.7f).Mirrored(),
        Tube(White, (-3.4f, -3, 0, 0.55f), (3.4f, 1, -0.4f, 0.55f)).Mirrored()).Detail();
}
