using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>
/// The flat part of a map: floors, paint and the shadows of props, merged into square chunks that are culled whole. A new floor cuts
/// its place out of the older ones, since a software renderer would pay for every layer.
/// </summary>
sealed class Ground
{
    public const float ChunkSize = 16;

    /// <summary>From one coat of paint to the next. Five coats still lie under every shadow.</summary>
    public const float Coat = 0.004f;

    const float ShadowMargin = 0.22f;

    static readonly Material shade = new() { Color = Color.Hex(0x1C1440) with { A = 0.17f }, IsTransparent = true, IsUnlit = true };

    readonly List<(Vector2 Place, Shape Shape)> paint = [], shadows = [];
    List<(Rect Area, Vector2 Origin, Tiles Tiles)> floors = [];

    public void Lay(Rect area, Tiles tiles)
    {
        floors = [.. floors.SelectMany(floor => floor.Area.Without(area).Select(piece => floor with { Area = piece }))];
        floors.Add((area, area.Min, tiles));
    }

    public void Paint(Vector2 place, Shape shape) => paint.Add((place, shape.At(place.OnGround(Coat))));

    public void Shade(Footprint under)
    {
        var shape = under.Radius > 0
            ? Disc(Color.White, under.Radius + ShadowMargin).Sides(10, 10)
            : Quad(Color.White, under.Size.X + 2 * ShadowMargin, under.Size.Y + 2 * ShadowMargin).Turned(y: under.Yaw);
        shadows.Add((under.Center, shape.At(under.Center.OnGround(7 * Coat))));
    }

    /// <summary>Paint comes first in each chunk, so that the floor under it is never shaded.</summary>
    public (Mesh Mesh, Material Material)[] ToChunks() => [.. Merge(paint.Concat(CutTiles()), Material.Plain), .. Merge(shadows, shade)];

    static IEnumerable<(Mesh, Material)> Merge(IEnumerable<(Vector2 Place, Shape Shape)> pieces, Material material) => pieces
        .GroupBy(piece => Vector2.Round(piece.Place / ChunkSize), piece => piece.Shape)
        .Select(chunk => (MeshBuilder.Build(chunk), material));

    IEnumerable<(Vector2, Shape)> CutTiles() => floors.SelectMany(floor => floor.Tiles.Cover(floor.Area, floor.Origin));
}
