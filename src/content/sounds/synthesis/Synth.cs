namespace Tamblewick.Content;

/// <summary>Turns formulas of time into tones. A tone is a run of mono samples that starts and ends in silence.</summary>
static class Synth
{
    const float Rate = AudioClip.SampleRate;

    // Ramps this short are not heard as fades, but a tone without them starts and stops with a click.
    const float Attack = 0.0015f, Release = 0.02f;

    /// <summary>Samples a wave, which is given the seconds since its start.</summary>
    public static float[] Tone(float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Rate;
            samples[i] = wave(t) * Ramp(t, Attack) * Ramp(seconds - t, Release);
        }

        return samples;
    }

    /// <summary>A sine whose pitch glides, given as hertz over time, under an envelope.</summary>
    public static float[] Glide(float seconds, Func<float, float> hertz, Func<float, float> envelope)
    {
        var cycles = 0f;
        return Tone(seconds, t => Sine(cycles = (cycles + hertz(t) / Rate) % 1) * envelope(t));
    }

    /// <summary>Noise in a band about an octave wide, whose centre is given as hertz over time, under an envelope.</summary>
    public static float[] Hiss(float seconds, Func<float, float> hertz, Func<float, float> envelope)
    {
        // A generator of its own: a clip is the same in every run, and computing it takes nothing from the game's chance.
        var noise = new Random(1);
        var band = new ResonantFilter();
        return Tone(seconds, t =>
        {
            band.Tune(hertz(t), resonance: 1.4f);
            return band.Step(new Vector2(noise.NextSingle() * 2 - 1)).Band.X * envelope(t);
        });
    }

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * cycles);

    /// <summary>Dies away from 1, to about a third in the given seconds.</summary>
    public static float Decay(float t, float seconds) => MathF.Exp(-t / seconds);

    /// <summary>Rises smoothly from 0 to 1 over the given seconds, and stays there.</summary>
    public static float Ramp(float t, float seconds) => t >= seconds ? 1 : t <= 0 ? 0 : 0.5f - 0.5f * MathF.Cos(MathF.PI * t / seconds);

    /// <summary>The pitch of a note written as "C4", "F#5" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveC0 = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (aboveC0 - 57) / 12f);
    }
}
