namespace Tamblewick.Content;

/// <summary>Rectangles on the ground, as seen from above.</summary>
static class Areas
{
    extension(Rect area)
    {
        public bool HasRoom => area.Width > 1e-3f && area.Height > 1e-3f;

        /// <summary>What is left around a hole, in four pieces at most.</summary>
        public IEnumerable<Rect> Without(Rect hole)
        {
            var cut = area.Intersect(hole);
            Rect[] pieces = !cut.HasRoom ? [area] :
            [
                new(area.Min, new(area.Max.X, cut.Min.Y)),
                new(new(area.Min.X, cut.Max.Y), area.Max),
                new(new(area.Min.X, cut.Min.Y), new(cut.Min.X, cut.Max.Y)),
                new(new(cut.Max.X, cut.Min.Y), new(area.Max.X, cut.Max.Y)),
            ];
            return pieces.Where(piece => piece.HasRoom);
        }

        /// <summary>Its parts in each cell of a grid that has a corner at <paramref name="origin"/>.</summary>
        public IEnumerable<(int X, int Z, Rect Part)> CutBy(Vector2 cell, Vector2 origin = default)
        {
            var (first, last) = ((area.Min - origin) / cell, (area.Max - origin) / cell);
            for (var z = (int)MathF.Floor(first.Y); z < last.Y; z++)
            {
                for (var x = (int)MathF.Floor(first.X); x < last.X; x++)
                {
                    var corner = origin + cell * new Vector2(x, z);
                    if (area.Intersect(new(corner, corner + cell)) is { HasRoom: true } part)
                        yield return (x, z, part);
                }
            }
        }
    }
}
