namespace Tamblewick.Engine;

/// <summary>Turns <see cref="Shapes"/> into a mesh.</summary>
/// <example><c>MeshBuilder.Build(Cylinder(bark, 0.2f, 1), Ball(leaves, 0.8f).At(0, 1.5f, 0))</c></example>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<Vertex, int> indexOf = [];

    MeshBuilder(Shape shape, bool coarse) => shape.Draw(new Pen(this, coarse));

    /// <summary>One mesh of all the shapes, together with its coarse twin.</summary>
    public static Mesh Build(params IEnumerable<Shape> shapes)
    {
        var whole = Shapes.Group(shapes);
        return new MeshBuilder(whole, coarse: false).ToMesh(new MeshBuilder(whole, coarse: true).ToMesh(null));
    }

    /// <summary>What a shape costs when it is seen from afar.</summary>
    public static int CoarseTriangles(Shape shape) => new MeshBuilder(shape, coarse: true).indices.Count / 3;

    // Triangles share the corners that are equal in every way, so the card shades each only once.
    internal void AddCorner(Vertex corner)
    {
        if (indexOf.TryAdd(corner, vertices.Count))
            vertices.Add(corner);
        indices.Add(indexOf[corner]);
    }

    Mesh ToMesh(Mesh? coarse) => new([.. vertices], [.. indices], coarse);
}
