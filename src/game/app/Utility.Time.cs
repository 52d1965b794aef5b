namespace Follower;

public static partial class Utility
{
    /// <summary>A time left as "01:02:05", or from one day on as "2 Day(s)".</summary>
    public static string ConvertTickToDurationString(long ticks)
    {
        var time = new TimeSpan(Math.Max(0, ticks));
        return time.Days > 0 ? $"{time.Days} Day(s)" : $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }

    /// <summary>When the local clock next strikes this hour.</summary>
    internal static DateTime NextTimeOfDay(int hour)
    {
        var now = Time.LocalNow;
        return now.Date.AddDays(now.Hour < hour ? 0 : 1).AddHours(hour);
    }
}
