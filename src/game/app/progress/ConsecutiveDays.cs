namespace Follower;

/// <summary>Counts the whole days for which the player has kept coming back.</summary>
static class ConsecutiveDays
{
    const long LongestAbsence = 48 * TimeSpan.TicksPerHour;

    public static void UpdateDays()
    {
        var now = Time.UtcNow.Ticks;
        if (now - SecurePrefs.GetLong(Global.UserLastLogin) > LongestAbsence)
            SecurePrefs.SetLong(Global.UserLastValidDate, now);
        // Never negative, though the clock may have been set back.
        var run = Math.Max(0, now - SecurePrefs.GetLong(Global.UserLastValidDate));
        SecurePrefs.SetLong(Global.UserTotalLoginInTicks, run);
        SecurePrefs.SetLong(Global.UserLastLogin, now);

        var days = run / TimeSpan.TicksPerDay;
        MissionSet.Current.SetValue(Mission.Objective.Play2DaysConsecutively, days);
        MissionSet.Current.SetValue(Mission.Objective.Play7DaysConsecutively, days);
    }
}
