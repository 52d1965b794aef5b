using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tamblewick.Engine;

/// <summary>A body, or a piece of scenery, while it is in the simulation. It keeps the node and the simulated body in step.</summary>
sealed class Solid
{
    const float Friction = 0.6f;

    // A shape must have a size, even while its node grows from nothing.
    static readonly Vector3 smallestScale = new(1e-3f);

    readonly PhysicsWorld world = PhysicsWorld.Current;
    readonly Node node;
    readonly Body? body;
    readonly Collider[] colliders;
    Matrix4x4 lastPlace;
    Vector3 lastScale;
    int lastFiltering;
    float height;

    // The simulation turns a body about its origin, so that origin is the centre of mass and not the node's own.
    Vector3 centerOfMass;

    public Solid(Node node, Body? body, Collider[] colliders)
    {
        (this.node, this.body, this.colliders) = (node, body, colliders);
        Rigid = world.Add(this);
        // A contact takes the greater friction of the two, so walkers slide along scenery and props do not.
        Rigid.Friction = body is { Freedom: Freedom.Tumbling } ? Friction : 0;
        Rigid.AllowedMotion = IsWalking ? MotionAxes.Linear : MotionAxes.All;
        if (body is not null)
            Rigid.Damping = (MathF.Min(1, body.Drag * Time.Delta), MathF.Min(1, body.AngularDrag * Time.Delta));
        MeasureShapes();
        Place();
        var isSimple = colliders is [var only] && only.Node == node;
        WalkingBall = isSimple && IsWalking ? colliders[0].Shape as Ball : null;
        WalkingBall?.IsWalking = true;
        foreach (var collider in colliders)
            Rigid.AddShape(isSimple ? collider.Shape : PartOf(collider), MassInertiaUpdateMode.Preserve);
        Weigh();
        ApplyMotion();
    }

    public RigidBody Rigid { get; }
    public bool IsDynamic { get; private set; }
    public bool IsWalking => body is { Freedom: Freedom.Walking };

    /// <summary>Its shape, if it is one of the <see cref="Throng"/>.</summary>
    public Ball? WalkingBall { get; }

    /// <summary>Its place in the world's list.</summary>
    public int Index { get; set; }

    public static Solid Of(RigidBodyShape shape) => (Solid)shape.RigidBody!.Tag!;

    public Collider ColliderOf(RigidBodyShape shape)
    {
        var bare = shape is TransformedShape part ? part.OriginalShape : shape;
        var index = 0;
        while (colliders[index].Shape != bare)
            index++;
        return colliders[index];
    }

    public void Remove() => world.Remove(this);

    public void Weigh()
    {
        if (body is not null)
            Rigid.SetMassInertia(body.Mass);
    }

    public void ApplyMotion()
    {
        var wasDynamic = IsDynamic;
        IsDynamic = body is { IsKinematic: false };
        Rigid.AffectedByGravity = body is { UsesGravity: true } && !IsWalking;
        // A kinematic body has no speed of its own, so it can be as cheap as scenery.
        Rigid.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Static;
        if (IsDynamic && !wasDynamic)
            Rigid.SetActivationState(true);
    }

    /// <summary>Takes over whatever the game did to the node and its colliders since the last step.</summary>
    public void FollowNode()
    {
        if (node.WorldMatrix != lastPlace)
        {
            if (node.WorldScale != lastScale)
                Rescale();
            Place();
        }
        var filtering = Filtering();
        if (filtering == lastFiltering)
            return;
        // Contacts are remembered from step to step, and would go on holding back something that may now pass.
        Rigid.ClearContactCache();
        lastFiltering = filtering;
    }

    public void MoveNode()
    {
        if (!IsDynamic || !Rigid.IsActive)
            return;
        Quaternion rotation = Rigid.Orientation;
        if (IsWalking)
            KeepHeight();
        else
            node.Rotation = rotation;
        var position = (Vector3)Rigid.Position - Vector3.Transform(centerOfMass, rotation);
        node.Position = IsWalking ? position with { Y = lastPlace.Translation.Y } : position;
        lastPlace = node.WorldMatrix;
    }

    // Locking the axis in the solver would be neater, but it then divides by nearly zero for a nearly vertical tangent, and gives NaN.
    void KeepHeight()
    {
        ref var state = ref Rigid.Data;
        (state.Position.Y, state.Velocity.Y) = (height, 0);
    }

    int Filtering()
    {
        var hash = 0;
        foreach (var collider in colliders)
            hash = 131 * hash + (collider.IsPresent && !collider.IsTrigger ? 1 + (int)collider.Node.Layer : 0);
        return hash;
    }

    void Place()
    {
        Rigid.Orientation = Quaternion.Normalize(node.Rotation);
        Rigid.Position = node.Position + Vector3.Transform(centerOfMass, node.Rotation);
        height = Rigid.Position.Y;
        lastPlace = node.WorldMatrix;
    }

    void Rescale()
    {
        MeasureShapes();
        foreach (var shape in Rigid.Shapes)
        {
            if (shape is TransformedShape part)
                part.Translation = OffsetOf(ColliderOf(part)) - centerOfMass;
        }
        Weigh();
    }

    void MeasureShapes()
    {
        var (moment, total) = (Vector3.Zero, 0f);
        foreach (var collider in colliders)
        {
            var volume = collider.Resize(Vector3.Max(Vector3.Abs(collider.Node.WorldScale), smallestScale));
            moment += volume * OffsetOf(collider);
            total += volume;
        }
        centerOfMass = total > 0 ? moment / total : Vector3.Zero;
        lastScale = node.WorldScale;
    }

    Vector3 OffsetOf(Collider collider) => collider.Node == node
        ? collider.Center * node.WorldScale
        : Vector3.Transform(collider.Node.ToWorld(collider.Center) - node.Position, Quaternion.Conjugate(node.Rotation));

    TransformedShape PartOf(Collider collider) => new(collider.Shape, OffsetOf(collider) - centerOfMass,
        JMatrix.CreateFromQuaternion(Quaternion.Conjugate(node.Rotation) * collider.Node.Rotation));
}
