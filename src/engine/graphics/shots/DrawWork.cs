namespace Tamblewick.Engine;

/// <summary>Copies of meshes, and their triangles and corners, counted once for each copy.</summary>
public readonly record struct DrawWork(int Copies, int Triangles, int Corners)
{
    public static DrawWork operator +(DrawWork sum, MeshBatch batch) =>
        sum + new DrawWork(batch.Instances.Length, batch.Instances.Length * batch.Surface.Mesh.TriangleCount,
            batch.Instances.Length * batch.Surface.Mesh.Vertices.Length);

    public static DrawWork operator +(DrawWork a, DrawWork b) => new(a.Copies + b.Copies, a.Triangles + b.Triangles, a.Corners + b.Corners);
}
