using Follower;
using Tamblewick.Content;

namespace Tamblewick.Tests;

public sealed class FiguresTests
{
    [Fact]
    public void Every_costume_is_its_own_and_cheap_enough_for_a_crowd()
    {
        using var app = new TestApp(GameLibrary.Instance);
        var outlines = new HashSet<(int, Vector3)>();
        foreach (var costume in Cosmetics.GetAllCosmetics())
        {
            var meshes = app.Add(Figures.Dressed(costume.id, "face_1")).GetAllInChildren<MeshRenderer>().ConvertAll(part => part.Mesh);
            Assert.Equal(3, meshes.Count(mesh => mesh.Coarse.TriangleCount > 0));
            Assert.True(meshes.Sum(mesh => mesh.Coarse.TriangleCount) <= 150, $"{costume.id} is too dear.");
            Assert.True(meshes.All(mesh => float.IsFinite(mesh.Radius)), $"{costume.id} has a vertex at no place.");
            Assert.All(meshes[1..], mesh => Assert.True(outlines.Add((mesh.TriangleCount, mesh.Max)), $"{costume.id} copies another."));
        }
    }

    [Fact]
    public void No_two_circles_are_alike()
    {
        using var app = new TestApp(GameLibrary.Instance);
        var colors = Cosmetics.GetAllCircles().Select(circle => Cosmetics.GetCircleColor(circle.id))
            .Select(c => new Vector3(c.R, c.G, c.B));
        Assert.All(colors, color => Assert.Single(colors, other => Vector3.Distance(color, other) < 0.3f));
    }
}
