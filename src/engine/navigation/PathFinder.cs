using static Tamblewick.Engine.Segments;
using static Tamblewick.Engine.WalkableMesh;

namespace Tamblewick.Engine;

/// <summary>Finds a corridor of triangles with A* and pulls a string taut through it. Its buffers serve every query.</summary>
sealed class PathFinder(WalkableMesh mesh)
{
    // A goal beside a wall, or a walker shoved against one, lies inside the clearance and so just off the mesh.
    const float SnapDistance = 4;

    readonly Visit[] visits = new Visit[mesh.TriangleCount];
    readonly PriorityQueue<int, float> open = new(mesh.TriangleCount);
    readonly List<(Vector2 Right, Vector2 Left)> portals = new(mesh.TriangleCount + 1);

    public WalkableMesh Mesh => mesh;

    public void Find(Vector2 from, Vector2 to, NavigationPath path)
    {
        var first = mesh.Locate(from, SnapDistance, out var start);
        var last = mesh.Locate(to, SnapDistance, out var goal);
        if (first == None || last == None)
            return;

        path.Status = Search(first, start, last, goal) ? PathStatus.Complete : PathStatus.Partial;
        if (path.Status == PathStatus.Partial)
            (last, goal) = NearestReached(goal);

        portals.Clear();
        portals.Add((goal, goal));
        for (var triangle = last; triangle != first; triangle = visits[triangle].Edge / 3)
            portals.Add(mesh.Ends(visits[triangle].Edge));
        portals.Reverse();
        PullString(start, goal, path);
    }

    bool Search(int first, Vector2 start, int last, Vector2 goal)
    {
        Array.Fill(visits, new Visit { Estimate = float.PositiveInfinity });
        visits[first] = new Visit { Entry = start };
        open.Clear();
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var triangle, out _))
        {
            if (triangle == last)
                return true;
            ref var here = ref visits[triangle];
            if (here.IsClosed)
                continue;

            here.IsClosed = true;
            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
            {
                var next = mesh.Beyond(edge);
                if (next == None || visits[next].IsClosed)
                    continue;

                var entry = Crossing(edge, here.Entry, goal);
                var walked = here.Walked + Vector2.Distance(here.Entry, entry);
                var estimate = walked + Vector2.Distance(entry, goal);
                if (estimate >= visits[next].Estimate)
                    continue;

                visits[next] = new Visit { Edge = edge, Entry = entry, Walked = walked, Estimate = estimate };
                open.Enqueue(next, estimate);
            }
        }

        return false;
    }

    // The point of the edge that makes the least detour. Edge midpoints would be simpler, but zigzag so much across open ground that
    // the search goes round obstacles that were never in the way.
    Vector2 Crossing(int edge, Vector2 from, Vector2 goal)
    {
        var (a, b) = mesh.Ends(edge);
        var (before, after) = (MathF.Abs(Side(a, b, from)), MathF.Abs(Side(a, b, goal)));
        return NearestOnSegment(a, b, Vector2.Lerp(from, goal, before > 0 ? before / (before + after) : 0));
    }

    (int Triangle, Vector2 Point) NearestReached(Vector2 goal)
    {
        var best = (Triangle: None, Point: Vector2.PositiveInfinity);
        for (var triangle = 0; triangle < visits.Length; triangle++)
        {
            if (!visits[triangle].IsClosed)
                continue;
            var point = mesh.NearestOnOutline(triangle, goal);
            if (Vector2.DistanceSquared(point, goal) < Vector2.DistanceSquared(best.Point, goal))
                best = (triangle, point);
        }

        return best;
    }

    // Each portal narrows a funnel that opens from the last corner. When one side crosses the other, the side crossed is the next corner.
    void PullString(Vector2 apex, Vector2 goal, NavigationPath path)
    {
        path.Add(apex);
        var (left, right) = (apex, apex);
        var (leftIndex, rightIndex) = (0, 0);
        for (var i = 0; i < portals.Count; i++)
        {
            var portal = portals[i];
            if (PassesThrough(portal, apex))
                continue;

            var bendsLeft = Side(apex, left, portal.Right) > 0;
            if (bendsLeft || Side(apex, right, portal.Left) < 0)
            {
                (apex, i) = bendsLeft ? (left, leftIndex) : (right, rightIndex);
                left = right = apex;
                path.Add(apex);
                continue;
            }

            if (Side(apex, right, portal.Right) >= 0)
                (right, rightIndex) = (portal.Right, i);
            if (Side(apex, left, portal.Left) <= 0)
                (left, leftIndex) = (portal.Left, i);
        }

        path.Add(goal);
    }

    // Seen from a point on it, a portal has no left or right: it would open the funnel to a half turn, where its sides swap.
    static bool PassesThrough((Vector2 Right, Vector2 Left) portal, Vector2 point) =>
        Vector2.Distance(NearestOnSegment(portal.Right, portal.Left, point), point) < Tolerance;

    /// <summary>The best way into a triangle so far: through which edge, at which point, and at what cost.</summary>
    struct Visit
    {
        public int Edge;
        public Vector2 Entry;
        public float Walked;
        public float Estimate;
        public bool IsClosed;
    }
}
