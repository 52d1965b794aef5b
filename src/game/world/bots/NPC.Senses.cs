namespace Follower;

public sealed partial class NPC
{
    const int ColliderDetectionAmount = 50;
    const float BoundaryDetectionRadius = 5;

    // Seconds for which a stronger crowd is still feared once it is out of sight.
    const float RunawayGrace = 2;

    // Scales the squared distance to a weaker crowd, so that it beats free followers at a third of that distance.
    const float PreyAppeal = 0.125f;

    static readonly LayerMask mask = LayerMask.Of(Layer.Movable, Layer.OutsideScreen);

    readonly Collider?[] boundaryColliders = new Collider?[1];
    Predicate<Collider>? isSomeoneElses;
    FollowerComponent? nearbyMagnet;
    int boundaryAmount;
    float runawayTimer;
    float detectionTimerCounter = BotSkill.Of(Difficulty.Null).DetectionTimer;

    public Collider?[] MagnetColliders { get; } = new Collider?[ColliderDetectionAmount];

    /// <summary>The follower that the bot has its eye on. One that has joined the bot, or whose crowd is gone, is forgotten.</summary>
    public FollowerComponent? NearbyMagnet
    {
        get
        {
            if (nearbyMagnet?.currentLeader is { } leader && (leader == PlayerInstance || leader.FollowersCount == 0))
                nearbyMagnet = null;
            return nearbyMagnet is { IsDestroyed: false } ? nearbyMagnet : null;
        }
    }

    float DetectionRadius => PlayerInstance.CurrentRadius + Skill.DetectionRadiusModifier;

    /// <summary>Looks around, if it is time to. When it sees nothing of interest the old target stays.</summary>
    public void Detect()
    {
        state = State;
        SamplePosition();
        if (detectionTimerCounter < Skill.DetectionTimer)
            return;
        detectionTimerCounter -= Skill.DetectionTimer;

        // Hiding the bot and its crowd on another layer for the query gave the same hits, at the cost of two passes over the crowd.
        var hits = Physics.OverlapSphere(Node.Position, DetectionRadius, MagnetColliders, mask, isSomeoneElses ??= IsSomeoneElses);
        boundaryAmount = Physics.OverlapSphere(Node.Position, BoundaryDetectionRadius, boundaryColliders, Layer.Border);

        var best = float.PositiveInfinity;
        foreach (var hit in MagnetColliders.AsSpan(0, hits))
        {
            var follower = hit!.Node.Get<FollowerComponent>();
            var leader = follower is null ? hit.Node.Get<DetectionComponent>()?.currentLeader : follower.currentLeader;
            if (DistanceWeight(leader) * Vector3.DistanceSquared(hit.Node.Position, Node.Position) is { } distance && distance < best)
                (best, nearbyMagnet) = (distance, follower);
        }
    }

    /// <summary>Whether a collider is neither the bot's own nor one of its crowd's, so that a scan spends its few slots on others.</summary>
    bool IsSomeoneElses(Collider collider) =>
        collider.Node != PlayerInstance.Node && collider.Node.Get<FollowerComponent>()?.currentLeader != PlayerInstance;

    // The smallest crowd worth chasing grows ever more slowly with the bot's own: 10 at 100 followers, 16 at 500.
    static int SmallestPrey(int followers) => followers / ((followers / 2 * 10 + 500) / 100);

    /// <summary>The factor on the squared distance to a follower of this leader, or null if it is of no interest.</summary>
    float? DistanceWeight(Player? leader)
    {
        var self = PlayerInstance;
        if (leader is null)
            return 1;
        if (self.FollowersCount == 0 || leader.FollowersCount == 0 || leader.CurrentLevel == self.CurrentLevel)
            return null;
        if (leader.CurrentLevel > self.CurrentLevel)
            return 1;
        return leader.FollowersCount >= SmallestPrey(self.FollowersCount) ? PreyAppeal : null;
    }

    void DropTargetOutOfRange()
    {
        if (NearbyMagnet is not { } target || Vector3.Distance(target.Node.Position, Node.Position) <= DetectionRadius)
            return;
        if (this.GetCondition() == Condition.TargetPlayerFollowerMore && runawayTimer < RunawayGrace)
            runawayTimer += Time.Delta;
        else
            (nearbyMagnet, runawayTimer) = (null, 0);
    }
}
