namespace Follower;

/// <summary>A place to play in.</summary>
public abstract class MapBase(string id) : Unlockable(id, Global.UserOwnedMap)
{
    public required string mapName { get; init; }
    public required string mapSceneName { get; init; }

    /// <summary>What its definition tells the rules.</summary>
    public required MapRules rules { get; init; }

    /// <summary>Whether bots must follow paths here however big their crowd is.</summary>
    public bool isFullNavMesh => rules.IsFullNavMesh;

    public bool IsEquipped => SecurePrefs.GetString(Global.UserMapSceneName) == mapSceneName;
}

/// <summary>A map of the catalogue.</summary>
public sealed class MapItem(string id) : MapBase(id);
