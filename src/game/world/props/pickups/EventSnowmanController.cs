namespace Follower;

/// <summary>The part of a map that belongs to a timed event.</summary>
public abstract class EventBase : Component
{
    public required string eventId;

    public bool isActive { get; protected set; }
}

/// <summary>Stands snowmen about the map for a classic match, while their event runs.</summary>
public sealed class EventSnowmanController : EventBase
{
    const float SnowmanScale = 0.5f;

    public required Template snowmanTemplate;

    /// <summary>The discs, each of which gets one snowman at most.</summary>
    public required IReadOnlyList<SnowmanSpawnerPosition> snowmanSpawnpoint;

    public int totalSpawn = 10;

    public void Initialize()
    {
        isActive = EventController.IsEventActive(eventId);
        if (!isActive || GameController.gameMode != GameMode.Classic)
            return;
        var discs = snowmanSpawnpoint.ToList();
        for (var placed = 0; placed < totalSpawn && discs.Count > 0; placed++)
        {
            var (center, radius) = Chance.Take(discs);
            var snowman = snowmanTemplate.Build().At(center + (Chance.InsideUnitCircle() * radius).OnGround()).Scaled(SnowmanScale);
            GameController.Current.AddToInstantiatedList(Node.Scene.Root.AddChild(snowman));
        }
    }

    protected override void OnCreated() => GameController.Instance?.OnInitialized += Initialize;

    public readonly record struct SnowmanSpawnerPosition(Vector3 center, float radius);
}
