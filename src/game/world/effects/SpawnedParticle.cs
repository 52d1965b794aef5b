namespace Follower;

/// <summary>Returns a pooled effect to the spawner once it has played.</summary>
public sealed class SpawnedParticle : Component
{
    public float duration = 5;

    float timer;

    protected override void OnActivated() => timer = 0;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= duration)
            Spawner.Instance?.UnSpawn(Node);
    }
}
