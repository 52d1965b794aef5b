namespace Follower;

/// <summary>A remote variable that holds positive numbers separated by commas, read the same way in every culture.</summary>
public sealed class RemoteList<T>(RemoteVariable<string> variable) where T : struct, INumber<T>
{
    readonly Slot<string?> lastRefused = new();

    /// <summary>A new array of the numbers. A short or bad list is reported once, and gives the default.</summary>
    public T[] Read(int atLeast = 1)
    {
        var text = variable.Value;
        if (Parse(text) is { } numbers && numbers.Length >= atLeast)
            return numbers;
        if (text != lastRefused.Value)
            Log.Error($"The remote variable {variable} must list {atLeast} or more positive numbers, so \"{text}\" is ignored.");
        lastRefused.Value = text;
        return Parse(variable.Default)!;
    }

    static T[]? Parse(string text)
    {
        var pieces = text.Split(',');
        var numbers = new T[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!StoredText.TryParse(pieces[i], out numbers[i]) || !T.IsFinite(numbers[i]) || numbers[i] <= T.Zero)
                return null;
        }
        return numbers;
    }
}
