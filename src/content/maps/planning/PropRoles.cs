using Follower;

namespace Tamblewick.Content;

/// <summary>The parts that a prop can play in a match besides standing there.</summary>
static class PropRoles
{
    // The game finds a material's see-through twin by its texture, so the two share a blank one.
    static readonly Material facade = new() { Texture = Texture.Computed(1, 1, _ => Color.White) };

    public static Material SeeThrough { get; } = facade with { Color = Color.White with { A = 0.25f }, IsTransparent = true };

    extension(Prop prop)
    {
        /// <summary>Crowds shove it about. A follower weighs 1. Bots do not plan their way round it.</summary>
        public Prop Loose(float mass) => prop.Tumbling(mass, drag: 1.5f)
            .Equipped(node => node.With(new Chair()).Holding(ShadowOf(prop.Mesh)));

        /// <summary>A ball, which a crowd kicks ahead of itself.</summary>
        public Prop Rolling() => prop.Equipped(node => node.With(
            new Body { Mass = 0.3f, Drag = 0.6f, AngularDrag = 1 },
            new SphereCollider { Radius = prop.Mesh.Center.Y, Center = Vector3.Up * prop.Mesh.Center.Y },
            new Chair()).Holding(ShadowOf(prop.Mesh)));

        /// <summary>It falls when it is run into along z, and counts for the wall mission. Only what the human sees can fall.</summary>
        public Prop Toppling(float mass) => prop.Tumbling(mass, drag: 0).Equipped(node => node.Add(new Wall { isHitByPlayer = true }));

        /// <summary>It turns see-through while it hides the human. It must be blocking too, since it is found by its collider.</summary>
        public Prop FadingInFront() => prop.Equipped(node =>
        {
            node.OnLayer(Layer.CameraBlocker).Add(new CameraBlocker());
            foreach (var renderer in node.GetAllInChildren<MeshRenderer>(includeInactive: true))
                renderer.Material = facade;
        });

        /// <summary>Gives it a part that goes round and round its upright axis, only for show.</summary>
        public Prop Spinning(Prop part, float degreesPerSecond) =>
            prop.Equipped(node => node.Holding(part.Build().With(new Turntable(Vector3.Up, degreesPerSecond))));

        Prop Tumbling(float mass, float drag) => prop.Equipped(node => node.With(
            new Body { Mass = mass, Drag = drag },
            new BoxCollider { Size = prop.Mesh.Max - prop.Mesh.Min, Center = prop.Mesh.Center },
            new SleepStart()));
    }

    // Under the middle of the model, which a prop's origin is not once it has tumbled.
    static Node ShadowOf(Mesh mesh) => new Node("Shadow").At(mesh.Center)
        .With(new BlobShadow { Radius = 0.6f * (mesh.Max - mesh.Min).XZ.Length(), Opacity = 0.25f, GroundHeight = 0 });
}
