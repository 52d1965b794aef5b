/*
 * Sizes one lasting box to the node's scale, and gives the volume that weights it in the solid's
 * centre of mass.
 */
using Jitter2.Collision.Shapes;

namespace Tamblewick.Engine;

public sealed class BoxCollider : Collider
{
    readonly BoxShape box = new(1);

    public Vector3 Size { get; init; } = Vector3.One;

    internal override RigidBodyShape Shape => box;

    internal override float Resize(Vector3 scale)
    {
        var size = Size * scale;
        box.Size = size;
        return size.X * size.Y * size.Z;
    }
}
