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

    static Vector2[] Levels(AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => sample.Level)];

    static float Loudness(ReadOnlySpan<Vector2> samples) => MathF.Sqrt(samples.ToArray().Average(sample => sample.LengthSquared()) / 2);
}
