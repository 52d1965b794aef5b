using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>What the winter itself brings to the carnival.</summary>
static class Snowscape
{
    // Marks lie over two coats of paint. What is to cover them is lifted by three.
    const float MarkHeight = 3 * Ground.Coat;

    static readonly Color frost = Color.Hex(0xDCEBFF), powder = Color.Hex(0xC2DAFB), trodden = Color.Hex(0x82A4DE);

    static readonly ParticleStyle flakes = new()
    {
        Rate = 12,
        Area = new(11, 1, 11),
        Lifetime = (2.5f, 3.5f),
        Speed = (0.3f, 1.2f),
        Size = (0.1f, 0.17f),
        Gravity = 1.2f,
        Drag = 1,
    };

    /// <summary>Snow as it looks in shade, since free followers would be lost on white.</summary>
    public static Tiles Field { get; } = Tiles.Checks(Color.Hex(0xA2C2F2), Color.Hex(0x9BBCEF), 2.5f);

    /// <summary>Whiter, for where nobody walks.</summary>
    public static Tiles Untrodden { get; } = Tiles.Checks(Color.Hex(0xD6E7FD), Color.Hex(0xD0E2FB), 8);

    public static IReadOnlyList<Prop> Firs { get; } = [Fir(Color.Hex(0x1E9E6A)), Fir(Color.Hex(0x148A72)), Fir(Color.Hex(0x35B062))];

    /// <summary>Flat, so that it hides no part of a circle.</summary>
    public static Prop Drift { get; } =
        new("Drift", Group(Patch(powder), Starburst(White, 0.16f, 4).At(0.2f, Ground.Coat / 2, 0.2f).Detail()).At(0, MarkHeight, 0));

    /// <summary>Snow shovelled up along the fence.</summary>
    public static Prop Bank { get; } = new("Bank",
        Lined(3, 1.35f, i => Dome(Snow, 1.05f, 0.3f + i % 2 * 0.12f, 0.6f + i % 2 * 0.2f)).Sides(7, 5));

    public static Prop Sapling { get; } = new Prop("Sapling", Boughs(Color.Hex(0x27A56B)).Scaled(0.46f)).Loose(mass: 1);

    public static Prop Flake { get; } = new("Snowflake", Snowflake(frost, 0.8f).At(0, MarkHeight, 0));

    public static Prop Confetti { get; } =
        new("Confetti", Each(9, i => Quad(Rainbow.Cycled(i), 0.12f, 0.2f).At(0.3f + 0.12f * i, MarkHeight, 0).Turned(y: 137 * i)));

    /// <summary>What is found lying in open snow.</summary>
    public static IReadOnlyList<Prop> Traces { get; } =
    [
        Drift,
        Flake,
        Confetti,
        new("Snowflakes", Group(Snowflake(frost, 0.55f), Starburst(frost, 0.25f, 6).At(1.1f, 0, 0.5f)).At(0, MarkHeight, 0)),
        new("Footprints", Each(7, i =>
            Disc(trodden, 0.1f).Sides(6, 4).Scaled(1, 1, 1.7f).At(3 + i % 2 * 0.3f, MarkHeight, 0).Turned(y: 8 * i - 24)).At(-3, 0, 0)),
    ];

    public static Prop Snowball { get; } = new Prop("Ball", Ball(White, 0.45f).Sides(10, 8).At(0, 0.45f, 0)).Rolling();

    public static Prop IceWall { get; } = new Prop("Wall",
        Lined(3, 0.7f, i => Block(i == 1 ? Ice : Color.Hex(0x8FDCFF), 0.68f, 0.5f, 0.2f)),
        Lined(2, 1.05f, i => Block(i == 1 ? Color.Hex(0x74CCFA) : Ice, 1.03f, 0.5f, 0.2f)).At(0, 0.5f, 0),
        Block(White, 2.1f, 0.14f, 0.24f).At(0, 1, 0)).Toppling(mass: 2);

    public static Prop Igloo { get; } = new Prop("Igloo",
        Each(3, row => Gores(10, White, Ice, color => Zone(color, 1.5f, 30 * row, 30 * row + 30)).Turned(y: 36 * row)).Faceted(),
        Group(Lathe(Snow, (0.7f, 0), (0.7f, 0.9f), (0.5f, 0.9f)), Disc(Navy, 0.5f).At(0, 0.9f, 0)).Arc(180).Upright().At(0, 0, -0.8f))
        .Blocking(1.55f);

    /// <summary>Much larger than the snowmen that can be collected, so that nobody takes it for one.</summary>
    public static Prop Giant { get; } = new Prop("Giant", Pickups.SnowmanShape.Sides(9).Turned(y: 180)).Blocking(0.85f).FadingInFront();

    public static Shape Patch(Color color) => Group(
        Disc(color, 0.9f).Sides(14, 9),
        Disc(color, 0.65f).Sides(11, 7).At(0.95f, 0, -0.2f),
        Disc(color, 0.5f).Sides(10, 6).At(-0.9f, 0, -0.15f));

    /// <summary>What a sledge leaves after a turn round the origin.</summary>
    public static Shape Tracks(float radius) => Group(Ring(trodden, radius - 0.3f, 0.12f), Ring(trodden, radius + 0.3f, 0.12f));

    public static Shape Snowflake(Color color, float radius) => Group(
        Quad(color, 0.11f, 2).Around(3),
        Line(color, 0.09f, new(0, 0.52f), new(0.22f, 0.76f)).Mirrored().Around(6)).Scaled(radius);

    /// <summary>The three snowy tiers of a fir, 2.5 high.</summary>
    public static Shape Boughs(Color needles) => Each(3, tier => Group(
        Lathe(needles, (1, 0), (0.72f, 0.42f)),
        Lathe(White, (0.72f, 0.42f), (0, 1.35f))).Scaled(1 - 0.22f * tier)
            .Turned(y: 25 * tier).At(0, 0.86f * tier, 0)).Sides(7, 5).Faceted();

    /// <summary>Snow falling over some fifteen units square.</summary>
    public static Node Flurry() => new Node("Flurry").Holding(new Node("Flakes").At(0, 4, 0).With(new ParticleEmitter(flakes)));

    static Prop Fir(Color needles) => new Prop("Fir", Post(Cocoa, 0.2f, 0.4f), Boughs(needles).At(0, 0.35f, 0))
        .Blocking(0.4f).Shading(0.85f).Equipped(node => node.Add(new Follower.Tree()));
}
