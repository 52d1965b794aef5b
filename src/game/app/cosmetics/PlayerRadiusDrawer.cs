namespace Follower;

/// <summary>Draws the coloured circle round a character: a ring, and a see-through disc inside it.</summary>
public sealed class PlayerRadiusDrawer : Component
{
    const int RingPoints = 62;
    const float RadiansPerPoint = 0.1f;
    const float RingHeight = 0.09f;

    public Vector3 offset;
    public float radius;
    public float radiusToSpriteRatio;
    public float width;

    /// <summary>Whether to redraw every frame, for a radius that changes.</summary>
    public bool updateRadius;

    LineRenderer Ring => field ??= Node.Require<LineRenderer>();

    SpriteRenderer Disc => field ??= Node.GetInChildren<SpriteRenderer>(includeInactive: true)
        ?? throw new InvalidOperationException($"\"{Node}\" has no disc.");

    /// <summary>Lays a line in a circle just above the ground.</summary>
    public static void DrawRing(LineRenderer line, Vector3 center, float radius)
    {
        line.PointCount = RingPoints;
        for (var i = 0; i < RingPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * RadiansPerPoint);
            line.Points[i] = center + new Vector3(radius * cos, RingHeight, radius * sin);
        }
    }

    public void DrawRadius()
    {
        DrawRing(Ring, Node.Position + offset, radius);
        Disc.Node.LocalScale = new Vector3(radius * radiusToSpriteRatio);

        // A ring shrunk to nothing would otherwise leave a dot as wide as its line.
        Ring.Width = Math.Clamp(radius, 0, width);
    }

    public void UpdateColor(string circleId)
    {
        Ring.Color = Cosmetics.GetCircleColor(circleId);
        Ring.Width = width;
        Disc.Color = Cosmetics.GetCircleOpacityColor(circleId);
    }

    protected override void OnStarted() => DrawRadius();

    protected override void OnFrame()
    {
        if (updateRadius)
            DrawRadius();
    }
}
