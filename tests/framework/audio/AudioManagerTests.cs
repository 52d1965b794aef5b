/*
 * Checks a change of music step by step: the first track plays at full volume at once, and the
 * second takes over only after the first has faded, then rises to full volume itself.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class AudioManagerTests
{
    [Fact]
    public void The_first_track_starts_at_once_and_the_next_after_a_fade()
    {
        using var app = new TestApp();
        var (first, second) = (new AudioClip(1, () => new Vector2[1]), new AudioClip(1, () => new Vector2[1]));
        var source = AudioManager.Instance.audioSource;
        AudioManager.Instance.PlayMusic(first);
        AudioManager.Instance.PlayMusic(second);
        app.Step();
        Assert.Equal((first, 1f), (source.Clip, source.Volume));
        app.Step(2);
        // The old clip must stay in place while its volume falls.
        Assert.Equal((first, 0.5625f), (source.Clip, source.Volume));
        app.WaitUntil(() => source.Clip == second);
        Assert.Equal(0.25f, source.Volume);
        app.Step(10);
        Assert.Equal((1f, true), (source.Volume, source.IsPlaying));
    }
}
