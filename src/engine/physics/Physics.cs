using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Tamblewick.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions about colliders, triggers included, at the places they had after the last physics step. None allocates.</summary>
public static class Physics
{
    static readonly Slot<RayHit[]> nearest = new(() => new RayHit[1]);

    /// <summary>The layers that a ray meets unless it is told otherwise.</summary>
    public static LayerMask DefaultRayLayers { get; } = LayerMask.AllBut(Layer.IgnoreRaycast);

    /// <summary>Fills the buffer with the nearest colliders that reach into a sphere, nearest first, and says how many it wrote.</summary>
    /// <param name="accept">A collider that this refuses takes no room in the buffer.</param>
    public static int OverlapSphere(Vector3 center, float radius, Collider?[] results, LayerMask layers, Predicate<Collider>? accept = null)
    {
        var search = new SphereSearch(center, radius, results, layers, accept);
        PhysicsWorld.Current.Tree.Query(ref search, new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius)));
        return search.Count;
    }

    /// <summary>The first collider along a ray, or null. A ray does not see a collider that it starts in.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        var results = nearest.Value;
        return Raycast(origin, direction, results, maxDistance, layers) > 0 ? results[0] : null;
    }

    /// <summary>Fills the buffer with the nearest colliders along a ray, nearest first, and says how many it wrote.</summary>
    public static int Raycast(Vector3 origin, Vector3 direction, RayHit[] results, float maxDistance, LayerMask? layers = null)
    {
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return 0;
        var search = new RaySearch(origin, direction, maxDistance, results, layers ?? DefaultRayLayers);
        PhysicsWorld.Current.Tree.Query(ref search, origin, direction);
        return search.Count;
    }

    static Collider? Visible(RigidBodyShape shape, LayerMask layers) =>
        Solid.Of(shape).ColliderOf(shape) is { IsPresent: true } collider && layers.Contains(collider.Node.Layer) ? collider : null;

    /// <summary>
    /// Puts a find into its place among the best so far, and gives their new number. The tree offers its finds in an order that differs
    /// from one process to the next, so keeping the first that come would make a seeded game unrepeatable.
    /// </summary>
    static int Rank<T, TOrder>(T[] best, int count, T find, TOrder order) where TOrder : struct, IComparer<T>
    {
        var place = count;
        while (place > 0 && order.Compare(best[place - 1], find) > 0)
            place--;
        if (place == best.Length)
            return count;
        count = Math.Min(count + 1, best.Length);
        Array.Copy(best, place, best, place + 1, count - place - 1);
        best[place] = find;
        return count;
    }

    struct SphereSearch(Vector3 center, float radius, Collider?[] results, LayerMask layers, Predicate<Collider>? accept)
        : ISink<IDynamicTreeProxy>, IComparer<Collider?>
    {
        public int Count { get; private set; }

        public void Add(in IDynamicTreeProxy proxy)
        {
            var shape = (RigidBodyShape)proxy;
            if (Visible(shape, layers) is { } collider && accept?.Invoke(collider) != false && Reaches(shape))
                Count = Rank(results, Count, collider, this);
        }

        public readonly int Compare(Collider? a, Collider? b) => Order(a!).CompareTo(Order(b!));

        readonly (float, ulong) Order(Collider collider) =>
            (Vector3.DistanceSquared(collider.Node.Position, center), collider.Shape.ShapeId);

        readonly bool Reaches(RigidBodyShape shape) => shape is SphereShape ball
            ? Vector3.Distance(ball.RigidBody!.Position, center) <= radius + ball.Radius
            : !shape.Distance(SupportPrimitives.CreatePoint(), JQuaternion.Identity, center, out _, out _, out _, out var gap)
                || gap <= radius;
    }

    struct RaySearch(Vector3 origin, Vector3 direction, float maxDistance, RayHit[] results, LayerMask layers)
        : ISink<IDynamicTreeProxy>, IComparer<RayHit>
    {
        public int Count { get; private set; }

        public void Add(in IDynamicTreeProxy proxy)
        {
            var shape = (RigidBodyShape)proxy;
            if (Visible(shape, layers) is not { } collider || !shape.RayCast(origin, direction, out _, out var distance))
                return;
            if (distance > 0 && distance <= maxDistance)
                Count = Rank(results, Count, new RayHit(collider, origin + direction * distance, distance), this);
        }

        public readonly int Compare(RayHit a, RayHit b) =>
            (a.Distance, a.Collider.Shape.ShapeId).CompareTo((b.Distance, b.Collider.Shape.ShapeId));
    }
}
