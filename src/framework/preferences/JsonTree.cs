/*
 * Converts between JSON text and plain object trees, with Parse unwrapping the document's elements
 * recursively.
 */
using System.Text.Json;

namespace Vantor;

/// <summary>JSON as plain dictionaries, lists, texts, booleans and numbers: whole ones as <c>long</c>, others as <c>double</c>.</summary>
static class JsonTree
{
    public static string Write(object? tree) => JsonSerializer.Serialize(tree);

    public static object? Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        // Unwrap copies everything out, so the tree stays usable after the document is disposed.
        return Unwrap(document.RootElement);
    }

    /// <summary>
    /// A repeated member name keeps its last value, where ToDictionary alone would throw. 5 becomes
    /// a long; 5.5, or a whole number too large for long, becomes a double.
    /// </summary>
    static object? Unwrap(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject()
            .GroupBy(member => member.Name)
            .ToDictionary(members => members.Key, members => Unwrap(members.Last().Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(Unwrap).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
