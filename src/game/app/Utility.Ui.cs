namespace Follower;

public static partial class Utility
{
    /// <summary>Also deactivates the graphic's node.</summary>
    public static Color SetToTransparent(Graphic graphic)
    {
        var before = graphic.Color;
        (graphic.Alpha, graphic.Node.Active) = (0, false);
        return before;
    }

    public static Vector2 SetToLeftAnchored(UiRect rect) => SetAnchoredPosition(rect, left);

    public static Vector2 SetToRightAnchored(UiRect rect) => SetAnchoredPosition(rect, -left);

    public static Vector2 SetToTopAnchored(UiRect rect) => SetAnchoredPosition(rect, above);

    public static Vector2 SetToBottomAnchored(UiRect rect) => SetAnchoredPosition(rect, -above);

    /// <summary>Moves the rectangle by an offset, and gives the anchored position that it had.</summary>
    public static Vector2 SetAnchoredPosition(UiRect rect, Vector2 offset)
    {
        var before = rect.AnchoredPosition;
        rect.AnchoredPosition += offset;
        return before;
    }
}
