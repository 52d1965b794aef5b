using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>Turns <see cref="Shapes"/> into a mesh.</summary>
/// <example><c>MeshBuilder.Build(Cylinder(bark, 0.2f, 1), Ball(leaves, 0.8f).At(0, 1.5f, 0))</c></example>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<Vertex, int> indexOf = [];

    // The lists and the corner index of the last mesh built on this thread, kept for the next. A costume is first built when it is
    // first seen, which can be in play, and growing these afresh for each of its versions made megabytes of garbage. Those of a
    // mesh larger than any figure's are let go, so that no thread holds megabytes for good.
    [ThreadStatic]
    static MeshBuilder? spare;
    const int KeptCorners = 1 << 14;

    MeshBuilder() { }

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
            Version(shape, Fineness.Middling), Version(shape, Fineness.Near)]);

    /// <summary>What a shape costs when it is seen from afar.</summary>
    public static int CoarseTriangles(Shape shape)
    {
        var builder = Drawn(shape, Fineness.Coarse);
        var triangles = builder.indices.Count / 3;
        Keep(builder);
        return triangles;
    }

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
        var builder = Drawn(shape, fineness);
        var mesh = new Mesh([.. builder.vertices], CollectionsMarshal.AsSpan(builder.indices), simpler);
        Keep(builder);
        return mesh;
    }

    /// <summary>Lets go of this thread's spare lists, for a worker thread that builds no more meshes for a while.</summary>
    internal static void LetGoOfSpare() => spare = null;

    static void Keep(MeshBuilder builder) => spare = builder.vertices.Capacity <= KeptCorners ? builder : null;

    // A shape that builds a mesh of its own while it is drawn finds no spare, and so gets a builder of its own.
    static MeshBuilder Drawn(Shape shape, Fineness fineness)
    {
        var builder = spare ?? new MeshBuilder();
        spare = null;
        builder.vertices.Clear();
        builder.indices.Clear();
        builder.indexOf.Clear();
        shape.Draw(new Pen(builder, fineness));
        return builder;
    }
}
