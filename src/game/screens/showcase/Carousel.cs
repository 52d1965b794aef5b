namespace Follower;

/// <summary>Items that are shown one at a time, in a ring.</summary>
/// <param name="startAt">Picks the item to begin with. If it picks none, that is the first.</param>
sealed class Carousel<T>(List<T> items, Predicate<T> startAt)
{
    int index = Math.Max(0, items.FindIndex(startAt));

    public T Current => items[index];

    public void Turn(int steps) => index = (index + steps + items.Count) % items.Count;
}
