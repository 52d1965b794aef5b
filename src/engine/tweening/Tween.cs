namespace Tamblewick.Engine;

/// <summary>
/// An animation. It plays from the moment it is made, unless a <see cref="Timeline"/> takes it over, and dies quietly with its target.
/// One that has finished costs nothing, and can still be restarted or rewound.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // Sixty float additions of 1/60 fall just short of 1, which must not cost a frame.
    private protected const float Tolerance = 1e-4f;

    float delay;
    int loops = 1;
    bool yoyo;
    int cycle;
    bool isRewinding;
    Action? onUpdate;
    Action? onComplete;

    private protected Tween(IDestructible? target, float duration)
    {
        Target = target;
        Duration = duration;
        TweenRunner.Play(this);
    }

    /// <summary>Seconds from its beginning to its end, the delay and every loop included.</summary>
    public float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    public bool IsPlaying { get; internal set; }
    public bool IsComplete { get; private set; }

    internal IDestructible? Target { get; }
    internal bool IsKilled { get; private set; }
    internal bool HasStarted { get; private set; }
    internal float Elapsed { get; private set; }

    private protected float Duration { get; set; }
    private protected Ease Curve { get; set; } = Ease.OutQuad;

    /// <summary>Stops it for good, where it stands and without callbacks.</summary>
    public void Kill() => (IsKilled, IsPlaying) = (true, false);

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless loop has no end, and goes on.</summary>
    public void Complete()
    {
        if (loops == Forever || IsComplete)
            return;
        IsPlaying = false;
        Seek(Length);
    }

    /// <summary>Plays it again from the start value that it first had, delay included.</summary>
    public void Restart()
    {
        Seek(-1);
        isRewinding = false;
        TweenRunner.Play(this);
    }

    /// <summary>Plays it backwards from where it stands. No callback runs on the way back.</summary>
    public void Rewind()
    {
        isRewinding = true;
        TweenRunner.Play(this);
    }

    internal void Advance()
    {
        var time = Elapsed + (isRewinding ? -Time.Delta : Time.Delta);
        // Decided before the callbacks run, since they may start the tween again.
        IsPlaying = isRewinding ? time > 0 : time < Length - Tolerance;
        Seek(time);
    }

    /// <summary>Shows the state at this many seconds from the beginning. A negative time is before it.</summary>
    internal void Seek(float time)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (IsKilled)
            return;
        Elapsed = Math.Clamp(time, 0, Length);
        if (!HasStarted)
        {
            if (time < delay - Tolerance)
                return;
            HasStarted = true;
            Begin();
        }
        var wasComplete = IsComplete;
        var isAtEnd = IsComplete = time >= Length - Tolerance;
        Show(isAtEnd ? loops : Duration > 0 ? MathF.Max(0, time - delay) / Duration : 0, time < 0);
        Log.Guard(onUpdate);
        if (isAtEnd && !wasComplete && !IsKilled)
            Log.Guard(onComplete);
    }

    /// <summary>Runs once, when the delay is over: the moment to read the start value.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    /// <summary>Goes back to before the beginning.</summary>
    private protected virtual void Reset() => Apply(0);

    void Show(float cyclesDone, bool isBeforeBeginning)
    {
        var previous = cycle;
        cycle = IsComplete ? loops - 1 : (int)cyclesDone;
        if (cycle > previous && !yoyo)
        {
            Apply(1);
            Reset();
        }
        var progress = cyclesDone - cycle;
        if (isBeforeBeginning)
            Reset();
        else
            Apply(yoyo && cycle % 2 == 1 ? 1 - progress : progress);
    }
}
