namespace Follower;

/// <summary>
/// Describes a map to the match. Every map scene has one, with its markers under it:
/// <list type="bullet">
/// <item><see cref="FollowerSpawnpoint"/>s: at least one, on ground that a character can reach.</item>
/// <item><see cref="PlayerSpawnpoint"/>s: one for each character. A classic match starts everybody on the rim of one of them, so the
/// whole disc must be open ground.</item>
/// <item><see cref="ChestSpawnpoint"/>s: half of them, and at most five, get a gift box.</item>
/// </list>
/// The scene also needs a <see cref="WalkableArea"/> for the bots, a ground collider whose top is at height 0 if it has props that
/// fall, and thick colliders all round on nodes named "Borders" on <see cref="Layer.Border"/>. Obstacles must reach down to the ground,
/// where the characters' colliders are. Bots wander up to 50 units from the origin, so a map is about 100 by 100 and centred.
/// A <see cref="SceneSky"/> gives it its own sky. The camera belongs to the match.
/// </summary>
public sealed partial class LevelController : SceneSingleton<LevelController>
{
    public readonly List<FollowersSpawnerPosition> followersSpawnerPosition = [];
    public readonly List<PlayerSpawnerPosition> playersSpawnerPosition = [];
    public readonly List<ChestSpawnerPosition> chestsSpawnerPosition = [];

    /// <summary>Three corners of the playable rectangle: top left, top right, and either bottom one.</summary>
    public required Node[] boundaryObjects;

    List<FollowerSpawnpoint> followerSpawnpoint = [];
    List<PlayerSpawnpoint> playerSpawnpoint = [];
    List<ChestSpawnpoint> chestSpawnpoint = [];

    /// <summary>Shares the followers out among the rectangles. Each share is rounded up, so there is room for all of them.</summary>
    public void InitializeLevel(int totalFollowersCount)
    {
        var sum = followersSpawnerPosition.Sum(area => area.percentage);
        for (var i = 0; i < followersSpawnerPosition.Count; i++)
        {
            var area = followersSpawnerPosition[i];
            var share = (int)Math.Ceiling((double)area.percentage * totalFollowersCount / sum);
            followersSpawnerPosition[i] = area with { maxFollowersCount = share, currentFollowersCount = 0 };
        }
        boundaries = [.. boundaryObjects.Select(corner => corner.Position)];
        foreach (var marker in (Component[])[.. followerSpawnpoint, .. playerSpawnpoint, .. chestSpawnpoint])
            marker.Node.Active = false;
    }

    /// <summary>The rectangles, richest first. Equal ones keep the map's order.</summary>
    public List<FollowersSpawnerPosition> GetFollowersSpawnerPositionSortedPercentage() =>
        [.. followersSpawnerPosition.OrderByDescending(area => area.percentage)];

    protected override void OnCreated()
    {
        base.OnCreated();
        followerSpawnpoint = Node.GetAllInChildren<FollowerSpawnpoint>();
        playerSpawnpoint = Node.GetAllInChildren<PlayerSpawnpoint>();
        chestSpawnpoint = Node.GetAllInChildren<ChestSpawnpoint>();
        foreach (var marker in followerSpawnpoint)
        {
            var size = marker.Node.LocalScale;
            followersSpawnerPosition.Add(new(marker.Node.Position, size.X, size.Z, marker.FinalPercentage));
        }
        foreach (var marker in playerSpawnpoint)
            playersSpawnerPosition.Add(new(marker.Node.Position, marker.ConvertedRadius));
        foreach (var marker in chestSpawnpoint)
            chestsSpawnerPosition.Add(new(marker.Node.Position, marker.ConvertedRadius));
    }

    /// <param name="width">Along x.</param>
    /// <param name="height">Along z.</param>
    /// <param name="percentage">A weight. The weights of a map need not add up to 100.</param>
    public readonly record struct FollowersSpawnerPosition(
        Vector3 center, float width, float height, int percentage, int maxFollowersCount = 0, int currentFollowersCount = 0);

    public readonly record struct PlayerSpawnerPosition(Vector3 center, float radius);

    public readonly record struct ChestSpawnerPosition(Vector3 center, float radius);
}
