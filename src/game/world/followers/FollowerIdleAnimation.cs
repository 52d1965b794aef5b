namespace Follower;

/// <summary>Makes its node's first child hop now and then. The hops only show, so their chance is <see cref="Flair"/>.</summary>
public sealed class FollowerIdleAnimationComponent : Component
{
    const float HopSeconds = 0.5f;

    public required float minAnimationTimer;
    public required float maxAnimationTimer;
    public float jumpPower = 1.5f;
    public bool systemEnabled = true;

    float? animationTimer;
    Tween? tween;

    internal void Advance()
    {
        animationTimer = (animationTimer ?? Flair.Range(0f, maxAnimationTimer)) - Time.Delta;
        if (animationTimer > 0)
            return;
        animationTimer = Flair.Range(minAnimationTimer, maxAnimationTimer);
        if (tween is null)
            tween = Node.Children[0].PunchPosition(Vector3.Up * jumpPower, HopSeconds, vibrato: 1);
        else
            tween.Restart();
    }

    protected override void OnCreated() => FollowerIdleAnimationSystem.EnsureRunning();

    protected override void OnDestroyed() => tween?.Kill();
}

/// <summary>Runs the hops of every figure in every scene. The first of them starts it.</summary>
sealed class FollowerIdleAnimationSystem : FrameSystem
{
    static readonly Slot<Node?> host = new();

    public static void EnsureRunning() =>
        host.Value ??= Scenes.Persistent.Root.AddChild(new Node("IdleHops").With(new FollowerIdleAnimationSystem()));

    protected override void Run()
    {
        foreach (var idle in Roster.Of<FollowerIdleAnimationComponent>())
        {
            if (idle.systemEnabled)
                idle.Advance();
        }
    }
}
