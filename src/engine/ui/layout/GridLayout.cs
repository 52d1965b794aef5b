/*
 * Derives the grid's extent from the item count and the fixed cell size, which replaces each
 * child's own size.
 */
namespace Tamblewick.Engine;

/// <summary>Gives its children one size and places them row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }

    public required int Columns
    {
        get;
        set
        {
            // The items look unchanged to the base class, so the remembered arrangement must go.
            if (value != field)
                Invalidate();
            field = value;
        }
    }

    private protected override Vector2 Measure()
    {
        // Rows round up: 7 items in 3 columns take (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        // Gaps lie only between cells, so one is taken off; without items that would leave a
        // negative size.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }

    private protected override void Arrange(Rect area)
    {
        var topLeft = area.PointAt(Alignment) + Measure() * (Anchor.TopLeft - Alignment);
        for (var i = 0; i < Items.Count; i++)
            Place(Items[i].Rect, topLeft + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing), CellSize);
    }
}
