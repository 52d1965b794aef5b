namespace Tamblewick.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds a detached tree. None of its hooks run until it is given a parent in a scene.</summary>
    public Node Build()
    {
        var node = build();
        node.Template = this;
        return node;
    }

    public Node Instantiate(Node parent) => parent.AddChild(Build());

    /// <summary>Builds the tree at a place in the world, so that its first hooks already find it there.</summary>
    public Node Instantiate(Node parent, Vector3 position, Quaternion rotation)
    {
        var node = Build();
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = Quaternion.Inverse(parent.Rotation) * rotation;
        return parent.AddChild(node);
    }
}
