namespace Tamblewick.Content;

/// <summary>A chord as the band plays it: the notes that are strummed, and the two that the bass walks between.</summary>
sealed record Chord(string Strings, string Root, string Fifth);

/// <summary>Plays onto a tape in time, one section of eight bars after another. In a rhythm, "x" is a stroke and "o" a soft one.</summary>
sealed class Band(Tape tape)
{
    public const float SectionSeconds = Bars * StepsInBar * StepSeconds;

    const int Bars = 8, StepsInBar = 8;
    const float BeatsPerMinute = 125, StepSeconds = 30 / BeatsPerMinute;

    // Every second quaver comes this much of a step late, which is what makes the tune skip.
    const float Swing = 0.2f;

    const float StringGap = 0.007f;
    const float BassGain = 0.42f, StrumGain = 0.22f;

    // A minute of music has about a thousand notes, but only a hundred different ones.
    readonly Dictionary<(Instrument, string, int), float[]> tones = [];
    int section;

    public Band NextSection()
    {
        section++;
        return this;
    }

    public Band Tune(Instrument instrument, string tune, float gain, float pan, int fromBar = 0)
    {
        foreach (var (name, step, steps) in Notation.Read(tune))
            tape.Add(TimeOf(fromBar, step), Tone(instrument, name, steps), step % 2 == 0 ? gain : gain * 0.85f, pan);
        return this;
    }

    /// <summary>Bass and ukulele, a chord to a bar. In the bass's bar, "R" is the chord's root and "F" its fifth.</summary>
    public Band Accompany(Chord[] chords, string bass, string strum)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            foreach (var (name, step, steps) in Notation.Read(bass))
                tape.Add(TimeOf(bar, step), Tone(Instruments.Bass, name == "R" ? chord.Root : chord.Fifth, steps), BassGain);

            foreach (var (stroke, step, steps) in Notation.Read(strum))
            {
                // The hand goes down on the beat and up off it.
                var strings = step % 2 == 0 ? chord.Strings.Split(' ') : Enumerable.Reverse(chord.Strings.Split(' '));
                foreach (var (i, note) in strings.Index())
                    tape.Add(TimeOf(bar, step) + i * StringGap, Tone(Instruments.Ukulele, note, steps), StrumGain * Force(stroke), -0.4f);
            }
        }

        return this;
    }

    /// <summary>One bar's rhythm, played in every bar of the section or in only one.</summary>
    public Band Drum(float[] tone, string rhythm, float gain, float pan = 0, int? onlyBar = null)
    {
        for (var bar = onlyBar ?? 0; bar <= (onlyBar ?? Bars - 1); bar++)
        {
            foreach (var (stroke, step, _) in Notation.Read(rhythm))
                tape.Add(TimeOf(bar, step), tone, gain * Force(stroke), pan);
        }

        return this;
    }

    static float Force(string stroke) => stroke == "x" ? 1 : 0.55f;

    float TimeOf(int bar, int step) => section * SectionSeconds + (bar * StepsInBar + step + step % 2 * Swing) * StepSeconds;

    float[] Tone(Instrument instrument, string note, int steps)
    {
        if (!tones.TryGetValue((instrument, note, steps), out var tone))
            tones[(instrument, note, steps)] = tone = instrument(Synth.Hertz(note), (steps - Swing) * StepSeconds);
        return tone;
    }
}
