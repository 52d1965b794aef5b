using static Tamblewick.Content.Dyes;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The pieces that clothes are put together from. The origin is on the ground between the feet; the chin is at 15.</summary>
static class Tailoring
{
    const float Seat = 2.5f, Waist = 8, Neck = 18, WidestGirth = 7.6f;

    // Bodies are darker in a crowd, or heads of the same colour would not stand out from them.
    const float ShadeOfHeads = 0.2f;

    /// <summary>Sews a flat shape, which faces along z, on the body at a height and so many degrees round from the front.</summary>
    public static Shape Sewn(this Shape shape, float height, float round = 0) =>
        shape.Turned(Math.Min(0, (Waist - height) * 4)).At(0, height, Girth(height) + 0.2f).Turned(y: round).Detail();

    /// <summary>Puts a shape in the right hand.</summary>
    public static Shape Held(this Shape shape) => shape.Turned(8, z: -16).At(11.4f, 8.8f, 2.6f).Detail();

    /// <summary>A whole body: top, trousers, shoes and arms.</summary>
    public static Shape Suit(Color top, Color trousers, Color shoes, Color? sleeves = null, Color? hands = null) => Group(
        Group(Band(trousers, Seat, 7.5f, 0), Band(top, 7.5f, Neck, 0), Tube(trousers, (3.3f, 5, 0, 2.5f), (3.4f, 2.6f, 0, 2.3f)).Mirrored())
            .FromAfar(Group(Lathe(trousers, (5, 0), (8.6f, 6)), Lathe(top.Darker(ShadeOfHeads), (8.6f, 6), (6, Neck)))),
        Ball(shoes, 2.8f, 1.8f, 3.7f).At(3.5f, 1.6f, 1).Mirrored().Detail(),
        Tube(sleeves ?? top, (5, 13.5f, 0, 2.3f), (9.4f, 10.2f, 1.2f, 2))
            .FromAfar(Tube(hands ?? Skin, (5, 13, 0, 3.4f), (13, 8, 2, 0)).Sides(3)).Mirrored(),
        Ball(hands ?? Skin, 2.2f).At(10.8f, 9, 1.7f).Mirrored().Detail());

    /// <summary>An animal's one-piece suit, with a patch on the belly.</summary>
    public static Shape Onesie(Color fur, Color belly, Color? paws = null) =>
        Group(Suit(fur, fur, paws ?? fur, hands: paws ?? fur), Ball(belly, 4.9f, 4.6f, 2.8f).Sides(20).At(0, 9.2f, 5.7f).Detail());

    /// <summary>A stripe round the body, between two heights.</summary>
    public static Shape Stripe(Color color, float from, float to) => Band(color, from, to, 0.2f).Detail();

    /// <summary>A bib, apron or shirt front that spans so many degrees.</summary>
    public static Shape Panel(Color color, float from, float to, float degrees) => Band(color, from, to, 0.3f).Arc(degrees).Detail();

    public static Shape Belt(Color color, Color buckle) =>
        Group(Band(color, 6.6f, 8.6f, 0.4f).Detail(), Box(buckle, 3.2f, 2.8f, 1.2f, 0.4f).Sewn(7.6f));

    public static Shape Buttons(Color color, float round = 0) => Each(3, i => Ball(color, 0.8f).Sewn(8.6f + i * 2.3f, round));

    public static Shape Collar(Color color, float thickness = 1.6f) => Torus(color, 6, thickness).At(0, 15.2f, 0).Detail();

    public static Shape Scarf(Color color) => Group(Collar(color, 1.8f), Box(color, 3, 7, 1.6f, 0.7f).Turned(z: 10).Sewn(11.5f, 28));

    public static Shape Bow(Color color) =>
        Group(Ball(color, 1.1f), Cone(color, 2, 3.8f).At(0, -3.8f, 0).Turned(z: 90).Scaled(1, 1, 0.6f).Mirrored());

    /// <summary>A skirt, robe or coat that flares from the waist down to its hem.</summary>
    public static Shape Skirt(Color color, float radius, float hem, Color? trim = null) => Group(
        Lathe(color, (0, hem), (radius, hem), (radius * 0.5f + 4.2f, hem * 0.5f + 5), (7.3f, 10))
            .FromAfar(Lathe(color, (radius + 1, hem), (7, 11)).Sides(6)),
        Torus(trim ?? color, radius - 0.3f, 0.9f).At(0, hem, 0).Detail());

    public static Shape Cape(Color color) =>
        Lathe(color, (13, 2), (10.4f, 8), (8, 14), (5, 17)).TwoSided()
            .FromAfar(Lathe(color, (14, 2), (7, 17)).Sides(6)).Arc(170).Turned(y: 180);

    /// <summary>Wings or fins that hide the arms.</summary>
    public static Shape Flippers(Color color) => Ball(color, 3.3f, 7, 3.2f).Turned(z: 52, y: -14).At(9.2f, 10.3f, 1.2f).Mirrored().Detail();

    public static Shape Backpack(Color color) => Box(color, 9, 9, 5, 1.6f).At(0, 10.5f, -8);

    /// <summary>A tail that curves up behind, from the thickness of its root to that of its tip.</summary>
    public static Shape Tail(Color color, float root, float tip, float rise = 8) =>
        Tube(color, (0, 6.5f, -4, root), (1, 4.5f, -11, (root + tip) / 2), (4, rise, -17, tip))
            .FromAfar(Tube(color, (0, 6, -5, root + 1), (3, rise, -18, 0)).Sides(3));

    /// <summary>A pair of wings from one that is drawn flat, reaching to the right from the origin.</summary>
    public static Shape Wings(Shape wing, Color color) =>
        wing.FromAfar(Disc(color, 8).Sides(3).Turned(-60).At(9, 4, 0).TwoSided()).Turned(y: 22).At(2, 12, -7).Mirrored();

    static float Girth(float height)
    {
        var along = (height - Waist) / (height < Waist ? Waist - Seat : 12);
        return WidestGirth * MathF.Sqrt(Math.Max(0, 1 - along * along));
    }

    static Shape Band(Color color, float from, float to, float lift)
    {
        var steps = (int)MathF.Ceiling((to - from) / (from < Waist - 1 ? 1 : 2.5f));
        var heights = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps));
        return Lathe(color, [.. heights.Select(y => (Girth(y) + lift, y))]);
    }
}
