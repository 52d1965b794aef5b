namespace Tamblewick.Engine;

// Shapes that follow a path.
public static partial class Shapes
{
    const int StepsPerBend = 4;

    // A middling tube with fewer sides than this is too thin for its open ends to show.
    const int ThickSides = 5;

    /// <summary>
    /// A limb, horn, rope or rail through the given points, with a radius at each. Seen close it bends smoothly and has round ends;
    /// from afar it is straight between the points, and open.
    /// </summary>
    public static Shape Tube(Color color, params (float X, float Y, float Z, float Radius)[] path) => new(pen =>
    {
        var knots = Array.ConvertAll(path, knot => new Vector4(knot.X, knot.Y, knot.Z, knot.Radius));
        var rings = pen.Fine && knots.Length > 2 ? Smoothed(knots) : knots;
        var frames = Frames(rings);
        var sides = pen.Sides(knots.Max(knot => knot.W));
        pen.Sheet(color, rings.Length, sides + 1, (ring, step) =>
        {
            var (sin, cos) = float.SinCosPi(2f * step / sides);
            var outwards = frames[ring].Side * cos + Vector3.Cross(frames[ring].Along, frames[ring].Side) * sin;
            return new(rings[ring].AsVector3() + outwards * rings[ring].W, outwards);
        });
        foreach (var end in (ReadOnlySpan<Vector4>)[knots[0], knots[^1]])
        {
            if (end.W > 0 && (pen.Fine || !pen.Coarse && sides >= ThickSides))
                Ball(color, end.W).At(end.AsVector3()).Draw(pen);
        }
    });

    // A Catmull-Rom spline, which passes through every knot.
    static Vector4[] Smoothed(Vector4[] knots) => [.. Enumerable.Range(0, (knots.Length - 1) * StepsPerBend + 1).Select(step =>
    {
        var (i, t) = (step / StepsPerBend, (float)(step % StepsPerBend) / StepsPerBend);
        var (a, b, c, d) = (Clamped(knots, i - 1), Clamped(knots, i), Clamped(knots, i + 1), Clamped(knots, i + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    })];

    // Each ring's sideways axis is carried over from the ring before, so that the tube does not twist.
    static (Vector3 Along, Vector3 Side)[] Frames(Vector4[] rings)
    {
        var frames = new (Vector3 Along, Vector3 Side)[rings.Length];
        for (var i = 0; i < rings.Length; i++)
        {
            var along = Vector3.Normalize((Clamped(rings, i + 1) - Clamped(rings, i - 1)).AsVector3());
            var side = i > 0 ? frames[i - 1].Side : Math.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
            frames[i] = (along, Vector3.Normalize(side - along * Vector3.Dot(side, along)));
        }
        return frames;
    }

    static Vector4 Clamped(Vector4[] points, int i) => points[Math.Clamp(i, 0, points.Length - 1)];
}
