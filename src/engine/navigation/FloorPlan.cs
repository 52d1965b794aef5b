using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;

namespace Tamblewick.Engine;

/// <summary>A map's flat ground and what stands on it. Paths keep <paramref name="Clearance"/> away from obstacles and edges.</summary>
public sealed record FloorPlan(Footprint Ground, IReadOnlyList<Footprint> Obstacles, float Clearance = 0.8f)
{
    // A pocket this small, left between obstacles, would only trap a path that snapped to it.
    const double SmallestIsland = 6;

    // Long thin triangles mislead the search about which way round an obstacle is shorter.
    const double LongestEdge = 8;

    // Two segments to a quarter circle keep rounded corners within 8% of the clearance.
    const int CornerSegments = 2;

    public bool Equals(FloorPlan? other) =>
        other is not null && (Ground, Clearance) == (other.Ground, other.Clearance) && Obstacles.SequenceEqual(other.Obstacles);

    public override int GetHashCode() => HashCode.Combine(Ground, Clearance, Obstacles.Count);

    /// <summary>The walkable ground as triangles: three corners each, anticlockwise.</summary>
    internal Vector2[] Triangulate()
    {
        // Snapping to a grid of millimetres welds obstacles that only nearly touch, and keeps distinct corners distinct as floats.
        var shapes = new GeometryFactory(new PrecisionModel(1000));
        var walkable = Outline(Ground, -Clearance, shapes);
        if (Obstacles.Count > 0)
            walkable = walkable.Difference(shapes.BuildGeometry(Obstacles.Select(each => Outline(each, Clearance, shapes))).Union());

        var islands = Polygons(walkable).Where(island => island.Area >= SmallestIsland);
        return
        [
            .. islands
                .SelectMany(island => Polygons(ConstrainedDelaunayTriangulator.Triangulate(Densifier.Densify(island, LongestEdge))))
                .SelectMany(triangle => (triangle.Shell.IsCCW ? triangle.Coordinates : Enumerable.Reverse(triangle.Coordinates)).Take(3))
                .Select(corner => new Vector2((float)corner.X, (float)corner.Y)),
        ];
    }

    static IEnumerable<Polygon> Polygons(Geometry geometry) => PolygonExtracter.GetPolygons(geometry).Cast<Polygon>();

    static Geometry Outline(Footprint footprint, float margin, GeometryFactory shapes)
    {
        var half = footprint.Size / 2;
        var placement = Matrix3x2.Placement(footprint.Center, footprint.Yaw);
        Vector2[] corners = [half, new(-half.X, half.Y), -half, new(half.X, -half.Y)];
        Coordinate[] placed = [.. corners.Select(corner => Vector2.Transform(corner, placement)).Select(at => new Coordinate(at.X, at.Y))];
        return shapes.CreateMultiPointFromCoords(placed).ConvexHull().Buffer(footprint.Radius + margin, CornerSegments);
    }
}
