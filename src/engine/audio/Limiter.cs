namespace Tamblewick.Engine;

/// <summary>Turns the volume down at once for a sample that would clip, and slowly up again.</summary>
sealed class Limiter
{
    public const float Ceiling = 0.95f;

    // About a quarter of a second. Any faster, and the gain would follow a bass note's own wave and distort it.
    const float Recovery = 4f / AudioClip.SampleRate;

    float gain = 1;

    public void Apply(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            gain = MathF.Min(float.Lerp(gain, 1, Recovery), Ceiling / peak);
            sample *= gain;
        }
    }
}
