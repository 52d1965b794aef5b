namespace Tamblewick.Engine;

/// <summary>A point of a surface, in the space of the shape that draws it.</summary>
readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);

/// <summary>What the enclosing shapes have asked for, handed down to the shape that finally draws triangles.</summary>
sealed record Pen(MeshBuilder Mesh, bool Coarse)
{
    public const int FineSides = 12, CoarseSides = 6;

    public Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;
    public bool Faceted { get; init; }
    public bool InsideOut { get; init; }
    public float Arc { get; init; } = 360;
    public Func<float, int>? SidesForRadius { get; init; }
    public Func<Vector3, Vector2>? UvAt { get; init; }

    public int Sides(float radius) => SidesForRadius?.Invoke(radius) ?? (Coarse ? CoarseSides : FineSides);

    /// <summary>Fills the cells between the rows and columns of a sheet of points.</summary>
    public void Sheet(Color color, int rows, int columns, Func<int, int, SurfacePoint> pointAt)
    {
        for (var row = 1; row < rows; row++)
        {
            for (var column = 1; column < columns; column++)
            {
                var (from, to) = (pointAt(row - 1, column - 1), pointAt(row, column));
                Triangle(color, from, pointAt(row - 1, column), to);
                Triangle(color, from, to, pointAt(row, column - 1));
            }
        }
    }

    /// <summary>Adds a triangle that faces the way its normals do, whatever the order of its corners, unless it has no area.</summary>
    public void Triangle(Color color, SurfacePoint first, SurfacePoint second, SurfacePoint third)
    {
        Matrix4x4.Invert(Transform, out var inverse);
        var normals = Matrix4x4.Transpose(inverse) * (InsideOut ? -1 : 1);
        var (a, b, c) = (Place(first), Place(second), Place(third));
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        var longestEdge = Math.Max(Vector3.DistanceSquared(a.Position, b.Position), Vector3.DistanceSquared(a.Position, c.Position));
        if (facing.Length() <= longestEdge * 1e-5f)
            return;
        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0)
            (b, c, facing) = (c, b, -facing);
        foreach (var corner in (ReadOnlySpan<SurfacePoint>)[a, b, c])
        {
            var normal = Faceted ? Vector3.Normalize(facing) : corner.Normal;
            Mesh.AddCorner(new(corner.Position, normal, UvAt?.Invoke(corner.Position) ?? default, color));
        }

        SurfacePoint Place(SurfacePoint point) =>
            new(Vector3.Transform(point.Position, Transform), Vector3.Normalize(Vector3.TransformNormal(point.Normal, normals)));
    }
}
