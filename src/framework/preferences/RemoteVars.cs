using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vantor;

/// <summary>Tuning values that can change without a new build. A delivered value is stored, and beats the default from then on.</summary>
public static class RemoteVars
{
    /// <summary>The form of a variable's key in <see cref="SecurePrefs"/>: the collection, then the id.</summary>
    public const string PrefsRemoteVarsPrefix = "rv_{0}:{1}";

    static readonly Slot<Dictionary<string, Dictionary<string, string>>> collectionDict = new(() => []);
    /// <summary>
    /// The longest text that a variable may hold. Every variable is stored in the save, which is written at each pause, so one huge
    /// delivery would weigh on every save for good; the real ones are names and short lists.
    /// </summary>
    public const int MostTextLength = 4096;

    static readonly Slot<Dictionary<(string Collection, string Id), (Type Type, RemoteRange? Range)>> rules = new(() => []);

    /// <summary>A collection's texts by id. An unknown collection is created empty.</summary>
    public static Dictionary<string, string> GetCollection(string collection)
    {
        if (!collectionDict.Value.TryGetValue(collection, out var variables))
            collectionDict.Value[collection] = variables = [];
        return variables;
    }

    /// <summary>Whether the variable is registered. Unlike the other questions, it never creates the collection.</summary>
    public static bool IsRegistered(string collection, string id) =>
        collectionDict.Value.TryGetValue(collection, out var variables) && variables.ContainsKey(id);

    public static string GetSecurePrefsKey(string collection, string key) =>
        string.Format(CultureInfo.InvariantCulture, PrefsRemoteVarsPrefix, collection, key);

    /// <summary>
    /// Registers a variable as the type that it is read as: int, long, float or string. Other values are refused, and so are numbers
    /// outside <paramref name="range"/>; a text with a range is a comma-separated list, and each of its numbers must lie in it.
    /// </summary>
    public static void Add<T>(string collection, string id, T defaultValue, RemoteRange? range = null)
    {
        var variables = GetCollection(collection);
        variables.Add(id, StoredText.Of(defaultValue));
        rules.Value[(collection, id)] = (typeof(T), range);
        var key = GetSecurePrefsKey(collection, id);
        // A refused stored value is left in the save: reading is no reason to change the player's file, and the next delivery
        // stores its own value there anyway.
        if (SecurePrefs.HasKey(key) && Accepts(collection, id, SecurePrefs.GetString(key)))
            variables[id] = SecurePrefs.GetString(key);
    }

    /// <summary>The value as an int, long, float or string. An unknown variable logs an error and gives the type's default.</summary>
    public static T Get<T>(string collection, string id)
    {
        if (!GetCollection(collection).TryGetValue(id, out var text))
        {
            Log.Error($"RemoteVars {id} does not exist in collection {collection}");
            return default!;
        }

        // A cast through object would box on every read.
        if (typeof(T) == typeof(int))
            return Unsafe.BitCast<int, T>(StoredText.Parse<int>(text));
        if (typeof(T) == typeof(long))
            return Unsafe.BitCast<long, T>(StoredText.Parse<long>(text));
        if (typeof(T) == typeof(float))
            return Unsafe.BitCast<float, T>(StoredText.Parse<float>(text));
        return (T)(object)text;
    }

    /// <summary>Replaces every value by the resolver's answer to (collection, id, current value), and stores it.</summary>
    public static void Load(Func<string, string, string, string> resolver)
    {
        if (!SecurePrefs.IsInitialized)
        {
            Log.Error("RemoteVars requires SecurePrefs to be initialized.");
            return;
        }

        foreach (var (collection, variables) in collectionDict.Value.ToArray())
        {
            foreach (var (id, current) in variables.ToArray())
            {
                var answer = resolver(collection, id, current);
                if (Accepts(collection, id, answer))
                    variables[id] = answer;
                SecurePrefs.SetString(GetSecurePrefsKey(collection, id), variables[id]);
            }
        }
    }

    /// <summary>What is wrong with the first answer that <see cref="Load"/> would refuse, or null if it would take them all.</summary>
    public static string? FindRefusal(Func<string, string, string, string> resolver)
    {
        foreach (var (collection, variables) in collectionDict.Value)
        {
            foreach (var (id, current) in variables)
            {
                if (RefusedKind(collection, id, resolver(collection, id, current)) is { } kind)
                    return $"\"{id}\" of \"{collection}\" must be {kind}";
            }
        }
        return null;
    }

    static bool Accepts(string collection, string id, string text)
    {
        if (RefusedKind(collection, id, text) is not { } kind)
            return true;
        Log.Error($"RemoteVars {id} in collection {collection} must be {kind}, so \"{StoredText.Excerpt(text)}\" is refused.");
        return false;
    }

    static string? RefusedKind(string collection, string id, string text)
    {
        if (text.Length > MostTextLength)
            return $"a text of at most {MostTextLength} characters";
        var (type, range) = rules.Value.GetValueOrDefault((collection, id));
        var within = range ?? RemoteRange.Any;
        var (converts, kind) = Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => (StoredText.TryParse(text, out int whole) && within.Holds(whole), "a whole number"),
            TypeCode.Int64 => (StoredText.TryParse(text, out long wide) && within.Holds(wide), "a whole number"),
            TypeCode.Single => (StoredText.TryParse(text, out float number) && within.Holds(number), "a number"),
            _ when range is null => (true, "a text"),
            _ => (text.Split(',').All(piece => StoredText.TryParse(piece, out double number) && within.Holds(number)), "a list of numbers"),
        };
        return converts ? null : range is { } limits && limits != RemoteRange.Any ? $"{kind} {Describe(limits)}" : kind;
    }

    // A side without a limit is the largest number there is, which reads as nonsense in a message.
    static string Describe(RemoteRange range) => (range.Least, range.Most) switch
    {
        (double.MinValue, var most) => $"at most {StoredText.Of(most)}",
        (var least, double.MaxValue) => $"at least {StoredText.Of(least)}",
        var (least, most) => $"from {StoredText.Of(least)} to {StoredText.Of(most)}",
    };
}
