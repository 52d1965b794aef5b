/*
 * Backs the collider with a Ball, the shape type that Throng can sweep.
 */
using Jitter2.Collision.Shapes;

namespace Tamblewick.Engine;

public sealed class SphereCollider : Collider
{
    readonly Ball sphere = new();

    public float Radius { get; init; } = 0.5f;

    internal override RigidBodyShape Shape => sphere;

    internal override float Resize(Vector3 scale)
    {
        // The largest axis wins: scale (1, 3, 2) turns 0.5 into 1.5.
        var radius = sphere.Radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return 4 * MathF.PI / 3 * radius * radius * radius;
    }
}
