namespace Tamblewick.Engine;

/// <summary>Questions about a point and the straight stretch between two others.</summary>
static class Segments
{
    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point) => from == to
        ? from
        : Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1));

    /// <summary>Positive when the point lies to the left of the line, and in proportion to its distance from it.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
