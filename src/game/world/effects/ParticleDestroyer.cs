namespace Follower;

/// <summary>Does the job of <see cref="SpawnedParticle"/> with a routine. That allocates, so it is for rare effects.</summary>
public sealed class ParticleDestroyer : Component
{
    public required float duration;

    protected override void OnActivated() => StartRoutine(ReturnToPool());

    IEnumerable<Resume> ReturnToPool()
    {
        for (var time = 0f; time < duration; time += Time.Delta)
            yield return Resume.NextFrame;
        Spawner.Instance?.UnSpawn(Node);
    }
}
