namespace Tamblewick.Engine;

public sealed partial class DrawList
{
    /// <summary>Stretches a sprite over an area, and draws the part of it that is shown.</summary>
    internal void AddSprite(Sprite? sprite, Rect area, Rect shown, Color color) =>
        AddPart(Stretched(sprite, area), area, new Rect(Vector2.Zero, Vector2.One), shown, color);

    internal void AddSlices(Sprite sprite, Rect area, Rect shown, float borderScale, Color color)
    {
        var (near, far) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // Both axes shrink alike, so round corners stay round.
        var room = area.Size / (near + far);
        var scale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        var texture = Sharpest(sprite, scale);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
            AddPart(texture, Cell(cuts, slice % 3, slice / 3), Cell(uvs, slice % 3, slice / 3), shown, color);
    }

    /// <summary>Draws the share of a sprite that a clock's hand sweeps from twelve.</summary>
    internal void AddSector(Sprite? sprite, Rect area, float share, Color color)
    {
        var texture = Stretched(sprite, area);
        // Within an eighth of a turn the hand stays on one side of the box.
        for (var from = 0f; from < share; from += 1f / 8)
            Append(texture, isText: false, [At(Anchor.Center), At(OnRim(from)), At(OnRim(Math.Min(share, from + 1f / 8)))]);

        UiVertex At(Vector2 uv) => Vertex(area.PointAt(uv), uv, color);
    }

    static Vector2 OnRim(float turns)
    {
        var (x, y) = float.SinCosPi(2 * turns);
        return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    void AddPart(Texture? texture, Rect area, Rect uv, Rect shown, Color color)
    {
        var part = area.Intersect(shown);
        AddQuad(texture, part, new Rect(UvAt(part.Min), UvAt(part.Max)), color);

        Vector2 UvAt(Vector2 point) => uv.PointAt((point - area.Min) / area.Size);
    }

    Texture? Stretched(Sprite? sprite, Rect area) =>
        sprite is null ? null : Sharpest(sprite, Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));

    // The node's own scale counts only when it is large, or a widget that pops in would be painted afresh at every size on the way.
    Texture Sharpest(Sprite sprite, float scale) =>
        sprite.Texture is SvgTexture art ? art.AtWidth(sprite.Size.X * scale * pixelDensity * (pen.Scale > 1.35f ? 2 : 1)) : sprite.Texture;
}
