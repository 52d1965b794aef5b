using SkiaSharp;

namespace Tamblewick.Engine;

/// <summary>
/// A shape as the distance of each pixel from its edge. One small field draws sharply at any size, and a lower threshold is its outline.
/// </summary>
sealed class DistanceField
{
    /// <summary>The distance in pixels at which the field saturates, on either side of the edge.</summary>
    public const int Reach = 12;

    public const float PixelsPerEm = 64;

    const int StepsPerCurve = 6;

    readonly List<(Vector2 From, Vector2 To)> edges = [];
    readonly byte[] values;

    public DistanceField(SKPath path)
    {
        var bounds = path.TightBounds;
        Corner = new Vector2(MathF.Floor(bounds.Left) - Reach, MathF.Floor(-bounds.Bottom) - Reach);
        (Width, Height) = ((int)bounds.Width + 2 * Reach + 2, (int)bounds.Height + 2 * Reach + 2);
        // Strokes that overlap would leave edges inside the shape.
        using var merged = path.Simplify();
        Flatten(merged ?? path);
        values = Measure();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The bottom left corner of the field in the shape's space, with y pointing up.</summary>
    public Vector2 Corner { get; }

    /// <summary>The field bottom row first, row after row: 0 far outside, 128 on the edge, 255 deep inside.</summary>
    public ReadOnlyMemory<byte> Values => values;

    byte[] Measure()
    {
        var (distances, field) = (SquaredDistances(), new byte[Width * Height]);
        List<float> crossings = [];
        for (var y = 0; y < Height; y++)
        {
            FindCrossings(y, crossings);
            for (int x = 0, passed = 0; x < Width; x++)
            {
                while (passed < crossings.Count && crossings[passed] < x)
                    passed++;
                var distance = MathF.Sqrt(distances[y * Width + x]) * (passed % 2 == 1 ? 1 : -1);
                field[y * Width + x] = (byte)(128 + 127.5f * distance / Reach);
            }
        }
        return field;
    }

    void FindCrossings(int y, List<float> crossings)
    {
        crossings.Clear();
        foreach (var (from, to) in edges)
        {
            if (from.Y <= y != to.Y <= y)
                crossings.Add(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)));
        }
        crossings.Sort();
    }

    float[] SquaredDistances()
    {
        var distances = new float[Width * Height];
        Array.Fill(distances, Reach * Reach);
        foreach (var (from, to) in edges)
        {
            var near = new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(Reach).Intersect(new Rect(default, new(Width, Height)));
            var along = (to - from) / Math.Max(Vector2.DistanceSquared(from, to), 1e-9f);
            for (var y = (int)near.Min.Y; y < near.Max.Y; y++)
            {
                for (var x = (int)near.Min.X; x < near.Max.X; x++)
                {
                    var pixel = new Vector2(x, y);
                    var nearest = Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(pixel - from, along), 0, 1));
                    distances[y * Width + x] = Math.Min(distances[y * Width + x], Vector2.DistanceSquared(pixel, nearest));
                }
            }
        }
        return distances;
    }

    void Flatten(SKPath path)
    {
        using var iterator = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        while (iterator.Next(points) is not SKPathVerb.Done and var verb)
        {
            var count = verb switch { SKPathVerb.Line => 2, SKPathVerb.Quad or SKPathVerb.Conic => 3, SKPathVerb.Cubic => 4, _ => 0 };
            var steps = count > 2 ? StepsPerCurve : count / 2;
            for (var step = 0; step < steps; step++)
                edges.Add((PointOn(points.AsSpan(0, count), (float)step / steps), PointOn(points.AsSpan(0, count), (step + 1f) / steps)));
        }
    }

    /// <summary>A point of a Bézier curve, in a space where the centres of the pixels are whole numbers.</summary>
    Vector2 PointOn(ReadOnlySpan<SKPoint> controls, float share) => controls is [var only]
        ? new Vector2(only.X, -only.Y) - Corner - new Vector2(0.5f)
        : Vector2.Lerp(PointOn(controls[..^1], share), PointOn(controls[1..], share), share);
}
