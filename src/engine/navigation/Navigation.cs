namespace Tamblewick.Engine;

/// <summary>Ways over the active <see cref="WalkableArea"/>. The ground is flat: heights are ignored, and answers have none.</summary>
public static class Navigation
{
    static PathFinder? Finder => Roster.Of<WalkableArea>() is var areas && areas.MoveNext() ? areas.Current.Finder : null;

    /// <summary>Fills the path, and allocates nothing. A start or goal just off the walkable ground snaps to it.</summary>
    public static PathStatus FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        Finder?.Find(from.XZ, to.XZ, path);
        return path.Status;
    }

    /// <summary>The nearest walkable point within a distance, if there is one. A point over walkable ground is at distance 0.</summary>
    public static Vector3? NearestPoint(Vector3 point, float maxDistance) =>
        Finder is { } finder && finder.Mesh.Locate(point.XZ, maxDistance, out var nearest) != WalkableMesh.None ? nearest.OnGround() : null;
}
