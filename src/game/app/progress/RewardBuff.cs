namespace Follower;

/// <summary>Ten minutes in which matches pay a quarter more.</summary>
public static class RewardBuff
{
    /// <summary>What is left of the buff; zero or less when there is none.</summary>
    public static long TicksLeft =>
        SecurePrefs.GetLong(Global.UserBuffStart) is > 0 and var start ? start + Global.BuffTicks - Time.UtcNow.Ticks : 0;

    public static void Start() => SecurePrefs.SetLong(Global.UserBuffStart, Time.UtcNow.Ticks);

    /// <summary>Whether a buff is running. One that has run out is forgotten.</summary>
    public static bool CheckRunning()
    {
        if (TicksLeft > 0)
            return true;
        if (SecurePrefs.GetLong(Global.UserBuffStart) > 0)
            SecurePrefs.SetLong(Global.UserBuffStart, 0);
        return false;
    }

    /// <summary>The gain with the buff, if one is running.</summary>
    public static Gain Apply(Gain gain) => CheckRunning() ? new(gain.Experience + gain.Experience / 4, gain.Coins + gain.Coins / 4) : gain;
}
