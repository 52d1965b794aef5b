namespace Tamblewick.Engine;

/// <summary>
/// The modelling vocabulary, meant for <c>using static</c>. Balls, boxes, tori and outlines are centred on the origin; domes, cylinders,
/// cones and capsules stand on it. Whatever is round is round about the y axis.
/// </summary>
public static partial class Shapes
{
    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        Shape[] members = [.. shapes];
        return new(pen => Array.ForEach(members, member => member.Draw(pen)));
    }

    /// <summary>A group of one shape for each index from 0.</summary>
    public static Shape Each(int count, Func<int, Shape> shapeAt) => Group(Enumerable.Range(0, count).Select(shapeAt));

    /// <summary>A flat rectangle on the ground, facing up.</summary>
    public static Shape Quad(Color color, float width, float depth) =>
        new(pen => pen.Sheet(color, 2, 2, (row, column) => new(new((column - 0.5f) * width, 0, (row - 0.5f) * depth), Vector3.UnitY)));

    /// <summary>A box, with its edges rounded off by <paramref name="bevel"/> when seen close.</summary>
    public static Shape Box(Color color, float width, float height, float depth, float bevel = 0) => new(pen =>
    {
        var rounding = pen.Fine ? bevel : 0;
        var core = new Vector3(width, height, depth) / 2 - new Vector3(rounding);
        // Across a face: which end of the core a point belongs to, and how far its normal leans over that edge.
        (int End, int Lean)[] stops = rounding > 0 ? [(-1, -1), (-1, 0), (1, 0), (1, 1)] : [(-1, 0), (1, 0)];
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            var (outwards, along, across) = (axes[face % 3] * (face < 3 ? 1 : -1), axes[(face + 1) % 3], axes[(face + 2) % 3]);
            pen.Sheet(color, stops.Length, stops.Length, (row, column) =>
            {
                var normal = Vector3.Normalize(outwards + along * stops[row].Lean + across * stops[column].Lean);
                return new((outwards + along * stops[row].End + across * stops[column].End) * core + normal * rounding, normal);
            });
        }
    });

    /// <summary>An outline in the xy plane that does not cross itself, given a thickness along z.</summary>
    public static Shape Extruded(Color color, float thickness, params (float X, float Y)[] outline) => new(pen =>
    {
        var corners = Outline.Anticlockwise(outline);
        var half = Vector3.UnitZ * thickness / 2;
        foreach (var (a, b, c) in Outline.Triangulate(corners))
        {
            foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
                pen.Triangle(color, OnSide(a, side), OnSide(b, side), OnSide(c, side));
        }
        for (var i = 0; i < corners.Length; i++)
        {
            Vector3[] edge = [new(corners[i], 0), new(corners[(i + 1) % corners.Length], 0)];
            var outwards = Vector3.Cross(edge[1] - edge[0], Vector3.UnitZ);
            pen.Sheet(color, 2, 2, (row, column) => new(edge[column] + (row == 0 ? half : -half), outwards));
        }

        SurfacePoint OnSide(Vector2 corner, Vector3 side) => new(new Vector3(corner, 0) + side * thickness / 2, side);
    });

    /// <summary>A star in the xy plane with one point up.</summary>
    public static Shape Star(Color color, float radius, float thickness, int points = 5) =>
        Extruded(color, thickness, [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            var reach = i % 2 == 0 ? radius : radius / 2;
            return (sin * reach, cos * reach);
        })]);
}
