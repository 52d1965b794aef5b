namespace Tamblewick.Engine;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>The start or the goal is nowhere near walkable ground. There are no corners.</summary>
    Invalid,

    /// <summary>The goal is walled off. The path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}

/// <summary>A way over the ground, corner by corner from the start to the end. Keep one and have it filled again and again.</summary>
public sealed class NavigationPath
{
    readonly List<Vector3> corners = new(32);

    public PathStatus Status { get; internal set; }

    public IReadOnlyList<Vector3> Corners => corners;

    public void Clear()
    {
        corners.Clear();
        Status = PathStatus.Invalid;
    }

    internal void Add(Vector2 corner) => corners.Add(corner.OnGround());
}
