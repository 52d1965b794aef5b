namespace Follower;

/// <summary>One of the little figures that make up the crowds. Once captured it only changes leader, and is never free again.</summary>
public sealed class FollowerComponent : Component
{
    public required Body rb;
    public required Collider col;
    public Player? currentLeader;

    /// <summary>The last frame in which it stays with whoever has just taken it in a contest.</summary>
    internal long heldUntilFrame;

    /// <summary>Its personal share of the followers' speed, so that a crowd stretches as it runs.</summary>
    public float seed = 1;

    /// <summary>Where anyone takes from anyone, whether it stays where it is: inside its own leader's circle, or taken only moments ago.</summary>
    public bool IsKept =>
        Time.Frame <= heldUntilFrame
        || currentLeader is { Node.Active: true } owner
            && Vector2.DistanceSquared(owner.Node.Position.XZ, Node.Position.XZ) <= owner.CurrentRadius * owner.CurrentRadius;

    /// <summary>The figure itself, which hops and turns while the node stays upright on the ground.</summary>
    public Node Mesh => Node.Children[0];

    /// <summary>Makes it a solid member of a crowd, and sends it towards its new leader.</summary>
    public void Follow(Player leader, float speed)
    {
        rb.Velocity = (leader.Node.Position - Node.Position).Normalized * speed;
        rb.IsKinematic = false;
        col.IsTrigger = false;
        currentLeader = leader;
    }
}
