using static Tamblewick.Content.Dyes;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>What is shown round a character: the circle's disc and the marks above the head.</summary>
public static class Marks
{
    /// <summary>The scale of <see cref="Disc"/> for each unit of the radius that it is to fill.</summary>
    public const float DiscScalePerRadius = 1.6f;

    const float DiscPixels = 2 * SpriteRenderer.PixelsPerUnit / DiscScalePerRadius;

    static readonly Lazy<Mesh> trophy = new(() => Mark(
        Box(Cocoa, 11, 3, 11, 0.8f).At(0, 1.5f, 0),
        Lathe(Gold, (4.4f, 3), (1.6f, 5), (1.4f, 8), (5, 10), (7.4f, 14), (8, 20), (8.6f, 21), (7, 21)),
        Lathe(Rust, (7, 21), (0, 16)),
        Tube(Gold, (7.4f, 18.6f, 0, 1.1f), (12, 18, 0, 1.1f), (11, 13, 0, 1.1f), (5.6f, 11, 0, 1.1f)).Mirrored(),
        Star(White, 3, 1).At(0, 15.6f, 7.6f).Around(2)));

    static readonly Lazy<Mesh> skull = new(() => Mark(
        Ball(White, 9.4f, 8.6f, 9).At(0, 12, 0),
        Box(White, 10, 7, 12, 2).At(0, 3.5f, 0),
        // It has a face on both sides, so that it never turns into a plain ball as it spins.
        Group(
            Ball(Ink, 2.8f, 3.1f, 1.8f).At(3.7f, 11.6f, 7.4f).Mirrored(),
            Cone(Ink, 1.4f, 2.6f).At(0, 6.4f, 7.4f),
            Box(Ink, 0.7f, 3, 1).At(1.6f, 2.4f, 5.7f).Mirrored()).Around(2)));

    /// <summary>White, and fainter towards the middle, so that the ground and the crowd show through.</summary>
    public static Sprite Disc { get; } = new(Texture.Computed(128, 128, uv =>
    {
        var reach = 2 * Vector2.Distance(uv, new Vector2(0.5f));
        return Color.White with { A = float.Lerp(0.4f, 1, reach * reach * reach) * Math.Clamp((1 - reach) * 64, 0, 1) };
    }), new Vector2(DiscPixels));

    /// <summary>A cup about 0.45 tall, standing on its node.</summary>
    public static Node Trophy() => Anatomy.Upright("Trophy", trophy.Value);

    /// <summary>A skull about 0.45 tall, standing on its node.</summary>
    public static Node Skull() => Anatomy.Upright("Skull", skull.Value);

    // At most a few are ever in view, so they do without a coarse twin.
    static Mesh Mark(params Shape[] shapes)
    {
        var mesh = Anatomy.Part(Group(shapes));
        return new Mesh([.. mesh.Vertices], [.. mesh.Indices]);
    }
}
