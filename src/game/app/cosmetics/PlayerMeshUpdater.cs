namespace Follower;

/// <summary>Dresses a model in a costume's hair and clothes.</summary>
public sealed class PlayerMeshUpdater : Component
{
    Node? head, body;

    public void UpdateMesh(string costumeId)
    {
        // Both are looked up first, so that an unknown id fails before the model has been undressed.
        var hair = Resources.Load<Template>(Global.PathHairPlayerMesh + costumeId.Replace(Global.PrefixCosmetic, Global.PrefixHead));
        var clothes = Resources.Load<Template>(Global.PathClothePlayerMesh + costumeId.Replace(Global.PrefixCosmetic, Global.PrefixBody));
        head?.Destroy();
        body?.Destroy();
        head = Wear(hair);
        body = Wear(clothes);
    }

    Node Wear(Template template)
    {
        var part = template.Build();
        part.SetLayerRecursively(Node.Layer);
        return Node.AddChild(part);
    }
}
