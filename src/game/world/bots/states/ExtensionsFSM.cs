namespace Follower;

/// <summary>What a bot makes of the follower that it has its eye on.</summary>
public enum Condition
{
    NullCondition,
    NoTarget,

    /// <summary>The bot has no followers itself, and the target has a leader.</summary>
    PlayerFollowerNo,

    /// <summary>The target follows the bot already.</summary>
    TargetFollowerSelf,

    /// <summary>The target's leader has no followers.</summary>
    TargetPlayerFollowerNo,

    /// <summary>The target's leader is of a lower level.</summary>
    TargetPlayerFollowerFewer,

    /// <summary>The target's leader is of the same level.</summary>
    TargetPlayerFollowerSame,

    /// <summary>The target's leader is of a higher level.</summary>
    TargetPlayerFollowerMore,

    /// <summary>The target is free.</summary>
    TargetFollowerStandalone,
}

/// <summary>Reduces what a bot sees to the one condition that its states reason about.</summary>
public static class ExtensionsFSM
{
    public static Condition GetCondition(this NPC npc)
    {
        if (npc.IsDestroyed || npc.NearbyMagnet is not { } target)
            return Condition.NoTarget;

        var self = npc.PlayerInstance;
        return target.currentLeader switch
        {
            null => Condition.TargetFollowerStandalone,
            var leader when leader == self => Condition.TargetFollowerSelf,
            _ when self.FollowersCount <= 0 => Condition.PlayerFollowerNo,
            { FollowersCount: <= 0 } => Condition.TargetPlayerFollowerNo,
            var leader when leader.CurrentLevel == self.CurrentLevel => Condition.TargetPlayerFollowerSame,
            var leader when leader.CurrentLevel < self.CurrentLevel => Condition.TargetPlayerFollowerFewer,
            _ => Condition.TargetPlayerFollowerMore,
        };
    }
}
