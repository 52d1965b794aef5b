using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Tamblewick.Engine;

/// <summary>One application's simulation. It runs on the main thread, in an order that repeats exactly.</summary>
sealed class PhysicsWorld : IDisposable
{
    static readonly Slot<PhysicsWorld?> current = new();

    readonly World world = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (3, 1) };
    readonly List<Solid> solids = [];
    readonly Throng throng;
    readonly IslandPool spares;

    PhysicsWorld()
    {
        Contacts = new ContactFilter(world);
        throng = new Throng(Contacts);
        spares = new IslandPool(world);
        world.DynamicTree.Filter = Throng.IsForTree;
        world.BroadPhaseFilter = Contacts;
        world.NarrowPhaseFilter = Contacts;
    }

    public static PhysicsWorld Current => current.Value ??= new PhysicsWorld();

    public ContactFilter Contacts { get; }
    public DynamicTree Tree => world.DynamicTree;

    /// <summary>The frame's physics phase. A screen without colliders pays nothing for it.</summary>
    public static void Step()
    {
        Lifecycle.CallStarted(Hooks.PhysicsStep);
        if (current.Value is { solids.Count: > 0 } physics)
            physics.Simulate();
    }

    public RigidBody Add(Solid solid)
    {
        solid.Index = solids.Count;
        solids.Add(solid);
        var rigid = world.CreateRigidBody();
        rigid.Tag = solid;
        return rigid;
    }

    public void Remove(Solid solid)
    {
        var last = solids[solid.Index] = solids[^1];
        last.Index = solid.Index;
        solids.RemoveAt(solids.Count - 1);
        // A shape outlives its body, and can only join the next one once it has left this one.
        solid.Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        world.Remove(solid.Rigid);
        if (solids.Count == 0)
            Contacts.Events.Clear();
    }

    public void Dispose() => world.Dispose();

    void Simulate()
    {
        foreach (var solid in solids)
        {
            solid.FollowNode();
            if (solid.WalkingBall is { } ball)
                throng.Add(ball);
        }
        Contacts.Events.KeepSleepers();
        throng.Sweep();
        world.Step(Time.Delta, multiThread: false);
        spares.Order();
        foreach (var solid in solids)
            solid.MoveNode();
        Contacts.Events.Raise();
    }
}
