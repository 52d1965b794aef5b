/*
 * Turns a list of world points into flat quads, one for each stretch between neighbours. Draw
 * takes both ends of a stretch from At and SideAt, and two stretches get the same corners at the
 * point they share, so no gap opens at a bend. The node's transform does not move the points.
 */
namespace Tamblewick.Engine;

/// <summary>A ribbon through points of the world. It lies level, like paint on the ground.</summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] points = [];

    public int PointCount
    {
        get => points.Length;
        // A change of length moves the points to a new array, so a span taken from Points earlier
        // no longer reaches them.
        set => Array.Resize(ref points, value);
    }

    public Span<Vector3> Points => points;
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the last point joins the first.</summary>
    public bool Loops { get; set; }

    public override Sphere Bounds
    {
        get
        {
            if (points.Length == 0)
                return new Sphere(Node.Position, 0);
            var (min, max) = (points[0], points[0]);
            foreach (var point in points)
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            var (center, reach) = ((min + max) / 2, 0f);
            foreach (var point in points)
                reach = MathF.Max(reach, Vector3.DistanceSquared(point, center));
            return new Sphere(center, MathF.Sqrt(reach) + Width / 2);
        }
    }

    protected internal override void Draw(Shot shot)
    {
        if (points.Length < 2)
            return;
        shot.BeginQuads(texture: null, Node.Position, SortingOrder);
        for (var i = 0; i < points.Length - (Loops ? 0 : 1); i++)
        {
            var (from, to, fromSide, toSide) = (At(i), At(i + 1), SideAt(i), SideAt(i + 1));
            shot.Flats.AddQuad(from - fromSide, from + fromSide, to + toSide, to - toSide, default, Color);
        }
    }

    /// <summary>
    /// With four points, index -1 gives point 3 in a loop and point 0 in an open line.
    /// </summary>
    Vector3 At(int index) => points[Loops ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];

    /// <summary>
    /// Level, and square to the chord between both neighbours. At an open end the clamp leaves just
    /// the one stretch to follow.
    /// </summary>
    Vector3 SideAt(int index) => Vector3.Cross(Vector3.Up, At(index + 1) - At(index - 1)).Normalized * (Width / 2);
}
