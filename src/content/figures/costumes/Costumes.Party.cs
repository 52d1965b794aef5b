/*
 * Builds the fancy-dress costumes, many of them covered in small repeated pieces such as seeds,
 * spots, sprinkles and lamps. A remainder of the index usually picks the row and the index itself
 * the angle, so one loop gives staggered rows. Pieces scattered over a hood start and stop well to
 * the sides to keep the face clear. Many bulky or fussy shapes carry a plain lathe for use from
 * afar, where the full form would eat up the triangle budget.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Headwear;
using static Tamblewick.Content.Tailoring;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// Fancy dress, bought with coins.
static partial class Costumes
{
    /// <summary>
    /// Seeds cycle through rows at 58, 82 and 106 degrees while going round from 68 to 289, which
    /// leaves the face bare. The leaves turn 104, a little past level, so they droop over the hood.
    /// </summary>
    static Costume Strawberry() => new(
        Head:
        [
            Hood(Rose),
            Leaf(Green, 2.8f, 10).Turned(104).At(0, 12.8f, 0).Around(6).FromAfar(Lathe(Green, (6.4f, 10.6f), (0, 14)).Sides(5)),
            Tube(Pine, (0, 11, 0, 1.1f), (0.4f, 15, 0, 0.9f), (2.4f, 17.4f, 0, 1)),
            Each(18, i => Dot(Lemon, 0.8f).Perched(58 + i % 3 * 24, 68 + i * 13, 11.6f)),
        ],
        Clothes:
        [
            Suit(Rose, Rose, Green),
            Skirt(Rose, 9.4f, 4.4f),
            Collar(Green),
            Each(10, i => Ball(Lemon, 0.5f, 0.8f, 0.4f).Sewn(10.4f + i % 2 * 2, i * 36)),
        ]);

    /// <summary>
    /// Spots are perched on a ball of 16.3 and then squashed by 0.667, which is the cap's 11 /
    /// 16.5, so they follow its curve. Spot 8 takes the top. The empty group draws nothing up close
    /// and gives a white top only from afar.
    /// </summary>
    static Costume Toadstool() => new(
        Head:
        [
            Hair(Cream),
            Dome(Vermilion, 16.5f, 11, 16.5f).Worn(),
            Brim(Cream, 16.4f).Worn().Detail(),
            Each(9, i => Dot(White, 2.8f - i % 2 * 0.6f).Perched(i == 8 ? 0 : 42 + i % 2 * 24, i * 45, 16.3f)).Scaled(1, 0.667f, 1).Worn(),
            Group().FromAfar(Lathe(White, (5, 9.6f), (0, 11.6f)).Worn()),
        ],
        Clothes: [Suit(Cream, Cream, Brown), Skirt(Vermilion, 10, 4, White), Collar(White, 2)]);

    /// <summary>
    /// Brow and cheeks stand forward of the main box and frame the face. The chart's bars grow by
    /// 0.8 and rise by half that, so they share a foot at 8.3: the last is 3.4 tall, centred at 10.
    /// </summary>
    static Costume Robot() => new(
        Head:
        [
            Group(
                Box(Aqua, 24, 22, 17, 2.6f).At(0, 1, -3),
                Box(Aqua, 24, 5, 8, 2).At(0, 9.5f, 5).Detail(),
                Box(Aqua, 3.6f, 20, 7, 1.6f).At(10.2f, 0, 4.4f).Mirrored().Detail()),
            Cylinder(Orange, 3.8f, 2.6f).Perched(90, 90, 12).Mirrored(),
            Ball(Red, 2.3f).At(0, 19, 0),
            Cylinder(Steel, 0.7f, 7).At(0, 11, 0).Detail(),
            Each(3, i => Ball(Rainbow[i], 1.2f).At(i * 4 - 4, 9.6f, 8.8f)).Detail(),
        ],
        Clothes:
        [
            Suit(Aqua, Slate, Orange, Steel, Orange),
            Box(Aqua, 15.6f, 10.5f, 15.6f, 1.6f).At(0, 10, 0),
            Box(Ink, 9, 5, 1, 0.4f).At(0, 10, 7.7f).Detail(),
            Each(4, i => Box(Lime, 1.2f, 1 + i * 0.8f, 1).At(i * 1.8f - 2.7f, 8.8f + i * 0.4f, 8)).Detail(),
        ]);

    /// <summary>
    /// The stalks are drawn above the head and then turned about its centre, so at -32, 0 and 32
    /// degrees they also move apart at the root. Ten lamps go through five colours twice.
    /// </summary>
    static Costume Alien() => new(
        Head:
        [
            Hood(Acid, Violet),
            Each(3, i => Group(Tube(Acid, (0, 10, 0, 1.3f), (0, 16, 0, 0.9f)), GooglyEye(2.9f).At(0, 18, 0)).Turned(z: i * 32 - 32)),
            Lathe(Acid, (1, 0), (1.2f, 3), (3, 5.4f), (0, 4)).Perched(90, 90).Mirrored().Detail(),
        ],
        Clothes:
        [
            Suit(Acid, Violet, Violet, hands: Acid),
            Lathe(Steel, (6, 4), (14, 6.4f), (7, 9.4f)).FromAfar(Lathe(Violet, (14, 6), (7, 9.4f)).Sides(6)),
            Each(10, i => Ball(Rainbow[i % 5], 1.1f).At(0, 7.4f, 11.4f).Turned(y: i * 36)).Detail(),
        ]);

    /// <summary>
    /// Studs cycle through four rows from 42 to 114 degrees and go round from 66 to about 292,
    /// clear of the face. The garland has an even count, so pink and white still alternate where it
    /// closes.
    /// </summary>
    static Costume Pineapple() => new(
        Head:
        [
            Hood(Mango),
            Group(Leaf(Green, 2.4f, 12).Turned(42).Around(6), Leaf(Lime, 2.2f, 15).Turned(16).Around(4))
                .FromAfar(Lathe(Green, (2, 0), (5.4f, 7), (0, 15)).Sides(4)).At(0, 10, 0),
            Each(30, i => Cone(Amber, 2.4f, 1.6f).Sides(4).Faceted().Perched(42 + i % 4 * 24, 66 + i * 7.8f, 11.2f)).Detail(),
        ],
        Clothes:
        [
            Suit(Mango, Mango, Brown),
            Skirt(Green, 9.6f, 4),
            Leaf(Lime, 1.6f, 8).Turned(152).At(0, 9.6f, 7.6f).Around(14).Detail(),
            Each(10, i => Ball(i % 2 == 0 ? Pink : White, 1.8f).At(0, 14, 6.8f).Turned(y: i * 36)).Detail(),
        ]);

    /// <summary>
    /// Only the collar's spikes are flattened, before grouping, so the bells stay round. Each bell
    /// sits at 6, the tip of its spike, and the turn of 125 points both out and down.
    /// </summary>
    static Costume Jester() => new(
        Head: [Hood(Violet, Yellow), Prong(Violet), Prong(Yellow).Turned(y: 180), Prong(Violet).Turned(y: 90).Detail()],
        Clothes:
        [
            Suit(Violet, Yellow, Violet, Yellow, White),
            Panel(Yellow, 7.5f, 16, 90).Turned(y: 45),
            Group(Spike(White, 2.4f, 6).Scaled(1, 1, 0.4f), Ball(Gold, 1).At(0, 6, 0)).Turned(125).At(0, 15.6f, 5).Around(8).Detail(),
        ]);

    /// <summary>
    /// Even sprinkles lie on the lower roll of icing at height 2.4 and 11.2 out, odd ones on the
    /// upper at 6.6 and 7.9 out. Sixteen steps of 22.5 degrees close the circle. The cherry's foot,
    /// at 17.6, sinks into icing that tops out at 18.8.
    /// </summary>
    static Costume Cupcake() => new(
        Head:
        [
            Hair(Cocoa),
            Group(Torus(Mint, 9, 3.6f), Torus(Mint, 6, 3.2f).At(0, 4.2f, 0), Ball(Mint, 5, 3.4f, 5).At(0, 8, 0))
                .FromAfar(Lathe(Mint, (12, -3), (12.6f, 2), (0, 12))).Worn(7.4f),
            Ball(Red, 3).Worn(20.6f),
            Each(16, i => Capsule(Rainbow[i % 5], 0.5f, 2.6f).Turned(70, i * 70).At(0, i % 2 * 4.2f + 2.4f, 11.2f - i % 2 * 3.3f)
                .Turned(y: i * 22.5f)).Worn(7.4f).Detail(),
        ],
        Clothes:
        [
            Suit(Mint, Mint, Cocoa),
            Lathe(Pink, (0, 2.8f), (7, 2.8f), (9.6f, 9.4f), (7, 9.4f)).FromAfar(Lathe(Pink, (7, 2), (10.6f, 10)).Sides(6)),
            Tube(Blush, (0, 3.2f, 7, 0.7f), (0, 9.4f, 9.5f, 0.8f)).Around(16).Detail(),
        ]);

    /// <summary>
    /// The horn points along positive x, so callers aim it with a turn about y. The bell hangs at
    /// 7.6, just under the tip at 9, and would have to move with it.
    /// </summary>
    static Shape Prong(Color color) => Group(
        Tube(color, (3, 7, 0, 5.4f), (10, 14.5f, 0, 3.4f), (16.5f, 13, 0, 1.6f), (18, 9, 0, 0.6f))
            .FromAfar(Tube(color, (3, 7, 0, 5.8f), (10, 15, 0, 3.6f), (19, 10, 0, 0))),
        Ball(Gold, 1.9f).At(18, 7.6f, 0).Detail());
}
