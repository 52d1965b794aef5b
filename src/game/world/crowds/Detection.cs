namespace Follower;

/// <summary>A character's circle: the followers in it that the character may take.</summary>
public sealed class DetectionComponent : Component
{
    const int MostCapturesInAFrame = 10;

    static readonly LayerMask mask = LayerMask.Of(Layer.Movable, Layer.OutsideScreen);

    public readonly Collider?[] colliders = new Collider?[MostCapturesInAFrame];
    public required Player currentLeader;
    public int collidersHitAmount;
    public float detectionRadius;
    public bool isDetectionEnabled;

    Predicate<Collider>? isPrey;

    internal void Detect()
    {
        // Only what can be taken gets a place in the buffer, or a big crowd would fill it with its own members and stop growing.
        isPrey ??= collider => collider.Node.Get<FollowerComponent>() is { } follower && currentLeader.CanTake(follower);
        collidersHitAmount = isDetectionEnabled ? Physics.OverlapSphere(Node.Position, detectionRadius, colliders, mask, isPrey) : 0;
    }
}

/// <summary>Looks into every character's circle. It must run before the <see cref="MagnetSystem"/>.</summary>
public sealed class DetectionSystem : FrameSystem
{
    protected override void Run()
    {
        foreach (var detector in Roster.Of<DetectionComponent>())
            detector.Detect();
    }
}
