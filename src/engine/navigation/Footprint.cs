namespace Tamblewick.Engine;

/// <summary>The ground that an obstacle covers: a turned rectangle, grown all round by a radius. Vectors are (x, z).</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Size, float Yaw, float Radius)
{
    /// <summary>The upright rectangle around it.</summary>
    public Rect Bounds => Rect.Around(default, Size).Transformed(Matrix3x2.Placement(Center, Yaw)).Grown(Radius);

    public static Footprint Box(Vector3 center, float width, float depth, float yaw = 0) =>
        new(center.XZ, new(width, depth), yaw, 0);

    public static Footprint Circle(Vector3 center, float radius) => new(center.XZ, Vector2.Zero, 0, radius);
}
