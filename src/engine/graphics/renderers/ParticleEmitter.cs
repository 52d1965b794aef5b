using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>Throws out particles from each activation on. They live in the node's space, so they move and scale with it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    readonly List<Particle> particles = [];
    float clock, owed, reach;

    public ParticleStyle Style { get; } = style;
    public int Count => particles.Count;

    /// <summary>Switched off by a component that calls <see cref="Advance"/> itself.</summary>
    public bool AdvancesItself { get; set; } = true;

    public override Sphere Bounds => new Sphere(Vector3.Zero, reach).Transformed(Node.WorldMatrix);

    public void Restart()
    {
        particles.Clear();
        (clock, owed, reach) = (-Style.Delay, Style.Burst, 0);
    }

    public void Advance(float seconds)
    {
        clock += seconds;
        if (clock < 0)
            return;
        if (clock <= Style.Duration)
            owed += Style.Rate * seconds;
        for (; owed >= 1; owed--)
            particles.Add(Launch());

        reach = 0;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-Style.Drag * seconds) - Vector3.Up * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            reach = MathF.Max(reach, particle.Position.Length() + particle.Size * MathF.Max(1, Style.EndScale));
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected override void OnActivated() => Restart();

    protected override void OnLateFrame()
    {
        if (AdvancesItself)
            Advance(Time.Delta);
    }

    protected internal override void Draw(Shot shot)
    {
        ref readonly var world = ref Node.WorldMatrix;
        if (Style.Mesh is null)
            shot.BeginQuads(Style.Texture ?? Flats.SoftDot, world.Translation, SortingOrder);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var (size, opacity) = (particle.Size * Style.ScaleAt(life), Style.OpacityAt(life));
            var (position, angle) = (Node.ToWorld(particle.Position), float.DegreesToRadians(particle.Spin * particle.Age));
            if (Style.Mesh is { } mesh)
            {
                // Solid pieces shrink away instead of fading, so they need no sorting and all draw at once.
                var tumble = Quaternion.CreateFromAxisAngle(particle.Axis, angle);
                var place = Matrix4x4.Compose(position, tumble, new Vector3(size * opacity * world.LargestScale));
                shot.AddSolid(mesh, Style.Material, place, particle.Color);
            }
            else
            {
                var facing = (Style.LiesFlat ? Quaternion.Euler(90, 0, 0) : shot.Rotation) * Quaternion.CreateFromAxisAngle(Vector3.Forward, angle);
                var place = Matrix4x4.Compose(position, facing, new Vector3(size * world.LargestScale));
                shot.Flats.AddQuad(place, Rect.Around(Vector2.Zero, Vector2.One), Flats.WholeTexture, particle.Color with { A = particle.Color.A * opacity });
            }
        }
    }

    Particle Launch()
    {
        var direction = Flair.Direction(Style.Spread);
        return new Particle
        {
            Position = Flair.Direction() * Flair.Range(0, 1) * Style.Area,
            Velocity = direction * Flair.Range(Style.Speed),
            Axis = Flair.Direction(),
            Color = Flair.Pick(Style.Colors),
            Size = Flair.Range(Style.Size),
            Spin = Flair.Range(Style.Spin),
            Lifetime = Flair.Range(Style.Lifetime),
        };
    }

    struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public Color Color;
        public float Size, Spin, Age, Lifetime;
    }
}
