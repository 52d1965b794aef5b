namespace Follower;

/// <summary>Sends a passer-by down one of the pavements every so often.</summary>
public sealed class WandererManager : Component
{
    /// <summary>How far each one walks.</summary>
    public const float WalkLength = 41.5f;

    const int EverydayCostumes = 5;

    /// <summary>Where walks begin. They lead along z, or against it from a spawner that is turned right round.</summary>
    public required Node[] spawners;

    public required Template wandererTemplate;
    public required Node wandererContainer;
    public required float minDelaySpawn, maxDelaySpawn;

    /// <summary>How far to the left of its spawner a walker starts.</summary>
    public float minOffsetSpawnPosition = 0.1f, maxOffsetSpawnPosition = 1;

    List<CosmeticsItem> allCosmetics = [];
    List<FaceItems> allFaces = [];
    float counterSpawn, delaySpawn;

    protected override void OnStarted()
    {
        (allCosmetics, allFaces) = (Cosmetics.GetAllCosmetics(), Cosmetics.GetAllFaces());
        StartWaiting();
    }

    protected override void OnFrame()
    {
        if (counterSpawn <= delaySpawn)
        {
            counterSpawn += Time.Delta;
            return;
        }
        StartWaiting();
        Spawn(Chance.Pick(spawners));
    }

    void StartWaiting() => (counterSpawn, delaySpawn) = (0, Chance.Range(minDelaySpawn, maxDelaySpawn));

    void Spawn(Node spawner)
    {
        var start = spawner.Position - Vector3.Right * Chance.Range(minOffsetSpawnPosition, maxOffsetSpawnPosition);
        var direction = MathF.Round(spawner.LocalRotation.EulerAngles.Y) == 180 ? -Vector3.Forward : Vector3.Forward;
        var walker = wandererTemplate.Instantiate(wandererContainer, start, Quaternion.Identity);
        var figure = walker.Children[0];
        figure.Rotation = spawner.Rotation;
        figure.Require<PlayerMeshUpdater>().UpdateMesh(allCosmetics[Chance.Range(0, EverydayCostumes)].id);
        figure.Require<PlayerFaceUpdater>().UpdateFace(Chance.Pick(allFaces).id);
        foreach (var part in figure.Children)
            part.LocalRotation = Quaternion.Euler(part.Rotation.EulerAngles.X, 0, 0);
        walker.Require<Wanderer>().Initialize(start + direction * WalkLength);
    }
}
