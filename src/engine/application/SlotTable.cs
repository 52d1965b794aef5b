/*
 * Hands out process-wide indices, keeps one table's boxes in an array at those indices, and
 * disposes their values in the reverse order of storing.
 */
using System.Runtime.CompilerServices;

namespace Tamblewick.Engine;

/// <summary>One application's values for every <see cref="Slot{T}"/>.</summary>
sealed class SlotTable : IDisposable
{
    static int reserved;

    readonly Stack<IStrongBox> newestFirst = new();
    IStrongBox?[] boxes = [];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public IStrongBox? Find(int index) => index < boxes.Length ? boxes[index] : null;

    public IStrongBox Store(int index, IStrongBox box)
    {
        // Index 5 in an empty table makes room for 12, so the next few indices need no copying.
        if (index >= boxes.Length)
            Array.Resize(ref boxes, 2 * (index + 1));
        newestFirst.Push(box);
        return boxes[index] = box;
    }

    public void Dispose()
    {
        while (newestFirst.TryPop(out var box))
            (box.Value as IDisposable)?.Dispose();
    }
}
