/*
 * Tests the physics through small scenes: resting, blocking, triggers, kinematic and sleeping
 * bodies, overlap and ray queries, and repeatable results. Block adds a box without a body, and
 * Walker adds a sphere whose body keeps to its height and does not fall. Walk drives a body by
 * setting its velocity before each step, and a Listener on the other node counts what touched or
 * hit it. Expected positions follow from the sphere's radius of 0.5 and from 60 steps to a second.
 */
namespace Tamblewick.Tests;

public sealed class PhysicsTests : EngineFixture
{
    [Fact]
    public void A_dropped_table_comes_to_rest_on_its_legs_and_sleeps()
    {
        // Centred half a unit down and 1 thick, so its top is at y = 0. The table's origin lies at
        // the foot of its legs, so at rest its position must be close to zero.
        Block(new(0, -0.5f, 0), new(20, 1, 20));
        var body = new Body { Mass = 3 };
        var table = app.Add(new Node().At(0, 1, 0).Turned(0, 30, 0).Scaled(2).With(body).Holding(
            new Node().At(0, 0.55f, 0).With(new BoxCollider { Size = new(1, 0.1f, 1) }),
            new Node().At(0.4f, 0.25f, 0).With(new BoxCollider { Size = new(0.1f, 0.5f, 1) }),
            new Node().At(-0.4f, 0.25f, 0).With(new BoxCollider { Size = new(0.1f, 0.5f, 1) })));

        app.Wait(4);

        Assert.True(table.Position.Length() < 0.1f && table.Up.Y > 0.999f, $"{table.Position} {table.Up}");
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void A_wall_stops_a_walker_at_its_scaled_radius_until_their_layers_stop_colliding()
    {
        // The pair names the two layers that pass through each other. The wall starts on another
        // layer and so still blocks.
        app.Host(new PhysicsSettings(new CollisionMatrix((Layer.Movable, Layer.IgnorePlayerCollision))));
        Block(new(0, -0.5f, 0), new(20, 1, 20));
        var wall = Block(new(3.5f, 0, 0), new(1, 4, 20));
        var walker = Walker(Vector3.Zero);
        var listener = wall.Add(new Listener());
        walker.Node.LocalScale = new Vector3(2);

        Walk(walker, Vector3.Right * 4, 90);
        // The wall's near face is at x = 3. Scaled by 2 the walker has a radius of 1, so its
        // centre stops at 2.
        Assert.Equal(2, walker.Node.Position.X, 0.05f);
        // One hit, though the walker pushes on against the wall for many frames: staying in
        // contact is not a new hit.
        Assert.Equal((0, 1), (walker.Node.Position.Y, listener.Hits));

        wall.Layer = Layer.IgnorePlayerCollision;
        Walk(walker, Vector3.Right * 4, 60);
        // Past 5 the sphere has left the wall behind altogether, as the far face is at 4 and the
        // radius is 1.
        Assert.True(walker.Node.Position.X > 5);
    }

    [Fact]
    public void A_trigger_reports_each_entry_once_and_stops_nothing()
    {
        var zone = Block(new(3, 0, 0), new(2));
        zone.Require<Collider>().IsTrigger = true;
        var listener = zone.Add(new Listener());
        var walker = Walker(Vector3.Zero);

        Walk(walker, Vector3.Right * 3, 60);
        // Three seconds of standing inside must not count as leaving and coming back. The next
        // walk leads out to x = 6, and the one after that enters again from the far side.
        Walk(walker, Vector3.Zero, 180);
        Walk(walker, Vector3.Right * 3, 60);
        Assert.Equal((1, 0), (listener.Touches, listener.Hits));

        Walk(walker, Vector3.Right * -3, 60);
        Assert.Equal(2, listener.Touches);
    }

    [Fact]
    public void A_kinematic_body_holds_its_ground_and_its_velocity_until_it_is_set_free()
    {
        var (pusher, post) = (Walker(Vector3.Zero), Walker(new(2, 0, 0)));
        post.IsKinematic = true;
        // Set while the body is kinematic, which does not move it. The velocity is kept and
        // carries the post 1 unit along z in the second after it is set free.
        post.Velocity = Vector3.Forward;

        Walk(pusher, Vector3.Right * 3, 60);
        Assert.Equal(new Vector3(2, 0, 0), post.Node.Position);
        // Two radii of 0.5 keep the centres 1 apart, so the pusher stops at 1 while the post has
        // not moved at all.
        Assert.Equal(1, pusher.Node.Position.X, 0.05f);

        // Taken out so that it does not touch the post while that drifts on its own.
        pusher.Node.Active = false;
        post.IsKinematic = false;
        app.Wait(1);
        Assert.Equal(1, post.Node.Position.Z, 0.05f);

        pusher.Node.Active = true;
        pusher.Node.Position = post.Node.Position - Vector3.Right * 2;
        Walk(pusher, Vector3.Right * 3, 60);
        Assert.True(post.Node.Position.X > 2.5f);
    }

    [Fact]
    public void A_body_put_to_sleep_hangs_in_the_air_until_it_is_bumped()
    {
        var body = new Body();
        var crate = new Node().At(2, 0.2f, 0).With(body, new BoxCollider());
        // Put to sleep before the crate joins the scene, so gravity does not get a step in which
        // to move it.
        body.Sleep();
        app.Add(crate);

        app.Wait(1);
        Assert.Equal(0.2f, crate.Position.Y, 0.01f);

        // There is no floor here, so once the walker has woken the crate it falls out of the air.
        Walk(Walker(Vector3.Zero), Vector3.Right * 3, 90);
        Assert.True(crate.Position.Y < -1);
    }

    [Fact]
    public void Queries_see_only_what_is_in_reach_switched_on_and_on_their_layers()
    {
        // Six spheres stand at x = 0, 2, 4, 6, 8 and 10. The second is switched off and the third
        // moves to the layer that rays ignore.
        Collider[] row = [.. Enumerable.Range(0, 6).Select(i => Walker(new(2 * i, 0, 0)).Node.Require<Collider>())];
        var wall = Block(new(7, 0, 0), new(0.2f, 4, 4)).Require<Collider>();
        row[1].Enabled = false;
        row[2].Node.Layer = Layer.IgnoreRaycast;
        // Shared by the queries below. Each fills it from the start and returns a count, and just
        // that many entries are read.
        var found = new Collider?[8];
        var hits = new RayHit[2];

        Assert.Equal([row[0], row[3]], found.Take(Physics.OverlapSphere(Vector3.Zero, 7, found, Layer.Movable)));
        // Results come nearest first, measured to the surface: row[5] at 0, row[4] at 1, the wall
        // at 2.4 and row[3] at 3.
        Assert.Equal([row[5], row[4], wall, row[3]], found.Take(Physics.OverlapSphere(new(9.5f, 0, 0), 4, found, LayerMask.All)));
        Assert.Equal([wall], found.Take(Physics.OverlapSphere(Vector3.Zero, 7, found, Layer.Default)));
        // The wall's nearest edge is 0.9 off in x and 1 in z, so about 1.35 away. Each alone is
        // within 1.2, so a test of bounding boxes would find it wrongly.
        Assert.Equal(0, Physics.OverlapSphere(new(6, 0, 3), 1.2f, found, Layer.Default));
        Assert.Equal([row[5]], found.Take(Physics.OverlapSphere(Vector3.Zero, 20, found, LayerMask.All, hit => hit == row[5])));
        // The ray starts inside row[0], which it does not report. Four colliders lie ahead, but
        // the buffer has room for two and gets the nearest.
        Assert.Equal(2, Physics.Raycast(Vector3.Zero, Vector3.Right * 3, hits, 100));
        Assert.Equal([row[3], wall], hits.Select(hit => hit.Collider));
        Assert.Equal(5.5f, Physics.Raycast(Vector3.Zero, Vector3.Right)!.Value.Distance, 0.01f);
        Assert.Null(Physics.Raycast(Vector3.Zero, Vector3.Right, maxDistance: 5));
    }

    [Fact]
    public void The_same_crush_ends_the_same_way_twice()
    {
        static Vector3[] Crush()
        {
            // A fixture of its own gives each run a new app, and Chance has to deal the same 150
            // places both times. The positions are then compared without tolerance, so the order
            // of the solver's work must not vary either.
            using var run = new PhysicsTests();
            Body[] crowd = [.. Enumerable.Range(0, 150).Select(_ => run.Walker(Chance.InsideUnitCircle().OnGround() * 15))];
            for (var frame = 0; frame < 200; frame++)
            {
                foreach (var body in crowd)
                    body.Velocity = -body.Node.Position;
                run.app.Step();
            }
            return [.. crowd.Select(body => body.Node.Position)];
        }

        Assert.Equal(Crush(), Crush());
    }

    Node Block(Vector3 center, Vector3 size) => app.Add(new Node().At(center).With(new BoxCollider { Size = size }));

    Body Walker(Vector3 position) =>
        app.Add(new Node().At(position).OnLayer(Layer.Movable).With(new Body { Freedom = Freedom.Walking }, new SphereCollider()))
            .Require<Body>();

    void Walk(Body body, Vector3 velocity, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Set anew before each step, since a contact can change it. The last value stays on
            // the body afterwards, so standing still takes a walk at zero velocity.
            body.Velocity = velocity;
            app.Step();
        }
    }

    sealed class Listener : Component
    {
        public int Touches { get; private set; }
        public int Hits { get; private set; }

        protected override void OnTouchEnter(Collider other) => Touches++;

        protected override void OnHitEnter(Collider other) => Hits++;
    }
}
