using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>A corner of a flat quad: a point of the world, with a premultiplied colour.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 UV, uint Color);

/// <summary>The unlit see-through quads of a shot, four corners to each: sprites, lines, text, particles and shadows.</summary>
public sealed class Flats
{
    readonly List<FlatVertex> corners = [], shadowCorners = [], pictureCorners = [];

    /// <summary>A white disc that fades towards its rim.</summary>
    public static Texture SoftDot { get; } = Texture.Computed(32, 32, uv =>
    {
        var inside = Math.Clamp((0.48f - Vector2.Distance(uv, new Vector2(0.5f))) / 0.24f, 0, 1);
        return Color.White with { A = inside * inside * (3 - 2 * inside) };
    });

    public ReadOnlySpan<FlatVertex> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Shadows lie under all the rest and are all alike, so a thousand of them skip the sorting.</summary>
    public ReadOnlySpan<FlatVertex> ShadowCorners => CollectionsMarshal.AsSpan(shadowCorners);

    /// <summary>Figures shown as pictures from the shot's <see cref="Album"/>: opaque inside, and as solid as meshes to the depth test.</summary>
    public ReadOnlySpan<FlatVertex> PictureCorners => CollectionsMarshal.AsSpan(pictureCorners);

    /// <summary>Adds a rectangle of a transform's xy plane.</summary>
    public void AddQuad(in Matrix4x4 place, Rect area, Rect uv, Color color)
    {
        var corner = Vector3.Transform(new Vector3(area.Min, 0), place);
        var (across, up) = (place.X.AsVector3() * area.Width, place.Y.AsVector3() * area.Height);
        AddQuad(corner, corner + across, corner + across + up, corner + up, uv, color);
    }

    /// <summary>Adds a quad by its corners, anticlockwise from the texture's bottom left.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv, Color color) => Add(corners, a, b, c, d, uv, color);

    internal void AddShadow(Vector3 center, float radius, Color color)
    {
        var (diagonal, other) = (new Vector3(radius, 0, radius), new Vector3(radius, 0, -radius));
        Add(shadowCorners, center - diagonal, center + other, center + diagonal, center - other, Rect.Unit, color);
    }

    internal void AddPicture(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv) => Add(pictureCorners, a, b, c, d, uv, Color.White);

    internal void Clear()
    {
        corners.Clear();
        shadowCorners.Clear();
        pictureCorners.Clear();
    }

    static void Add(List<FlatVertex> list, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv, Color color)
    {
        var packed = color.Premultiplied().Packed;
        list.Add(new FlatVertex(a, uv.Min, packed));
        list.Add(new FlatVertex(b, new Vector2(uv.Max.X, uv.Min.Y), packed));
        list.Add(new FlatVertex(c, uv.Max, packed));
        list.Add(new FlatVertex(d, new Vector2(uv.Min.X, uv.Max.Y), packed));
    }
}
