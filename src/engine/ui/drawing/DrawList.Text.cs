namespace Tamblewick.Engine;

public sealed partial class DrawList
{
    // In font sizes above the bottom of a line. It centres capitals and Chinese characters alike.
    const float Baseline = 0.25f;

    internal void AddText(TextLayout text, Vector2 origin, Color color, TextStyle style)
    {
        if (!IsInView(new Rect(origin - text.Size with { X = 0 }, origin + text.Size with { Y = 0 }).Grown(text.FontSize)))
            return;
        // Each layer is finished before the next, so that no letter's outline cuts into its neighbour.
        var dark = style.OutlineColor with { A = style.OutlineColor.A * color.A };
        if (style.ShadowDrop > 0)
            AddGlyphs(text, origin - new Vector2(0, style.ShadowDrop * text.FontSize), style.OutlineWidth, dark, dark);
        if (style.OutlineWidth > 0)
            AddGlyphs(text, origin, style.OutlineWidth, dark, dark);
        AddGlyphs(text, origin, 0, color, style.LinkColor with { A = color.A });

        foreach (var (symbol, _, cell) in text.Placed)
        {
            if (symbol.Sprite is not { } index || index >= style.Sprites.Count)
                continue;
            var area = Rect.Around(origin + cell.Center, new Vector2(cell.Width));
            AddSprite(style.Sprites[index], area, area, Color.White with { A = color.A });
        }
    }

    void AddGlyphs(TextLayout text, Vector2 origin, float outline, Color color, Color linkColor)
    {
        var pixelsPerEm = text.FontSize * pen.Scale * pixelDensity;
        foreach (var (symbol, glyph, cell) in text.Placed)
        {
            if (glyph is null)
                continue;
            var (box, uv) = Glyphs.Find(glyph);
            var start = origin + cell.Min + new Vector2(glyph.Weight, Baseline) * text.FontSize;
            var edge = new Vector2(0.5f - (glyph.Weight + outline) * GlyphAtlas.RisePerEm, pixelsPerEm / GlyphAtlas.RisePerEm);
            AddQuad(null, new Rect(start + box.Min * text.FontSize, start + box.Max * text.FontSize), uv, symbol.Link is null ? color : linkColor, edge);
        }
    }
}
