namespace Follower;

/// <summary>Finds the scenery between the camera and the human.</summary>
public sealed class CameraBlockerManager : SceneSingleton<CameraBlockerManager>
{
    // The ray starts behind the camera, since it would not see a building that it started in.
    const float RunUp = 10;

    // From the wider zoom steps a ray of this length would end short of the human, so there it is longer.
    const float ShortestRay = 30;

    /// <summary>Each stands in for the materials that have its texture.</summary>
    public required Material[] transparentMaterials;

    readonly HashSet<CameraBlocker> cameraBlockerDictionary = new(10);
    readonly Dictionary<Texture, Material> transparentMaterialDictionary = [];
    readonly RayHit[] raycastHits = new RayHit[5];

    public bool IsCameraBlockerEnable(CameraBlocker blocker) => cameraBlockerDictionary.Contains(blocker);

    public Material? GetMaterial(Texture? texture) => texture is null ? null : transparentMaterialDictionary.GetValueOrDefault(texture);

    protected override void OnStarted()
    {
        foreach (var material in transparentMaterials)
        {
            if (material.Texture is { } texture)
                transparentMaterialDictionary.TryAdd(texture, material);
        }
    }

    protected override void OnFrame()
    {
        if (GameController.Instance is not { GameStarted: true, CurrentPlayer: { IsDestroyed: false } human })
            return;
        var eye = CameraController.Current.MainCamera.Node.Position;
        var sight = human.Node.Position - eye;
        var reach = Math.Max(ShortestRay, RunUp + sight.Length());
        var hits = Physics.Raycast(eye - sight.Normalized * RunUp, sight, raycastHits, reach, Layer.CameraBlocker);
        cameraBlockerDictionary.Clear();
        foreach (var hit in raycastHits.AsSpan(0, hits))
        {
            if (hit.Collider.Node.Get<CameraBlocker>() is { } blocker)
                cameraBlockerDictionary.Add(blocker);
        }
    }
}
