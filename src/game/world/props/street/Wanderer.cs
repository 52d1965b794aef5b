/*
 * Finds a path once in Initialize, then steers the body from corner to corner each frame and
 * destroys the node at the last.
 */
namespace Follower;

/// <summary>A passer-by, who walks one path and is gone.</summary>
public sealed class Wanderer : Component
{
    const float Speed = 5;

    public required Body rb;

    readonly NavigationPath path = new();
    int pathIndex;

    public void Initialize(Vector3 targetPosition)
    {
        Navigation.FindPath(Node.Position, targetPosition, path);
        // Zero means not yet initialised, so OnFrame waits until this is set.
        pathIndex = 1;
    }

    protected override void OnFrame()
    {
        if (pathIndex == 0 || pathIndex >= path.Corners.Count)
            return;
        var ahead = path.Corners[pathIndex] - Node.Position;
        if (ahead.LengthSquared() >= 1)
            rb.Velocity = ahead.Normalized * Speed;
        else if (++pathIndex == path.Corners.Count)
            Node.Destroy();
    }
}
