namespace Tamblewick.Engine;

/// <summary>The distance fields of the glyphs drawn so far, packed in shelves on one sheet of single bytes, bottom row first.</summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    const float PixelsPerEm = DistanceField.PixelsPerEm;

    readonly Dictionary<Glyph, (Rect Box, Rect Uv)> entries = new(ReferenceEqualityComparer.Instance);
    (int X, int Y, int Height) shelf;
    (int First, int End) changedRows = (Side, 0);

    public byte[] Pixels { get; } = new byte[Side * Side];

    /// <summary>How much the field's value, from 0 to 1, rises over one font size of distance.</summary>
    internal static float RisePerEm => PixelsPerEm / (2 * DistanceField.Reach);

    /// <summary>The rows written since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = (Side, 0);
        return (first, Math.Max(0, end - first));
    }

    /// <summary>The glyph's box around the pen in font sizes, which is empty for a space, and its place on the sheet.</summary>
    internal (Rect Box, Rect Uv) Find(Glyph glyph) => entries.TryGetValue(glyph, out var entry) ? entry : entries[glyph] = Add(glyph);

    (Rect, Rect) Add(Glyph glyph)
    {
        if (Font.FieldOf(glyph) is not { } shape)
            return default;
        var (x, y) = Reserve(shape.Width, shape.Height);
        shape.CopyTo(Pixels.AsSpan(y * Side + x), Side);
        changedRows = (Math.Min(changedRows.First, y), Math.Max(changedRows.End, y + shape.Height));

        var (corner, size) = (new Vector2(x, y), new Vector2(shape.Width, shape.Height));
        return (new Rect(shape.Corner / PixelsPerEm, (shape.Corner + size) / PixelsPerEm), new Rect(corner / Side, (corner + size) / Side));
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        // The sheet holds several times the game's own characters. If typing fills it, starting afresh spoils one picture at most.
        if (shelf.Y + height > Side)
        {
            entries.Clear();
            shelf = default;
        }
        var corner = (shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return corner;
    }
}
