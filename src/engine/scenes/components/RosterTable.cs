namespace Tamblewick.Engine;

/// <summary>One application's rosters: one for each class of component, and one for each hook that is called on everybody.</summary>
sealed class RosterTable
{
    static readonly Hooks[] broadcastHooks = [Hooks.PhysicsStep, Hooks.Frame, Hooks.LateFrame, Visibility.ViewHooks, Hooks.AppPaused];

    readonly Dictionary<Type, Roster> byType = [];
    readonly Dictionary<Hooks, Roster> byHook = [];
    readonly Dictionary<Type, Roster[]> memberships = [];

    public List<Roster> All { get; } = [];

    public Roster OfType(Type type) => Find(byType, type);

    public Roster WithHook(Hooks hook) => Find(byHook, hook);

    /// <summary>Every roster that a component is in while it is active.</summary>
    public Roster[] For(Component component)
    {
        var type = component.GetType();
        if (!memberships.TryGetValue(type, out var rosters))
            memberships[type] = rosters = [.. Memberships(type, component.Hooks)];
        return rosters;
    }

    IEnumerable<Roster> Memberships(Type type, Hooks hooks)
    {
        for (var kind = type; kind != typeof(Component); kind = kind.BaseType!)
            yield return OfType(kind);
        foreach (var hook in broadcastHooks.Where(hook => (hooks & hook) != 0))
            yield return WithHook(hook);
    }

    Roster Find<TKey>(Dictionary<TKey, Roster> rosters, TKey key) where TKey : notnull
    {
        if (!rosters.TryGetValue(key, out var roster))
            All.Add(rosters[key] = roster = new Roster());
        return roster;
    }
}
