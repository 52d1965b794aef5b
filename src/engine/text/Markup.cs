using System.Text;
using System.Text.RegularExpressions;

namespace Tamblewick.Engine;

/// <summary>One character of a text or one inline sprite, with the link that it lies in.</summary>
/// <param name="Index">Where it starts in the source text.</param>
readonly record struct Symbol(int Index, Rune Rune, int? Sprite, string? Link);

/// <summary>
/// The tags of rich text, in either case: <c>&lt;br&gt;</c>, <c>&lt;sprite index=N&gt;</c> and <c>&lt;link="id"&gt;…&lt;/link&gt;</c>.
/// Anything else is shown as typed.
/// </summary>
public static partial class Markup
{
    static readonly Rune spriteStandIn = new(0xFFFC);

    [GeneratedRegex("""\G<(?:(?<br>br)|sprite index=(?<sprite>[0-9]{1,4})|link="?(?<link>[^">]*)"?|/link)>""",
        RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    /// <summary>The text without its tags and sprites.</summary>
    public static string Strip(string text)
    {
        List<Symbol> symbols = [];
        Parse(text, isLiteral: false, symbols);
        return string.Concat(symbols.Where(symbol => symbol.Sprite is null).Select(symbol => symbol.Rune));
    }

    internal static void Parse(string text, bool isLiteral, List<Symbol> symbols)
    {
        symbols.Clear();
        string? link = null;
        for (int i = 0, length; i < text.Length; i += length)
        {
            if (isLiteral || text[i] != '<' || Tag.Match(text, i) is not { Success: true } tag)
            {
                Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out length);
                symbols.Add(new Symbol(i, rune, null, link));
                continue;
            }
            length = tag.Length;
            if (tag.Groups["br"].Success)
                symbols.Add(new Symbol(i, new Rune('\n'), null, link));
            else if (tag.Groups["sprite"] is { Success: true } sprite)
                symbols.Add(new Symbol(i, spriteStandIn, int.Parse(sprite.ValueSpan), link));
            else
                link = tag.Groups["link"] is { Success: true } id ? id.Value : null;
        }
    }
}
