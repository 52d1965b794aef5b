namespace Follower;

/// <summary>An effect that plays each time it is switched on, and its sound.</summary>
public sealed record Celebration(Node Effect, AudioClip Sound)
{
    public void Play()
    {
        Effect.Active = true;
        AudioManager.Instance.Play(Sound);
    }

    public void Stop() => Effect.Active = false;
}
