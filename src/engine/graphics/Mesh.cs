using System.Collections.Concurrent;

namespace Tamblewick.Engine;

/// <summary>A corner of a mesh. Its colour is kept in four bytes, as the card reads it: meshes are most of what the game keeps, and
/// floats would make each corner a third larger for shades that the screen cannot show.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, Color Color)
{
    readonly uint packedColor = Color.Packed;

    public Color Color
    {
        get => Color.FromPacked(packedColor);
        init => packedColor = value.Packed;
    }
}

/// <summary>A rewrite of texture coordinates: scaled, then moved.</summary>
public readonly record struct UvMap(Vector2 Scale, Vector2 Offset)
{
    public Vector2 Apply(Vector2 uv) => uv * Scale + Offset;
}

/// <summary>Triangles that never change. The front of triangle a, b, c faces along (b - a) x (c - a), and only fronts are drawn.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    // Two bytes an index: indices are a third of a mesh, and no mesh of the game comes near the corners that more bytes would name.
    readonly ushort[] indices;
    readonly Mesh[] simpler;
    // Made at the first rewrite, since most meshes never have one, and an empty dictionary for each of the thousands costs megabytes.
    ConcurrentDictionary<UvMap, Mesh>? remapped;

    /// <param name="simpler">Its other versions, in the order of <see cref="Fineness"/>. It stands in for any that are left out.</param>
    public Mesh(Vertex[] vertices, ReadOnlySpan<int> indices, params Mesh[] simpler)
    {
        if (vertices.Length > ushort.MaxValue + 1)
            throw new ArgumentException($"A mesh has at most {ushort.MaxValue + 1} corners, not {vertices.Length}.", nameof(vertices));
        (this.vertices, this.indices, this.simpler) = (vertices, new ushort[indices.Length], simpler);
        for (var i = 0; i < indices.Length; i++)
            this.indices[i] = (ushort)indices[i];
        if (vertices.Length == 0)
            return;
        Min = Max = vertices[0].Position;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        foreach (var vertex in vertices)
            Radius = MathF.Max(Radius, Vector3.Distance(vertex.Position, Center));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    /// <summary>The version to draw when the mesh is small on the screen; itself, if it has no simpler one.</summary>
    public Mesh Coarse => At(Fineness.Coarse);

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The radius of the bounding sphere around <see cref="Center"/>.</summary>
    public float Radius { get; }

    public Mesh At(Fineness fineness) => (int)fineness < simpler.Length ? simpler[(int)fineness] : this;

    /// <summary>This mesh with other texture coordinates. Equal rewrites give the same mesh, so their users still draw together.</summary>
    public Mesh WithUVs(UvMap map) =>
        LazyInitializer.EnsureInitialized(ref remapped).GetOrAdd(map, static (map, source) => source.Remap(map), this);

    Mesh Remap(UvMap map) => new(Array.ConvertAll(vertices, vertex => vertex with { UV = map.Apply(vertex.UV) }), indices,
        Array.ConvertAll(simpler, version => version.WithUVs(map)));

    // A rewrite shares its source's indices, which it does not change.
    Mesh(Vertex[] vertices, ushort[] indices, Mesh[] simpler) : this(vertices, ReadOnlySpan<int>.Empty, simpler) => this.indices = indices;
}
