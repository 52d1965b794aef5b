namespace Tamblewick.Engine;

/// <summary>The way in which a picture grows as its <see cref="Picture.FillAmount"/> does.</summary>
public enum Fill
{
    FromLeft,
    FromTop,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
}

/// <summary>Shows a sprite in a tint, or a plain box of colour if it has none. A sprite with borders is drawn in nine slices.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's texture. Setting it shows a whole texture, such as the picture that a camera renders.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : new Sprite(value, new Vector2(value.Width, value.Height));
    }

    /// <summary>Whether the sprite is fitted into the rectangle instead of stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    public Fill Fill { get; set; }
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected internal override void Draw(DrawList list)
    {
        var area = KeepsAspect && Sprite is not null ? Fitted(Sprite.Size, Rect.Rect) : Rect.Rect;
        if (FillAmount <= 0 || area.IsEmpty)
            return;
        if (Fill == Fill.Clockwise && FillAmount < 1)
            list.AddSector(Sprite, area, FillAmount, Color);
        else if (Sprite is { Border: var border } && border != Vector4.Zero)
            list.AddSlices(Sprite, area, Filled(area), Color);
        else
            list.AddSprite(Sprite, area, Filled(area), Color);
    }

    static Rect Fitted(Vector2 size, Rect box) => Engine.Rect.Around(box.Center, size * Math.Min(box.Width / size.X, box.Height / size.Y));

    Rect Filled(Rect area) => Fill switch
    {
        Fill.FromTop => area with { Min = area.PointAt(new Vector2(0, 1 - FillAmount)) },
        _ => area with { Max = area.PointAt(new Vector2(FillAmount, 1)) },
    };
}
