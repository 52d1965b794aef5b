/*
 * Runs music through a queue and one routine at a time. Each frame takes the next clip only while
 * no change of track is under way, so fades never compete for the music source's volume. Muting
 * leaves that volume alone, so a fade carries on unheard. Sound effects skip the queue and play on
 * their own source.
 */
namespace Vantor;

/// <summary>Plays music, fading from track to track, and sound effects, each with its own mute switch.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    const float FadeStep = 0.25f;
    const float NearlySilent = 0.1f;
    const float NearlyFull = 0.9f;

    public readonly AudioSource audioSource = new() { IsMusic = true, Loop = true };
    public readonly AudioSource sfxAudioSource = new();

    readonly Queue<AudioClip> musicQueue = [];
    AudioClip? currentMusic;
    bool isMusicTransitioning;

    /// <summary>Queues a track. It starts once every earlier change of track has finished.</summary>
    public void PlayMusic(AudioClip clip) => musicQueue.Enqueue(clip);

    /// <summary>
    /// Leaves the queue and the current track as they are, so a queued clip still starts, after the
    /// usual fade out.
    /// </summary>
    public void StopMusic() => audioSource.Stop();

    public void Play(AudioClip clip, float volumeScale = 1) => sfxAudioSource.PlayOneShot(clip, volumeScale);

    public void MuteMusic() => audioSource.Mute = true;

    public void UnmuteMusic() => audioSource.Mute = false;

    public bool IsMusicMuted() => audioSource.Mute;

    public void MuteSFX() => sfxAudioSource.Mute = true;

    public void UnmuteSFX() => sfxAudioSource.Mute = false;

    public bool IsSFXMuted() => sfxAudioSource.Mute;

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.With(audioSource, sfxAudioSource);
    }

    protected override void OnFrame()
    {
        if (!isMusicTransitioning && musicQueue.TryDequeue(out var clip))
            StartRoutine(ChangeTrack(clip));
    }

    IEnumerable<Resume> ChangeTrack(AudioClip clip)
    {
        isMusicTransitioning = true;
        if (currentMusic is not null)
        {
            // Each step covers a quarter of the remaining distance and so only creeps towards
            // zero; the threshold ends the loop and the rest is cut. From 1 that takes nine
            // frames, as 0.75 to the ninth is about 0.075.
            while (audioSource.Volume > NearlySilent)
            {
                audioSource.Volume = float.Lerp(audioSource.Volume, 0, FadeStep);
                yield return Resume.NextFrame;
            }
            audioSource.Volume = 0;
        }

        audioSource.Clip = clip;
        audioSource.Play();
        while (audioSource.Volume < NearlyFull)
        {
            audioSource.Volume = float.Lerp(audioSource.Volume, 1, FadeStep);
            yield return Resume.NextFrame;
        }
        audioSource.Volume = 1;
        (isMusicTransitioning, currentMusic) = (false, clip);
    }
}
