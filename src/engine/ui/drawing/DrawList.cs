using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>A corner of a triangle on the screen, with a packed colour of straight alpha.</summary>
/// <param name="Edge">For text: the field's value at the edge, and the inverse of the field's rise over one pixel.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, Vector2 Edge = default);

/// <summary>A run of triangles with one texture and one clip rectangle. Without a texture it is text or plain colour.</summary>
public readonly record struct UiBatch(Texture? Texture, bool IsText, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>The interface as triangles, back to front. The host rebuilds it for every picture, which allocates nothing.</summary>
public sealed partial class DrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];
    float pixelDensity;
    Pen pen;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public GlyphAtlas Glyphs { get; } = new();

    /// <summary>Whether something opaque fills the screen. Whatever lay under that has been left out.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Collects what the running application shows.</summary>
    /// <param name="density">The window's pixels for each unit of the screen.</param>
    public void Build(float density)
    {
        pixelDensity = density;
        Restart(hidesWorld: false);
        AddWorldTexts();
        foreach (var canvas in Canvas.Shown)
            Visit(canvas, new Pen(Matrix3x2.Identity, Color.White, Screen.Bounds));
    }

    /// <summary>Adds an untextured triangle, in the space of the graphic that is drawing.</summary>
    public void AddTriangle((Vector2 Point, Color Color) a, (Vector2 Point, Color Color) b, (Vector2 Point, Color Color) c) =>
        Append(null, isText: false, [Plain(a), Plain(b), Plain(c)]);

    void Restart(bool hidesWorld)
    {
        HidesWorld = hidesWorld;
        vertices.Clear();
        batches.Clear();
    }

    /// <param name="inherited">Its transform is what pressed buttons above add to the nodes' own.</param>
    void Visit(Node node, Pen inherited)
    {
        if (node is UiRect rect)
        {
            inherited = WithEffectsOf(rect, inherited);
            pen = inherited with { Transform = rect.ToScreen * inherited.Transform };
            if (pen.Tint.A <= 0 || pen.Clip.IsEmpty || pen.Transform.GetDeterminant() == 0)
                return;
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
                    graphic.Draw(this);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child and not Canvas)
                Visit(child, inherited);
        }
    }

    static Pen WithEffectsOf(UiRect rect, Pen pen)
    {
        for (var i = 0; i < rect.Components.Count; i++)
        {
            pen = rect.Components[i] switch
            {
                { Enabled: false } => pen,
                FadeGroup group => pen with { Tint = pen.Tint with { A = pen.Tint.A * group.Alpha } },
                Clipper => pen with { Clip = pen.Clip.Intersect(rect.ScreenRect) },
                Button button => pen with
                {
                    Transform = Matrix3x2.CreateScale(button.LookScale, rect.ScreenRect.Center) * pen.Transform,
                    Tint = pen.Tint * button.LookTint,
                },
                _ => pen,
            };
        }
        return pen;
    }

    bool IsInView(Rect area) => !area.Transformed(pen.Transform).Intersect(pen.Clip).IsEmpty;

    bool FillsScreen(Rect area) =>
        pen.Transform is { M12: 0, M21: 0 } && area.Transformed(pen.Transform).Intersect(pen.Clip) == Screen.Bounds;

    UiVertex Plain((Vector2 Point, Color Color) corner) => Vertex(corner.Point, default, corner.Color);

    UiVertex Vertex(Vector2 point, Vector2 uv, Color color, Vector2 edge = default) =>
        new(Vector2.Transform(point, pen.Transform), uv, (pen.Tint * color).Packed, edge);

    void AddQuad(Texture? texture, Rect area, Rect uv, Color color, Vector2 edge = default)
    {
        if (area.IsEmpty || !IsInView(area))
            return;
        if (texture is null && edge == default && (pen.Tint * color).A >= 1 && FillsScreen(area))
            Restart(hidesWorld: true);
        var (first, opposite) = (Vertex(area.Min, uv.Min, color, edge), Vertex(area.Max, uv.Max, color, edge));
        Append(texture, isText: edge != default, [first, Corner(Anchor.BottomRight), opposite, first, opposite, Corner(Anchor.TopLeft)]);

        UiVertex Corner(Vector2 at) => first with { Position = Vector2.Transform(area.PointAt(at), pen.Transform), Uv = uv.PointAt(at) };
    }

    void Append(Texture? texture, bool isText, ReadOnlySpan<UiVertex> corners)
    {
        if (batches is not [.., var last] || last.Texture != texture || last.IsText != isText || last.Clip != pen.Clip)
            batches.Add(new UiBatch(texture, isText, pen.Clip, vertices.Count, 0));
        batches[^1] = batches[^1] with { VertexCount = batches[^1].VertexCount + corners.Length };
        vertices.AddRange(corners);
    }

    readonly record struct Pen(Matrix3x2 Transform, Color Tint, Rect Clip)
    {
        public float Scale => MathF.Sqrt(Math.Abs(Transform.GetDeterminant()));
    }
}
