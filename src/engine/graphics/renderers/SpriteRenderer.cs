namespace Tamblewick.Engine;

/// <summary>A flat unlit picture in its node's xy plane, centred on the node and seen from both sides.</summary>
public sealed class SpriteRenderer(Sprite sprite) : Renderer
{
    /// <summary>How many of a sprite's pixels make one of the node's units.</summary>
    public const float PixelsPerUnit = 100;

    Vector2? size;

    public Sprite Sprite { get; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>In the node's units; the sprite's own until it is set. The sprite's borders do not stretch with it.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite.Size / PixelsPerUnit;
        set => size = value;
    }

    public override Sphere Bounds => new Sphere(Vector3.Zero, Size.Length() / 2).Transformed(Node.WorldMatrix);

    protected internal override void Draw(Shot shot)
    {
        var slices = new NineSlice(Sprite, Rect.Around(Vector2.Zero, Size), 1 / PixelsPerUnit);
        shot.BeginQuads(Sprite.Texture, Node.Position, SortingOrder);
        for (var i = 0; i < NineSlice.Count; i++)
        {
            if (slices[i] is ({ IsEmpty: false } area, var uv))
                shot.Flats.AddQuad(Node.WorldMatrix, area, uv, Color);
        }
    }
}
