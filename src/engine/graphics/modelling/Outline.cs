/*
 * Turns a closed outline into triangles by clipping ears. The ear test takes a positive Side for a
 * convex corner, so corners must first go through Anticlockwise. Triangulate is lazy: its
 * exception comes during enumeration, perhaps after some triangles.
 */
using static Tamblewick.Engine.Segments;

namespace Tamblewick.Engine;

/// <summary>Cuts a flat outline into triangles.</summary>
static class Outline
{
    public static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var corners = Array.ConvertAll(outline, corner => new Vector2(corner.X, corner.Y));
        // The signed areas between the origin and each edge add up, and a negative sum means
        // clockwise.
        if (corners.Select((corner, i) => Side(Vector2.Zero, corner, corners[(i + 1) % corners.Length])).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Clips ears off an anticlockwise outline. Slow for long outlines, but these have a few dozen corners.</summary>
    public static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] corners)
    {
        var left = corners.ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                throw new ArgumentException("An outline must not cross itself.", nameof(corners));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            // Flat corners pass too, so points along a straight edge get clipped. A corner on the
            // cut from c to a blocks the ear, but duplicates of its own corners do not.
            return Side(a, b, c) >= -1e-5f
                && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) > 0 && Side(b, c, p) > 0 && Side(c, a, p) >= 0);
        }
    }
}
