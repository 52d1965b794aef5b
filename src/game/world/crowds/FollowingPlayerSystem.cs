namespace Follower;

/// <summary>Marks a character whose crowd trails it.</summary>
public sealed class FollowingPlayerComponent : Component
{
    public required Player player;
}

/// <summary>
/// Steers every follower towards its own slot on the rings round its leader. The sums are too small to be worth other threads.
/// </summary>
public sealed class FollowingPlayerSystem : FrameSystem
{
    const float SlotJitter = 0.1f;
    const float PullPerDistance = 0.5f;
    const float WeakestPull = 0.05f;
    const float SpeedKeptEachFrame = 0.8f;

    protected override void Run()
    {
        if (GameController.Instance?.GetFlow?.CrowdsTrailTheirLeaders == false)
            return;
        foreach (var following in Roster.Of<FollowingPlayerComponent>())
            Steer(following.player, GameController.Current.FollowerBaseSpeed);
    }

    static void Steer(Player leader, float baseSpeed)
    {
        var center = leader.Node.Position.XZ;
        var isFacing = leader.CurrentDirection != Vector3.Zero;
        var heading = Quaternion.LookRotation(leader.CurrentDirection with { Y = 0 });
        var slots = new RingSlots();
        foreach (var follower in leader.FollowersList)
        {
            var jitter = new Vector2(Chance.Range(-SlotJitter, SlotJitter), Chance.Range(-SlotJitter, SlotJitter));
            Steer(follower, center + slots.Next() + jitter, baseSpeed);
            if (isFacing)
                follower.Mesh.Rotation = heading;
        }
    }

    static void Steer(FollowerComponent follower, Vector2 slot, float baseSpeed)
    {
        var pull = (slot - follower.Node.Position.XZ) * PullPerDistance;
        var strength = pull.Length();
        var steering = strength < WeakestPull ? Vector2.Zero : pull * follower.seed * baseSpeed;
        var velocity = ((follower.rb.Velocity.XZ + steering) * SpeedKeptEachFrame).OnGround();
        if (follower.rb.IsKinematic)
            follower.Node.Position += velocity * Time.Delta;
        else
            follower.rb.Velocity = velocity;

        // A straggler passes through whatever holds it up.
        follower.col.Enabled = strength < Global.MaxDistanceBetweenPlayerAndFollower;
    }
}
