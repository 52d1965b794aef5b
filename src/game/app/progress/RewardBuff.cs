namespace Follower;

/// <summary>Ten minutes in which matches pay a quarter more.</summary>
public static class RewardBuff
{
    /// <summary>What is left of the buff; zero or less when there is none.</summary>
    public static long TicksLeft => TicksLeftFrom(SecurePrefs.GetLong(Global.UserBuffStart));

    /// <summary>What is left of a buff that began at the given ticks, for a reader that keeps its own copy of the start.</summary>
    public static long TicksLeftFrom(long start) => start > 0 ? start + Global.BuffTicks - Time.UtcNow.Ticks : 0;

    public static void Start() => SecurePrefs.SetLong(Global.UserBuffStart, Time.UtcNow.Ticks);

    /// <summary>Whether a buff is running. One that has run out is forgotten.</summary>
    public static bool CheckRunning() => CheckRunning(SecurePrefs.GetLong(Global.UserBuffStart));

    /// <inheritdoc cref="CheckRunning()"/>
    public static bool CheckRunning(long start)
    {
        if (TicksLeftFrom(start) > 0)
            return true;
        if (start > 0)
            SecurePrefs.SetLong(Global.UserBuffStart, 0);
        return false;
    }

    /// <summary>The gain with the buff, if one is running.</summary>
    public static Gain Apply(Gain gain) => CheckRunning() ? new(gain.Experience + gain.Experience / 4, gain.Coins + gain.Coins / 4) : gain;
}
