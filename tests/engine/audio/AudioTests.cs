/*
 * Plays clips through an AudioSource in a bare engine and checks what the mixer makes of them. A
 * clip gets its samples from a function, so a test can watch, hold back or fail the computing.
 * Sound is caught either by a hosted SoundRecorder, which collects samples while the app steps, or
 * by handing AudioMixer.Current a buffer to fill. Sine supplies tones with a known peak of 0.5 to
 * measure against.
 */
namespace Tamblewick.Tests;

public sealed class AudioTests : EngineFixture
{
    [Fact]
    public void With_nobody_listening_a_source_plays_by_game_time_and_computes_nothing()
    {
        var computed = false;
        var clip = new AudioClip(1, () =>
        {
            computed = true;
            return new Vector2[1];
        });
        var source = app.Host(new AudioSource { Clip = clip });

        source.Play();
        // At 60 frames a second, 59 and then 61 frames straddle the end of the one-second clip.
        app.Step(59);
        Assert.True(source.IsPlaying);
        app.Step(2);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        app.Wait(5);
        Assert.True(source.IsPlaying);
        source.Node.Active = false;
        Assert.False(source.IsPlaying || computed);
    }

    /// <summary>
    /// 4000 hertz is four times the cutoff of 1000, where a second-order filter leaves about (1/4)²
    /// of the level: 0.5 / 16 is 0.03.
    /// </summary>
    [Theory]
    [InlineData(true, 4000, 22_000, 0.5f)]
    [InlineData(true, 4000, 1000, 0.03f)]
    [InlineData(true, 200, 1000, 0.5f)]
    [InlineData(false, 4000, 1000, 0.5f)]
    public void The_low_pass_dims_only_the_high_notes_of_the_music(bool isMusic, float hertz, float cutoff, float expected)
    {
        AudioMixer.Current["Lowpass"] = cutoff;
        app.Host(new AudioSource { Clip = Sine(hertz), IsMusic = isMusic, Loop = true }).Play();
        // This first recording is dropped, so that the onset of the tone does not count in the
        // peak.
        Record(0.1f);

        Assert.Equal(expected, Record(0.1f).Peak, 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_that_cannot_be_computed_is_logged_once(bool waitsForClips)
    {
        var clip = new AudioClip(1, () => throw new InvalidDataException("no such note"));
        var source = app.Host(new AudioSource());
        var mixer = AudioMixer.Current;
        mixer.WaitsForClips = waitsForClips;
        mixer.Mix([]);

        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        // The mix below must find the failure already stored. The wait has no time limit, so it
        // relies on PlayOneShot having set off the computing.
        SpinWait.SpinUntil(() => clip.Failure is not null);
        mixer.Mix(new float[AudioMixer.Channels]);
        app.Log.ExpectError("no such note");
        app.Step();
    }

    [Fact]
    public void Looping_muting_and_stopping_make_no_click()
    {
        var source = app.Host(new AudioSource { Clip = Sine(100), Loop = true });
        var recorder = app.Host(new SoundRecorder());
        source.Play();
        // 70 frames run past the one-second clip, so the seam of the loop is among the samples.
        app.Step(70);
        source.Mute = true;
        app.Step(3);
        Assert.Equal(0, recorder.Samples[^1], 1e-6f);
        source.Mute = false;
        app.Step(3);
        // Other step counts or another tone can end the recording near a zero crossing, and this
        // then fails although the sound is back.
        Assert.NotEqual(0, recorder.Samples[^1], 0.1f);
        source.Stop();
        app.Step(3);

        var samples = recorder.Samples.ToArray();
        Assert.Equal(0, samples[^1], 1e-6f);
        // Channels alternate, so two places on is the same channel's next sample. The tone itself
        // moves by at most 0.5 × 2π × 100 / SampleRate, about 0.007 at 44,100 a second, while a
        // hard cut could jump by 0.5.
        Assert.InRange(samples.Zip(samples.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_the_volume_comes_back_afterwards()
    {
        var source = app.Host(new AudioSource());
        var recorder = app.Host(new SoundRecorder());
        // The sines start together, so their first crests add up to nearly 50 times full scale.
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Sine(100 + i));
        app.Wait(3);
        Assert.InRange(recorder.Peak, 0.9f, 0.951f);

        recorder.Enabled = false;
        source.PlayOneShot(Sine(100), volumeScale: 0.5f);
        Assert.Equal(0.25f, Record(1).Peak, 0.01f);
    }

    [Fact]
    public void Quick_one_shots_climb_the_ladder_and_start_again_after_a_pause()
    {
        var source = app.Host(new AudioSource());
        var clip = new AudioClip(0.21f, () => new Vector2[1]) { Ladder = [0, 12] };

        // The 0.21 seconds take 12.6 frames, so 13, and an octave up half of that, so 7. The third
        // play is back on the first rung. The fourth would be 7 again if the pause did not start
        // the ladder over.
        Assert.Equal([13, 7, 13, 13], [FramesPlayed(), FramesPlayed(), FramesPlayed(), FramesPlayed(after: 1)]);

        int FramesPlayed(float after = 0)
        {
            app.Wait(after);
            source.PlayOneShot(clip);
            var start = Time.Frame;
            app.WaitUntil(() => !source.IsPlaying);
            return (int)(Time.Frame - start);
        }
    }

    [Fact]
    public void A_device_is_not_kept_waiting_for_a_clip_that_is_still_being_computed()
    {
        var computing = new TaskCompletionSource<ReadOnlyMemory<Vector2>>();
        // Blocks until SetResult below. A Mix that waited for the clip would hang here, since the
        // same thread sets the result later.
        var clip = new AudioClip(1, () => computing.Task.Result);
        app.Host(new AudioSource { Clip = clip, Loop = true }).Play();
        var buffer = new float[64];

        AudioMixer.Current.Mix(buffer);
        Assert.Equal(0, buffer[0], 1e-6f);

        computing.SetResult(new Vector2[] { new(0.5f, -0.25f) });
        Assert.Equal(1, clip.Samples.Length);
        AudioMixer.Current.Mix(buffer);
        Assert.Equal([0.5f, -0.25f], buffer[..2]);
    }

    /// <summary>
    /// A step is 1/32768, and the tolerance is half of one, so levels must be rounded and not
    /// truncated: 0.1 is 3276.8 steps and has to be stored as 3277.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -0.25f, 0.5f, -0.25f)]
    [InlineData(1.5f, -3f, 32767 / 32768f, -1f)]
    [InlineData(0.1f, -0.0001f, 0.1f, -0.0001f)]
    public void A_stored_sample_keeps_its_level_to_sixteen_bits_and_is_cut_beyond_full_scale(float left, float right,
        float storedLeft, float storedRight)
    {
        var level = StereoSample.Of(new Vector2(left, right)).Level;

        Assert.Equal(storedLeft, level.X, 1 / 65536f);
        Assert.Equal(storedRight, level.Y, 1 / 65536f);
    }

    /// <summary>
    /// Whole hertz give whole cycles in the one second, so a looped tone joins up without a jump.
    /// </summary>
    static AudioClip Sine(float hertz) => new(1, () => Enumerable.Range(0, AudioClip.SampleRate)
        .Select(i => new Vector2(0.5f * float.SinPi(2 * hertz * i / AudioClip.SampleRate))).ToArray());

    SoundRecorder Record(float seconds)
    {
        var recorder = app.Host(new SoundRecorder());
        app.Wait(seconds);
        recorder.Enabled = false;
        return recorder;
    }
}
