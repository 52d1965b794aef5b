namespace Tamblewick.Engine;

/// <summary>
/// A stereo sound that code computes, once for the whole process and only if somebody listens. A sample's X is left and its Y right.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48_000;

    // A clip this long leaves megabytes of computing behind, which are collected at once, in the background, so that they add
    // nothing to the peak of the memory of the first match.
    const float LongSeconds = 10;

    readonly float seconds;
    readonly Lazy<Task<StereoSample[]>> samples;

    public AudioClip(float seconds, Func<ReadOnlyMemory<Vector2>> compute) : this(seconds, () => Store(compute()))
    {
    }

    AudioClip(float seconds, Func<StereoSample[]> record)
    {
        this.seconds = seconds;
        // On a thread of its own, since the music takes many frames' worth of time.
        samples = new(() => Task.Factory.StartNew(() => Tidy(record(), seconds), TaskCreationOptions.LongRunning));
    }

    /// <summary>A clip whose code hands over its samples as they are stored, for sounds too long to hold in floats first.</summary>
    public static AudioClip Stored(float seconds, Func<StereoSample[]> record, IReadOnlyList<int>? ladder = null) =>
        new(seconds, record) { Ladder = ladder ?? [] };

    public float Seconds => seconds;

    /// <summary>Semitones by which one-shots in quick succession are shifted, one after another, so that a run of them is a tune.</summary>
    public IReadOnlyList<int> Ladder { get; init; } = [];

    /// <summary>Waits for the samples, if they are still being computed.</summary>
    public ReadOnlySpan<StereoSample> Samples => samples.Value.Result;

    /// <summary>Starts computing the samples if need be, and tells whether they are there.</summary>
    internal bool Prepare() => samples.Value.IsCompletedSuccessfully;

    /// <summary>Waits until the samples are there or have failed.</summary>
    internal void Settle() => ((IAsyncResult)samples.Value).AsyncWaitHandle.WaitOne();

    /// <summary>Why the samples could not be computed, once that is known.</summary>
    internal Exception? Failure => samples.IsValueCreated ? samples.Value.Exception?.InnerException : null;

    static StereoSample[] Store(ReadOnlyMemory<Vector2> computed)
    {
        var stored = new StereoSample[computed.Length];
        var levels = computed.Span;
        for (var i = 0; i < stored.Length; i++)
            stored[i] = StereoSample.Of(levels[i]);
        return stored;
    }

    static StereoSample[] Tidy(StereoSample[] stored, float seconds)
    {
        if (seconds >= LongSeconds)
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        return stored;
    }
}
