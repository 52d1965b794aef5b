namespace Tamblewick.Content;

/// <summary>
/// A stereo recording that tones are laid onto, one over another. It keeps only where each tone goes, and mixes a short stretch at a
/// time into the clip's stored samples: held whole in floats, the music would take 25 MB beside the 12 that it is stored in.
/// </summary>
sealed class Tape
{
    // Room past the end for notes and echoes to ring out, before a loop folds them round or an effect fades them.
    const float TailSeconds = 3;

    // A stretch of about a twelfth of a second: small beside the recording, and long enough that walking the tones is nothing.
    const int Stretch = 4096;

    readonly int length, tail;
    readonly List<Stroke> strokes = [];

    Tape(float seconds, float tail) => (length, this.tail) = (Samples(seconds), Samples(tail));

    /// <summary>A tone laid down from a sample on, at a level for each side.</summary>
    readonly record struct Stroke(int Start, float[] Tone, Vector2 Level)
    {
        public int End => Start + Tone.Length;
    }

    /// <summary>A clip that peaks at the given level and has faded out when it ends. The room is how much of it is echo.</summary>
    public static AudioClip Effect(float seconds, float peak, float room, Action<Tape> record, params int[] ladder) =>
        AudioClip.Stored(seconds, () => new Tape(seconds, 0).Record(record).Mix(room, peak, folds: false), ladder);

    /// <summary>A clip whose end rings on into its start, just as it would if the band played it again: there is no seam.</summary>
    public static AudioClip Loop(float seconds, float peak, float room, Action<Tape> record) =>
        AudioClip.Stored(seconds, () => new Tape(seconds, TailSeconds).Record(record).Mix(room, peak, folds: true));

    /// <summary>Lays a tone down at a time in seconds, panned from -1 (left) to 1 (right).</summary>
    public Tape Add(float time, float[] tone, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        strokes.Add(new(Samples(time), tone, new Vector2(left, right) * gain));
        return this;
    }

    /// <summary>Plays a tune, written as <see cref="Notation"/> reads it, at so many seconds a step.</summary>
    public Tape Play(float time, Instrument instrument, string tune, float step, float gain = 1, float pan = 0)
    {
        foreach (var note in Notation.Read(tune))
            Add(time + note.Step * step, instrument(Synth.Hertz(note.Name), note.Steps * step), gain, pan);
        return this;
    }

    static int Samples(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    Tape Record(Action<Tape> record)
    {
        record(this);
        return this;
    }

    /// <summary>
    /// Mixes the tones and the room twice: once to learn the loudest sample and, for a loop, the tail that rings into its start, and
    /// once more to store every sample at the gain that makes the loudest the peak.
    /// </summary>
    StereoSample[] Mix(float room, float peak, bool folds)
    {
        var ringing = new Vector2[folds ? tail : 0];
        var loudest = Vector2.Zero;
        var head = new Vector2[ringing.Length];
        Walk(room, (from, stretch) =>
        {
            for (var i = 0; i < stretch.Length; i++)
            {
                var at = from + i;
                if (at < head.Length)
                    head[at] = stretch[i];
                else if (at < length)
                    loudest = Vector2.Max(loudest, Vector2.Abs(Faded(at, stretch[i], folds)));
                else if (at - length < ringing.Length)
                    ringing[at - length] = stretch[i];
            }
        });
        for (var at = 0; at < head.Length; at++)
            loudest = Vector2.Max(loudest, Vector2.Abs(Faded(at, head[at] + ringing[at], folds)));

        var gain = peak / MathF.Max(loudest.X, loudest.Y);
        var stored = new StereoSample[length];
        Walk(room, (from, stretch) =>
        {
            for (var i = 0; i < stretch.Length && from + i < length; i++)
            {
                var at = from + i;
                var level = at < ringing.Length ? stretch[i] + ringing[at] : stretch[i];
                stored[at] = StereoSample.Of(Faded(at, level, folds) * gain);
            }
        });
        return stored;
    }

    /// <summary>Hands on the whole recording, tail and all, a stretch at a time, with the room added.</summary>
    void Walk(float room, Action<int, Span<Vector2>> take)
    {
        var reverb = new Reverb(room);
        var stretch = new Vector2[Stretch];
        for (var from = 0; from < length + tail; from += Stretch)
        {
            var part = stretch.AsSpan(0, Math.Min(Stretch, length + tail - from));
            Lay(part, from);
            reverb.Apply(part);
            take(from, part);
        }
    }

    // Each sample sums its tones in the order they were laid down, as one long tape would, so the mix does not depend on the stretches.
    void Lay(Span<Vector2> stretch, int from)
    {
        stretch.Clear();
        foreach (var stroke in strokes)
        {
            var (start, end) = (Math.Max(from, stroke.Start), Math.Min(from + stretch.Length, stroke.End));
            for (var at = start; at < end; at++)
                stretch[at - from] += stroke.Tone[at - stroke.Start] * stroke.Level;
        }
    }

    // An effect fades out over its last quarter; a loop never does, since its end runs into its start.
    Vector2 Faded(int at, Vector2 level, bool folds)
    {
        var fade = length / 4;
        var fromEnd = length - 1 - at;
        return folds || fromEnd >= fade ? level : level * Synth.Ramp(fromEnd, fade);
    }
}
