using System.Text.Json;

namespace Vantor;

/// <summary>The one persistent store: enciphered values under flat keys. It never touches the disk itself.</summary>
public static class SecurePrefs
{
    static readonly Slot<PrefsStore?> store = new();

    // Keys whose value could not be read, each told of once a run: a game reads some of them every frame.
    static readonly Slot<HashSet<string>> unreadable = new(() => []);

    public static bool IsInitialized => store.Value is not null;

    /// <summary>The keys as they are stored, which is enciphered.</summary>
    public static IReadOnlyCollection<string> Keys => Store.Keys;

    /// <summary>Differs from any earlier stamp once the store has been changed, replaced or opened again.</summary>
    public static Stamp Version => store.Value is { } opened ? new(opened, opened.Changes) : default;

    static PrefsStore Store => store.Value ?? throw new InvalidOperationException("SecurePrefs is not initialized.");

    /// <summary>Opens an empty store. Each key is 16, 24 or 32 bytes of UTF-8.</summary>
    public static void Init(string key, string serializeKey) => store.Value = new PrefsStore(key, serializeKey);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, StoredText.Of(value));

    public static void SetLong(string key, long value) => Store.Set(key, StoredText.Of(value));

    public static void SetFloat(string key, float value) => Store.Set(key, StoredText.Of(value));

    public static void SetBool(string key, bool value) => Store.Set(key, StoredText.Of(value));

    /// <summary>Stores a tree of dictionaries, lists and plain values.</summary>
    public static void SetJson(string key, object? value) => Store.Set(key, JsonTree.Write(value));

    /// <summary>Stores a text that is JSON already.</summary>
    public static void SetJson(string key, string value) => Store.Set(key, value);

    public static int AddInt(string key, int value) => Add(key, value);

    public static long AddLong(string key, long value) => Add(key, value);

    public static float AddFloat(string key, float value) => Add(key, value);

    public static string GetString(string key) => Store.Find(key) ?? "";

    public static int GetInt(string key) => GetNumber<int>(key);

    public static long GetLong(string key) => GetNumber<long>(key);

    public static float GetFloat(string key) => GetNumber<float>(key);

    public static bool GetBool(string key) => Store.Find(key) is { } text && (bool.TryParse(text, out var value) ? value : Unreadable(key, text, false));

    public static object? GetJson(string key)
    {
        if (Store.Find(key) is not { } text)
            return null;
        try
        {
            return JsonTree.Parse(text);
        }
        catch (JsonException)
        {
            return Unreadable<object?>(key, text, null);
        }
    }

    public static bool HasKey(string key) => Store.Find(key) is not null;

    public static bool DeleteKey(string key) => Store.Remove(key);

    public static void Clear() => Store.Clear();

    /// <summary>The whole store as one enciphered blob, or null if it was never opened.</summary>
    public static byte[]? Serialize() => store.Value?.ToBlob();

    /// <summary>Replaces every entry with those of a blob. If the blob is damaged this throws, and the store is unchanged.</summary>
    public static void Deserialize(byte[] data) => Store.Load(data);

    /// <summary>The plain keys and values of a blob. The store is not touched.</summary>
    public static Dictionary<string, string> DeserializeToDictionary(byte[] data) => Store.Read(data);

    /// <summary>Where the store stood at one moment.</summary>
    public readonly record struct Stamp(object? Store, long Changes);

    static T GetNumber<T>(string key) where T : struct, INumber<T> =>
        Store.Find(key) is not { } text ? T.Zero : StoredText.TryParse(text, out T number) ? number : Unreadable(key, text, T.Zero);

    // A save edited by hand, or written by another program, must not stop the game at every start: the value counts as missing.
    static T Unreadable<T>(string key, string text, T fallback)
    {
        if (unreadable.Value.Add(key))
            Log.Warning($"The saved \"{key}\" cannot be read from \"{StoredText.Excerpt(text)}\", so it counts as missing.");
        return fallback;
    }

    // Whole numbers stop at their largest and smallest values: a balance or a counter that turned negative would take from the player
    // what was theirs.
    static T Add<T>(string key, T value) where T : struct, INumber<T>
    {
        var current = GetNumber<T>(key);
        var sum = typeof(T) == typeof(float) ? current + value : T.CreateSaturating(Int128.CreateTruncating(current) + Int128.CreateTruncating(value));
        Store.Set(key, StoredText.Of(sum));
        return sum;
    }
}
