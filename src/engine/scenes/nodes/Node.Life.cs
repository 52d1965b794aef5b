namespace Tamblewick.Engine;

// Hooks may add, move and switch nodes while these walks run, so the walks go by index and every step is safe to repeat.
public partial class Node
{
    bool isDoomed;

    /// <summary>The node's own switch. It is active in the tree only if its ancestors are too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    /// <summary>Whether the node is in a scene, where its components' hooks run.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lets a routine notice that its node was switched off and on again while it waited.</summary>
    internal int Deactivations { get; private set; }

    internal bool IsDoomed => isDoomed || Parent is { IsDoomed: true };

    /// <summary>Destroys the node and everything under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed || IsDestroyed)
            return;
        isDoomed = true;
        Lifecycle.Doom(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        DestroyTree();
        Parent?.children.Remove(this);
    }

    void JoinParent(Node parent)
    {
        if (parent.IsDestroyed)
            DestroyNow();
        else if (IsLive)
            RefreshActivity();
        else if (parent.IsLive)
            GoLive();
    }

    // The newcomers are listed first, because one may move its node out of this tree as it is created.
    void GoLive()
    {
        List<Component> newcomers = [];
        MarkLive(newcomers);
        MarkActivity();
        foreach (var component in newcomers)
            component.Create();
        foreach (var component in newcomers)
            component.RefreshActivity();
    }

    void MarkLive(List<Component> newcomers)
    {
        IsLive = true;
        newcomers.AddRange(components);
        foreach (var child in children)
            child.MarkLive(newcomers);
    }

    void RefreshActivity()
    {
        if (MarkActivity())
            NotifyActivity();
    }

    // The whole tree is marked before any hook runs, so that no hook sees it half switched.
    bool MarkActivity()
    {
        var active = IsLive && Active && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
            return false;
        IsActiveInTree = active;
        if (!active)
            Deactivations++;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    void NotifyActivity()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivity();
        VisitChildren(static child => child.NotifyActivity());
    }

    void DestroyTree()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Finish();
        VisitChildren(static child => child.DestroyTree());
        IsDestroyed = true;
        IsLive = false;
    }

    void VisitChildren(Action<Node> visit)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            visit(child);
            // A hook moved this child or an elder sibling away, and the others have slid down. Starting over misses none of them.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
