namespace Follower;

/// <summary>
/// What the rules ask of a map, beyond its layout. Each map's definition registers one under <see cref="Map.PathMapRules"/> and the
/// map's id, so that a new map needs no change to any rule.
/// </summary>
public sealed record MapRules
{
    /// <summary>The scene that a match loads for the map, and that names its scenery in the menu.</summary>
    public required string SceneName { get; init; }

    /// <summary>Bots follow paths here however big their crowd is, since the whole map is walkable mesh.</summary>
    public bool IsFullNavMesh { get; init; }

    /// <summary>A fleeing bot whose flight would leave the map's rectangle turns along its edge, instead of looking for a border.</summary>
    public bool FleesAlongEdges { get; init; }

    /// <summary>A destination off the walkable mesh gives way to a wander point moved onto it.</summary>
    public bool SnapsWanderPoints { get; init; }

    /// <summary>The rules of a map that has no definition: nothing special.</summary>
    public static MapRules None { get; } = new() { SceneName = "" };
}
