namespace Tamblewick.Engine;

public sealed partial class DrawList
{
    // In font sizes above the bottom of a line. It centres capitals and Chinese characters alike.
    const float Baseline = 0.25f;

    readonly List<TextRenderer> worldTexts = [];

    internal void AddText(TextLayout text, Vector2 origin, Color color, TextStyle style)
    {
        if (!IsInView(new Rect(origin - text.Size with { X = 0 }, origin + text.Size with { Y = 0 }).Grown(text.FontSize)))
            return;
        // The outline lies under the whole letter, so it must fade sooner or it would show through as grey.
        var dark = style.OutlineColor with { A = style.OutlineColor.A * color.A * color.A * pen.Tint.A };
        // Each layer is finished before the next, so that no letter's outline cuts into its neighbour.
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

    void AddWorldTexts()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var text in Roster.Of<TextRenderer>())
        {
            if (camera.Mask.Contains(text.Node.Layer) && camera.WorldToViewport(text.Node.Position).Z > camera.Near)
                worldTexts.Add(text);
        }
        worldTexts.Sort(static (a, b) => a.SortOrder.CompareTo(b.SortOrder));
        foreach (var text in worldTexts)
        {
            pen = new Pen(Projection(text.Node, text.FontSize, camera), Color.White, Screen.Bounds);
            AddText(text.Layout, text.Size * (Anchor.TopLeft - Anchor.Center), text.Color, TextStyle.Outlined);
        }
        worldTexts.Clear();
    }

    /// <summary>The node's plane on the screen. A text is small enough for perspective to be the same all over it.</summary>
    static Matrix3x2 Projection(Node node, float step, Camera camera)
    {
        var origin = camera.WorldToScreen(node.Position).XY;
        return Matrix3x2.Create(Along(Vector3.Right), Along(Vector3.Up), origin);

        Vector2 Along(Vector3 axis) => (camera.WorldToScreen(node.ToWorld(axis * step)).XY - origin) / step;
    }

    void AddGlyphs(TextLayout text, Vector2 origin, float outline, Color color, Color linkColor)
    {
        // Any softer, and a tiny letter would fill its whole box; any sharper, and a huge one would show the field's 256 steps.
        var sharpness = Math.Clamp(text.FontSize * pen.Scale * pixelDensity / GlyphAtlas.RisePerEm, 2, 64);
        foreach (var (symbol, glyph, cell) in text.Placed)
        {
            if (glyph is null)
                continue;
            var (box, uv) = Glyphs.Find(glyph);
            var start = origin + cell.Min + new Vector2(glyph.Weight, Baseline) * text.FontSize;
            var edge = new Vector2(0.5f - (glyph.Weight + outline) * GlyphAtlas.RisePerEm, sharpness);
            var area = new Rect(start + box.Min * text.FontSize, start + box.Max * text.FontSize);
            AddQuad(null, area, uv, symbol.Link is null ? color : linkColor, edge);
        }
    }
}
