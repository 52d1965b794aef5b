namespace Tamblewick.Engine;

/// <summary>The phases of a frame in which components begin, run and end.</summary>
static class Lifecycle
{
    static readonly Slot<Queue<Component>> unstarted = new(() => new());
    static readonly Slot<Queue<Node>> doomed = new(() => new());

    public static void AwaitStart(Component component) => unstarted.Value.Enqueue(component);

    public static void Doom(Node node) => doomed.Value.Enqueue(node);

    public static void StartNewComponents()
    {
        var queue = unstarted.Value;
        while (queue.TryDequeue(out var component))
            component.Start();
    }

    /// <summary>Runs a per-frame hook. A component made during this frame has not started, and waits for the next.</summary>
    public static void CallStarted(Hooks hook)
    {
        foreach (var component in Roster.With(hook))
        {
            if (component.IsStarted)
                component.Call(hook);
        }
    }

    public static void DestroyDoomed()
    {
        var queue = doomed.Value;
        while (queue.TryDequeue(out var node))
            node.DestroyNow();
    }
}
