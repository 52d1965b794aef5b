using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>Sums what the sources play: the music through a low-pass filter, the effects over it, and all through a limiter.</summary>
public sealed class AudioMixer
{
    public const int Channels = 2;

    /// <summary>The parameter that holds the cutoff of the music's filter, in hertz.</summary>
    public const string Lowpass = "Lowpass";

    const int MostVoices = 48;
    const float FlatResonance = 0.707f;

    static readonly Slot<AudioMixer> current = new(() => new());

    readonly Application owner = Application.Current;
    readonly HashSet<AudioClip> failed = [];
    readonly Lock gate = new();
    readonly List<Voice> voices = new(MostVoices);
    readonly ResonantFilter filter = new();
    readonly Limiter limiter = new();
    float cutoff = 22_000;
    bool hasListener;

    /// <summary>The running application's mixer. Take it on the main thread; <see cref="Mix"/> may then be called from any.</summary>
    public static AudioMixer Current => current.Value;

    /// <summary>
    /// A device must never be kept waiting, so a clip that is still being computed starts late. A recording can wait, and is then the
    /// same every time.
    /// </summary>
    public bool WaitsForClips { get; set; }

    public float this[string parameter]
    {
        get => Parameter(parameter);
        set => Parameter(parameter) = value;
    }

    /// <summary>Fills the buffer with the next samples at <see cref="AudioClip.SampleRate"/>, left and right in turn.</summary>
    public void Mix(Span<float> interleaved)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(interleaved);
        output.Clear();
        lock (gate)
        {
            hasListener = true;
            AddVoices(output, music: true);
            filter.Tune(cutoff, FlatResonance);
            foreach (ref var sample in output)
                sample = filter.Step(sample).Low;
            AddVoices(output, music: false);
            limiter.Apply(output);
            voices.RemoveAll(static voice => voice.IsFinished);
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            // While nobody listens no voice ever ends. Only loops are worth keeping for a listener who comes later.
            if (!hasListener)
                voices.RemoveAll(static voice => voice.IsStopped);
            if (voice.Loops || (hasListener && voices.Count < MostVoices))
                voices.Add(voice);
            if (hasListener)
                voice.Clip.Prepare();
        }
    }

    internal void StopAll(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    void AddVoices(Span<Vector2> output, bool music)
    {
        foreach (var voice in voices)
        {
            if (voice.Source.IsMusic != music)
                continue;
            if (WaitsForClips)
                voice.Clip.Settle();
            if (Failed(voice))
                continue;
            if (WaitsForClips || voice.Clip.Prepare())
                voice.AddTo(output);
        }
    }

    // A sound that could not be made is never heard, so the log says why, once, from the main thread that owns the log.
    bool Failed(Voice voice)
    {
        if (voice.Clip.Failure is not { } error)
            return false;
        voice.Stop();
        voice.IsFinished = true;
        if (failed.Add(voice.Clip))
            owner.Post(() => Log.Error($"A sound could not be computed: {error}"));
        return true;
    }

    ref float Parameter(string name)
    {
        if (name != Lowpass)
            throw new ArgumentException($"The mixer has no parameter \"{name}\".", nameof(name));
        return ref cutoff;
    }
}
