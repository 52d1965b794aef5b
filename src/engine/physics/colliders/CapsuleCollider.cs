using Jitter2.Collision.Shapes;

namespace Tamblewick.Engine;

/// <summary>A capsule that stands along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    readonly CapsuleShape capsule = new();

    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    internal override RigidBodyShape Shape => capsule;

    internal override float Resize(Vector3 scale)
    {
        var radius = capsule.Radius = Radius * MathF.Max(scale.X, scale.Z);
        capsule.Length = MathF.Max(0, Height * scale.Y - 2 * radius);
        return MathF.PI * radius * radius * (capsule.Length + 4 * radius / 3);
    }
}
