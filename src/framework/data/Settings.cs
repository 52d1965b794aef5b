namespace Vantor;

/// <summary>An asset of named texts, whole numbers and fractions. Of two items with one name, the later holds.</summary>
public sealed class Settings(
    IEnumerable<Settings.Item<string>> strings, IEnumerable<Settings.Item<int>> ints, IEnumerable<Settings.Item<float>> floats)
{
    readonly Dictionary<string, string> stringDict = ByName(strings);
    readonly Dictionary<string, int> intDict = ByName(ints);
    readonly Dictionary<string, float> floatDict = ByName(floats);

    public string? GetString(string name) => stringDict.GetValueOrDefault(name);

    public int GetInt(string name) => intDict.GetValueOrDefault(name);

    public float GetFloat(string name) => floatDict.GetValueOrDefault(name);

    static Dictionary<string, T> ByName<T>(IEnumerable<Item<T>> items) =>
        items.GroupBy(item => item.name).ToDictionary(same => same.Key, same => same.Last().value);

    /// <summary>One named value.</summary>
    public sealed record Item<T>(string name, T value);
}
