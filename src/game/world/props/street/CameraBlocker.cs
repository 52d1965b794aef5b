namespace Follower;

/// <summary>Scenery that turns see-through while it hides the human. Its collider must be on <see cref="Layer.CameraBlocker"/>.</summary>
public sealed class CameraBlocker : Component
{
    Material[] materials = [];

    public MeshRenderer[] MeshRenderers { get; private set; } = [];

    protected override void OnStarted()
    {
        MeshRenderers = [.. Node.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        materials = Array.ConvertAll(MeshRenderers, renderer => renderer.Material);
    }

    protected override void OnFrame()
    {
        var manager = CameraBlockerManager.Instance;
        var isInTheWay = manager?.IsCameraBlockerEnable(this) ?? false;
        for (var i = 0; i < materials.Length; i++)
            MeshRenderers[i].Material = (isInTheWay ? manager?.GetMaterial(materials[i].Texture) : null) ?? materials[i];
    }
}
