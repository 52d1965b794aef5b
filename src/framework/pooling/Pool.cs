namespace Vantor;

/// <summary>Keeps idle items for reuse, the most recently used first. A new item begins by being recycled.</summary>
public sealed class Pool<T>(Func<T> constructor, Action<T> onGet, Action<T> onRecycle, Action<T> onDispose) : IDisposable
{
    public Stack<T> Bin { get; } = new();

    public T Get()
    {
        if (Bin.Count == 0)
            Fill(1);
        var item = Bin.Pop();
        onGet(item);
        return item;
    }

    public void Recycle(T item)
    {
        onRecycle(item);
        Bin.Push(item);
    }

    public void Fill(int count)
    {
        for (var i = 0; i < count; i++)
            Recycle(constructor());
    }

    public void Dispose()
    {
        while (Bin.TryPop(out var item))
            onDispose(item);
    }
}
