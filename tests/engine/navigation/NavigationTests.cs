/*
 * Tests path finding on a flat square of ground with obstacles. Map hosts a WalkableArea made from
 * a floor plan, after which the static Navigation queries answer for that ground. Tests then ask
 * for paths or nearest points and check their status and corners. The random tests draw their
 * obstacles and points from Chance, and use IsClear as an independent check of straight lines.
 */
namespace Tamblewick.Tests;

public sealed class NavigationTests : EngineFixture
{
    static readonly Footprint ground = Footprint.Box(Vector3.Zero, 100, 100);

    /// <summary>
    /// Reused from query to query. A failed query empties it, as the snapping test checks.
    /// </summary>
    readonly NavigationPath path = new();

    [Fact]
    public void A_path_goes_round_the_nearer_end_of_a_turned_wall()
    {
        // Turned by 90 degrees, the wall runs along z from -5 to 15. A clearance of 1 moves the
        // nearer end to -6, where the path has to turn.
        Map(Footprint.Box(new(0, 0, 5), width: 20, depth: 1, yaw: 90));

        Assert.Equal(PathStatus.Complete, Navigation.FindPath(new(-10, 0, 0), new(10, 0, 0), path));

        Assert.Equal((new Vector3(-10, 0, 0), new Vector3(10, 0, 0)), (path.Corners[0], path.Corners[^1]));
        Assert.InRange(path.Corners.Min(corner => corner.Z), -6.01f, -5.9f);
    }

    [Fact]
    public void Across_a_cluttered_map_paths_stay_on_the_ground_and_are_straight_where_they_can_be()
    {
        Map(Clutter());
        for (var i = 0; i < 300; i++)
        {
            // Many of these lie inside obstacles, and so start or end exactly on an edge or a corner of the mesh.
            var (from, to) = (Navigation.NearestPoint(Anywhere(), 10)!.Value, Navigation.NearestPoint(Anywhere(), 10)!.Value);
            Assert.NotEqual(PathStatus.Invalid, Navigation.FindPath(from, to, path));
            Assert.All(path.Corners.Zip(path.Corners.Skip(1)), leg => Assert.True(IsClear(leg.First, leg.Second), $"{from} to {to}"));
            // If the straight line is free, the legs together must be no longer than that line,
            // give or take 0.1.
            if (IsClear(from, to))
                Assert.Equal(Vector3.Distance(from, to), path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum(), 0.1f);
        }
    }

    [Fact]
    public void A_walled_off_goal_gives_a_partial_path_that_ends_at_the_wall()
    {
        // At 120 deep the wall juts out past ground of 100, so there is no way round. Its near
        // face is at x = 19, and the clearance stops the path at 18, level with the goal.
        Map(Footprint.Box(new(20, 0, 0), 2, 120));

        Assert.Equal(PathStatus.Partial, Navigation.FindPath(new(-30, 0, -30), new(40, 0, 7), path));
        Assert.Equal(0, Vector3.Distance(new(18, 0, 7), path.Corners[^1]), 0.01f);
    }

    [Fact]
    public void Points_just_off_the_ground_snap_to_it_and_distant_ones_do_not()
    {
        // Before a map is hosted there is nothing to walk on, so even a short path is invalid.
        Assert.Equal(PathStatus.Invalid, Navigation.FindPath(Vector3.Zero, Vector3.One, path));
        Map();

        // A reach of 0 still finds the point from 2 above it: height does not count, just the
        // distance along the ground.
        Assert.Equal(new Vector3(3, 0, 4), Navigation.NearestPoint(new(3, 2, 4), 0));
        Assert.Null(Navigation.NearestPoint(new(60, 0, 0), 10));
        // The ground ends at 50 and the clearance takes off 1, so the nearest point is at 49,
        // which is 11 away. A reach of 10 falls short and 12 is enough.
        Assert.Equal(49, Navigation.NearestPoint(new(60, 0, 0), 12)!.Value.X, 0.01f);
        // Both ends lie slightly off the walkable area, by 1 and 2, and are moved onto it. A goal
        // at 80 is 31 off, which is too far.
        Assert.Equal(PathStatus.Complete, Navigation.FindPath(new(-50, 0, 0), new(51, 0, 0), path));
        Assert.Equal(PathStatus.Invalid, Navigation.FindPath(Vector3.Zero, new(80, 0, 0), path));
        Assert.Empty(path.Corners);
    }

    [Fact]
    public void Equal_plans_are_baked_once_and_queries_allocate_nothing()
    {
        var plan = Map(Clutter());
        // The copy holds the same obstacles in a new collection, so the bake must be found by the
        // plan's contents and not by reference.
        Assert.Same(WalkableMesh.Bake(plan), WalkableMesh.Bake(plan with { Obstacles = [.. plan.Obstacles] }));
        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            for (var i = 0; i < 50; i++)
                Navigation.FindPath(Anywhere(), Anywhere(), path);
        }));
    }

    static Vector3 Anywhere() => new(Chance.Range(-50f, 50f), 0, Chance.Range(-50f, 50f));

    /// <summary>
    /// Of the 80 shapes, 20 are circles, 20 are boxes in line with the axes and 40 are boxes turned
    /// at random.
    /// </summary>
    static Footprint[] Clutter() =>
    [
        .. Enumerable.Range(0, 80).Select(i => i % 4 == 0
            ? Footprint.Circle(Anywhere(), Chance.Range(0.2f, 2f))
            : Footprint.Box(Anywhere(), Chance.Range(1f, 7f), Chance.Range(1f, 4f), i % 2 == 0 ? 0 : Chance.Range(0f, 180f))),
    ];

    static bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie less than half a unit apart: a distance of 10 gives 21 steps of about 0.48.
        // The added 1 keeps the division below from being by zero when both points are the same.
        var steps = 1 + (int)(Vector3.Distance(from, to) * 2);
        return Enumerable.Range(0, steps + 1).All(i => Navigation.NearestPoint(Vector3.Lerp(from, to, (float)i / steps), 0) is not null);
    }

    /// <summary>
    /// Called without obstacles, it gives open ground. Clearance shrinks the walkable area by 1 at
    /// the rim and around obstacles.
    /// </summary>
    FloorPlan Map(params Footprint[] obstacles)
    {
        var plan = new FloorPlan(ground, obstacles, Clearance: 1);
        app.Host(new WalkableArea(plan));
        return plan;
    }
}
