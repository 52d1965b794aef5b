using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>Turns <see cref="Shapes"/> into a mesh.</summary>
/// <example><c>MeshBuilder.Build(Cylinder(bark, 0.2f, 1), Ball(leaves, 0.8f).At(0, 1.5f, 0))</c></example>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<Vertex, int> indexOf = [];

    MeshBuilder(Shape shape, Fineness fineness) => shape.Draw(new Pen(this, fineness));

    /// <summary>One mesh of all the shapes, together with its coarse twin.</summary>
    public static Mesh Build(params IEnumerable<Shape> shapes)
    {
        var whole = Shapes.Group(shapes);
        var coarse = Version(whole, Fineness.Coarse);
        return Version(whole, Fineness.Fine, simpler: [coarse, coarse]);
    }

    /// <summary>A mesh in every <see cref="Fineness"/>, for what is seen both in hundreds and close up.</summary>
    public static Mesh BuildGraded(Shape shape) => Version(shape, Fineness.Fine,
        simpler: [Version(shape, Fineness.Tiny), Version(shape, Fineness.Coarse), Version(shape, Fineness.Modest),
            Version(shape, Fineness.Middling)]);

    /// <summary>What a shape costs when it is seen from afar.</summary>
    public static int CoarseTriangles(Shape shape) => new MeshBuilder(shape, Fineness.Coarse).indices.Count / 3;

    // Triangles share the corners that are equal in every way, so the card shades each only once.
    internal void AddCorner(in Vertex corner)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexOf, corner, out var isKnown);
        if (!isKnown)
        {
            index = vertices.Count;
            vertices.Add(corner);
        }
        indices.Add(index);
    }

    static Mesh Version(Shape shape, Fineness fineness, params Mesh[] simpler)
    {
        var builder = new MeshBuilder(shape, fineness);
        return new Mesh([.. builder.vertices], [.. builder.indices], simpler);
    }
}
