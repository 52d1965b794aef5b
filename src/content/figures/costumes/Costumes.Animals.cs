using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Headwear;
using static Tamblewick.Content.Tailoring;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// Hooded one-piece suits.
static partial class Costumes
{
    /// <summary>
    /// The three whiskers share a root at height -2 and fan out to -4.4, -1.8 and 0.8, and Mirrored
    /// gives the other cheek its set.
    /// </summary>
    static Costume Cat() => new(
        Head:
        [
            Hood(Lilac, White),
            PointedEars(Lilac, Pink),
            ButtonEyes(),
            Dot(Pink, 1.2f).Perched(38, 0, 11.9f),
            Each(3, i => Tube(White, (9.5f, -2, 6, 0.3f), (15, i * 2.6f - 4.4f, 6, 0.25f))).Mirrored().Detail(),
        ],
        Clothes: [Onesie(Lilac, White, White), Tail(Lilac, 1.6f, 1.6f, 14), Collar(Red, 1.2f), Ball(Gold, 1.6f).At(0, 0, 1).Sewn(13)]);

    /// <summary>
    /// The ear is moved up before it is turned, so the -14 degrees swing it outwards about the
    /// head's centre instead of tilting it on the spot.
    /// </summary>
    static Costume Rabbit() => new(
        Head:
        [
            Hood(Blush, White),
            Group(Leaf(Blush, 3.6f, 18), Leaf(Pink, 2, 12).At(0, 3.6f, 0.8f).Detail()).Scaled(1, 1, 1.5f).At(1, 8, 0).Turned(z: -14)
                .Mirrored(),
            ButtonEyes(),
            Dot(Rose, 1.2f).Perched(38, 0, 11.9f),
        ],
        Clothes: [Onesie(Blush, White, White), Ball(White, 3.2f).At(0, 6, -8.6f), Bow(Powder).Sewn(13.4f)]);

    /// <summary>
    /// The toes stand 4.2 from the foot's centre at -20, 15 and 50 degrees, and only then move out
    /// to the foot. From afar one white ball replaces both lid and eye.
    /// </summary>
    static Costume Frog() => new(
        Head:
        [
            Hood(Lime),
            Group(Ball(Lime, 4.6f).FromAfar(Ball(White, 4.8f).Sides(4)), GooglyEye(3.4f).At(0, 0.6f, 2).Detail()).At(6, 10.6f, 2)
                .Mirrored(),
            Dot(Pink, 1.8f).Perched(72, 68, 11.5f).Mirrored(),
        ],
        Clothes:
        [
            Onesie(Lime, Cream),
            Each(3, i => Ball(Green, 1.3f).At(0, 0, 4.2f).Turned(y: i * 35 - 20)).At(3.5f, 1.2f, 1).Mirrored().Detail(),
            Ball(Lime, 3.6f).At(6.4f, 4.4f, -1).Mirrored().Detail(),
        ]);

    /// <summary>
    /// Both stripes are 2.2 tall. The sting turns 100 degrees, a little past level, so it points
    /// backwards and slightly down.
    /// </summary>
    static Costume Bee() => new(
        Head: [Hood(Amber, Ink), Zone(Ink, 11.8f, 88, 106).FromAfar(Zone(Ink, 12.6f, 92, 116)).Turned(90), Feelers(Ink, Ink)],
        Clothes:
        [
            Suit(Amber, Amber, Ink, Ink),
            Wings(Group(Leaf(Ice, 4.6f, 16).Turned(z: -58), Leaf(Ice, 3.2f, 12).Turned(z: -98)), Ice),
            Stripe(Ink, 5.4f, 7.6f),
            Stripe(Ink, 10, 12.2f),
            Spike(Ink, 2, 6).Turned(-100).At(0, 6, -7).Detail(),
        ]);

    /// <summary>
    /// The crest's leaves turn to -34, 0 and 34 degrees before they are moved, so they spread from
    /// one root on top of the hood.
    /// </summary>
    static Costume Chick() => new(
        Head:
        [
            Hood(Lemon),
            Spike(Orange, 3.2f, 6).Scaled(1.2f, 1, 0.7f).Turned(25).Perched(46),
            Each(3, i => Leaf(Lemon, 1.8f, 8).Turned(z: i * 34 - 34).At(0, 10, 0)),
            ButtonEyes(),
        ],
        Clothes:
        [
            Suit(Lemon, White, Orange, hands: Lemon),
            Spike(White, 2.4f, 4).Scaled(1, 1, 0.35f).At(0, 7, 7.4f).Around(10).Detail(),
            Flippers(Lemon),
        ]);

    /// <summary>
    /// Snout and nose are grouped so that one turn and one perch carry both. The white tail tip has
    /// its own coordinates and must be moved by hand if the Tail numbers change.
    /// </summary>
    static Costume Fox() => new(
        Head:
        [
            Hood(Tangerine, White),
            PointedEars(Tangerine, Cream, 10),
            ButtonEyes(),
            Group(Spike(White, 2.8f, 4), Ball(Ink, 1.1f).At(0, 3.8f, 0)).Turned(25).Perched(45).Detail(),
            Spike(White, 3, 6).Perched(108, 74, 10).Mirrored().Detail(),
        ],
        Clothes:
        [
            Onesie(Tangerine, White, Cocoa),
            Tail(Tangerine, 2, 4.6f, 10),
            Spike(White, 3.9f, 7).Turned(-35, -30).At(4.8f, 11.6f, -18).Detail(),
        ]);

