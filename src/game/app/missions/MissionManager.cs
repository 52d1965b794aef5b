/*
 * Match events reach missions by two ways: other code calls the public methods, and OnStarted
 * subscribes to the game's own events, where bots are filtered out. Both end in Count, which adds
 * 1 to an objective in MissionSet.Current; CountInClassic lets that happen only in Classic mode.
 * When MissionSet reports a completed mission, QueueReward hands its costume to the menu.
 * OnDestroyed must undo each subscription.
 */
using static Follower.Mission.Objective;

namespace Follower;

/// <summary>Turns what the player does in a match into progress on missions.</summary>
public sealed class MissionManager : SceneSingleton<MissionManager>
{
    static bool IsClassic => GameController.gameMode == GameMode.Classic;

    public void PlayGame()
    {
        CountInClassic(Play3TimesInClassicMode);
        Count(Play20Times);
    }

    public void PlayerRankFirst()
    {
        // One win is reported to all four objectives, since Mission.SetValue moves only an open
        // mission with the same objective.
        CountInClassic(Reach1stInClassic);
        CountInClassic(Get15WinsInClassic);
        CountInClassic(Get5WinsInClassic);
        CountInClassic(Get25WinsInClassic);
    }

    public void PlayerKill()
    {
        CountInClassic(Get5KillsInClassic);
        Count(Get50EliminationsInTotal);
    }

    /// <summary>
    /// Each gain adds 1 and nothing here takes one off, so the value is a sum of gains, not the
    /// size of the crowd.
    /// </summary>
    public void PlayerGetFollower() => CountInClassic(Reach700FollowersInClassic);

    public void PlayerGetFollowerFromOtherPlayer() => Count(Gather1000FollowersFromOtherPlayer);

    public void PlayerDestroyWall() => CountInClassic(Destroy10WallsInClassic);

    public void PlayerHitTree() => Count(HitTree50);

    public void PlayerDragChair() => CountInClassic(GrabChair10InClassic);

    /// <summary>No mission counts corners at present.</summary>
    public void PlayerReachAllMapCorners() { }

    protected override void OnStarted()
    {
        MissionSet.OnMissionCompleted += QueueReward;
        // Without a game controller the manager still counts what is reported by direct calls.
        if (GameController.Instance is { Events: var events })
        {
            events.FollowerTaken += CountTaken;
            events.FollowerGained += CountGained;
            events.WallToppledByPlayer += PlayerDestroyWall;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static and outlives the scene. A handler left on it would keep this manager
        // alive and queue the same costume again beside its successor.
        MissionSet.OnMissionCompleted -= QueueReward;
        if (GameController.Instance is { Events: var events })
        {
            events.FollowerTaken -= CountTaken;
            events.FollowerGained -= CountGained;
            events.WallToppledByPlayer -= PlayerDestroyWall;
        }
    }

    void CountTaken(Player taker, Player owner)
    {
        if (!taker.IsBot)
            PlayerGetFollowerFromOtherPlayer();
    }

    void CountGained(Player leader)
    {
        if (!leader.IsBot)
            PlayerGetFollower();
    }

    /// <summary>Has the menu present a costume that was earned in this match.</summary>
    void QueueReward(Mission mission)
    {
        // Missions can also reward maps and gift boxes, whose ids must not enter the costume
        // queue.
        if (Cosmetics.IsCosmeticExist(mission.id))
            MenuController.AddToNewCosmeticQueue(mission.id);
    }

    static void Count(Mission.Objective objective) => MissionSet.Current.Increment(objective, 1);

    static void CountInClassic(Mission.Objective objective)
    {
        if (IsClassic)
            Count(objective);
    }
}
