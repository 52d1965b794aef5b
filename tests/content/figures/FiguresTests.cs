/*
 * Checks the looks that Figures and Cosmetics provide: that costumes differ and stay within a
 * triangle budget, that figures can be merged into wholes at each size, and that circle colours
 * can be told apart. The merging test gathers figures from scenes, templates and costumes, then
 * puts each one's parts into an outfit and asks Ensemble for it.
 */
using Follower;
using Tamblewick.Content;
using Pieces = Tamblewick.Engine.Outfit;

namespace Tamblewick.Tests;

public sealed class FiguresTests
{
    [Fact]
    public void Every_costume_is_its_own_and_cheap_enough_for_a_crowd()
    {
        using var app = new TestApp(GameLibrary.Instance);
        // Shared by all costumes, so a mesh is compared with those of the costumes before it. Two
        // meshes with the same triangle count and the same upper corner count as copies.
        var outlines = new HashSet<(int, Vector3)>();
        foreach (var costume in Cosmetics.GetAllCosmetics())
        {
            var meshes = app.Add(Figures.Dressed(costume.id, "face_1")).GetAllInChildren<MeshRenderer>().ConvertAll(part => part.Mesh);
            Assert.Equal(3, meshes.Count(mesh => mesh.Coarse.TriangleCount > 0));
            // The budget is for the three coarse meshes together, not for each.
            Assert.True(meshes.Sum(mesh => mesh.Coarse.TriangleCount) <= 150, $"{costume.id} is too dear.");
            Assert.True(meshes.All(mesh => float.IsFinite(mesh.Radius)), $"{costume.id} has a vertex at no place.");
            // The first mesh is left out of the comparison; Add answers false for a pair that is
            // already there.
            Assert.All(meshes[1..], mesh => Assert.True(outlines.Add((mesh.TriangleCount, mesh.Max)), $"{costume.id} copies another."));
        }
    }

    [Fact]
    public void Every_figure_that_the_library_builds_fits_two_byte_indices_in_each_of_its_wholes()
    {
        using var game = TestGame.Launch();
        var library = GameLibrary.Instance;
        // Each source yields a name with a tree, so that a failure can say which figure it was.
        var figures = library.SceneNames.Select(name => (name, library.BuildScene(name)!))
            .Concat(library.ResourcePaths.Select(path => (path, Resources.Load<object>(path))).Where(found => found.Item2 is Template)
                .Select(found => (found.path, ((Template)found.Item2).Build())))
            .Concat(Cosmetics.GetAllCosmetics().Select(costume => (costume.id, game.Add(Figures.Dressed(costume.id, "face_1")))))
            .SelectMany(tree => tree.Item2.GetAllInChildren<Gait>(includeInactive: true).Select(gait => (Name: tree.Item1, Gait: gait)));

        // A figure's meshes are checked as they are built, but its wholes only when it is first drawn at their size, in a match.
        foreach (var (name, gait) in figures)
        {
            // Only opaque, lit parts are taken, and no more than an ensemble can hold.
            var parts = gait.Node.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(part => part.Material is { IsTransparent: false, IsUnlit: false }).Take(Ensemble.MostPieces).ToList();
            // Part i goes into slot i. The identity matrix will do, as placing a piece does not
            // change how many vertices it has.
            var outfit = parts.Select((part, i) => (part, i))
                .Aggregate(default(Pieces), (outfit, piece) => outfit.With(piece.i, new Piece(piece.part.Mesh, piece.part.Material, Matrix4x4.Identity)));
            // When Of gives null there is no whole to check, and the loop passes.
            var whole = Ensemble.Of(outfit, parts.Count);
            for (var fineness = Fineness.Tiny; fineness <= Ensemble.Finest; fineness++)
                Assert.True(Record.Exception(() => whole?.At(fineness)) is null, $"A figure of \"{name}\" is too large as a whole at {fineness}.");
        }
    }

    [Fact]
    public void No_two_circles_are_alike()
    {
        using var app = new TestApp(GameLibrary.Instance);
        var colors = Cosmetics.GetAllCircles().Select(circle => Cosmetics.GetCircleColor(circle.id))
            .Select(c => new Vector3(c.R, c.G, c.B));
        // Each colour finds itself at distance 0, so a second match means another circle is too
        // near. A difference of 0.2 in two channels is about 0.28 and fails; in all three it is
        // about 0.35 and passes.
        Assert.All(colors, color => Assert.Single(colors, other => Vector3.Distance(color, other) < 0.3f));
    }
}
