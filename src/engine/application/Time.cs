namespace Tamblewick.Engine;

/// <summary>Game time, which counts frames and never changes pace, and the calendar.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame in seconds. It is fixed because the crowd's steering is written per frame.</summary>
    public const float Delta = 1f / FramesPerSecond;

    public static long Frame => Application.Current.Frame;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Now => (float)((double)Frame / FramesPerSecond);

    /// <summary>Seconds since the start by the clock, pauses included.</summary>
    public static float RealNow => (float)Clock.GetElapsedTime(Application.Current.StartTimestamp).TotalSeconds;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    static TimeProvider Clock => Application.Current.Clock;

    /// <summary>How many frames it takes for this many seconds to pass.</summary>
    public static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f);
}
