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

    public static Vector2 SetToLeftAnchored(UiRect rect) => SetOffScreen(rect, Anchor.Left);

    public static Vector2 SetToRightAnchored(UiRect rect) => SetOffScreen(rect, Anchor.Right);

    public static Vector2 SetToTopAnchored(UiRect rect) => SetOffScreen(rect, Anchor.Top);

    public static Vector2 SetToBottomAnchored(UiRect rect) => SetOffScreen(rect, Anchor.Bottom);

    /// <param name="side">One of the four sides in <see cref="Anchor"/>.</param>
    public static Vector2 SetOffScreen(UiRect rect, Vector2 side) => SetAnchoredPosition(rect, Towards(side, OffScreen));

    /// <summary>The offset of so many screen widths or heights towards a side.</summary>
    public static Vector2 Towards(Vector2 side, float screens) => 2 * (side - Anchor.Center) * Screen.Size * screens;

    /// <summary>Moves the rectangle by an offset, and gives the anchored position that it had.</summary>
    public static Vector2 SetAnchoredPosition(UiRect rect, Vector2 offset)
    {
        var before = rect.AnchoredPosition;
        rect.AnchoredPosition += offset;
        return before;
    }
}
