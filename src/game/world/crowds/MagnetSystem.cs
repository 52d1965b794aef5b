namespace Follower;

/// <summary>Hands the followers in each character's circle to that character, and eliminates whoever loses their last.</summary>
public sealed class MagnetSystem : FrameSystem
{
    const int CaptureTaptic = 2;

    static readonly Vector3 heartOffset = new(0, 1.5f, 0);

    protected override void Run()
    {
        foreach (var detector in Roster.Of<DetectionComponent>())
        {
            // In the stay mode a follower in two circles goes to the later character. Unless that one looks again, to see what it has
            // just lost, the follower changes sides and clothes with every frame.
            if (GameController.gameMode == GameMode.Stay)
                detector.Detect();
            for (var i = 0; i < detector.collidersHitAmount; i++)
            {
                if (detector.colliders[i]?.Node.Get<FollowerComponent>() is { } follower && detector.currentLeader.CanTake(follower))
                    Capture(follower, detector.currentLeader);
            }
        }
    }

    public static void Capture(FollowerComponent follower, Player taker)
    {
        var owner = follower.currentLeader;
        ShowHeart(follower, taker, owner);
        taker.AddFollower(follower, withSound: true);
        if (owner is not null)
            TakeFrom(owner, follower, taker);
        follower.Follow(taker, Global.FollowerMagnetSpeed);
        if (taker.IsBot)
            return;
        MissionManager.Current.PlayerGetFollower();
        NopaController.Instance.TriggerTaptic(CaptureTaptic);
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

    static void TakeFrom(Player owner, FollowerComponent follower, Player taker)
    {
        if (!taker.IsBot)
            MissionManager.Current.PlayerGetFollowerFromOtherPlayer();
        owner.RemoveFollower(follower, withSound: true);
        if (owner.Node.Active && owner.FollowersCount <= 0)
            Eliminate(owner, taker);
    }

    static void Eliminate(Player victim, Player taker)
    {
        victim.killedBy = taker.PlayerName;
        taker.KillPlayer(victim);
        victim.KillPlayer();
        taker.killCount++;
        if (taker.IsBot || GameController.gameMode != GameMode.Classic)
            return;
        MissionManager.Current.PlayerKill();
        HolidayEventController.IfActive?.MissionKill(taker.killCount);
        (GameController.Current.GetFlow as ClassicFlowController)?.AnnounceKill(taker.killCount, victim.PlayerName);
    }
}
