namespace Tamblewick.Engine;

/// <summary>Tweens and callbacks at fixed times, played as one. Where two overlap on a value, the one that starts later wins.</summary>
/// <param name="target">The timeline dies with this. Without one, its tweens still die with their own targets.</param>
public sealed class Timeline(IDestructible? target = null) : Tween(target, 0)
{
    readonly List<Track> tracks = [];
    float shown;

    /// <summary>Takes over a finished description of a tween, to start this many seconds from the timeline's beginning.</summary>
    public Timeline At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
            throw new ArgumentException("A timeline cannot hold an endless loop.", nameof(tween));
        tween.IsPlaying = false;
        tracks.Insert(tracks.FindLastIndex(track => track.Start <= seconds) + 1, new Track(seconds, tween));
        return PadTo(seconds + tween.Length);
    }

    public Timeline At(float seconds, Action callback) => At(seconds, After(null, 0, callback));

    /// <summary>Adds a tween after everything so far.</summary>
    public Timeline Then(Tween tween) => At(Duration, tween);

    public Timeline Then(Action callback) => At(Duration, callback);

    /// <summary>Makes the timeline last at least this long.</summary>
    public Timeline PadTo(float seconds)
    {
        Duration = MathF.Max(Duration, seconds);
        return this;
    }

    internal bool Holds(IDestructible subject) => tracks.Exists(track => track is { IsReleased: false, Tween: { IsComplete: false } tween }
        && (tween.Target == subject || tween is Timeline inner && inner.Holds(subject)));

    /// <summary>Lets go of a target for the rest of the way forward, so as not to fight whoever animates it next.</summary>
    internal void Release(IDestructible subject, bool complete)
    {
        foreach (var track in tracks)
        {
            if (track.Tween.Target != subject)
            {
                (track.Tween as Timeline)?.Release(subject, complete);
            }
            else if (!track.IsReleased)
            {
                track.IsReleased = true;
                if (complete)
                    track.Tween.Complete();
            }
        }
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        if (time < shown)
        {
            GoBackTo(time);
            return;
        }
        shown = time;
        for (var i = 0; i < tracks.Count && tracks[i].Start <= time + Tolerance && !IsKilled; i++)
        {
            if (tracks[i] is { IsReleased: false, Tween.IsComplete: false } track)
                track.Tween.Seek(progress >= 1 ? track.Tween.Length : MathF.Max(0, time - track.Start));
        }
    }

    private protected override void Reset() => GoBackTo(-1);

    // Last to first, so that a value ends up where its earliest tween found it.
    void GoBackTo(float time)
    {
        shown = time;
        for (var i = tracks.Count - 1; i >= 0; i--)
        {
            var (start, tween) = (tracks[i].Start, tracks[i].Tween);
            tracks[i].IsReleased = false;
            if ((tween.Elapsed > 0 || tween.IsComplete) && time - start < tween.Elapsed)
                tween.Seek(time - start);
        }
    }

    sealed record Track(float Start, Tween Tween)
    {
        public bool IsReleased { get; set; }
    }
}
