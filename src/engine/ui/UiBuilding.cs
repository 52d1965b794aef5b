namespace Tamblewick.Engine;

/// <summary>Verbs that place a rectangle in the middle of a scene's expression.</summary>
public static class UiBuilding
{
    extension<T>(T rect) where T : UiRect
    {
        public T Sized(float width, float height)
        {
            rect.Size = new Vector2(width, height);
            return rect;
        }

        public T Sized(float side) => rect.Sized(side, side);

        /// <summary>Puts the pivot this far from the anchors.</summary>
        public T At(float x, float y)
        {
            rect.AnchoredPosition = new Vector2(x, y);
            return rect;
        }

        /// <summary>Hangs the rectangle's pivot, its centre unless changed, from a point of the parent.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            rect.AnchorMin = rect.AnchorMax = anchor;
            return rect.At(x, y);
        }

        /// <summary>Lays a side or corner of the rectangle against the same one of the parent.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => rect.Pivoted(anchor).Anchored(anchor, x, y);

        public T Pivoted(Vector2 pivot)
        {
            rect.Pivot = pivot;
            return rect;
        }

        /// <summary>Fills the parent, whatever its size.</summary>
        public T Stretched(float margin = 0) => rect.Stretched(Padding.All(margin));

        public T Stretched(Padding margins)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) = (Vector2.Zero, Vector2.One, -margins.Size);
            rect.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Size * rect.Pivot;
            return rect;
        }

        /// <summary>A band across the whole width of the parent, docked at its top, centre or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            rect.ExtraSize = new Vector2(-2 * margin, height);
            return rect.Pivoted(anchor with { X = 0.5f }).At(0, y);
        }
    }
}
