namespace Follower;

/// <summary>Hands the followers in each character's circle to that character, and eliminates whoever loses their last.</summary>
public sealed partial class MagnetSystem : FrameSystem
{
    static readonly Vector3 heartOffset = new(0, 1.5f, 0);

    protected override void Run()
    {
        if (GameController.Instance?.GetFlow?.AnyoneTakesFromAnyone == true)
        {
            SettleContests();
            return;
        }
        // A later detector may take a follower from an earlier one in the same frame. That never flips back, since only a strictly
        // higher level takes from another crowd. Where anyone takes from anyone, the claims are settled first instead.
        foreach (var detector in Roster.Of<DetectionComponent>())
        {
            for (var i = 0; i < detector.collidersHitAmount; i++)
            {
                if (detector.colliders[i]?.Node.Get<FollowerComponent>() is { } follower && detector.currentLeader.CanTake(follower))
                    Capture(follower, detector.currentLeader);
            }
        }
    }

    public static void Capture(FollowerComponent follower, Player taker) => Capture(follower, taker, losses: null);

    /// <param name="losses">Where to note whom the follower was taken from, to judge eliminations later; null judges at once.</param>
    static void Capture(FollowerComponent follower, Player taker, List<(Player Owner, Player Taker)>? losses)
    {
        var (owner, events) = (follower.currentLeader, GameController.Current.Events);
        ShowHeart(follower, taker, owner);
        taker.AddFollower(follower, withSound: true);
        if (owner is not null)
            TakeFrom(owner, follower, taker, losses, events);
        follower.Follow(taker, Global.FollowerMagnetSpeed);
        events.RaiseFollowerGained(taker);
    }

    static void ShowHeart(FollowerComponent follower, Player taker, Player? owner)
    {
        var heart = (taker.IsBot, owner?.IsBot) switch
        {
            (false, null or true) => Spawner.Current.Spawn("heart"),
            (true, false) => Spawner.Current.Spawn("broken_heart"),
            _ => null,
        };
        heart?.At(heartOffset).SetParent(follower.Node);
    }

    static void TakeFrom(
        Player owner, FollowerComponent follower, Player taker, List<(Player Owner, Player Taker)>? losses, MatchEvents events)
    {
        events.RaiseFollowerTaken(taker, owner);
        owner.RemoveFollower(follower, withSound: true);
        if (losses is not null)
            losses.Add((owner, taker));
        else if (owner.Node.Active && owner.FollowersCount <= 0)
            Eliminate(owner, taker, events);
    }

    static void Eliminate(Player victim, Player taker, MatchEvents events)
    {
        victim.killedBy = taker.PlayerName;
        taker.KillPlayer(victim);
        victim.KillPlayer();
        taker.killCount++;
        events.RaiseEliminated(victim, taker);
    }
}
