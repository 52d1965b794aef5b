/*
 * Adds a clip's samples to the mixer's buffer, block after block, resuming from the kept position
 * and gain until the clip ends or a stop has faded out.
 */
namespace Tamblewick.Engine;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, float speed, bool loops)
{
    // A jump in gain is a click, so muting, stopping and fading all slide: from full to nothing takes 10 ms.
    const float GainStep = 100f / AudioClip.SampleRate;

    double position;
    float gain = source.Gain * volume;
    /// <summary>
    /// Volatile because AudioSource.Play sets it without the mixer's lock, while AddTo may be
    /// reading it on another thread.
    /// </summary>
    volatile bool isStopped;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool Loops => loops;
    public bool IsStopped => isStopped;
    public bool IsFinished { get; set; }

    public void Stop() => isStopped = true;

    public void AddTo(Span<Vector2> output)
    {
        var samples = clip.Samples;
        var target = isStopped ? 0 : source.Gain * volume;
        foreach (ref var sample in output)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1].Level : loops ? samples[0].Level : Vector2.Zero;
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            sample += Vector2.Lerp(samples[index].Level, next, (float)(position - index)) * gain;

            position += speed;
            if (position < samples.Length)
                continue;
            // Keeps the overshoot, so that a loop holds its pace: at speed 1.5, position 100.5 of
            // 100 samples becomes 0.5.
            position %= samples.Length;
            if (!loops)
            {
                IsFinished = true;
                return;
            }
        }

        // The clamp lands exactly on its target, so a fading gain does reach 0.
        IsFinished = isStopped && gain == 0;
    }
}
