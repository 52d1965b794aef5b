namespace Tamblewick.Desktop;

/// <summary>Turns real time into whole frames, so the game keeps its speed however fast or slowly it is drawn.</summary>
sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the lost time is dropped, since catching up would cause the next stall.</summary>
    public const int MostFramesAtOnce = 8;

    // A frame may run a little early. Otherwise the jitter of a 60 Hz display would show as no frame, then two.
    const double Leeway = 0.25;
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    long lastReading = clock.GetTimestamp();
    double framesOwed = 1;

    public TimeSpan UntilNextFrame => Frame * Math.Max(0, 1 - framesOwed);

    /// <summary>The number of frames to run now.</summary>
    public int TakeFrames()
    {
        var now = clock.GetTimestamp();
        framesOwed = Math.Min(framesOwed + clock.GetElapsedTime(lastReading, now) / Frame, MostFramesAtOnce);
        lastReading = now;

        var frames = framesOwed < 1 - Leeway ? 0 : Math.Max(1, (int)framesOwed);
        framesOwed -= frames;
        return frames;
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => (lastReading, framesOwed) = (clock.GetTimestamp(), 1);
}
