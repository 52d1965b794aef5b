/*
 * Builds the costumes of the winter event and bundle, each from a list of head shapes and a list
 * of clothes shapes. Costumes.All holds the methods themselves, so a costume is put together when
 * its design is called. Heights in the two lists start from different origins and can't be
 * swapped.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Headwear;
using static Tamblewick.Content.Tailoring;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// The winter event's prize, and the winter bundle.
static partial class Costumes
{
    /// <summary>
    /// The two ink balls follow the belly's curve: i = 0 gives height 6 and depth 9, i = 1 gives
    /// 9.2 and 8.3. Resize the belly and they sink or float.
    /// </summary>
    static Costume Snowman() => new(
        Head:
        [
            Hood(Snow).FromAfar(Hood(Ice)),
            Group(Drum(Ink, 6.4f, 7.2f, 10), Brim(Ink, 10), Ribbon(Red, 6.9f), Holly().At(3, 2, 6.4f))
                .FromAfar(Lathe(Ink, (8, 0), (5, 1), (5.6f, 8), (0, 8))).At(0, 10.4f, 0).Turned(-10, z: -10),
            Spike(Orange, 1.4f, 6.5f).Perched(99, 0, 9.6f),
        ],
        Clothes:
        [
            Suit(Snow, Snow, Snow, Brown, Red),
            Ball(Snow, 9, 6.4f, 9).At(0, 6.6f, 0).Detail(),
            Scarf(Red).FromAfar(Lathe(Red, (11, 12), (7, 17)).Sides(6)),
            Each(2, i => Ball(Ink, 1).At(0, 6 + i * 3.2f, 9 - i * 0.7f)).Detail(),
        ]);

    /// <summary>
    /// The gold balls sit at 13.6, the underside of a collar centred at 15.2 and 1.6 thick.
    /// </summary>
    static Costume Reindeer() => new(
        Head:
        [
            Hood(Cocoa, Cream),
            Group(
                Tube(Straw, (4, 9, 0, 1.4f), (8, 15, 0, 1.3f), (9, 22, 0, 1)),
                Tube(Straw, (7.6f, 14.6f, 0, 1.2f), (14, 17, 0, 1)),
                Tube(Straw, (8.4f, 17, 0, 1.1f), (4.4f, 20.4f, 0, 0.9f)).Detail()).Mirrored(),
            Ball(Red, 1.9f).Perched(99, 0, 10.6f),
            Leaf(Cocoa, 2.6f, 8).Turned(z: -78).At(9, 5, 1).Mirrored().Detail(),
            Holly().Turned(-50).At(0, 9.6f, 6.8f),
        ],
        Clothes:
        [
            Onesie(Cocoa, Cream, Ink),
            Collar(Red),
            Ball(Gold, 1.3f).At(0, 13.6f, 7.4f).Around(8).Detail(),
            Ball(White, 2.4f).At(0, 7, -8),
        ]);

    /// <summary>
    /// The beak tips 35 degrees, then 52 more by perching: 87, almost straight ahead.
    /// </summary>
    static Costume Penguin() => new(
        Head:
        [
            Hood(Navy, White),
            Group(Dome(Powder, 8, 7, 8), Ball(White, 2.8f).At(0, 8.6f, 0), Torus(White, 7.6f, 1.5f).Detail()).Perched(-22, 0, 8.8f),
            Spike(Orange, 2.8f, 5.6f).Scaled(1.3f, 1, 0.7f).Turned(35).Perched(52),
            GooglyEye(1.9f).At(4.8f, 8.2f, 7).Mirrored().Detail(),
        ],
        Clothes: [Onesie(Navy, White, Orange), Scarf(Powder), Flippers(Navy)]);

    /// <summary>
    /// Cap, trim and bobble go through the same Worn, which keeps them aligned. The beard's nine
    /// balls fan from -76 to 76 degrees, with i = 4 in the middle.
    /// </summary>
    static Costume FatherChristmas() => new(
        Head:
        [
            Hair(White),
            Nightcap(Crimson).Worn(),
            Torus(White, 9.8f, 2.1f).FromAfar(Lathe(White, (13.6f, -2), (10, 2))).Worn(),
            Ball(White, 2.9f).At(12.4f, 12, -2).Worn(),
            Group(Each(9, i => Ball(White, 3).At(0, -8.8f, 5).Turned(z: i * 19 - 76)), Ball(White, 4.4f, 4.4f, 3).At(0, -11, 7)).Detail(),
        ],
        Clothes:
        [
            Suit(Crimson, Crimson, Ink, hands: White),
            Ball(Tan, 6.4f).Sides(20, 4).At(-3, 11, -11),
            Torus(White, 7.2f, 1.2f).At(0, 5.2f, 0).Detail(),
            Belt(Ink, Gold),
            Group(Box(Green, 5, 5, 5, 0.4f), Box(Gold, 5.2f, 5.2f, 1).Around(4), Bow(Gold).At(0, 3.4f, 0)).At(1, 3.6f, 1).Held(),
        ]);

    /// <summary>
    /// Centred on the origin, so that a caller can turn it before moving it into place.
    /// </summary>
    static Shape Holly() => Group(Leaf(Green, 1.5f, 4.6f).Turned(z: 65).Mirrored(), Ball(Red, 1).At(0.8f, 0, 0.6f).Mirrored()).Detail();
}
