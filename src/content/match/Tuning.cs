using Follower;

namespace Tamblewick.Content;

/// <summary>The numbers that decide how a match feels. They lean on each other, so they are kept together.</summary>
public static class Tuning
{
    /// <summary>Ring slots are about 0.35 apart, so followers of this size jostle on the way and stand easy once they are there.</summary>
    public const float FollowerRadius = 0.15f;

    public const float FollowerMass = 1;

    /// <summary>Brings a follower to rest in the stay mode, where no ring holds it.</summary>
    public const float FollowerDrag = 2;

    public const float FollowerHop = 0.3f;
    public const float ShortestHopPause = 1.5f, LongestHopPause = 5;

    /// <summary>Before its level's scale. At the last level it still passes wherever a bot's path leads.</summary>
    public const float CharacterRadius = 0.17f;

    /// <summary>Eight characters on this rim stand more than five units apart, and the first circles are less than three across.</summary>
    public const float StartDiscRadius = 7;

    public const float CameraFieldOfView = 50;

    const float CameraPitch = 50;

    // At the first zoom step the view is nine units wide, and at the last it is twice as wide as the largest crowd.
    const float CameraReach = 1.75f;

    /// <summary>
    /// Each circle is a little wider than the outermost ring that its level can fill. A character outweighs a full crowd, so that
    /// followers never hold it up or carry it off.
    /// </summary>
    public static IReadOnlyList<Player.LevelUpData> Levels { get; } =
    [
        new(followersCount: 0, radiusPerLevel: 1.3f, scale: 1.6f, mass: 2000),
        new(5, 1.45f, 1.7f, 2200),
        new(12, 1.65f, 1.8f, 2400),
        new(22, 1.9f, 1.95f, 2600),
        new(35, 2.1f, 2.1f, 2800),
        new(55, 2.35f, 2.25f, 3000),
        new(80, 2.7f, 2.4f, 3200),
        new(110, 3.05f, 2.55f, 3400),
        new(150, 3.4f, 2.7f, 3600),
        new(200, 3.8f, 2.85f, 3800),
        new(260, 4.2f, 3, 4000),
        new(330, 4.6f, 3.15f, 4200),
        new(410, 5, 3.3f, 4400),
        new(500, 5.4f, 3.45f, 4600),
        new(600, 5.8f, 3.6f, 4800),
        new(700, 6.2f, 3.75f, 5000),
        new(800, 6.5f, 3.9f, 5200),
        new(900, 6.8f, 4, 5400),
    ];

    /// <summary>The camera steps out whenever the circle grows.</summary>
    public static CameraController.OffsetData[] ZoomSteps => [.. Levels.Select(level => new CameraController.OffsetData(level.followersCount))];

    public static Vector3 CameraOffset => Vector3.Transform(-Vector3.Forward, Quaternion.Euler(CameraPitch, 0, 0)) * CameraReach;

    /// <summary>Followers that nobody sees keep to the map but ignore each other, which is most of their cost.</summary>
    public static CollisionMatrix Collisions { get; } = new(
        (Layer.OutsideScreen, LayerMask.Of(Layer.OutsideScreen, Layer.Movable, Layer.Player)),
        (Layer.OutsideScreenEnvironment, LayerMask.All),
        (Layer.IgnorePlayerCollision, LayerMask.Of(Layer.Player, Layer.Movable, Layer.OutsideScreen)),
        (Layer.RenderTexture, LayerMask.All));
}
