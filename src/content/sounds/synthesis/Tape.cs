namespace Tamblewick.Content;

/// <summary>A stereo recording that tones are laid onto, one over another.</summary>
sealed class Tape
{
    // Room past the end for notes and echoes to ring out, before a loop folds them round or an effect fades them.
    const float TailSeconds = 3;

    readonly int length;
    readonly Vector2[] samples;

    Tape(float seconds, float tail) => (length, samples) = (Samples(seconds), new Vector2[Samples(seconds) + Samples(tail)]);

    /// <summary>A clip that peaks at the given level and has faded out when it ends. The room is how much of it is echo.</summary>
    public static AudioClip Effect(float seconds, float peak, float room, Action<Tape> record, params int[] ladder) =>
        new(seconds, () => new Tape(seconds, 0).Record(record, room).FadeOut().Finish(peak)) { Ladder = ladder };

    /// <summary>A clip whose end rings on into its start, just as it would if the band played it again: there is no seam.</summary>
    public static AudioClip Loop(float seconds, float peak, float room, Action<Tape> record) =>
        new(seconds, () => new Tape(seconds, TailSeconds).Record(record, room).FoldTail().Finish(peak));

    /// <summary>Lays a tone down at a time in seconds, panned from -1 (left) to 1 (right).</summary>
    public Tape Add(float time, float[] tone, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var level = new Vector2(left, right) * gain;
        var target = samples.AsSpan(Samples(time));
        for (var i = 0; i < Math.Min(tone.Length, target.Length); i++)
            target[i] += tone[i] * level;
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

    Tape Record(Action<Tape> record, float room)
    {
        record(this);
        Reverb.Apply(samples, room);
        return this;
    }

    Tape FadeOut()
    {
        var fade = length / 4;
        for (var i = 0; i < fade; i++)
            samples[length - 1 - i] *= Synth.Ramp(i, fade);
        return this;
    }

    Tape FoldTail()
    {
        for (var i = length; i < samples.Length; i++)
            samples[i - length] += samples[i];
        return this;
    }

    ReadOnlyMemory<Vector2> Finish(float peak)
    {
        var loudest = Vector2.Zero;
        foreach (var sample in samples.AsSpan(0, length))
            loudest = Vector2.Max(loudest, Vector2.Abs(sample));

        var gain = peak / MathF.Max(loudest.X, loudest.Y);
        foreach (ref var sample in samples.AsSpan(0, length))
            sample *= gain;
        return samples.AsMemory(0, length);
    }
}
