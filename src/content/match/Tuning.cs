using Follower;

namespace Tamblewick.Content;

/// <summary>The numbers that decide how a match feels. They lean on each other, so they are kept together.</summary>
public static class Tuning
{
    /// <summary>Ring slots are about 0.35 apart, so followers of this size jostle on the way and stand easy once they are there.</summary>
    public const float FollowerRadius = 0.15f;

    /// <summary>Any larger, and the hats of a standing crowd merge into one carpet.</summary>
    public const float FollowerScale = 0.78f;

    public const float FollowerMass = 1;

    /// <summary>Brings a follower to rest in the stay mode, where no ring holds it.</summary>
    public const float FollowerDrag = 2;

    public const float FollowerHop = 0.3f;
    public const float ShortestHopPause = 1.5f, LongestHopPause = 5;

    /// <summary>Before its level's scale. At the last level it still passes wherever a bot's path leads.</summary>
    public const float CharacterRadius = 0.125f;

    /// <summary>Eight characters on this rim stand about seven units apart, and the first circles are less than three across.</summary>
    public const float StartDiscRadius = 9;

    /// <summary>With a full map and no rivals, the top reward's 200 followers would come without trying.</summary>
    public const int SoloFollowers = 380;

    public const float CameraFieldOfView = 42;

    const float CameraPitch = 54;

    // At the first zoom step the view is nine units wide, and at the last it is twice as wide as the largest crowd.
    const float CameraReach = 2.2f;

    /// <summary>
    /// Each circle is a little wider than the outermost ring that its level can fill. The levels are broad because equals cannot rob
    /// each other: with narrow ones, the first to get ahead clears the map in half a minute.
    /// A character outweighs a full crowd, so that followers never hold it up or carry it off.
    /// </summary>
    public static IReadOnlyList<Player.LevelUpData> Levels { get; } =
    [
        new(followersCount: 0, radiusPerLevel: 1.35f, scale: 1.8f, mass: 2000),
        new(25, 1.75f, 2.15f, 2200),
        new(58, 2.55f, 2.5f, 2400),
        new(100, 2.95f, 2.8f, 2600),
        new(150, 3.35f, 3.05f, 2800),
        new(210, 3.75f, 3.3f, 3000),
        new(280, 4.15f, 3.5f, 3200),
        new(360, 4.55f, 3.7f, 3400),
        new(450, 4.95f, 3.9f, 3600),
        new(550, 5.35f, 4.1f, 3800),
        new(660, 6.15f, 4.3f, 4000),
        new(770, 6.55f, 4.5f, 4200),
        new(900, 6.7f, 4.7f, 4400),
    ];

    /// <summary>The camera steps out whenever the circle grows.</summary>
    public static CameraController.OffsetData[] ZoomSteps =>
        [.. Levels.Select(level => new CameraController.OffsetData(level.followersCount))];

    public static Vector3 CameraOffset => Vector3.Transform(-Vector3.Forward, Quaternion.Euler(CameraPitch, 0, 0)) * CameraReach;

    /// <summary>Followers that nobody sees keep to the map but ignore each other, which is most of their cost.</summary>
    public static CollisionMatrix Collisions { get; } = new(
        (Layer.OutsideScreen, LayerMask.Of(Layer.OutsideScreen, Layer.Movable, Layer.Player)),
        (Layer.OutsideScreenEnvironment, LayerMask.All),
        (Layer.IgnorePlayerCollision, LayerMask.Of(Layer.Player, Layer.Movable, Layer.OutsideScreen)),
        (Layer.RenderTexture, LayerMask.All));
}
