namespace Follower;

public sealed partial class MagnetSystem
{
    // Filled and emptied within each frame; they keep their room, so a frame allocates nothing once they have grown.
    readonly Dictionary<FollowerComponent, (Player? Taker, float Distance)> claims = [];
    readonly List<(Player Owner, Player Taker)> losses = [];

    /// <summary>
    /// Where anyone takes from anyone, handing a follower over once for each circle that holds it would flip it back
    /// and forth within the frame and let the character spawned last win every contest. Instead each follower goes, at most once a
    /// frame, to the nearest character that sees it, and only when that one is nearer than its own leader: two crowds that meet
    /// split along the line between them, a follower by its leader's side stays there, and an exact tie leaves it where it was.
    /// </summary>
    void SettleContests()
    {
        foreach (var detector in Roster.Of<DetectionComponent>())
        {
            for (var i = 0; i < detector.collidersHitAmount; i++)
            {
                if (detector.colliders[i]?.Node.Get<FollowerComponent>() is { } follower && detector.currentLeader.CanTake(follower))
                    Claim(follower, detector.currentLeader);
            }
        }
        foreach (var detector in Roster.Of<DetectionComponent>())
        {
            for (var i = 0; i < detector.collidersHitAmount; i++)
            {
                if (detector.colliders[i]?.Node.Get<FollowerComponent>() is { } follower
                    && claims.TryGetValue(follower, out var claim) && claim.Taker == detector.currentLeader)
                {
                    claims.Remove(follower);
                    Capture(follower, detector.currentLeader, losses);
                }
            }
        }
        claims.Clear();
        EliminateTheEmptied();
    }

    void Claim(FollowerComponent follower, Player taker)
    {
        var owner = follower.currentLeader;
        if (!claims.TryGetValue(follower, out var best))
            best = (owner, owner is null ? float.PositiveInfinity : DistanceSquared(owner, follower));
        var distance = DistanceSquared(taker, follower);
        if (distance < best.Distance)
            claims[follower] = (taker, distance);
        else if (distance == best.Distance && best.Taker != owner)
            claims[follower] = (null, distance);
        else
            claims[follower] = best;
    }

    /// <summary>
    /// A character is out once the whole frame has been settled, not when it is emptied halfway: what it gains later in the same
    /// frame would otherwise depend on the order of the circles. The last one to take from it has the kill.
    /// </summary>
    void EliminateTheEmptied()
    {
        for (var i = losses.Count - 1; i >= 0; i--)
        {
            var (owner, taker) = losses[i];
            if (owner.Node.Active && owner.FollowersCount <= 0)
                Eliminate(owner, taker, GameController.Current.Events);
        }
        losses.Clear();
    }

    static float DistanceSquared(Player character, FollowerComponent follower) =>
        Vector2.DistanceSquared(character.Node.Position.XZ, follower.Node.Position.XZ);
}
