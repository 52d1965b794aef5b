using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tamblewick.Engine;

/// <summary>
/// Decides, anew in every step, what becomes of two shapes that are close. Since it reads layers and switches from the colliders
/// themselves, changing one costs nothing.
/// </summary>
sealed class ContactFilter(World world) : IBroadPhaseFilter, INarrowPhaseFilter
{
    const float SteepestFloor = 0.9f;

    public CollisionMatrix Matrix { get; set; } = new();
    public ContactEvents Events { get; } = new();

    /// <summary>Whether the simulation should look for a contact between the two.</summary>
    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (shapeA, shapeB) = ((RigidBodyShape)first, (RigidBodyShape)second);
        var (solidA, solidB) = (Solid.Of(shapeA), Solid.Of(shapeB));
        // The tree forgets a pair at rest after a time that differs from one process to the next, so nothing may come of one.
        if (!solidA.Rigid.IsActive && !solidB.Rigid.IsActive)
            return false;
        var (a, b) = (solidA.ColliderOf(shapeA), solidB.ColliderOf(shapeB));
        if (!Matrix.Collide(a.Node.Layer, b.Node.Layer) || !a.IsPresent || !b.IsPresent)
            return false;
        if (a.IsTrigger || b.IsTrigger)
        {
            if (ContactEvents.IsHeard(Hooks.TouchEnter, a, b) && Overlap(shapeA, shapeB))
                Events.Note(Hooks.TouchEnter, a, b);
            return false;
        }
        if ((solidA.WalkingBall, solidB.WalkingBall) is not ({ } ballA, { } ballB))
            return true;
        if ((solidA.IsDynamic || solidB.IsDynamic) && Jostle(ballA, ballB))
            NoteHit(a, b);
        return false;
    }

    /// <summary>Whether a contact that the simulation found counts.</summary>
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float depth)
    {
        var (solidA, solidB) = (Solid.Of(shapeA), Solid.Of(shapeB));
        if (solidA.IsWalking || solidB.IsWalking)
        {
            // A walker cannot rise, so a floor could only push at it for ever, and anything else pushes it sideways.
            if (MathF.Abs(normal.Y) > SteepestFloor)
                return false;
            normal = new Vector3(normal.X, 0, normal.Z).Normalized;
        }
        NoteHit(solidA.ColliderOf(shapeA), solidB.ColliderOf(shapeB));
        return true;
    }

    static bool Overlap(RigidBodyShape a, RigidBodyShape b) =>
        NarrowPhase.Overlap(a, b, a.RigidBody!.Orientation, b.RigidBody!.Orientation, a.RigidBody.Position, b.RigidBody.Position);

    // Nearly every contact of a match is between two walking spheres. As circles on the ground they need no general search.
    bool Jostle(SphereShape a, SphereShape b)
    {
        if (a.ShapeId > b.ShapeId)
            (a, b) = (b, a);
        Vector3 centerA = a.RigidBody!.Position, centerB = b.RigidBody!.Position;
        var apart = (centerB - centerA) with { Y = 0 };
        var reach = a.Radius + b.Radius;
        if (apart.LengthSquared() >= reach * reach)
            return false;
        var normal = apart.Normalized is var direction && direction != Vector3.Zero ? direction : Vector3.Right;
        var onB = (centerB - normal * b.Radius) with { Y = centerA.Y };
        world.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, centerA + normal * a.Radius, onB, normal,
            ContactData.SolveMode.Angular);
        return true;
    }

    void NoteHit(Collider a, Collider b)
    {
        if (ContactEvents.IsHeard(Hooks.HitEnter, a, b))
            Events.Note(Hooks.HitEnter, a, b);
    }
}
