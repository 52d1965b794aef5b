using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Tamblewick.Engine;

/// <summary>
/// Finds the walking spheres that touch, by one sweep along x. The simulation's own tree pads each shape by its speed, so in a running
/// crowd it would keep and revisit some thirty near misses for every follower.
/// </summary>
sealed class Throng(ContactFilter contacts)
{
    readonly List<Circle> circles = [];
    readonly List<float> lefts = [];

    /// <summary>Whether a pair is left to the simulation's tree.</summary>
    public static bool IsForTree(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        (a, b) is not (Ball { IsWalking: true }, Ball { IsWalking: true })
        && ((RigidBodyShape)a).RigidBody != ((RigidBodyShape)b).RigidBody;

    public void Add(Ball ball)
    {
        ref var body = ref ball.RigidBody!.Data;
        circles.Add(new Circle(ball, new Vector2(body.Position.X, body.Position.Z), ball.Radius, body.IsActive));
        lefts.Add(body.Position.X - ball.Radius);
    }

    /// <summary>Offers every touching pair of those added to the filter, as the tree would, and forgets them.</summary>
    public void Sweep()
    {
        var sorted = CollectionsMarshal.AsSpan(circles);
        var starts = CollectionsMarshal.AsSpan(lefts);
        starts.Sort(sorted);
        for (var i = 0; i < sorted.Length; i++)
        {
            var a = sorted[i];
            for (var j = i + 1; j < sorted.Length && starts[j] < a.Center.X + a.Radius; j++)
            {
                ref var b = ref sorted[j];
                var reach = a.Radius + b.Radius;
                if (Vector2.DistanceSquared(a.Center, b.Center) < reach * reach && (a.IsAwake || b.IsAwake))
                    contacts.Filter(a.Ball, b.Ball);
            }
        }
        circles.Clear();
        lefts.Clear();
    }

    readonly record struct Circle(Ball Ball, Vector2 Center, float Radius, bool IsAwake);
}
