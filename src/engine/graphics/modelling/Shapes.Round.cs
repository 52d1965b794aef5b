namespace Tamblewick.Engine;

// Shapes made by spinning a profile about the y axis.
public static partial class Shapes
{
    // Neighbouring stretches of a profile that bend by more than 50 degrees meet in a crease.
    const float CreaseCosine = 0.64f;

    public static Shape Ball(Color color, float radius) => Zone(color, radius, 0, 180);

    public static Shape Ball(Color color, float radiusX, float radiusY, float radiusZ) =>
        Stretched(radius => Ball(color, radius), radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a ball, open underneath.</summary>
    public static Shape Dome(Color color, float radius) => Zone(color, radius, 0, 90);

    public static Shape Dome(Color color, float radiusX, float height, float radiusZ) =>
        Stretched(radius => Dome(color, radius), radiusX, height, radiusZ);

    /// <summary>The band of a ball between two angles from its top, in degrees.</summary>
    public static Shape Zone(Color color, float radius, float from, float to) =>
        new(pen => Spin(pen, color, radius, Curve(Vector2.Zero, radius, to, from, pen.Sides(radius))));

    /// <summary>A flat disc on the ground, facing up; with a hole, a flat ring.</summary>
    public static Shape Disc(Color color, float radius, float hole = 0) => Lathe(color, (radius, 0), (hole, 0));

    /// <summary>A closed cylinder, which tapers if <paramref name="topRadius"/> is given.</summary>
    public static Shape Cylinder(Color color, float radius, float height, float? topRadius = null) =>
        Lathe(color, (0, 0), (radius, 0), (topRadius ?? radius, height), (0, height));

    public static Shape Cone(Color color, float radius, float height) => Lathe(color, (0, 0), (radius, 0), (0, height));

    /// <summary>A pill whose <paramref name="height"/> includes both round ends.</summary>
    public static Shape Capsule(Color color, float radius, float height) => new(pen => Spin(pen, color, radius,
    [
        .. Curve(new(0, radius), radius, 180, 90, pen.Sides(radius)),
        .. Curve(new(0, height - radius), radius, 90, 0, pen.Sides(radius)),
    ]));

    /// <summary>A ring lying flat. Both radii are measured to and from the middle of its tube.</summary>
    public static Shape Torus(Color color, float radius, float tubeRadius) =>
        new(pen => Spin(pen, color, radius,
            Curve(new(radius, 0), tubeRadius, 360, 0, pen.Fine ? Math.Min(pen.Sides(tubeRadius), 10) : 3)));

    /// <summary>Spins a profile, given from bottom to top. Gentle bends are lit smoothly and sharp ones stay sharp.</summary>
    public static Shape Lathe(Color color, params (float Radius, float Y)[] profile) => new(pen =>
    {
        var points = Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Y));
        var normals = points.Zip(points.Skip(1), (from, to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X))).ToArray();
        var widest = points.Max(point => point.X);
        for (var i = 0; i < normals.Length; i++)
            Spin(pen, color, widest, [(points[i], Blend(i, i - 1)), (points[i + 1], Blend(i, i + 1))]);

        Vector2 Blend(int own, int other) =>
            other >= 0 && other < normals.Length && Vector2.Dot(normals[own], normals[other]) > CreaseCosine
                ? Vector2.Normalize(normals[own] + normals[other])
                : normals[own];
    });

    static Shape Stretched(Func<float, Shape> round, float x, float y, float z)
    {
        var radius = (x + y + z) / 3;
        return round(radius).Scaled(x / radius, y / radius, z / radius);
    }

    // Part of a circle in the profile's plane. Angles run from straight up.
    static (Vector2 Point, Vector2 Normal)[] Curve(Vector2 centre, float radius, float from, float to, int sides)
    {
        var steps = Math.Max(1, (int)MathF.Round(Math.Abs(to - from) / 360 * sides, MidpointRounding.AwayFromZero));
        return [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180);
            return (centre + new Vector2(sin, cos) * radius, new Vector2(sin, cos));
        })];
    }

    static void Spin(Pen pen, Color color, float radius, (Vector2 Point, Vector2 Normal)[] profile)
    {
        var steps = (int)MathF.Ceiling(pen.Sides(radius) * pen.Arc / 360);
        pen.Sheet(color, profile.Length, steps + 1, (row, step) =>
        {
            var (sin, cos) = float.SinCosPi(((float)step / steps - 0.5f) * pen.Arc / 180);
            var (point, normal) = profile[row];
            return new(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
        });
    }
}
