using System.Globalization;

namespace Vantor;

/// <summary>Values as text that means the same under every locale. For what the player reads, see <see cref="Extensions"/>.</summary>
public static class StoredText
{
    const char MinusSign = '\u2212';

    public static string Of(object? value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>The start of a text that may be of any length, for a log line about it.</summary>
    public static string Excerpt(string text) => text.Length <= 40 ? text : text[..40] + "...";

    public static T Parse<T>(string text) where T : struct, INumber<T> =>
        TryParse(text, out T number) ? number : throw new FormatException($"\"{text}\" is not a {typeof(T).Name}.");

    /// <summary>Also reads the decimal comma and the typographic minus that some locales write.</summary>
    public static bool TryParse<T>(string text, out T number) where T : struct, INumber<T>
    {
        // In a whole number a comma can only group thousands, and "1,000" must not be taken for 1.
        if (typeof(T) == typeof(float))
            text = text.Replace(',', '.');
        return T.TryParse(text.Replace(MinusSign, '-'), NumberStyles.Float, CultureInfo.InvariantCulture, out number);
    }
}
