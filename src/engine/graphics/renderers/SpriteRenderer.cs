namespace Tamblewick.Engine;

/// <summary>A flat unlit picture in its node's xy plane, centred on the node and seen from both sides.</summary>
public sealed class SpriteRenderer(Sprite sprite) : Renderer
{
    Vector2? size;

    public Sprite Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>How many of the sprite's pixels make one of the node's units.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>In the node's units. Until it is set, it is the sprite's own; once stretched, the sprite's borders keep their size.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite.Size / PixelsPerUnit;
        set => size = value;
    }

    public override Sphere Bounds => new Sphere(Vector3.Zero, Size.Length() / 2).Transformed(Node.WorldMatrix);

    protected internal override void Draw(Shot shot)
    {
        var (half, border) = (Size / 2, Sprite.Border);
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        // Borders too wide for the size shrink evenly, so round corners stay round.
        var room = Size / Vector2.Max(low + high, new Vector2(1e-3f));
        var scale = MathF.Min(1 / PixelsPerUnit, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [-half, -half + low * scale, half - high * scale, half];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / Sprite.Size, Vector2.One - high / Sprite.Size, Vector2.One];

        shot.BeginQuads(Sprite.Texture, Node.Position, SortingOrder);
        for (var cell = 0; cell < 9; cell++)
        {
            if (Cell(edges, cell) is { IsEmpty: false } area)
                shot.Flats.AddQuad(Node.WorldMatrix, area, Cell(uvs, cell), Color);
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
        new(new Vector2(lines[cell % 3].X, lines[cell / 3].Y), new Vector2(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
}
