namespace Tamblewick.Engine;

/// <summary>Tells components about new contacts. It remembers from step to step only the pairs that somebody listens to.</summary>
sealed class ContactEvents
{
    readonly List<Contact> begun = [];
    HashSet<Contact> before = [];
    HashSet<Contact> now = [];

    public static bool IsHeard(Hooks hook, Collider a, Collider b) => ((HooksOf(a) | HooksOf(b)) & hook) != 0;

    public void Note(Hooks hook, Collider a, Collider b)
    {
        var contact = a.Shape.ShapeId < b.Shape.ShapeId ? new Contact(hook, a, b) : new Contact(hook, b, a);
        if (now.Add(contact) && !before.Contains(contact))
            begun.Add(contact);
    }

    /// <summary>A step does not look at a pair that is asleep at its start or its end, but the two have not parted.</summary>
    public void KeepSleepers()
    {
        foreach (var contact in before)
        {
            if (IsAtRest(contact.A) && IsAtRest(contact.B))
                now.Add(contact);
        }
    }

    public void Raise()
    {
        KeepSleepers();
        (before, now) = (now, before);
        now.Clear();
        // The step meets the pairs in an order that differs from one process to the next.
        begun.Sort(static (x, y) => (x.A.Shape.ShapeId, x.B.Shape.ShapeId).CompareTo((y.A.Shape.ShapeId, y.B.Shape.ShapeId)));
        for (var i = 0; i < begun.Count; i++)
        {
            var (hook, a, b) = begun[i];
            Tell(hook, a, b);
            Tell(hook, b, a);
        }
        begun.Clear();
    }

    public void Clear() => before.Clear();

    static Hooks HooksOf(Collider collider) => collider.Node.ComponentHooks | (collider.Body?.Node.ComponentHooks ?? 0);

    static bool IsAtRest(Collider collider) => collider.IsPresent && collider.Body is not { IsSleeping: false };

    static void Tell(Hooks hook, Collider listener, Collider other)
    {
        Tell(hook, listener.Node, other);
        if (listener.Body is { } body && body.Node != listener.Node)
            Tell(hook, body.Node, other);
    }

    static void Tell(Hooks hook, Node node, Collider other)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActive: true } component)
                component.Call(hook, other);
        }
    }

    readonly record struct Contact(Hooks Hook, Collider A, Collider B);
}
