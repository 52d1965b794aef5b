namespace Follower;

public sealed partial class Player
{
    string hairId = "";
    string clotheId = "";
    Node? clotheInstance;
    Node? hairInstance;

    /// <summary>The figure, which faces where the character walks. Until it has one, the node that will hold it stands in.</summary>
    public Node meshInstance { get => field ?? MeshContainer; private set; }

    /// <summary>Hops and spins at a new level, without disturbing the way that the figure in it faces.</summary>
    Node MeshContainer => Node.Children[0];

    public void SetBodyPartsID(string hairId, string clotheId) => (this.hairId, this.clotheId) = (hairId, clotheId);

    public void SetPlayerMesh(Node mesh, Node? clothes, Node? hair)
    {
        (meshInstance, clotheInstance, hairInstance) = (mesh, clothes, hair);
        mesh.At(Vector3.Zero).Scaled(1).SetParent(MeshContainer);
        clothes?.At(Vector3.Zero).Scaled(1).SetParent(mesh);
        hair?.At(Vector3.Zero).Scaled(1).SetParent(mesh);
    }

    public void RotateMesh(Vector3 direction, bool withoutCheck)
    {
        if (direction != Vector3.Zero)
            RotateMesh(Quaternion.LookRotation(direction), withoutCheck);
    }

    public void RotateMesh(Quaternion rotation, bool withoutCheck)
    {
        if (isFunctionalityEnabled || withoutCheck)
            meshInstance.LocalRotation = rotation;
    }

    void UpdateFollowerMesh(FollowerComponent follower)
    {
        if (follower.Node.Get<FollowerBodyParts>() is not { } parts)
            return;
        parts.SetClothe(clotheId, Dress(follower, parts.ClotheObject, clotheInstance, isSamePart: parts.ClotheId == clotheId));
        parts.SetHair(hairId, Dress(follower, parts.HairObject, hairInstance, isSamePart: parts.HairId == hairId));
    }

    /// <summary>Makes one part of a follower's outfit look like the leader's, and gives the part that it wears now.</summary>
    static Node? Dress(FollowerComponent follower, Node? worn, Node? model, bool isSamePart)
    {
        // Every part is one upright mesh, so the one worn can take another's shape in place. A fresh copy for each capture was most
        // of what a match allocated from frame to frame, about a kilobyte a follower.
        if (!isSamePart && worn?.Get<MeshRenderer>() is not null && model?.Get<MeshRenderer>() is not null)
        {
            (worn.LocalPosition, worn.LocalScale) = (model.LocalPosition, model.LocalScale);
            worn.Named(model.Name).Turned(-90, 0, 0).OnLayer(follower.Node.Layer);
            // Last among its siblings, where a new copy would stand, so the figure's parts keep their leader's order.
            worn.SiblingIndex = int.MaxValue;
        }
        else if (worn is null || !isSamePart)
        {
            worn?.Destroy();
            worn = model?.Copy(follower.Mesh).Named(model.Name).Turned(-90, 0, 0).OnLayer(follower.Node.Layer);
        }
        if (worn?.Get<MeshRenderer>() is { } copy && model?.Get<MeshRenderer>() is { } original)
            (copy.Mesh, copy.Material) = (original.Mesh, original.Material);
        return worn;
    }
}
