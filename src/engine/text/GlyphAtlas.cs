namespace Tamblewick.Engine;

/// <summary>A glyph's distance field and the corner of the sheet where it goes, bottom row first, row after row with no gaps.</summary>
public readonly record struct PlacedGlyph(int X, int Y, int Width, int Height, ReadOnlyMemory<byte> Field);

/// <summary>
/// Where the distance fields of the glyphs drawn so far lie, packed in shelves on one sheet of single bytes, bottom row first.
/// The sheet itself is the host's: each field is handed to it once, when it is placed, since the font keeps the fields anyway.
/// Coordinates on the sheet count a square of <see cref="Side"/> pixels, of which only the first <see cref="Rows"/> rows are in use.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    // The whole game's own text fills about 500 rows, and a screen's far fewer.
    const int FewestRows = 512;

    const float PixelsPerEm = DistanceField.PixelsPerEm;

    readonly Dictionary<Glyph, (Rect Box, Rect Uv)> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<PlacedGlyph> placed = [];
    readonly Queue<PlacedGlyph> newlyPlaced = new();
    (int X, int Y, int Height) shelf;

    /// <summary>How much the field's value, from 0 to 1, rises over one font size of distance.</summary>
    internal static float RisePerEm => PixelsPerEm / (2 * DistanceField.Reach);

    /// <summary>How many rows of the sheet hold glyphs, rounded up to a power of two. It grows, and never shrinks.</summary>
    public int Rows { get; private set; } = FewestRows;

    /// <summary>Every glyph on the sheet, for a host that makes its sheet anew.</summary>
    public IReadOnlyList<PlacedGlyph> Placed => placed;

    /// <summary>The next glyph placed since the last call, which the host's sheet does not have yet.</summary>
    public bool TakeNewlyPlaced(out PlacedGlyph glyph) => newlyPlaced.TryDequeue(out glyph);

    /// <summary>The glyph's box around the pen in font sizes, which is empty for a space, and its place on the sheet.</summary>
    internal (Rect Box, Rect Uv) Find(Glyph glyph) => entries.TryGetValue(glyph, out var entry) ? entry : entries[glyph] = Add(glyph);

    (Rect, Rect) Add(Glyph glyph)
    {
        if (Font.FieldOf(glyph) is not { } shape)
            return default;
        var (x, y) = Reserve(shape.Width, shape.Height);
        var glyphPlaced = new PlacedGlyph(x, y, shape.Width, shape.Height, shape.Values);
        Rows = Math.Max(Rows, (int)BitOperations.RoundUpToPowerOf2((uint)(y + shape.Height)));
        placed.Add(glyphPlaced);
        newlyPlaced.Enqueue(glyphPlaced);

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
            placed.Clear();
            shelf = default;
        }
        var corner = (shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return corner;
    }
}
