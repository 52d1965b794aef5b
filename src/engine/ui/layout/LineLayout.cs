namespace Tamblewick.Engine;

/// <summary>Places children one after another along an axis.</summary>
public abstract class LineLayout(int axis) : Layout
{
    public float Spacing { get; init; }

    /// <summary>Whether the children fill the line's breadth instead of keeping their own.</summary>
    public bool StretchesChildren { get; init; }

    private protected override Vector2 Measure()
    {
        var size = Vector2.Zero;
        foreach (var item in Items)
        {
            size[axis] += item.Flex > 0 ? 0 : item.Size[axis];
            size[1 - axis] = Math.Max(size[1 - axis], item.Size[1 - axis]);
        }
        size[axis] += Spacing * Math.Max(0, Items.Count - 1);
        return size;
    }

    private protected override void Arrange(Rect area)
    {
        var flex = 0f;
        foreach (var item in Items)
            flex += item.Flex;
        var spare = area.Size[axis] - Measure()[axis];

        // Rows run to the right and columns down, so both are measured from the top left.
        var lead = new Vector2(Alignment.X, 1 - Alignment.Y);
        var along = flex > 0 ? 0 : spare * lead[axis];
        foreach (var item in Items)
        {
            var size = item.Size;
            if (item.Flex > 0)
                size[axis] = Math.Max(0, spare) * item.Flex / flex;
            if (StretchesChildren)
                size[1 - axis] = area.Size[1 - axis];
            var offset = ((area.Size - size) * lead).WithElement(axis, along);
            Place(item.Rect, area.PointAt(Anchor.TopLeft) + offset with { Y = -offset.Y }, size);
            along += size[axis] + Spacing;
        }
    }
}

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
