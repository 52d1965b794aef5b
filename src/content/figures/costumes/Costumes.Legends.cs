/*
 * Builds the bundle costumes, which lean on loops and layered shapes more than on ready-made
 * helpers. The index of each Each call drives angle, size and colour together, so changing a count
 * also means checking the range that the formula covers. Rainbow is indexed directly, and
 * Unicorn's mane reaches entry 5, so the palette needs at least six colours. DragonWing and Bolt
 * return unplaced shapes that the costumes scale and position.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Headwear;
using static Tamblewick.Content.Tailoring;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// The showpieces that come in bundles.
static partial class Costumes
{
    /// <summary>
    /// Each tuft turns 137.5 degrees on from the last while sinking 3.6, from 16 down to 106. That
    /// angle never lines tufts up in columns, so 26 cover the ball evenly. They reach 10 + 4.2 =
    /// 14.2, past the ball's 12, and make it lumpy.
    /// </summary>
    static Costume DiscoStar() => new(
        Head:
        [
            Hair(Magenta),
            Group(Ball(Magenta, 12), Each(26, i => Ball(Magenta, 4.2f).Perched(16 + i * 3.6f, i * 137.5f, 10)).Detail()).At(0, 8.4f, -4.6f),
            Group(Star(Gold, 4.6f, 0.8f), Star(Cyan, 3.2f, 1.2f)).Turned(-16, 18).At(4.1f, 8.4f, 9.8f).Mirrored().Detail(),
        ],
        Clothes:
        [
            Suit(Gold, Magenta, White),
            Cone(Magenta, 3.8f, 6).At(3.6f, 1.6f, 0).Mirrored().Detail(),
            Belt(White, Cyan),
            Panel(White, 9, 16, 34),
            Group(Tube(Ink, (0, -2, 0, 0.7f), (0, 4, 0, 0.9f)), Ball(Steel, 2.2f).Sides(8).Faceted().At(0, 5.4f, 0)).Held(),
        ]);

    /// <summary>
    /// Crest spikes run back from 8 to -82 degrees in steps of 30. The gold tail tip is placed by
    /// fixed coordinates and does not follow a change to Tail.
    /// </summary>
    static Costume Dragon() => new(
        Head:
        [
            Hood(Flame, Gold),
            Tube(Gold, (5, 9, -1, 2.4f), (8.4f, 15, -3, 1.7f), (7.6f, 21, -7, 0.3f)).Mirrored(),
            Each(4, i => Spike(Gold, 2.6f, 5).Scaled(0.5f, 1, 1).Perched(8 - i * 30)),
            GooglyEye(2.1f).At(4.6f, 10, 5.4f).Mirrored().Detail(),
            Group(
                Ball(Flame, 5.6f, 2.6f, 5.4f),
                Dot(Wine, 0.8f).At(1.8f, 1.9f, 3.2f).Mirrored(),
                Spike(White, 1, 3).Turned(180).At(3, -1, 3.4f).Mirrored()).At(0, 8, 8).Detail(),
            Each(3, i => Spike(Amber, 1.8f, 6).Perched(66 + i * 20, 96)).Mirrored().Detail(),
        ],
        Clothes:
        [
            Onesie(Flame, Gold),
            Wings(DragonWing().Scaled(0.86f), Amber),
            Tail(Flame, 4.4f, 0.8f),
            Spike(Gold, 2.2f, 5).Turned(-50).At(4, 8, -17).Detail(),
        ]);

    /// <summary>
    /// Headcloth bars narrow from 33 to 19.8 as they rise. Each is 3.1 tall on a step of 3, so
    /// neighbours overlap by 0.1 and leave no gap. From afar a single tapered slab covers the same
    /// outline.
    /// </summary>
    static Costume Pharaoh() => new(
        Head:
        [
            Hood(Gold),
            Each(7, i => Box(i % 2 == 0 ? Gold : Cobalt, 33 - i * 2.2f, 3.1f, 6, 1).At(0, i * 3 - 9, -0.5f))
                .FromAfar(Extruded(Cobalt, 5, (-17, -10), (17, -10), (9, 12), (-9, 12))),
            Group(
                Tube(Gold, (0, 8, 8, 1.2f), (0, 11.6f, 10, 1.1f), (0, 14.4f, 8.6f, 1.9f), (0, 15.6f, 10.6f, 1.2f)),
                Ball(Red, 1.4f).At(0, 9, 9.6f)).Detail(),
            Each(3, i => Zone(Cobalt, 11.8f, 104 + i * 24, 116 + i * 24)).Turned(97).Detail(),
        ],
        Clothes:
        [
            Suit(Gold, White, Gold, Skin),
            Skirt(White, 9.2f, 3.6f, Gold),
            Stripe(Cyan, 11.4f, 13),
            Stripe(Red, 13.6f, 15),
            Belt(Cobalt, Red),
            Staff(Gold, Group(Torus(Gold, 2, 0.7f).Turned(90).At(0, 1, 0), Box(Gold, 6, 1.2f, 1.2f, 0.5f).At(0, -1.8f, 0))),
        ]);

    /// <summary>
    /// Horn rings shrink from 2.2 to 1.1 as they climb, keeping to the taper of the spike. The
    /// mane's balls start just behind the crown at -2 degrees and go down the back to -107, one
    /// colour each.
    /// </summary>
    static Costume Unicorn() => new(
        Head:
        [
            Hood(Orchid, White),
            Group(Spike(Gold, 2.6f, 13), Each(3, i => Torus(Lemon, 2.2f - i * 0.55f, 0.5f).At(0, 2.4f + i * 3, 0)).Detail()).Perched(28),
            PointedEars(Orchid, White, 6),
            Each(6, i => Ball(Rainbow[i], 3.8f).FromAfar(Lathe(Rainbow[i], (5, -1), (0, 4)).Sides(3)).Perched(-2 - i * 21, 0, 12)),
            ButtonEyes(40, 46),
        ],
        Clothes:
        [
            Onesie(Orchid, White, Gold),
            Wings(Each(4, i => Leaf(White, 2.6f, 18 - i * 2.4f).Turned(z: -48 - i * 19)), White),
            Each(3, i => Tail(Rainbow[i * 2], 1.4f, 2.2f, 4 + i * 3.4f)).Detail(),
            Star(Gold, 2.2f, 0.8f).At(0, 0, 0.8f).Sewn(9.4f),
        ]);

    /// <summary>
    /// Three feathers of 13, 10.4 and 7.8 fan out on each side, and from afar one broader leaf
    /// stands for them. It is set before At and Mirrored, so it is placed and mirrored as they are.
    /// The chest bolt shrinks before Sewn, which leaves its height on the body unscaled.
    /// </summary>
    static Costume Superhero() => new(
        Head:
        [
            Hood(Cyan, Yellow),
            Each(3, i => Leaf(Yellow, 1.8f, 13 - i * 2.6f).Turned(z: -18 - i * 26))
                .FromAfar(Leaf(Yellow, 3, 13).Turned(z: -30)).At(10.4f, 2, 1).Mirrored(),
            Bolt().Turned(-8).At(0, 12.4f, 6.6f),
        ],
        Clothes:
        [
            Suit(Cyan, Cyan, Yellow, hands: Yellow),
            Cape(Purple).Scaled(1.2f, 1, 1.2f),
            Belt(Purple, Yellow),
            Bolt().Scaled(0.7f).Sewn(11.6f),
        ]);

    /// <summary>
    /// Draws one wing, with the shoulder at the origin so that scaling keeps it attached. The bones
    /// end on corners of the membrane's outline, (12, 14), (23, 7) and (17, -1), so move both
    /// together; the first two bones meet at the same thickness, 1.1.
    /// </summary>
    static Shape DragonWing() => Group(
        Extruded(Amber, 0.8f, (0, 0), (12, 14), (23, 7), (18, 4.6f), (17, -1), (12, 1), (9, -4), (5, -2)),
        Tube(Flame, (0, 0, 0, 1.3f), (12, 14, 0, 1.1f)),
        Tube(Flame, (12, 14, 0, 1.1f), (23, 7, 0, 0.4f)),
        Tube(Flame, (12, 14, 0, 0.7f), (17, -1, 0, 0.4f)));

    /// <summary>
    /// The outline runs from 4 down to -4 around the origin, so callers can turn and scale the bolt
    /// about its middle. Detail is already applied here.
    /// </summary>
    static Shape Bolt() =>
        Extruded(Yellow, 1.2f, (-1.6f, 4), (2.6f, -0.6f), (0.2f, -0.6f), (1.6f, -4), (-2.6f, 0.8f), (-0.2f, 0.8f)).Detail();
}
