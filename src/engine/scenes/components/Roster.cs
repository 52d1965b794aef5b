using System.Runtime.CompilerServices;

namespace Tamblewick.Engine;

/// <summary>
/// The active components of one kind, in the order they became active. Joining and leaving cost nothing and are safe during a walk:
/// a leaver's entry is only voided, and swept out at the end of the frame.
/// </summary>
public sealed class Roster
{
    static readonly Slot<RosterTable> table = new(() => new());

    readonly List<(Component Component, int Stamp)> entries = [];
    int voided;

    /// <summary>Every active component of this class or one derived from it.</summary>
    public static Walk<T> Of<T>() where T : Component => new(table.Value.OfType(typeof(T)));

    internal static Walk<Component> With(Hooks hook) => new(table.Value.WithHook(hook));

    internal static Roster[] For(Component component) => table.Value.For(component);

    internal static void CompactAll()
    {
        foreach (var roster in table.Value.All)
        {
            if (roster.voided > 0)
                roster.voided -= roster.entries.RemoveAll(static entry => entry.Stamp != entry.Component.Stamp);
        }
    }

    internal void Update(Component component)
    {
        if (component.IsActive)
            entries.Add((component, component.Stamp));
        else
            voided++;
    }

    /// <summary>A walk for <c>foreach</c> that allocates nothing. It leaves out whoever joins after it began.</summary>
    public struct Walk<T>(Roster roster) where T : Component
    {
        readonly int end = roster.entries.Count;
        int index = -1;

        public readonly int Count => roster.entries.Count - roster.voided;
        public readonly T Current => Unsafe.As<T>(roster.entries[index].Component);

        public readonly Walk<T> GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < end)
            {
                var (component, stamp) = roster.entries[index];
                if (stamp == component.Stamp)
                    return true;
            }
            return false;
        }

        public readonly List<T> ToList() => [.. this];
    }
}
