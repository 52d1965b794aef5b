namespace Tamblewick.Engine;

/// <summary>A sprite stretched over an area in nine parts, so that its borders keep their shape.</summary>
readonly struct NineSlice
{
    public const int Count = 9;

    readonly Rect area, middle, middleUv;

    public NineSlice(Sprite sprite, Rect area, float borderScale)
    {
        var (near, far) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // Borders too wide for the area shrink alike on both axes, so round corners stay round.
        var room = area.Size / (near + far);
        Scale = float.MinNumber(borderScale, float.MinNumber(room.X, room.Y));
        this.area = area;
        middle = new Rect(area.Min + near * Scale, area.Max - far * Scale);
        middleUv = new Rect(near / sprite.Size, Vector2.One - far / sprite.Size);
    }

    /// <summary>The scale at which the borders are drawn.</summary>
    public float Scale { get; }

    public (Rect Area, Rect Uv) this[int slice] => (Cell(area, middle, slice), Cell(Rect.Unit, middleUv, slice));

    static Rect Cell(Rect outer, Rect inner, int slice)
    {
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        var (row, column) = Math.DivRem(slice, 3);
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
