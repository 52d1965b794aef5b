namespace Tamblewick.Desktop;

/// <summary>The graphics card's copies of engine objects. A copy that goes unused is freed, and made again if it is ever wanted.</summary>
/// <param name="patience">How many pictures a copy is kept unused. The default outlasts a match, so none is made twice in one.</param>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, int patience = 9000) where TSource : class where TCopy : IDisposable
{
    Dictionary<TSource, TCopy> used = new(ReferenceEqualityComparer.Instance), unused = new(ReferenceEqualityComparer.Instance);
    int pictures;

    public TCopy this[TSource source] =>
        used.TryGetValue(source, out var copy) ? copy : used[source] = unused.Remove(source, out copy) ? copy : upload(source);

    public bool Holds(TSource source) => used.ContainsKey(source) || unused.ContainsKey(source);

    public void Free(TSource source)
    {
        if (used.Remove(source, out var copy) || unused.Remove(source, out copy))
            copy.Dispose();
    }

    /// <summary>Call after each picture.</summary>
    public void Age()
    {
        if (++pictures % patience != 0)
            return;
        foreach (var (_, copy) in unused)
            copy.Dispose();
        unused.Clear();
        (used, unused) = (unused, used);
    }
}
