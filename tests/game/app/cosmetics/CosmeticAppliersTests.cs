/*
 * Tests how faces, costumes and circles are put on the models that show them. No game is launched:
 * figures are added to a bare TestApp, changed through their updaters, and their meshes, child
 * nodes and renderers are examined.
 */
using Follower;
using Tamblewick.Content;

namespace Tamblewick.Tests;

public sealed class CosmeticAppliersTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no figure is left over from
    /// another one.
    /// </summary>
    readonly TestApp app = new(GameLibrary.Instance);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("face_4", 3, 0)]
    [InlineData("face_6", 1, 1)]
    [InlineData("face_default", 0, 0)]
    public void A_face_lands_in_its_cell_whatever_was_shown_before(string face, int column, int row)
    {
        // Starts from face_12, whose cell is none of those expected, so an update that did nothing
        // would fail.
        var figure = app.Add(Figures.Dressed("cosmetic_1", "face_12"));
        figure.Require<PlayerFaceUpdater>().UpdateFace(face);

        // The faces lie in four columns and three rows, numbered from 1: face_6 has index 5, which
        // is column 1 of row 1.
        Assert.All(HeadOf(figure).Vertices.ToArray(),
            vertex => Assert.Equal((column, row), ((int)(vertex.UV.X * 4), (int)(vertex.UV.Y * 3))));
        // Equal faces must share one mesh object, even on different costumes.
        Assert.Same(HeadOf(app.Add(Figures.Dressed("cosmetic_2", face))), HeadOf(figure));
    }

    [Fact]
    public void A_new_costume_replaces_the_old_and_fits_a_turned_model()
    {
        var figure = app.Add(Figures.Dressed("cosmetic_1", "face_1").Turned(0, 90, 0).OnLayer(Layer.RenderTexture));
        figure.Require<PlayerMeshUpdater>().UpdateMesh("cosmetic_5");
        app.Step();

        Assert.Equal(["skin_1", "hair_5", "clothes_5"], figure.Children.Select(child => child.Name));
        // The parts keep the same local rotation although the figure is turned by 90 degrees, and
        // they take over its layer; the skin stays as it was.
        Assert.All(figure.Children.Skip(1),
            part => Assert.Equal((Layer.RenderTexture, Quaternion.Euler(-90, 0, 0)), (part.Layer, part.LocalRotation)));
    }

    [Fact]
    public void The_circle_follows_its_radius_and_its_disc_fills_it()
    {
        var circle = new PreviewStage().Circle;
        app.Add(circle.Node.Parent!);
        circle.UpdateColor("circle_3");
        circle.radius = 2;
        app.Step();

        var (ring, disc) = (circle.Node.Require<LineRenderer>(), circle.Node.Children[0].Require<SpriteRenderer>());
        Assert.All(ring.Points.ToArray(), point => Assert.Equal(2, (point - circle.Node.Position).XZ.Length(), tolerance: 1e-3f));
        // The width drawn is size times scale, and it must be the diameter, 4 for a radius of 2.
        Assert.Equal(4, disc.Size.X * disc.Node.LocalScale.X, tolerance: 1e-3f);
        Assert.Equal(ring.Color with { A = 0.5f }, disc.Color);
    }

    static Mesh HeadOf(Node figure) => figure.Children[0].Require<MeshRenderer>().Mesh;
}
