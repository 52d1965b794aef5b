using System.Text;

namespace Tamblewick.Engine;

/// <summary>Everything that decides where the characters of a text go.</summary>
/// <param name="Room">The space for it; infinite along a side that has no limit.</param>
/// <param name="Alignment">From 0 for lines flush left to 1 for lines flush right.</param>
readonly record struct TextSetting(string Text, float FontSize, Vector2 Room, float Alignment, bool Wraps, bool IsLiteral);

/// <summary>A symbol with its cell, as wide as its advance and as high as the line. A sprite has no glyph.</summary>
readonly record struct PlacedSymbol(Symbol Symbol, Glyph? Glyph, Rect Cell);

/// <summary>Breaks a text into lines and places its symbols, down and to the right of the origin. It keeps its last result.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    const float SpriteAdvance = 1.3f;
    const float ShrinkStep = 0.95f;
    const float SmallestShare = 0.3f;
    const string NeverStartALine = "，。、！？：；）》」』％,.!?:;)%";

    readonly List<Symbol> symbols = [];
    readonly List<(Glyph? Glyph, float Advance)> shapes = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    TextSetting setting;

    public List<PlacedSymbol> Placed { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public TextLayout Arranged(TextSetting wanted)
    {
        if (wanted == setting)
            return this;
        setting = wanted;
        Markup.Parse(setting.Text, setting.IsLiteral, symbols);
        shapes.Clear();
        foreach (var symbol in symbols)
            shapes.Add(Shape(symbol));
        FontSize = setting.FontSize;
        while (!BreakLines() && FontSize > setting.FontSize * SmallestShare)
            FontSize *= ShrinkStep;
        Place();
        return this;
    }

    public string? LinkAt(Vector2 point) => Placed.Find(placed => placed.Cell.Contains(point)).Symbol.Link;

    /// <summary>How far along a single line the character at this index of the source text begins.</summary>
    public float OffsetOf(int index)
    {
        foreach (var placed in Placed)
        {
            if (placed.Symbol.Index >= index)
                return placed.Cell.Min.X;
        }
        return Placed.Count == 0 ? 0 : Placed[^1].Cell.Max.X;
    }

    static (Glyph?, float) Shape(Symbol symbol)
    {
        if (symbol.Sprite is not null || Rune.IsControl(symbol.Rune))
            return (null, symbol.Sprite is null ? 0 : SpriteAdvance);
        var glyph = Font.GlyphFor(symbol.Rune);
        return (glyph, glyph.Advance);
    }

    // Chinese has no spaces, and may break between any two characters.
    static bool IsIdeograph(Rune rune) => rune.Value >= 0x2E80;

    bool IsSpace(int index) => symbols[index].Rune.Value == ' ';

    bool CanBreakBefore(int index)
    {
        var (before, rune) = (symbols[index - 1].Rune, symbols[index].Rune);
        return !IsSpace(index) && !(rune.IsBmp && NeverStartALine.Contains((char)rune.Value))
            && (IsSpace(index - 1) || IsIdeograph(before) || IsIdeograph(rune));
    }

    /// <summary>Tells whether the text fits its room with no word cut in two.</summary>
    bool BreakLines()
    {
        lines.Clear();
        var limit = setting.Wraps ? setting.Room.X / FontSize : float.PositiveInfinity;
        var (start, lastBreak, width, cutsAWord) = (0, 0, 0f, false);
        for (var i = 0; i < symbols.Count; i++)
        {
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += shapes[i].Advance;
            var isNewLine = symbols[i].Rune.Value == '\n';
            if (!isNewLine && (width <= limit || i == start || IsSpace(i)))
                continue;
            cutsAWord |= !isNewLine && lastBreak <= start;
            var end = !isNewLine && lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            start = isNewLine ? end + 1 : end;
            (i, width) = (start - 1, 0);
        }
        AddLine(start, symbols.Count);

        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, lines.Count * LineHeight) * FontSize;
        // The leading above the first line and below the last is empty, and may hang out of the room.
        return !cutsAWord && Size.X <= setting.Room.X && Size.Y - (LineHeight - 1) * FontSize <= setting.Room.Y;
    }

    // Spaces around a break would push a centred line off its centre.
    void AddLine(int start, int end)
    {
        while (start > 0 && start < end && IsSpace(start))
            start++;
        while (end < symbols.Count && end > start && IsSpace(end - 1))
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += shapes[i].Advance;
        lines.Add((start, end, width));
    }

    void Place()
    {
        Placed.Clear();
        var bottom = 0f;
        foreach (var (start, end, width) in lines)
        {
            bottom -= LineHeight * FontSize;
            var corner = new Vector2((Size.X - width * FontSize) * setting.Alignment, bottom);
            for (var i = start; i < end; i++)
            {
                var size = new Vector2(shapes[i].Advance, LineHeight) * FontSize;
                Placed.Add(new PlacedSymbol(symbols[i], shapes[i].Glyph, new Rect(corner, corner + size)));
                corner.X += size.X;
            }
        }
    }
}
