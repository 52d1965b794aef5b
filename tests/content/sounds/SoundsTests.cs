/*
 * Checks the game's sounds by their samples. Levels turns a clip into stereo pairs and Loudness
 * reduces a stretch of them to one number, which the tests hold within bounds. The effects are
 * found by reflection, so a new public property of Sounds is tested with no change here.
 */
using Tamblewick.Content;

namespace Tamblewick.Tests;

public sealed class SoundsTests
{
    public static TheoryData<string> Effects =>
        [.. typeof(Sounds).GetProperties().Select(property => property.Name).Where(name => name != nameof(Sounds.Music))];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_heard_at_once_and_starts_and_ends_in_silence(string name)
    {
        var clip = (AudioClip)typeof(Sounds).GetProperty(name)!.GetValue(null)!;
        var samples = Levels(clip);

        Assert.InRange(Loudness(samples[..(AudioClip.SampleRate / 30)]), 0.02f, 0.5f);
        Assert.InRange(samples[0].Length() + samples[^1].Length(), 0, 1e-3f);
    }

    [Fact]
    public void The_music_is_long_and_even_and_has_no_seam()
    {
        var samples = Levels(Sounds.Music);

        Assert.InRange(samples.Length, 30 * AudioClip.SampleRate, int.MaxValue);
        Assert.All(samples.Chunk(2 * AudioClip.SampleRate), stretch => Assert.InRange(Loudness(stretch), 0.03f, 0.2f));

        // The wave goes on across the seam in the direction that it had.
        Assert.InRange(Vector2.Distance(samples[0], 2 * samples[^1] - samples[^2]), 0, 0.001f);
    }

    /// <summary>
    /// At 4000 the tone runs over the end of a stretch at 4,096; at 8190 it starts two samples
    /// before the one at 8,192.
    /// </summary>
    [Theory]
    [InlineData(4000)]
    [InlineData(8190)]
    public void A_tone_sounds_the_same_wherever_the_mixing_cuts_the_tape(int start)
    {
        // Tapes are mixed a stretch of 4,096 samples at a time; these tones and their echoes ring across the stretches' ends.
        var tone = Synth.Tone(0.05f, t => Synth.Sine(440 * t));
        AudioClip From(int sample) => Tape.Effect(1, peak: 0.5f, room: 0.3f, tape => tape.Add(sample / (float)AudioClip.SampleRate, tone));
        var (early, late) = (Levels(From(0)), Levels(From(start)));

        // The tolerance is two steps of a 16-bit sample.
        for (var i = 0; i < AudioClip.SampleRate / 4; i++)
            Assert.InRange(Vector2.Distance(early[i], late[start + i]), 0, 2 / 32768f);
    }

    static Vector2[] Levels(AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => sample.Level)];

    /// <summary>
    /// This is the root mean square over both channels, hence the halving: a steady 0.5 in each
    /// gives a squared length of 0.5, and so a loudness of 0.5.
    /// </summary>
    static float Loudness(ReadOnlySpan<Vector2> samples) => MathF.Sqrt(samples.ToArray().Average(sample => sample.LengthSquared()) / 2);
}
