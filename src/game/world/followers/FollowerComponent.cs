namespace Follower;

/// <summary>One of the little figures that make up the crowds. Once captured it only changes leader, and is never free again.</summary>
public sealed class FollowerComponent : Component
{
    public required Body rb;
    public required Collider col;
    public Player? currentLeader;

    /// <summary>The last frame of the stay contests in which it stays with whoever has just taken it.</summary>
    internal int heldUntilFrame;

    /// <summary>Its personal share of the followers' speed, so that a crowd stretches as it runs.</summary>
    public float seed = 1;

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
