/*
 * Keeps every slot in the grid and also in exactly one of two lists, available or used. Drawing a
 * slot moves it to the used list, so it cannot come up again until a release moves it back.
 * Writing data or the enabled flag does not affect which slots can be drawn.
 */
namespace Vantor;

/// <summary>A grid of slots, which can be drawn at random until none is left.</summary>
public sealed class Blueprint<T>
{
    /// <summary>
    /// Indexed row first, the reverse of the methods' (x, y): Get(2, 1) reads slots[1, 2].
    /// </summary>
    readonly Slot[,] slots;
    readonly List<Slot> availableSlot = [];
    readonly List<Slot> usedSlot = [];

    public Blueprint(int sizeX, int sizeY)
    {
        slots = new Slot[sizeY, sizeX];
        for (var y = 0; y < sizeY; y++)
        {
            for (var x = 0; x < sizeX; x++)
                availableSlot.Add(slots[y, x] = new Slot(x, y));
        }
    }

    /// <summary>Data for a corner of the grid, from (0, 0) on.</summary>
    public interface IPattern
    {
        int GetSizeX();

        int GetSizeY();

        T GetData(int x, int y);
    }

    public int SizeX => slots.GetLength(1);
    public int SizeY => slots.GetLength(0);

    public Slot Get(int x, int y) => slots[y, x];

    public void Set(int x, int y, T? data, bool enabled) => (slots[y, x].data, slots[y, x].enabled) = (data, enabled);

    public void Clear()
    {
        ReleaseAllSlots();
        // The Slot objects are reset in place, so a slot that a caller still holds remains part of
        // the grid.
        foreach (var slot in slots)
            Set(slot.x, slot.y, default, enabled: true);
    }

    /// <summary>
    /// Needs an available slot, and can return a disabled one.
    /// </summary>
    public Slot RetainRandomSlot()
    {
        var slot = Chance.Pick(availableSlot);
        availableSlot.Remove(slot);
        usedSlot.Add(slot);
        return slot;
    }

    public void ReleaseAllSlots()
    {
        availableSlot.AddRange(usedSlot);
        usedSlot.Clear();
    }

    /// <summary>
    /// The pattern must fit the grid, or indexing throws with some cells already written. Cells
    /// beyond a smaller pattern keep their data.
    /// </summary>
    public void ApplyPattern(IPattern pattern)
    {
        for (var y = 0; y < pattern.GetSizeY(); y++)
        {
            for (var x = 0; x < pattern.GetSizeX(); x++)
                Set(x, y, pattern.GetData(x, y), enabled: true);
        }
    }

    /// <summary>One cell of the grid.</summary>
    public sealed class Slot(int x, int y)
    {
        public readonly int x = x;
        public readonly int y = y;
        public T? data;
        public bool enabled = true;
    }
}
