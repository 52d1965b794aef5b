using static Tamblewick.Content.Dyes;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The pieces that head pieces are put together from. The origin is the middle of the head, whose radius is 10.</summary>
static class Headwear
{
    const float HoodRadius = 11.6f;

    /// <summary>Stands a shape on the hood or hair, so many degrees down from the crown and round from the nose.</summary>
    public static Shape Perched(this Shape shape, float down, float round = 0, float radius = 11) =>
        shape.At(0, radius, 0).Turned(down, round);

    /// <summary>Puts a hat on, pushed back so that a camera overhead still sees the face.</summary>
    public static Shape Worn(this Shape hat, float height = 5) => hat.At(0, height, 0).Turned(-14);

    /// <summary>Covers all of the head but the face.</summary>
    public static Shape Hood(Color color, Color? rim = null) => Group(
        Zone(color, HoodRadius, 58, 180).FromAfar(Zone(color, 11.9f, 54, 180)),
        Torus(rim ?? color, 9.2f, 1.2f).At(0, 5.7f, 0).Detail()).Turned(97);

    public static Shape Hair(Color color) =>
        Group(Zone(color, 10.7f, 0, 104), Torus(color, 9.7f, 0.8f).At(0, -2.6f, 0)).FromAfar(Zone(color, 11.8f, 0, 104)).Turned(-54);

    /// <summary>Hair with a few locks over the forehead.</summary>
    public static Shape Fringe(Color color) =>
        Group(Hair(color), Each(5, i => Ball(color, 2.7f, 1.7f, 3.2f).Perched(52, i * 27 - 54, 9.9f)).Detail());

    /// <summary>The round crown of a cap or helmet.</summary>
    public static Shape Cap(Color color, float height = 8.5f) =>
        Group(Dome(color, 10.8f, height, 10.8f), Torus(color, 10.1f, 0.8f))
            .FromAfar(Lathe(color, (11.8f, -0.5f), (8, height - 1.6f), (0, height + 0.6f))).Worn(4);

    public static Shape Peak(Color color) =>
        Ball(color, 8, 0.9f, 7.6f).FromAfar(Disc(color, 8).Sides(5)).Turned(8).At(0, 0, 8.8f).Worn(4.4f);

    /// <summary>A brim, not yet worn, whose edge is curled up. From afar it is narrow and dark, to stand out in a crowd.</summary>
    public static Shape Brim(Color color, float radius, float curl = 0) =>
        Lathe(color, (0, -0.6f), (9, -0.6f), (radius - 0.4f, curl - 0.6f), (radius, curl), (radius - 0.4f, curl + 0.6f),
            (9, 0.6f), (0, 0.6f))
            .FromAfar(Lathe(color.Darker(0.15f), (Math.Min(radius + 1, 14.5f), 0), (0, 2)));

    /// <summary>The straight-sided crown of a hat, not yet worn.</summary>
    public static Shape Drum(Color color, float radius, float topRadius, float height) =>
        Lathe(color, (radius, 0), (topRadius, height - 1.2f), (topRadius - 0.4f, height - 0.3f), (topRadius - 1.4f, height), (0, height))
            .FromAfar(Lathe(color, (radius + 1, 0), (topRadius + 0.6f, height), (0, height)));

    public static Shape Ribbon(Color color, float radius, float height = 2.2f) => Cylinder(color, radius, height).At(0, 0.4f, 0).Detail();

    public static Shape Spike(Color color, float radius, float height) =>
        Tube(color, (0, 0, 0, radius), (0, height * 0.55f, 0, radius * 0.66f), (0, height - 0.4f, 0, 0.4f))
            .FromAfar(Lathe(color, (radius * 1.2f, 0), (0, height)));

    /// <summary>A soft cone that flops over to one side, not yet worn.</summary>
    public static Shape Nightcap(Color color) =>
        Tube(color, (0, -0.1f, 0, 0), (0, 0, 0, 9.6f), (0, 6, 0, 7.2f), (2, 12, -1, 4.2f), (7, 15.5f, -2, 2.2f), (12, 13, -2, 1))
            .FromAfar(Tube(color, (0, 0, 0, 12.4f), (0, 10, 0, 6.4f), (10, 16, -2, 0)));

    public static Shape RoundEars(Color color, Color inner, float radius = 4) =>
        Group(Ball(color, radius, radius, radius * 0.6f), Ball(inner, radius * 0.6f, radius * 0.6f, 1).At(0, 0.3f, radius * 0.45f).Detail())
            .At(0, 13, 1).Turned(z: -42).Mirrored();

    public static Shape PointedEars(Color color, Color inner, float height = 8) =>
        Group(Spike(color, 4.2f, height).Scaled(1, 1, 0.6f), Spike(inner, 2.6f, height - 2).Scaled(1, 1, 0.4f).At(0, 0.4f, 1.7f).Detail())
            .At(0, 10.2f, -0.6f).Turned(z: -35).Mirrored();

    /// <summary>The eyes of an animal, sewn on its hood.</summary>
    public static Shape ButtonEyes(float down = 37, float round = 42) =>
        Group(Ball(Ink, 1.4f), Ball(White, 0.45f).At(-0.5f, 0.8f, 0.8f)).Perched(down, round, HoodRadius).Mirrored().Detail();

    /// <summary>One round, staring eye that looks along z.</summary>
    public static Shape GooglyEye(float radius) =>
        Group(Ball(White, radius), Ball(Ink, radius * 0.5f, radius * 0.5f, radius * 0.3f).At(0, radius * 0.15f, radius * 0.8f).Detail());

    public static Shape Feelers(Color stalk, Color tip) =>
        Group(Tube(stalk, (3, 10, 1, 0.6f), (4.5f, 15, 2, 0.6f), (7, 18, 3, 0.6f)).Detail(), Ball(tip, 2.3f).At(7, 18, 3)).Mirrored();

    public static Shape Crown(Color color, float radius, int points) => Group(
        Lathe(color, (radius, 0), (radius + 0.8f, 4), (radius - 0.4f, 4), (radius - 1, 0)),
        Group(Spike(color, 2.4f, 5).Scaled(1, 1, 0.4f), Ball(color, 1.1f).At(0, 5, 0)).Turned(12).At(0, 3.4f, radius).Around(points))
        .FromAfar(Lathe(color, (radius + 1, 0), (radius + 3, 7), (0, 3)));

    /// <summary>A leaf or feather that points up, with its flat side along z.</summary>
    public static Shape Leaf(Color color, float width, float length) =>
        Ball(color, width, length / 2, width * 0.3f).At(0, length / 2, 0)
            .FromAfar(Lathe(color, (0, 0), (width * 1.2f, length / 2), (0, length)).Sides(3).Scaled(1, 1, 0.4f));

    public static Shape Dot(Color color, float radius) => Ball(color, radius, radius * 0.35f, radius).Detail();
}
