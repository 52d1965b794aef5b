namespace Tamblewick.Engine;

/// <summary>A two-pole filter for a stereo signal, in the state-variable form, which stays stable while its cutoff is swept.</summary>
public sealed class ResonantFilter
{
    // Added to the input, this keeps the state out of the denormal numbers during silence: they are many times slower to compute with.
    static readonly Vector2 floor = new(1e-15f);

    Vector2 bandState;
    Vector2 lowState;
    float slope;
    float scale;

    /// <summary>At a resonance of 0.707 the low band is as flat as it can be.</summary>
    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz / AudioClip.SampleRate, 0.0002f, 0.49f));
        scale = 1 / (1 + slope * (slope + 1 / resonance));
    }

    /// <summary>Takes the next sample, and gives what lies below the cutoff and what lies around it.</summary>
    public (Vector2 Low, Vector2 Band) Step(Vector2 input)
    {
        var band = (bandState + (input + floor - lowState) * slope) * scale;
        var low = lowState + band * slope;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band);
    }
}
