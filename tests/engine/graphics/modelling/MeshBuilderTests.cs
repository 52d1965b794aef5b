/*
 * Builds meshes from shapes and checks their geometry, their coarser versions and the memory that
 * building takes. Solids are checked by comparing the volume their triangles enclose with one
 * worked out by hand. Other tests compare triangle counts between levels of fineness, or the place
 * where a moved and turned shape ends up.
 */
using System.Runtime.CompilerServices;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Must stay above solids, since static fields are initialised in the order they are written
    /// and the shapes there read this colour.
    /// </summary>
    static readonly Color paint = Color.White;

    /// <summary>
    /// Volumes follow from the textbook formulas. The capsule is 3 high in all, so its two caps
    /// make a ball of 4π/3 and the cylinder between them, 1 high, adds π. The outline is a 3 by 3
    /// square less a 1 by 2 notch, so 7 in area and 14 at depth 2.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> solids = new()
    {
        ["ball"] = (Ball(paint, 1, 2, 3), 8 * MathF.PI),
        ["box"] = (Box(paint, 1, 2, 3, bevel: 0.05f), 6),
        ["cone"] = (Cone(paint, 1, 3).Faceted(), MathF.PI),
        ["capsule"] = (Capsule(paint, 1, 3), 7 * MathF.PI / 3),
        ["mirrored pair"] = (Cylinder(paint, 1, 1).Turned(20, 30, 40).At(5, 0, 0).Mirrored(), 2 * MathF.PI),
        ["clockwise hollow outline"] = (Extruded(paint, 2, (0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)), 14),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // A gap, or a triangle that faces inwards, changes the signed volume.
    [Theory, MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, volume) = solids[name];
        // Moved off the origin because the sum for a closed mesh does not depend on where it
        // stands, while a gap makes it shift with the position. With 48 sides a polygon has about
        // 0.3% less area than its circle, well inside the tolerance of 1%.
        var mesh = MeshBuilder.Build(shape.Sides(48).At(3, 4, 5));
        // Each triangle and the origin span a tetrahedron, whose signed volume is a sixth of the
        // triple product. Over a closed surface the parts outside the solid cancel out.
        var enclosed = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        Assert.Equal(volume, enclosed, tolerance: volume / 100);
    }

    [Fact]
    public void The_coarse_twin_drops_details_and_takes_stand_ins()
    {
        // In full the box reaches x = 9 + 0.5. The coarse twin has no box and shows the quad in
        // place of the ball, hence a reach of 1 and two triangles.
        var mesh = MeshBuilder.Build(Ball(paint, 1).FromAfar(Quad(paint, 2, 2)), Box(paint, 1, 1, 1).At(9, 0, 0).Detail());
        Assert.Equal((9.5f, 1f, 2), (mesh.Max.X, mesh.Coarse.Max.X, mesh.Coarse.TriangleCount));
    }

    [Fact]
    public void Placing_and_turning_apply_in_reading_order()
    {
        // The quarter turn carries (0, 0, 2) to (2, 0, 0), and the last step lifts it to (2, 1,
        // 0). Applied in the opposite order, the steps would end at (0, 1, 2).
        var mesh = MeshBuilder.Build(Box(paint, 1, 1, 1).At(0, 0, 2).Turned(y: 90).At(0, 1, 0));
        Assert.True(Vector3.Distance(new(2, 1, 0), mesh.Center) < 1e-4f);
    }

    [Fact]
    public void The_near_version_keeps_the_fine_details_on_fewer_sides()
    {
        var (box, ball) = (MeshBuilder.BuildGraded(Box(paint, 1, 1, 1, bevel: 0.1f)), MeshBuilder.BuildGraded(Ball(paint, 1)));

        Assert.Equal(box.At(Fineness.Fine).TriangleCount, box.At(Fineness.Near).TriangleCount);
        Assert.True(box.At(Fineness.Middling).TriangleCount < box.At(Fineness.Near).TriangleCount, "The near box is rounded.");
        // Strictly between its neighbours: one triangle more than Middling at the least, and one
        // fewer than Fine at the most.
        Assert.InRange(ball.At(Fineness.Near).TriangleCount, ball.At(Fineness.Middling).TriangleCount + 1, ball.At(Fineness.Fine).TriangleCount - 1);
    }

    // A costume is first built when it is first seen, which can be in play.
    [Fact]
    public void Building_again_allocates_little_more_than_the_mesh_itself()
    {
        var shape = Group(Ball(paint, 1).Sides(48), Capsule(paint, 0.5f, 2).At(0, -2, 0), Box(paint, 1, 1, 1, bevel: 0.1f).At(2, 0, 0));
        // A first build, thrown away, so that what is allocated once and then reused does not
        // count below.
        MeshBuilder.BuildGraded(shape);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var mesh = MeshBuilder.BuildGraded(shape);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Worked out after the bytes are read, as this sum allocates too. It adds up the vertex
        // and index arrays of each fineness, which the build cannot do without, and the build may
        // take half as much again.
        var arrays = Enum.GetValues<Fineness>().Sum(fineness =>
            mesh.At(fineness).Vertices.Length * Unsafe.SizeOf<Vertex>() + mesh.At(fineness).Indices.Length * sizeof(ushort));
        Assert.InRange(allocated, arrays, 1.5 * arrays);
    }
}
