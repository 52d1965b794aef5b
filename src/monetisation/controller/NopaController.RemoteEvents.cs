namespace Nopa;

// An event whose dates are remote variables, in seconds since 1970.
public sealed partial class NopaController
{
    public static readonly DateTime UnixDate = DateTime.UnixEpoch;

    public void ScheduleRemoteEvent(string collection, long startTest, long finishTest)
    {
        RemoteVars.Add(collection, "start", startTest);
        RemoteVars.Add(collection, "finish", finishTest);
    }

    public DateTime GetRemoteEventStartDate(string collection) => RemoteDate(collection, "start");

    public DateTime GetRemoteEventExpiredDate(string collection) => RemoteDate(collection, "finish");

    public bool IsRemoteEventActive(string collection) =>
        GetRemoteEventStartDate(collection) <= Time.UtcNow && Time.UtcNow <= GetRemoteEventExpiredDate(collection);

    /// <summary>The time left, which is never negative.</summary>
    public TimeSpan GetRemoteEventDuration(string collection) =>
        TimeSpan.FromTicks(Math.Max(0, (GetRemoteEventExpiredDate(collection) - Time.UtcNow).Ticks));

    static DateTime RemoteDate(string collection, string id)
    {
        if (collection == "")
            return DateTime.MinValue;

        // A date given in milliseconds by mistake lies beyond the calendar's end, and must not break every screen that asks.
        var seconds = Math.Clamp(
            RemoteVars.Get<long>(collection, id), DateTimeOffset.MinValue.ToUnixTimeSeconds(), DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        return UnixDate.AddSeconds(seconds);
    }
}
