using static Follower.Mission.Objective;

namespace Follower;

/// <summary>The player's coins, experience and level.</summary>
public static class UserData
{
    /// <summary>The highest level that has a rank of its own. Levels go on beyond it.</summary>
    public const int maxLevel = 6;

    static readonly Mission.Objective[] rankObjectives =
        [ReachRankHotshot, ReachRankVIP, ReachRankSuperstar, ReachRankWorldStar, ReachRankIcon, ReachRankLegend];

    static readonly Slot<long[]?> experienceRequiredData = new();

    // Players who had experience before there was a level table keep the old rule: a level for every 200 of their total.
    static readonly Slot<bool> usingNewLevelUpData = new();

    /// <summary>False for a player who is still under the old rule.</summary>
    public static bool UsesLevelTable => usingNewLevelUpData.Value;

    public static long Coins => SecurePrefs.GetLong(Global.UserCoins);

    /// <summary>What has been gathered inside the current level; under the old rule, the total.</summary>
    public static long Experience => SecurePrefs.GetLong(Global.UserCurrentExp);

    // Under the old rule a total beyond the range of a level would turn it negative; it stops at the highest level instead.
    public static int Level => usingNewLevelUpData.Value
        ? SecurePrefs.GetInt(Global.UserLevel)
        : (int)Math.Min(Experience / Global.ExpRequirement, int.MaxValue);

    /// <summary>The experience that it takes to leave the current level. The table's last entry repeats.</summary>
    public static long ExperienceRequired => ExperienceRequiredAt(Level);

    public static long ExperienceRequiredAt(int level) => usingNewLevelUpData.Value && experienceRequiredData.Value is { } table
        ? table[Math.Clamp(level, 0, table.Length - 1)]
        : Global.ExpRequirement;

    /// <summary>The level that a gain leads to and what is gathered inside it, level by level as <see cref="AddExperience"/> goes.</summary>
    public static (int Level, long Gathered) Advance(int level, long gathered, long gain)
    {
        gathered = gathered > long.MaxValue - gain ? long.MaxValue : gathered + gain;
        for (; gathered >= ExperienceRequiredAt(level) && level < SteppedLevels; level++)
            gathered -= ExperienceRequiredAt(level);
        var levels = LevelsAtOnce(level, gathered);
        return (level + (int)levels, gathered - levels * ExperienceRequiredAt(level));
    }

    // Below this each level is its own step, with its requirement and its announcement; beyond it every level takes the table's
    // last requirement and announces nothing, so the rest are counted at once. A hostile save's total near the largest number would
    // otherwise take for ever, one level at a time.
    static int SteppedLevels => Math.Max(experienceRequiredData.Value?.Length ?? 0, maxLevel + 1);

    static long LevelsAtOnce(int level, long gathered)
    {
        var required = ExperienceRequiredAt(level);
        return required > 0 && gathered > 0 ? Math.Min(gathered / required, int.MaxValue - (long)level) : 0;
    }

    /// <summary>Reads the level table. One that is delivered later waits for the next start.</summary>
    public static void Initialize()
    {
        experienceRequiredData.Value = Remote.LevelUpData.Read();
        usingNewLevelUpData.Value = SecurePrefs.GetBool(Global.IsUsingNewLevelUpData);
    }

    /// <summary>Gives the new balance. A negative amount spends, and there is no floor: check the price first.</summary>
    public static long AddCoins(long amount)
    {
        var balance = SecurePrefs.AddLong(Global.UserCoins, amount);
        KeepGain(amount);
        return balance;
    }

    /// <summary>Gives the experience that is left inside the level reached; under the old rule, 0.</summary>
    public static long AddExperience(int amount)
    {
        if (experienceRequiredData.Value is null)
            Initialize();
        var levelBefore = Level;
        var total = SecurePrefs.AddLong(Global.UserCurrentExp, amount);
        if (!usingNewLevelUpData.Value)
        {
            if (Level > Math.Max(0, levelBefore))
                LevelUp();
            KeepGain(amount);
            return 0;
        }
        while (total >= ExperienceRequired && Level < SteppedLevels)
        {
            total = SecurePrefs.AddLong(Global.UserCurrentExp, -ExperienceRequired);
            LevelUp();
        }
        if (LevelsAtOnce(Level, total) is > 0 and var levels)
        {
            total = SecurePrefs.AddLong(Global.UserCurrentExp, -levels * ExperienceRequired);
            SecurePrefs.AddInt(Global.UserLevel, (int)levels);
            LevelUpMission();
        }
        KeepGain(amount);
        return total;
    }

    // What the player has been shown as theirs is saved by the end of the frame, so that a kill or a crash before the next pause
    // cannot take it back, and with the rest of the frame's grant, so that a kill cannot keep half of it.
    static void KeepGain(long amount)
    {
        if (amount > 0)
            NopaController.Instance.MarkProgressChanged();
    }

    public static void LevelUp()
    {
        if (usingNewLevelUpData.Value)
            SecurePrefs.AddInt(Global.UserLevel, 1);
        LevelUpMission();
        AppController.Instance.OnLevelUp(Level);
    }

    /// <summary>Brings the rank missions up to the current level.</summary>
    public static void LevelUpMission()
    {
        foreach (var objective in rankObjectives)
            MissionSet.Current.SetValue(objective, Level);
    }
}
