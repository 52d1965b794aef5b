namespace Follower;

/// <summary>Shows a face by moving the head's texture coordinates to a cell of the face atlas.</summary>
public sealed class PlayerFaceUpdater : Component
{
    MeshRenderer? meshRenderer;

    // Meshes never change, so keeping the first one keeps its untouched coordinates.
    Mesh? originalMesh;

    /// <summary>The side of one cell, in the atlas's pixels.</summary>
    public float sizePerFace = 256;

    public void UpdateFace(string faceId)
    {
        meshRenderer ??= Node.FindChild(Global.BodyObjectName)?.Get<MeshRenderer>();
        if (meshRenderer?.Material.Texture is not { } atlas)
            return;

        var index = Cosmetics.GetFaceIndex(faceId);
        var columns = atlas.Width / sizePerFace;
        var cellSize = new Vector2(sizePerFace / atlas.Width, sizePerFace / atlas.Height);
        var cell = new Vector2(index % columns, MathF.Floor(index / columns));
        originalMesh ??= meshRenderer.Mesh;
        meshRenderer.Mesh = originalMesh.WithUVs(new UvMap(cellSize, cell * cellSize));
    }
}
