using static Tamblewick.Content.Synth;

namespace Tamblewick.Content;

/// <summary>The tones that have no note.</summary>
static class Drums
{
    public static float[] Kick() => Glide(0.25f, t => 52 + 130 * Decay(t, 0.022f), t => Decay(t, 0.06f));

    /// <summary>Three hands a hundredth of a second apart, and then the room.</summary>
    public static float[] Clap() => Hiss(0.2f, _ => 1500, t => t < 0.02f ? Decay(t % 0.01f, 0.004f) : Decay(t - 0.02f, 0.035f));

    public static float[] Shaker() => Hiss(0.09f, _ => 7500, t => Ramp(t, 0.012f) * Decay(t, 0.018f));

    public static float[] Cymbal() => Hiss(1.6f, t => 6000 + 2500 * Decay(t, 0.3f), t => Decay(t, 0.33f));

    /// <summary>A burst of air that darkens as it spreads.</summary>
    public static float[] Puff(float seconds, float hertz) =>
        Hiss(seconds, t => hertz * (0.2f + 0.8f * Decay(t, seconds / 4)), t => Ramp(t, 0.004f) * Decay(t, seconds / 5));
}
