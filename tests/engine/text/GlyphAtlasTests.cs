/*
 * Checks how a GlyphAtlas places glyphs on its sheet. Find gives a glyph its place on first
 * request, TakeNewlyPlaced then hands over the new ones one at a time until it returns false, and
 * Placed lists what the sheet holds. Each test builds its own atlas, so no placement carries over.
 */
namespace Tamblewick.Tests;

public sealed class GlyphAtlasTests
{
    [Fact]
    public void Each_glyph_is_handed_over_once_to_a_place_of_its_own_where_its_coordinates_point()
    {
        var atlas = new GlyphAtlas();
        var glyphs = "Tamblewick wins! 经典模式".EnumerateRunes().Select(Font.GlyphFor).ToList();

        // A glyph whose Uv is default has no place on the sheet and is left out, so the count
        // matches what is handed over.
        var places = glyphs.Distinct().Select(glyph => atlas.Find(glyph).Uv).Where(uv => uv != default).ToList();
        List<PlacedGlyph> handed = [];
        while (atlas.TakeNewlyPlaced(out var placed))
            handed.Add(placed);
        // Asking again for glyphs already placed must hand over nothing new.
        glyphs.ForEach(glyph => atlas.Find(glyph));

        Assert.False(atlas.TakeNewlyPlaced(out _));
        Assert.Equal(places.Count, handed.Count);
        Assert.All(handed, glyph => Assert.Equal(glyph.Width * glyph.Height, glyph.Field.Length));
        // Multiplying a Uv corner by Side gives pixel coordinates, and Round takes off the float
        // error before the sets are compared.
        Assert.Equal(
            places.Select(uv => Vector2.Round(uv.Min * GlyphAtlas.Side)).ToHashSet(),
            handed.Select(glyph => new Vector2(glyph.X, glyph.Y)).ToHashSet());
        Assert.DoesNotContain(handed, glyph => handed.Any(other => !other.Equals(glyph) && Overlap(glyph, other)));
        Assert.Equal(512, atlas.Rows);
    }

    [Fact]
    public void The_sheet_doubles_its_rows_to_hold_every_glyph_and_lists_them_all_for_a_new_sheet()
    {
        var atlas = new GlyphAtlas();
        var glyphs = Enumerable.Range('!', '~' - '!' + 1).Concat(Enumerable.Range(0xC0, 0x180 - 0xC0))
            .Select(code => Font.GlyphFor(new System.Text.Rune(code))).Distinct().ToList();

        glyphs.ForEach(glyph => atlas.Find(glyph));

        var lowest = atlas.Placed.Max(glyph => glyph.Y + glyph.Height);
        Assert.Equal(glyphs.Count, atlas.Placed.Count);
        // At least 513 proves that the glyphs have outgrown 512 rows. The next check wants the
        // smallest power of two that holds them, such as 1024 for a lowest edge of 700.
        Assert.InRange(lowest, 513, atlas.Rows);
        Assert.Equal(atlas.Rows, (int)BitOperations.RoundUpToPowerOf2((uint)lowest));
    }

    /// <summary>
    /// The strict comparisons let neighbours share an edge: a glyph at X 0 with Width 10 does not
    /// overlap one at X 10.
    /// </summary>
    static bool Overlap(PlacedGlyph a, PlacedGlyph b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
