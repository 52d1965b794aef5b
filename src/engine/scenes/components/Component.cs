namespace Tamblewick.Engine;

/// <summary>A piece of behaviour on a node. It pays only for the hooks that it overrides.</summary>
public abstract partial class Component : IDestructible
{
    Node? node;
    Roster[] rosters = [];
    bool isCreated;
    bool isFinished;

    protected Component() => Hooks = HookTable.OverriddenBy(GetType());

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is enabled and its node is active in a scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => isFinished || node is { IsDestroyed: true };

    internal Hooks Hooks { get; }
    internal bool IsStarted { get; private set; }
    internal bool IsInView { get; set; }

    /// <summary>Changes whenever the component is switched on or off, which voids its older entries in the rosters.</summary>
    internal int Stamp { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when the node is deactivated or this component is destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Resume> steps) => Routine.Start(this, steps);

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on \"{node}\".");

    internal void Create()
    {
        if (isCreated)
            return;
        isCreated = true;
        rosters = Roster.For(this);
        Call(Hooks.Created);
    }

    internal void RefreshActivity()
    {
        var active = isCreated && !isFinished && Enabled && Node.IsActiveInTree;
        if (active == IsActive)
            return;
        IsActive = active;
        Stamp++;
        foreach (var roster in rosters)
            roster.Update(this);
        if (active && !IsStarted)
            Lifecycle.AwaitStart(this);
        Call(active ? Hooks.Activated : Hooks.Deactivated);
    }

    internal void Start()
    {
        if (IsStarted || !IsActive || Node.IsDoomed)
            return;
        IsStarted = true;
        Call(Hooks.Started);
    }

    internal void Finish()
    {
        if (isFinished)
            return;
        isFinished = true;
        RefreshActivity();
        if (isCreated)
            Call(Hooks.Destroyed);
    }
}
