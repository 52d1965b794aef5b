using static Tamblewick.Content.Synth;

namespace Tamblewick.Content;

/// <summary>Plays one note, held for some seconds. Struck instruments ring for as long as they ring.</summary>
delegate float[] Instrument(float hertz, float held);

/// <summary>The toy band. Each voice is a few sines with envelopes of their own, so nothing is harsh and nothing aliases.</summary>
static class Instruments
{
    /// <summary>A wooden bar: its overtones lie two octaves up and beyond, and are gone almost at once.</summary>
    public static float[] Marimba(float hertz, float held) => Tone(0.8f, t =>
        Sine(hertz * t) * Decay(t, 0.16f)
        + 0.12f * Sine(2 * hertz * t) * Decay(t, 0.08f)
        + 0.4f * Sine(4 * hertz * t) * Decay(t, 0.055f)
        + 0.1f * Sine(9.2f * hertz * t) * Decay(t, 0.008f));

    /// <summary>A small steel bar, whose overtones are no multiples of its note.</summary>
    public static float[] Bell(float hertz, float held) => Tone(1.1f, t =>
        Sine(hertz * t) * Decay(t, 0.22f)
        + 0.22f * Sine(2.76f * hertz * t) * Decay(t, 0.07f)
        + 0.06f * Sine(5.4f * hertz * t) * Decay(t, 0.025f));

    /// <summary>The bell with a finger on it, for sounds that come many to the second.</summary>
    public static float[] Chime(float hertz, float held) => Tone(0.3f, t =>
        Sine(hertz * t) * Decay(t, 0.05f) + 0.25f * Sine(2.76f * hertz * t) * Decay(t, 0.02f));

    /// <summary>An ocarina: it scoops up to the note, and the vibrato comes in once the note has settled.</summary>
    public static float[] Whistle(float hertz, float held) => Tone(held + 0.05f, t =>
    {
        var cycles = hertz * (t + 0.001f * Decay(t, 0.025f) + 0.0002f * Sine(5.5f * t) * Ramp(t - 0.12f, 0.25f));
        var breath = Ramp(t, 0.025f) * Ramp(held + 0.05f - t, 0.09f) * (0.75f + 0.25f * Decay(t, 0.2f));
        return (Sine(cycles) + 0.16f * Sine(2 * cycles) + 0.09f * Sine(3 * cycles)) * breath;
    });

    /// <summary>A nylon string, damped when the note ends. The higher a harmonic, the sooner it dies.</summary>
    public static float[] Ukulele(float hertz, float held) => Tone(held + 0.06f, t =>
    {
        var sum = 0f;
        for (var harmonic = 1; harmonic <= 9; harmonic++)
            sum += Sine(harmonic * 0.06f) / harmonic * Sine(harmonic * hertz * t) * Decay(t, 0.5f / harmonic);
        return sum * Ramp(held + 0.06f - t, 0.08f);
    });

    /// <summary>A round plucked bass, with enough harmonics to be heard on a laptop's speakers.</summary>
    public static float[] Bass(float hertz, float held) => Tone(held, t =>
        Sine(hertz * t + (0.12f + 0.2f * Decay(t, 0.07f)) * Sine(hertz * t)) * Decay(t, 0.45f) * Ramp(held - t, 0.05f));

    /// <summary>A toy trumpet, which opens up as it gets louder.</summary>
    public static float[] Horn(float hertz, float held) => Tone(held + 0.04f, t =>
    {
        var breath = Ramp(t, 0.03f) * Ramp(held + 0.04f - t, 0.07f) * (0.7f + 0.3f * Decay(t, 0.12f));
        var cycles = hertz * (t + 0.00015f * Sine(6 * t) * Ramp(t - 0.1f, 0.2f));
        return Sine(cycles + 0.4f * breath * Sine(cycles)) * breath;
    });

    /// <summary>A bubble that bursts upwards onto its note.</summary>
    public static float[] Bubble(float hertz, float held) =>
        Glide(0.14f, t => hertz * (1 - 0.45f * Decay(t, 0.012f)), t => Ramp(t, 0.005f) * Decay(t, 0.032f));

    /// <summary>A knock on a hollow block.</summary>
    public static float[] Block(float hertz, float held) => Tone(0.08f, t =>
        Sine(hertz * t) * Decay(t, 0.014f) + 0.4f * Sine(2.4f * hertz * t) * Decay(t, 0.005f));
}
