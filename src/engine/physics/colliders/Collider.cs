using Jitter2.Collision.Shapes;

namespace Tamblewick.Engine;

/// <summary>
/// A shape that follows its node's place, turn and scale. It is a fixed part of the nearest <see cref="Engine.Body"/> on its node or
/// above it; without one it is scenery that nothing pushes.
/// </summary>
public abstract class Collider : Component
{
    Solid? scenery;

    /// <summary>The middle of the shape in its node's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing. It reports what enters it through <c>OnTouchEnter</c>, and queries find it.</summary>
    public bool IsTrigger { get; set; }

    public Body? Body { get; private set; }

    internal bool IsPresent => IsActive && Body is not { DetectsCollisions: false };

    /// <summary>The bare shape, centred on the origin.</summary>
    internal abstract RigidBodyShape Shape { get; }

    /// <summary>Sizes the shape for its node's scale, and gives its volume.</summary>
    internal abstract float Resize(Vector3 scale);

    protected override void OnCreated()
    {
        Body = Node.GetInParents<Body>();
        Body?.Colliders.Add(this);
        Body?.Reshape();
    }

    protected override void OnActivated() => scenery = Body is null ? new Solid(Node, null, [this]) : null;

    protected override void OnDeactivated() => scenery?.Remove();

    protected override void OnDestroyed()
    {
        Body?.Colliders.Remove(this);
        Body?.Reshape();
    }
}
