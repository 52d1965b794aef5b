using System.Collections.Concurrent;
using static Tamblewick.Engine.Segments;

namespace Tamblewick.Engine;

/// <summary>
/// The triangles that can be walked on, in (x, z). Edge 3t + i of triangle t runs from its corner i to the next, with the triangle on
/// its left. A mesh never changes, so every application of the process shares it.
/// </summary>
sealed class WalkableMesh
{
    public const int None = -1;

    // How far outside an edge a point still counts as inside, so that rounding opens no cracks.
    public const float Tolerance = 1e-3f;

    static readonly ConcurrentDictionary<FloorPlan, Task<WalkableMesh>> baked = new();

    readonly Vector2[] corners;
    readonly int[] twins;

    WalkableMesh(Vector2[] corners)
    {
        this.corners = corners;
        var edges = Enumerable.Range(0, corners.Length).ToDictionary(Ends);
        twins = [.. Enumerable.Range(0, corners.Length).Select(Ends).Select(ends => edges.GetValueOrDefault((ends.To, ends.From), None))];
    }

    public int TriangleCount => corners.Length / 3;

    /// <summary>Bakes in the background, once for all equal plans.</summary>
    public static Task<WalkableMesh> Bake(FloorPlan plan) =>
        baked.GetOrAdd(plan, plan => Task.Factory.StartNew(() => new WalkableMesh(plan.Triangulate()), TaskCreationOptions.LongRunning));

    public (Vector2 From, Vector2 To) Ends(int edge) => (corners[edge], corners[edge % 3 == 2 ? edge - 2 : edge + 1]);

    /// <summary>The triangle across an edge, or <see cref="None"/> at the rim.</summary>
    public int Beyond(int edge) => twins[edge] == None ? None : twins[edge] / 3;

    /// <summary>The triangle that holds the nearest walkable point, or <see cref="None"/> if that is farther than the distance.</summary>
    public int Locate(Vector2 point, float maxDistance, out Vector2 nearest)
    {
        // A map has a thousand or two triangles and a frame has few queries: looking at them all takes microseconds, so there is no index.
        nearest = point;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            if (Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0)
                return i / 3;
        }

        var found = None;
        var best = (maxDistance + Tolerance) * (maxDistance + Tolerance);
        for (var edge = 0; edge < corners.Length; edge++)
        {
            var (from, to) = Ends(edge);
            var candidate = NearestOnSegment(from, to, point);
            var distance = Vector2.DistanceSquared(point, candidate);
            if (distance < best)
                (found, best, nearest) = (edge / 3, distance, candidate);
        }

        return found;
    }

    /// <summary>The point of a triangle's outline that is nearest to a point outside it.</summary>
    public Vector2 NearestOnOutline(int triangle, Vector2 point)
    {
        var nearest = corners[triangle * 3];
        for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            var (from, to) = Ends(edge);
            var candidate = NearestOnSegment(from, to, point);
            if (Vector2.DistanceSquared(point, candidate) < Vector2.DistanceSquared(point, nearest))
                nearest = candidate;
        }

        return nearest;
    }
}
