namespace Follower;

/// <summary>A trigger in a corner of the map, which remembers that the human has been there.</summary>
public sealed class MapCorner : MissionItem
{
    public Player? player { get; private set; }

    protected override void OnTouchEnter(Collider other)
    {
        if (!isEnabled || isHitByPlayer || other.Node.Get<Player>() is not { IsBot: false } human)
            return;
        (isHitByPlayer, isEnabled, player) = (true, false, human);
        Node.Require<Collider>().Enabled = false;
    }
}

/// <summary>Tells the missions, once, that the human has been in every corner.</summary>
public sealed class MapCornerManager : Component
{
    public required MapCorner[] mapCorners;

    public bool enabledManager { get; private set; }

    protected override void OnStarted() => enabledManager = true;

    protected override void OnFrame()
    {
        if (!enabledManager || !Array.TrueForAll(mapCorners, static corner => corner.isHitByPlayer))
            return;
        MissionManager.Current.PlayerReachAllMapCorners();
        enabledManager = false;
    }
}
