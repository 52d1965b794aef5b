namespace Tamblewick.Engine;

/// <summary>A rectangle of the interface, tied to its parent's by anchors. Its position is that of its pivot, and y points up.</summary>
public class UiRect(string name = "") : Node(name)
{
    Vector2 anchorPoint;

    /// <summary>The lower left anchor, as shares of the parent. Where the two anchors differ, the rectangle stretches.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Reshape(ref field, value); }

    /// <summary>The rectangle in its own space, in which the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The way from the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    internal Matrix3x2 ToScreen => WorldMatrix.Flattened;

    private protected virtual Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;

    public bool Contains(Vector2 screenPoint) => FromScreen(screenPoint) is { } point && Rect.Contains(point);

    /// <summary>A point of the screen in the rectangle's own space, or null while the rectangle is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 point) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : null;

    private protected override void OnParentChanged() => Refit();

    void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit();
    }

    void Refit()
    {
        var (parent, anchored) = (ParentRect, AnchoredPosition);
        anchorPoint = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        AnchoredPosition = anchored;

        var size = parent.Size * (AnchorMax - AnchorMin) + ExtraSize;
        var rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.Refit();
    }
}