    /// <summary>
    /// Teeth 0 to 4 fan over the upper jaw from -48 to 48 degrees. Integer division makes i / 5
    /// equal 1 for the rest, adding a half turn for the lower jaw: tooth 7 lands at 180, opposite
    /// tooth 2.
    /// </summary>
    static Costume Shark() => new(
        Head:
        [
            Hood(Ocean, Coral),
            Extruded(Ocean, 3, (-6, 0), (6, 0), (6.5f, 5), (9, 11), (0, 8)).Turned(y: 90).At(0, 9.4f, -1),
            ButtonEyes(48, 58),
            Each(10, i => Cone(White, 1.7f, 3).Scaled(1, 1, 0.5f).Turned(158).At(0, 8.8f, 6.6f).Turned(z: i % 5 * 24 - 48 + i / 5 * 180))
                .Turned(7).Detail(),
        ],
        Clothes:
        [
            Onesie(Ocean, White),
            Tail(Ocean, 4.4f, 1.4f),
            Leaf(Ocean, 2.2f, 8).Turned(z: 50).Mirrored().Turned(-50).At(4, 8, -17).Detail(),
            Flippers(Ocean),
        ]);

    /// <summary>
    /// Crest spikes run from 10 degrees before the crown back to -86. The snout's teeth are widened
    /// by 1.25 after being fanned out, so their arc follows the oval snout, 7 wide to 5.5 deep.
    /// </summary>
    static Costume Dinosaur() => new(
        Head:
        [
            Hood(Jade),
            Each(4, i => Spike(Orange, 3.4f, 6.5f).Scaled(0.5f, 1, 1).Perched(10 - i * 32)),
            GooglyEye(2.4f).At(5.6f, 10, 4).Mirrored().Detail(),
            Group(
                Ball(Jade, 7, 3, 5.5f),
                Dot(Pine, 0.8f).At(2, 2.2f, 3.4f).Mirrored(),
                Each(5, i => Spike(White, 1, 2.4f).Turned(180).At(0, -1, 4.6f).Turned(y: i * 28 - 56).Scaled(1.25f, 1, 1)))
                .Turned(-10).At(0, 8, 7.4f).Detail(),
        ],
        Clothes:
        [
            Onesie(Jade, Lemon),
            Tail(Jade, 5, 0.8f, 6),
            Each(3, i => Spike(Orange, 2, 4).Scaled(0.5f, 1, 1).At(i * 0.9f, 9.6f - i * 1.8f, -8 - i * 3)).Detail(),
        ]);

    /// <summary>
    /// Around lays the mane's balls in a level ring, and the turn of 90 stands it up around the
    /// face. FromAfar comes before that turn so that the lathe stands up with it.
    /// </summary>
    static Costume Lion() => new(
        Head:
        [
            Hood(Sand),
            Ball(Rust, 4.6f).At(0, 0, 12).Around(12).FromAfar(Lathe(Rust, (0, -14), (13, -8), (15.5f, 2), (10, 6)))
                .Turned(90).At(0, 0.6f, 0),
            RoundEars(Sand, Blush, 3.2f).At(0, -0.6f, 3.6f).Detail(),
            Ball(Rust, 4.6f).At(0, 0, 8).Around(8).Turned(90).At(0, 0, -6.6f).Detail(),
        ],
        Clothes: [Onesie(Sand, Cream), Tail(Sand, 1.2f, 0.9f, 12), Ball(Rust, 2.4f).At(4, 12.6f, -17).Detail()]);

    /// <summary>
    /// Spots start at 60 degrees and end at 300, leaving the front to the eyes. Eight arms lie 45
    /// degrees apart, so the turn of 22 puts a gap, not an arm, at the front.
    /// </summary>
    static Costume Octopus() => new(
        Head:
        [
            Hood(Coral),
            Zone(Coral, 11.4f, 0, 130).At(0, 8, -4.6f),
            GooglyEye(3).At(4.4f, 12, 5).Mirrored().Detail(),
            Each(5, i => Dot(Blush, 1.8f).Perched(28 + i % 2 * 22, 60 + i * 60, 10.8f)).At(0, 8.3f, -4.6f),
        ],
        Clothes:
        [
            Suit(Coral, Coral, Coral, hands: Coral),
            Tube(Coral, (0, 6, 4, 2.8f), (0, 2.4f, 9.6f, 2.2f), (0, 3, 14, 1.5f), (0, 6.4f, 14.6f, 0.8f)).Around(8).Turned(y: 22)
                .FromAfar(Lathe(Coral, (14, 1), (7, 7)).Sides(6)),
        ]);

    /// <summary>
    /// Plumes fan from -84 to 84 degrees, with the fifth upright. From afar a half disc of nearly
    /// the same reach replaces all nine, two-sided because it has no thickness.
    /// </summary>
    static Costume Peacock() => new(
        Head:
        [
            Hood(Cobalt, Cyan),
            Each(3, i => Group(Tube(Gold, (0, 0, 0, 0.3f), (0, 6, 0, 0.3f)).Detail(), Ball(Cyan, 1.7f).At(0, 6.6f, 0))
                .Turned(z: i * 28 - 28).At(0, 11, 1)),
            Spike(Gold, 2.4f, 5).Turned(25).Perched(45),
            ButtonEyes(),
        ],
        Clothes:
        [
            Onesie(Cobalt, Cyan, Gold),
            Each(9, i => Plume().Turned(z: i * 21 - 84)).FromAfar(Disc(Jade, 20).Arc(180).Turned(-90).TwoSided()).Turned(-22).At(0, 8, -8),
        ]);

    /// <summary>
    /// Gold and blue share a centre. Blue is smaller across but deeper, 1.9 to 1.5, so it shows on
    /// both faces inside a gold rim.
    /// </summary>
    static Shape Plume() =>
        Group(Leaf(Jade, 4.2f, 25), Ball(Gold, 2.7f, 3.2f, 1.5f).At(0, 19.6f, 0), Ball(Cobalt, 1.6f, 1.9f, 1.9f).At(0, 19.6f, 0));
}
