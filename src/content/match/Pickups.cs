/*
 * Makes the gift box and the snowman as templates. Their meshes are lazy, so they are built at the
 * first use and then shared by all copies, while a template's function builds new nodes and
 * components. Turning gives both the same structure, and the caller adds the component that makes
 * it a chest or a snowman.
 */
using Follower;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>What the human can find on a map. Both turn on the spot, to catch the eye from any point of view.</summary>
static class Pickups
{
    /// <summary>
    /// The ribbons are slightly larger than what they wrap, 0.41 against 0.4 on the box and 0.485
    /// against 0.47 on the lid, so that they stand out from the faces instead of flickering in
    /// them.
    /// </summary>
    static readonly Lazy<Mesh> giftBox = new(() => MeshBuilder.Build(
        Box(Rose, 0.4f, 0.32f, 0.4f, 0.02f).At(0, 0.16f, 0),
        Box(Rose.Lighter(0.2f), 0.47f, 0.11f, 0.47f, 0.02f).At(0, 0.35f, 0),
        Group(Box(Yellow, 0.1f, 0.3f, 0.41f).At(0, 0.15f, 0), Box(Yellow, 0.1f, 0.125f, 0.485f).At(0, 0.35f, 0)).Around(4),
        Torus(Yellow, 0.075f, 0.032f).Sides(8).Scaled(1.3f, 1.5f, 1).Turned(x: 90).Turned(z: 25).At(0.1f, 0.48f, 0).Mirrored(),
        Ball(Amber, 0.05f).Sides(8).At(0, 0.44f, 0)));

    /// <summary>
    /// SnowmanShape is composed anew whenever it is read, so the finished mesh is kept here.
    /// </summary>
    static readonly Lazy<Mesh> snowman = new(() => MeshBuilder.Build(SnowmanShape));

    public static Template GiftBox { get; } = new(() =>
        Turning("GiftBox", giftBox.Value, glow: 1.3f).With(new ChestComponent { icon = Art.Gift, sfxExplode = Sounds.GiftFound }));

    public static Template Snowman { get; } = new(() =>
        Turning("Snowman", snowman.Value, glow: 5)
            .With(new SnowmanComponent { icon = Images.Svg("icons/snowman"), sfxExplode = Sounds.Snowman }));

    /// <summary>Three units tall, and facing along z.</summary>
    public static Shape SnowmanShape => Group(
        Ball(White, 0.9f).At(0, 0.75f, 0),
        Ball(White, 0.64f).At(0, 1.95f, 0),
        Torus(Red, 0.52f, 0.16f).Sides(10).At(0, 1.5f, 0),
        Box(Red, 0.28f, 0.6f, 0.1f).Turned(x: -28).At(0.34f, 1.25f, 0.72f),
        Cone(Orange, 0.13f, 0.55f).Sides(6).Turned(x: 90).At(0, 1.98f, 0.58f),
        Ball(Ink, 0.085f).Sides(6).At(0.23f, 2.17f, 0.54f).Mirrored(),
        Tube(Cocoa, (0.7f, 1.15f, 0, 0.07f), (1.45f, 1.7f, 0, 0.05f)).Sides(4).Mirrored(),
        Group(Cylinder(Night, 0.55f, 0.08f), Cylinder(Night, 0.34f, 0.6f), Cylinder(Red, 0.36f, 0.22f))
            .Turned(x: -14)
            .At(0, 2.45f, -0.12f));

    /// <summary>
    /// The turntable is on the model alone, so the root and the glow stay still; a full turn takes
    /// 360 / 80 = 4.5 seconds. The rays are tipped by 90 degrees to lie flat, and raised by 0.03 to
    /// keep clear of the floor.
    /// </summary>
    static Node Turning(string name, Mesh mesh, float glow) => new Node(name).Holding(
        new Node("Model").With(new MeshRenderer(mesh), new Turntable(Vector3.Up, degreesPerSecond: 80)),
        new Node("Glow").At(0, 0.03f, 0).Turned(90, 0, 0)
            .With(new SpriteRenderer(Images.Svg("effects/rays")) { Size = new(glow), Color = Lemon }));
}
