/*
 * Keeps four edge margins and turns them into a total size or an inset rectangle.
 */
namespace Tamblewick.Engine;

/// <summary>The space left free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    public Vector2 Size => new(Left + Right, Bottom + Top);

    public static Padding All(float margin) => Around(margin, margin);

    public static Padding Around(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>
    /// Y points up, so Bottom raises the minimum corner and Top lowers the maximum.
    /// </summary>
    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
