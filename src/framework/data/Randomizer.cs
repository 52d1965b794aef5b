namespace Vantor;

/// <summary>Picks among items, each as often as its weight says.</summary>
public sealed class Randomizer<T>
{
    readonly List<Item> items = [];

    public void AddItem(Item item) => items.Add(item);

    /// <summary>Removes the first item with this data, if there is one.</summary>
    public void RemoveItem(T data)
    {
        if (items.FindIndex(item => Equals(item.data, data)) is >= 0 and var index)
            items.RemoveAt(index);
    }

    /// <summary>The type's default while nothing has any weight.</summary>
    public T? Get()
    {
        // Summed afresh, because a running total would keep a rounding residue after every item had gone.
        var totalWeight = items.Sum(static item => item.weight);
        if (totalWeight == 0)
            return default;
        var left = Chance.Range(0, totalWeight);
        foreach (var (data, weight) in items)
        {
            left -= weight;
            if (left < 0)
                return data;
        }
        return items[^1].data;
    }

    /// <summary>One thing to pick.</summary>
    public readonly record struct Item(T data, float weight);
}
