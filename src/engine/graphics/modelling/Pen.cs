namespace Tamblewick.Engine;

/// <summary>A point of a surface, in the space of the shape that draws it.</summary>
readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);

/// <summary>What the enclosing shapes have asked for, handed down to the shape that finally draws triangles.</summary>
sealed record Pen(MeshBuilder Mesh, Fineness Fineness)
{
    public const int FineSides = 12, CoarseSides = 6;

    public Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;
    public bool Faceted { get; init; }
    public bool InsideOut { get; init; }
    public float Arc { get; init; } = 360;
    public Func<float, int>? SidesForRadius { get; init; }
    public Func<Vector3, Vector2>? UvAt { get; init; }

    public bool Coarse => Fineness <= Fineness.Coarse;
    /// <summary>Whether to draw the details that only show close up: smooth bends, rounded edges and round ends.</summary>
    public bool Fine => Fineness >= Fineness.Near;

    public int Sides(float radius)
    {
        var sides = SidesForRadius?.Invoke(radius) ?? (Coarse ? CoarseSides : FineSides);
        return Fineness switch
        {
            // Few sides are a shape in themselves, such as a pyramid's, and not a way to be round.
            _ when sides < CoarseSides => sides,
            Fineness.Tiny => sides * 3 / 4,
            Fineness.Modest => Math.Max(3, sides / 3),
            Fineness.Middling => Math.Max(3, sides * 5 / 12),
            Fineness.Near => Math.Max(CoarseSides, sides * 2 / 3),
            _ => sides,
        };
    }

    /// <summary>Fills the cells between the rows and columns of a sheet of points.</summary>
    public void Sheet(Color color, int rows, int columns, Func<int, int, SurfacePoint> pointAt)
    {
        var normals = NormalTransform();
        Span<SurfacePoint> above = stackalloc SurfacePoint[columns], below = stackalloc SurfacePoint[columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                below[column] = Place(pointAt(row, column), normals);
            for (var column = 1; row > 0 && column < columns; column++)
            {
                AddPlaced(color, above[column - 1], above[column], below[column]);
                AddPlaced(color, above[column - 1], below[column], below[column - 1]);
            }
            below.CopyTo(above);
        }
    }

    /// <summary>Adds a triangle that faces the way its normals do, whatever the order of its corners, unless it has no area.</summary>
    public void Triangle(Color color, SurfacePoint a, SurfacePoint b, SurfacePoint c)
    {
        var normals = NormalTransform();
        AddPlaced(color, Place(a, normals), Place(b, normals), Place(c, normals));
    }

    Matrix4x4 NormalTransform()
    {
        Matrix4x4.Invert(Transform, out var inverse);
        return Matrix4x4.Transpose(inverse) * (InsideOut ? -1 : 1);
    }

    SurfacePoint Place(SurfacePoint point, in Matrix4x4 normals) =>
        new(Vector3.Transform(point.Position, Transform), Vector3.Normalize(Vector3.TransformNormal(point.Normal, normals)));

    void AddPlaced(Color color, SurfacePoint a, SurfacePoint b, SurfacePoint c)
    {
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
    }
}
