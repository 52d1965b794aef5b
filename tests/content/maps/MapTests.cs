/*
 * Loads each map and checks that it can be played: starts, chests, followers and snowmen lie on
 * ground that can be reached, the border is closed, and loose items stay put. Open must come
 * first, since the tests then read LevelController.Current. Ring and Over spread sample points
 * over discs and rectangles, and OutOfReach returns those that fail. A point passes if the
 * navigation has a spot within the given distance of it and a complete path leads there from the
 * centre of the first player disc.
 */
using Follower;
using Tamblewick.Content;

namespace Tamblewick.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Handed to each FindPath call; the tests look only at the status that comes back.
    /// </summary>
    readonly NavigationPath path = new();

    public static TheoryData<string> AllMaps => [.. Playing.Maps];

    [Theory, MemberData(nameof(AllMaps))]
    public void Everything_starts_on_open_ground_that_can_be_reached(string map)
    {
        using var app = Open(map);
        var level = LevelController.Current;
        Assert.True(level.playersSpawnerPosition.Count >= 8);
        Assert.NotEmpty(level.chestsSpawnerPosition);
        Assert.NotEmpty(level.followersSpawnerPosition);

        Assert.Empty(OutOfReach(level.playersSpawnerPosition.SelectMany(disc => Over(disc.center, disc.radius)), within: 0.3f));
        Assert.Empty(OutOfReach(level.chestsSpawnerPosition.SelectMany(disc => Over(disc.center, disc.radius)), within: 0.6f));
        Assert.Empty(OutOfReach(level.followersSpawnerPosition.SelectMany(Over), within: 0.7f));
        // A map without snowmen has nothing in the roster and passes.
        foreach (var snowmen in Roster.Of<EventSnowmanController>())
            Assert.Empty(OutOfReach(snowmen.snowmanSpawnpoint.SelectMany(disc => Over(disc.center, disc.radius)), within: 0.6f));
    }

    [Theory, MemberData(nameof(AllMaps))]
    public void It_is_closed_all_round_and_its_corners_can_be_reached(string map)
    {
        using var app = Open(map);

        // A ring of radius 1 about the origin serves as 40 directions. A ray that hits nothing
        // gives a null name, which fails as a gap in the border.
        Assert.All(Ring(Vector3.Zero, 1), way =>
            Assert.Equal("Borders", Physics.Raycast(Vector3.Up / 4, way, layers: Layer.Border)?.Collider.Node.Name));
        var corners = All<MapCorner>();
        Assert.Equal(4, corners.Count);
        // A corner's own collider sets how near a walker must be able to come.
        Assert.All(corners, corner => Assert.Empty(OutOfReach([corner.Node.Position], corner.Node.Require<SphereCollider>().Radius)));
    }

    [Theory, MemberData(nameof(AllMaps))]
    public void Nothing_falls_over_or_drifts_away_by_itself(string map)
    {
        using var app = Open(map);
        var props = All<LooseItem>().ConvertAll(item => (item.Node, Start: item.Node.Position));

        app.Add(new Node("Camera").At(0, 100, 0).Turned(90, 0, 0).With(new Camera { IsOrthographic = true, OrthographicSize = 100 }));
        app.Wait(1.5f);

        // A kinematic body is not moved by forces, so it would pass the check below without having
        // been tried.
        Assert.DoesNotContain(props, prop => prop.Node.Require<Body>().IsKinematic);
        // An upward Y of 0.98 is a lean of about 11 degrees.
        Assert.Empty(props.Where(prop => Vector3.Distance(prop.Start, prop.Node.Position) > 0.1f || prop.Node.Up.Y < 0.98f)
            .Select(prop => $"{prop.Node.Name} at {prop.Start:0.0}"));
    }

    static TestApp Open(string map)
    {
        var app = new TestApp(GameLibrary.Instance);
        Scenes.Load(map);
        app.Step(2);
        return app;
    }

    static List<T> All<T>() where T : Component => LevelController.Current.Node.Scene.Root.GetAllInChildren<T>();

    /// <summary>
    /// 40 steps of 9 degrees make the full circle.
    /// </summary>
    static IEnumerable<Vector3> Ring(Vector3 center, float radius) =>
        Enumerable.Range(0, 40).Select(step => center + Vector3.Transform(Vector3.Forward * radius, Quaternion.Euler(0, 9 * step, 0)));

    /// <summary>
    /// Six rings of 40 points and the centre make 241 samples; a radius of 3 puts the rings 0.5
    /// apart, the last on the rim.
    /// </summary>
    static IEnumerable<Vector3> Over(Vector3 center, float radius) =>
        Enumerable.Range(1, 6).SelectMany(ring => Ring(center, radius * ring / 6)).Append(center);

    /// <summary>
    /// A grid of 7 by 7 that reaches the edges: i = 0 is half the width and height below the
    /// centre, i = 24 is the centre, and i = 48 is the opposite corner.
    /// </summary>
    static IEnumerable<Vector3> Over(LevelController.FollowersSpawnerPosition area) =>
        Enumerable.Range(0, 49).Select(i => area.center + new Vector3(area.width * (i % 7 - 3), 0, area.height * (i / 7 - 3)) / 6);

    /// <summary>The points that nobody who walks from the first start disc can come near.</summary>
    List<Vector3> OutOfReach(IEnumerable<Vector3> points, float within) =>
    [
        .. points.Where(point => Navigation.NearestPoint(point, within) is not { } nearest
            || Navigation.FindPath(LevelController.Current.playersSpawnerPosition[0].center, nearest, path) != PathStatus.Complete),
    ];
}
