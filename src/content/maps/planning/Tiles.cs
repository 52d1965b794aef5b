namespace Tamblewick.Content;

/// <summary>A floor's pattern: a colour for each cell of a grid. Every tile costs two triangles, so keep them two units or more.</summary>
sealed record Tiles(Vector2 Size, Func<int, int, Color> ColorAt)
{
    public static Tiles Plain(Color color) => new(new(Ground.ChunkSize), (_, _) => color);

    public static Tiles Checks(Color even, Color odd, float size) => new(new(size), (x, z) => int.IsEvenInteger(x + z) ? even : odd);

    /// <summary>Stripes that run along x.</summary>
    public static Tiles Stripes(Color even, Color odd, float width) =>
        new(new(Ground.ChunkSize, width), (_, z) => int.IsEvenInteger(z) ? even : odd);

    /// <summary>Slabs or boards, each a little lighter or darker than its neighbours.</summary>
    public static Tiles Mottled(Color color, float width, float depth, float contrast = 0.05f) => new(new(width, depth), (x, z) =>
    {
        var step = (uint)(x * 73856093 ^ z * 19349663) / 16 % 2 + 1;
        return int.IsEvenInteger(x + z) ? color.Lighter(contrast * (step - 1)) : color.Darker(contrast * step / 2);
    });

    /// <summary>The tiles of an area, each with its middle. The pattern starts at <paramref name="origin"/>.</summary>
    public IEnumerable<(Vector2 Place, Shape Shape)> Cover(Rect area, Vector2 origin) =>
        from tile in area.CutBy(Size, origin)
        select (tile.Part.Center, Shapes.Quad(ColorAt(tile.X, tile.Z), tile.Part.Width, tile.Part.Height).At(tile.Part.Center.OnGround()));
}
