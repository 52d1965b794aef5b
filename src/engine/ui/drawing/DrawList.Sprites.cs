namespace Tamblewick.Engine;

public sealed partial class DrawList
{
    /// <summary>Stretches a sprite over an area, and draws the part of it that is shown.</summary>
    internal void AddSprite(Sprite? sprite, Rect area, Rect shown, Color color) =>
        AddPart(Stretched(sprite, area), area, Rect.Unit, shown, color);

    internal void AddSlices(Sprite sprite, Rect area, Rect shown, Color color)
    {
        var slices = new NineSlice(sprite, area, borderScale: 1);
        var texture = Sharpest(sprite, slices.Scale);
        for (var i = 0; i < NineSlice.Count; i++)
        {
            var (part, uv) = slices[i];
            AddPart(texture, part, uv, shown, color);
        }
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
