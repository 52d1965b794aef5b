using System.Runtime.CompilerServices;

namespace Tamblewick.Engine;

/// <summary>
/// A static variable that belongs to the running application: each run has its own value, made on first use and disposed with the run.
/// </summary>
public sealed class Slot<T>(Func<T> create)
{
    readonly int index = SlotTable.Reserve();

    /// <summary>A slot that starts at its type's default.</summary>
    public Slot() : this(static () => default!)
    {
    }

    public ref T Value
    {
        get
        {
            var table = Application.Current.Slots;
            return ref Unsafe.As<StrongBox<T>>(table.Find(index) ?? table.Store(index, new StrongBox<T>(create()))).Value!;
        }
    }
}
