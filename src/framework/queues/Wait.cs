namespace Vantor;

/// <summary>What a routine can wait for. A frame holds exactly one physics step, so the first two both mean the next frame.</summary>
public static class Wait
{
    public static Resume ForFixedUpdate => Resume.NextFrame;

    public static Resume ForEndOfFrame => Resume.NextFrame;

    public static Resume For(float seconds) => Resume.After(seconds);

    /// <summary>Waits by the clock, which goes on while the game is paused.</summary>
    public static Resume ForRealTime(float seconds)
    {
        var end = Time.RealNow + seconds;
        return Resume.When(() => Time.RealNow >= end);
    }
}
