namespace Follower;

/// <summary>Marks a disc on the ground. The node's x scale is its diameter.</summary>
public abstract class DiscSpawnpoint : Component
{
    public float LocalScaleRadius => Node.LocalScale.X;
    public float ConvertedRadius => LocalScaleRadius / 2;
}

/// <summary>Marks a disc where characters start.</summary>
public sealed class PlayerSpawnpoint : DiscSpawnpoint;

/// <summary>Marks a disc where a gift box may lie.</summary>
public sealed class ChestSpawnpoint : DiscSpawnpoint;

/// <summary>Marks a rectangle where followers stand at the start. The node's x and z scales are its sides.</summary>
public sealed class FollowerSpawnpoint : Component
{
    public bool customPercentage;
    public int percentage;

    /// <summary>Its weight among the map's rectangles: its area, unless it has a weight of its own.</summary>
    public int FinalPercentage => customPercentage ? percentage : (int)MathF.Floor(Node.LocalScale.X * Node.LocalScale.Z);
}
