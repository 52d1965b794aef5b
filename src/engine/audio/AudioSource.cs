namespace Tamblewick.Engine;

/// <summary>Plays one clip that can be stopped, and any number of one-shots over it. It falls silent when it is deactivated.</summary>
public sealed class AudioSource : Component
{
    // One-shots of a clip that come closer together than this climb its ladder.
    const float LongestGapInRun = 0.6f;

    readonly Dictionary<AudioClip, (float At, int Rung)> lastShots = [];
    Voice? voice;
    float clipEnd;
    float shotsEnd;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> repeats, the next time it is played.</summary>
    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Music goes through the mixer's low-pass filter.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Goes by game time, so the answer is the same with any audio device or none.</summary>
    public bool IsPlaying => Time.Now < MathF.Max(clipEnd, shotsEnd);

    internal float Gain => Mute ? 0 : Math.Clamp(Volume, 0, 1);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        voice?.Stop();
        clipEnd = 0;
        if (Clip is null)
            return;
        clipEnd = Loop ? float.PositiveInfinity : Time.Now + Clip.Seconds;
        AudioMixer.Current.Add(voice = new Voice(this, Clip, volume: 1, speed: 1, Loop));
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        var isRun = lastShots.TryGetValue(clip, out var last) && Time.Now - last.At < LongestGapInRun;

        // The same sound twice in one frame would only be twice as loud.
        if (isRun && last.At == Time.Now)
            return;

        var rung = isRun ? last.Rung + 1 : 0;
        lastShots[clip] = (Time.Now, rung);
        var speed = clip.Ladder.Count == 0 ? 1 : float.Exp2(clip.Ladder[rung % clip.Ladder.Count] / 12f);
        shotsEnd = MathF.Max(shotsEnd, Time.Now + clip.Seconds / speed);
        AudioMixer.Current.Add(new Voice(this, clip, volumeScale, speed, loops: false));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        (clipEnd, shotsEnd) = (0, 0);
        AudioMixer.Current.StopAll(this);
    }

    protected override void OnDeactivated() => Stop();
}
