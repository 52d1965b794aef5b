namespace Tamblewick.Engine;

/// <summary>A named place in the tree that carries components. It is inert until it is put under a scene's root.</summary>
public partial class Node(string name = "") : IDestructible
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? rootOf;

    public string Name { get; set; } = name;
    public Layer Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The template that built this node, if it is the top of such a tree.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Every hook that one of its components overrides, so that physics can skip contacts that nobody listens to.</summary>
    internal Hooks ComponentHooks { get; private set; }

    public Scene Scene => rootOf ?? Parent?.Scene ?? throw new InvalidOperationException($"\"{Name}\" is not in a scene.");

    /// <summary>The place among its siblings, which is also the order of drawing in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        ComponentHooks |= component.Hooks;
        if (IsLive)
        {
            component.Create();
            component.RefreshActivity();
        }
        return component;
    }

    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another. It keeps its local transform, unless it is to stay where it is in the world.</summary>
    public void SetParent(Node parent, bool stayInPlace = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        var (position, rotation, scale) = stayInPlace ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidateTransform();
        OnParentChanged();
        if (stayInPlace)
            PlaceInWorld(position, rotation, scale);
        JoinParent(parent);
    }

    /// <summary>Lets the node outlive its scene.</summary>
    public void Persist() => SetParent(Scenes.Persistent.Root, stayInPlace: true);

    /// <summary>A new tree from this node's template, with the same local transform and layer, under another parent.</summary>
    public Node Copy(Node parent)
    {
        var copy = (Template ?? throw new InvalidOperationException($"\"{Name}\" was not built by a template.")).Build();
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale, copy.Layer) = (LocalPosition, LocalRotation, LocalScale, Layer);
        return parent.AddChild(copy);
    }

    /// <summary>The names from the scene's root down to this node.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node RootOf(Scene scene, string name) => new(name) { rootOf = scene, IsLive = true, IsActiveInTree = true };

    private protected virtual void OnParentChanged() { }
}
