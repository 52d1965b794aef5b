using Vantor;

namespace Follower;

/// <summary>Ten minutes in which matches pay a quarter more.</summary>
public static class RewardBuff
{
    public const long DurationTicks = 10 * TimeSpan.TicksPerMinute;

    /// <summary>What is left of the buff; zero or less when there is none.</summary>
    public static long TicksLeft => SecurePrefs.GetLong(Global.UserBuffStart) is > 0 and var start ? start + DurationTicks - Time.UtcNow.Ticks : 0;

    /// <summary>The gain with the buff, if one is running. One that has run out is forgotten.</summary>
    public static Gain Apply(Gain gain)
    {
        if (TicksLeft > 0)
            return new Gain(gain.Experience + gain.Experience / 4, gain.Coins + gain.Coins / 4);
        if (SecurePrefs.GetLong(Global.UserBuffStart) > 0)
            SecurePrefs.SetLong(Global.UserBuffStart, 0);
        return gain;
    }
}
