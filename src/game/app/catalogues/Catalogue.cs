namespace Follower;

/// <summary>An entry of a catalogue.</summary>
public interface ICatalogued
{
    string id { get; }
}

/// <summary>A fixed list whose entries can be found by id. Two entries with one id are an error.</summary>
sealed class Catalogue<T> where T : class, ICatalogued
{
    readonly T[] items;
    readonly Dictionary<string, T> byId = [];

    public Catalogue(params IEnumerable<T> entries)
    {
        items = [.. entries];
        EventController.PutArrayToDictionary(items, byId);
    }

    public IReadOnlyList<T> All => items;

    public T? Find(string id) => byId.GetValueOrDefault(id);
}
