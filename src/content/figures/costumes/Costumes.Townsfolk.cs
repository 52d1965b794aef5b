/*
 * Builds the everyday and trade costumes, mostly from the same kit: hair, a hat raised by Worn, a
 * suit, a belt or panel, and something in the hand. Hat parts share a height passed to Worn, so a
 * change to one usually has to be made to its neighbours. Hand props are small groups with a
 * handle that starts below the origin, where the hand grips, and the costume calls Held on them
 * last. Colours and sizes are literals, and no method keeps state.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Headwear;
using static Tamblewick.Content.Tailoring;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// The five that everyone starts with, and the trades that the first missions give.
static partial class Costumes
{
    /// <summary>
    /// The bat thickens from 0.7 to 1.7 and is tilted before Held, so it leans about the grip.
    /// </summary>
    static Costume Slugger() => new(
        Head:
        [
            Fringe(Brown),
            Cap(Red),
            Peak(Crimson),
            Ball(White, 1.3f).Worn(12.6f),
            Star(White, 2.8f, 1).Turned(-32).At(0, 4.2f, 9.5f).Worn(4).Detail(),
        ],
        Clothes:
        [
            Suit(White, Red, Navy, Red),
            Panel(Red, 7.5f, 16, 14),
            Tube(Tan, (0, -2, 0, 0.7f), (0, 13, 0, 1.7f)).Turned(z: -14).Held(),
        ]);

    /// <summary>
    /// The hair bands turn by 47 degrees to match the direction of the buns, which sit at (9.5, 9)
    /// from the head's centre, so each band lies square to its bun.
    /// </summary>
    static Costume Ballerina() => new(
        Head:
        [
            Fringe(Pink),
            Ball(Pink, 5).At(9.5f, 9, -2).Mirrored(),
            Torus(White, 3.6f, 1).Turned(z: -47).At(7.4f, 7, -1.6f).Mirrored().Detail(),
        ],
        Clothes:
        [
            Suit(Pink, White, Rose),
            Skirt(Blush, 12.5f, 7),
            Ball(Blush, 2.2f, 1.2f, 2.2f).At(0, 6.8f, 12).Around(14).Detail(),
            Bow(White).Sewn(13),
        ]);

    /// <summary>
    /// The gold dome is 2.6 across but 11.6 deep, which makes it a ridge running from front to back
    /// over the helmet.
    /// </summary>
    static Costume Builder() => new(
        Head:
        [
            Fringe(Cocoa),
            Cap(Yellow, 9.5f),
            Brim(Yellow, 12.6f).At(0, 0, 1).Worn(4.2f),
            Dome(Gold, 2.6f, 10.4f, 11.6f).Worn(4).Detail(),
        ],
        Clothes: [Suit(Orange, Blue, Cocoa, Yellow), Stripe(Cream, 10.5f, 12), Belt(Brown, Steel), Hammer().Held()]);

    /// <summary>
    /// The bow's middle bulges to 2.5, and the shift of -1.6 brings that part back towards the hand
    /// that grips it.
    /// </summary>
    static Costume Archer() => new(
        Head:
        [
            Fringe(Ginger),
            Spike(Green, 10.4f, 13).Scaled(1, 1, 1.15f).Worn(),
            Brim(Pine, 11.6f, 2).Scaled(1, 1, 1.25f).Worn(),
            Leaf(Red, 2, 14).Turned(-20, z: -25).At(8, 1, 0).Worn(),
        ],
        Clothes:
        [
            Suit(Green, Pine, Brown),
            Skirt(Green, 8.8f, 4.6f),
            Belt(Cocoa, Gold),
            Tube(Brown, (0, -7, -1, 0.5f), (2.5f, 0, 1, 0.8f), (2.4f, 6, 1, 0.8f), (0, 12, -1, 0.5f)).At(-1.6f, 0, 0).Held(),
        ]);

    /// <summary>
    /// The cap flares from 9.6 to 12.4, so at the badge's height of 4.4 its wall is about 11.2 out.
    /// The badge stands at 11.6 to clear it, tilted to suit the slope.
    /// </summary>
    static Costume Constable() => new(
        Head:
        [
            Fringe(Cocoa),
            Drum(Blue, 9.6f, 12.4f, 7.5f).Worn(),
            Peak(Ink),
            Ribbon(White, 10.4f, 1.8f).Worn(),
            Star(Gold, 2.6f, 1).Turned(16).At(0, 4.4f, 11.6f).Worn().Detail(),
        ],
        Clothes: [Suit(Blue, Navy, Ink, hands: White), Belt(Ink, Gold), Buttons(Gold), Star(Gold, 1.8f, 0.8f).Sewn(12, -38)]);

    /// <summary>
    /// From afar the hat's wall turns red, so the red foot survives even if the ribbon, last in the
    /// list, falls outside the budget. The large ball fills the hole in the ring of seven.
    /// </summary>
    static Costume Chef() => new(
        Head:
        [
            Fringe(Cocoa),
            Drum(White, 9.6f, 8.6f, 8).FromAfar(Lathe(Red, (11, 0), (9, 9))).Worn(),
            Ball(White, 5).At(0, 0, 6).Around(7).FromAfar(Lathe(White, (11.6f, -2), (8, 4), (0, 6))).Worn(15.5f),
            Ball(White, 6).Worn(17).Detail(),
            Ribbon(Red, 9.9f).Worn(),
        ],
        Clothes: [Suit(Red, Ink, Ink), Panel(White, 4, 13.5f, 100), Collar(White), Pan().Held()]);

    /// <summary>
    /// The brim is lengthened to 14.95 and then moved back 2, so it reaches about 17 behind but
    /// only 13 in front.
    /// </summary>
    static Costume Firefighter() => new(
        Head:
        [
            Fringe(Brown),
            Cap(Scarlet, 10),
            Brim(Scarlet, 13, -1).Scaled(1, 1, 1.15f).At(0, 0, -2).Worn(4.6f),
            Extruded(Gold, 1.2f, (-3, 0), (3, 0), (3.6f, 5), (0, 8), (-3.6f, 5)).Turned(-14).At(0, 0, 11).Worn().Detail(),
        ],
        Clothes:
        [
            Suit(Scarlet, Scarlet, Ink, hands: Yellow),
            Capsule(Yellow, 3.2f, 13).At(0, 4, -9),
            Stripe(Yellow, 6, 7.6f),
            Stripe(Yellow, 10.5f, 12),
            Group(Tube(Tan, (0, -3, 0, 0.7f), (0, 10, 0, 0.7f)), Extruded(Steel, 1, (-1.5f, 7), (4.5f, 5), (4.5f, 11), (-1.5f, 9.4f)))
                .Held(),
        ]);

    /// <summary>
    /// Scaling makes the round brim an oval, about 17 to each side and 14 to front and back. It
    /// comes before Worn so that only the shape changes.
    /// </summary>
    static Costume Cowpoke() => new(
        Head:
        [
            Fringe(Ginger),
            Drum(Brown, 9, 7, 9).Worn(),
            Brim(Brown, 15.5f, 2.6f).Scaled(1.1f, 1, 0.9f).Worn(),
            Ribbon(Cream, 9.2f).Worn(),
        ],
        Clothes:
        [
            Suit(Brown, Denim, Cocoa, Cream),
            Panel(Cream, 8, 16, 40),
            Belt(Cocoa, Gold),
            Collar(Red),
            Star(Gold, 1.8f, 0.8f).Sewn(11, 42),
            Extruded(Red, 1, (-3.6f, 2), (3.6f, 2), (0, -2.6f)).At(0, 0, 0.6f).Sewn(12.6f),
        ]);

    /// <summary>
    /// The board is turned 45 degrees to bring a corner to the front. The tassel uses Worn(0)
    /// because its own points hold the full height: it starts on the board, crosses the edge and
    /// hangs down to 6. The white panel is 0.1 further out so that it does not share a surface with
    /// the gold one.
    /// </summary>
    static Costume Graduate() => new(
        Head:
        [
            Fringe(Cocoa),
            Drum(Indigo, 9.4f, 9, 6).Worn(),
            Box(Indigo, 21, 1.2f, 21, 0.4f).Turned(y: 45).Worn(11.4f),
            Tube(Gold, (0, 12.3f, 0, 0.9f), (8, 12.5f, 5, 0.4f), (9.6f, 10, 6.4f, 0.4f), (9.8f, 6, 6.6f, 1.1f)).Worn(0).Detail(),
        ],
        Clothes:
        [
            Suit(Indigo, Indigo, Ink),
            Skirt(Indigo, 9.6f, 2.6f),
            Panel(Gold, 8, 16, 46),
            Panel(White, 8, 16, 18).At(0, 0, 0.1f),
            Group(Cylinder(Cream, 1.4f, 10), Torus(Red, 1.4f, 0.5f).At(0, 6.5f, 0)).At(0, -2, 0).Held(),
        ]);

    /// <summary>
    /// The carrot's spike is turned over and raised 6, so its point ends at -3 below the hand and
    /// the leaves sprout from its broad end.
    /// </summary>
    static Costume Farmer() => new(
        Head: [Fringe(Ginger), Cap(Straw, 8), Brim(Straw, 17, -1.6f).Worn(5.4f), Ribbon(Red, 10.9f).Worn(5.2f)],
        Clothes:
        [
            Suit(Straw, Denim, Brown, Red),
            Panel(Denim, 7, 13, 80),
            Ball(Gold, 0.8f).Sewn(12, 28).Mirrored(),
            Group(Spike(Orange, 2, 9).Turned(180).At(0, 6, 0), Leaf(Green, 1.2f, 5).Turned(24).At(0, 7, 0).Around(3)).At(0, 1, 1).Held(),
        ]);

    /// <summary>
    /// Spikes run from 42 degrees in front to -70 behind, with lengths 10, 11, 10, 9 and 8, so the
    /// second is the tallest.
    /// </summary>
    static Costume Punk() => new(
        Head:
        [
            Hair(Magenta),
            Each(5, i => Spike(Lime, 3.4f, 11 - Math.Abs(i - 1)).Scaled(0.7f, 1, 1).Perched(42 - i * 28, 0, 9.5f)),
            Torus(Gold, 1.5f, 0.4f).Turned(90).At(10.6f, -3.5f, 2).Detail(),
        ],
        Clothes:
        [
            Suit(Magenta, Ink, Lime, Ink),
            Panel(Ink, 7.5f, 16, 50),
            Belt(Ink, Steel),
            Collar(Ink),
            Spike(Steel, 0.9f, 2.6f).Turned(90).At(0, 14.8f, 7).Around(10).Detail(),
        ]);

    /// <summary>
    /// The rear peak is a front one with its tilt of 14 undone, spun half round and tilted again. A
    /// plain half turn would lean it the opposite way to the cap.
    /// </summary>
    static Costume Detective() => new(
        Head:
        [
            Fringe(Cocoa),
            Cap(Olive, 9),
            Peak(Tan),
            Peak(Tan).Turned(14).Turned(y: 180).Turned(-14),
            Bow(Cocoa).Worn(13.6f).Detail(),
            Ball(Tan, 1.4f, 4.6f, 4).Turned(z: 28).At(9.2f, 3.8f, 0).Mirrored().Worn(4).Detail(),
        ],
        Clothes:
        [
            Suit(Olive, Cocoa, Ink),
            Skirt(Olive, 9, 4),
            Lathe(Tan, (9.6f, 12), (5, 17)).TwoSided().Detail(),
            Buttons(Cocoa),
            Lens().Held(),
        ]);

    /// <summary>
    /// The beret is raised before it is turned, so it slides to one side as well as tilting. The
    /// stalk starts inside the flattened ball, which leaves no gap.
    /// </summary>
    static Costume Painter() => new(
        Head:
        [
            Fringe(Ink),
            Group(Ball(Teal, 12.4f, 4.4f, 12.4f), Capsule(Teal, 0.8f, 3).At(0, 3.8f, 0).Detail()).At(0, 8.6f, 0).Turned(-12, z: -16),
        ],
        Clothes: [Suit(Teal, Navy, Ink), Stripe(White, 8.5f, 9.8f), Stripe(White, 11.2f, 12.5f), Scarf(Red), PaintBoard().Held()]);

    /// <summary>
    /// The head is centred on the handle's end at 7, which hides that end inside it.
    /// </summary>
    static Shape Hammer() => Group(Tube(Tan, (0, -2, 0, 0.7f), (0, 7, 0, 0.7f)), Box(Steel, 6, 2.8f, 2.8f, 0.6f).At(0.6f, 7, 0));

    /// <summary>
    /// The pan is laid flat with the egg stacked on top, and the inner group is then turned upright
    /// to show it. The handle stays outside that turn.
    /// </summary>
    static Shape Pan() => Group(
        Tube(Ink, (0, -2, 0, 0.7f), (0, 4, 0, 0.7f)),
        Group(Cylinder(Ink, 4, 1.2f), Dot(White, 2.8f).At(0, 1.2f, 0), Ball(Yellow, 1.2f).At(0, 1.7f, 0)).Turned(90).At(1, 7, 0));

    /// <summary>
    /// Glass and ring have the same radius of 3, so they meet. The ring's lower edge reaches 6.6 -
    /// 3.6 = 3, overlapping the handle, which ends at 3.6.
    /// </summary>
    static Shape Lens() => Group(
        Tube(Cocoa, (0, -2, 0, 0.7f), (0, 3.6f, 0, 0.7f)),
        Group(Torus(Gold, 3, 0.6f), Ball(Ice, 3, 0.4f, 3)).Turned(90).At(0.6f, 6.6f, 1));

    /// <summary>
    /// Blobs of paint sit at -93, -31, 31 and 93 degrees, all along one side of the board. They
    /// reach 2.7 + 1.2 = 3.9 from its centre, inside its shorter radius of 4.2.
    /// </summary>
    static Shape PaintBoard() =>
        Group(Ball(Tan, 5, 0.6f, 4.2f), Each(4, i => Dot(Rainbow[i], 1.2f).At(0, 0.6f, -2.7f).Turned(y: i * 62 - 93)))
            .Turned(70).At(1.6f, 2.6f, 2);
}
