/*
 * Simulates short-lived particles in the node's space and draws them as solid meshes or as
 * pictures. Activation calls Restart, which sets the delay and the burst; then each Advance
 * launches what is due, moves the living and drops the dead. Draw only reads the list, placing
 * each particle through PlaceOf from its age. Bounds relies on the reach that the last Advance
 * measured.
 */
using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>Throws out particles from each activation on. They live in the node's space, so they move and scale with it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    // Made as large as it will ever be needed when the emitter is built, with its scene, rather than grown in the middle of a match.
    readonly List<Particle> particles = new(style.MostAlive);
    /// <summary>
    /// The clock is below zero during the delay; owed counts launches due, with the fraction
    /// carried between frames; reach is a radius in the node's units.
    /// </summary>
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
        // At a rate of 30 and steps of 0.05 seconds, the first step owes 1.5 and launches one, and
        // the next owes 2 and launches two. The burst leaves here too, in the first step after the
        // delay.
        for (; owed >= 1; owed--)
            particles.Add(Launch());

        reach = 0;
        // The span lets each struct be changed in place. The list must not grow or shrink
        // meanwhile, so launches come before and removals after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // The exponential makes the slowing the same however the time is cut into frames.
            particle.Velocity = particle.Velocity * MathF.Exp(-Style.Drag * seconds) - Vector3.Up * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            reach = MathF.Max(reach, particle.Position.Length() + particle.Size * MathF.Max(1, Style.EndScale));
        }
        // What remains has a Life below 1, so the style's curves are not read past their end.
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
        if (Style.Mesh is { } mesh)
            DrawPieces(shot, mesh);
        else
            DrawPictures(shot);
    }

    // Solid pieces shrink away instead of fading, so they need no sorting and all draw at once.
    void DrawPieces(Shot shot, Mesh mesh)
    {
        foreach (var particle in particles)
        {
            // Opacity goes in as a scale: at 0.825 of its life a piece has half its size.
            var tumble = Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle);
            shot.AddSolid(mesh, Material.Plain, PlaceOf(particle, tumble, Style.OpacityAt(particle.Life)), particle.Color);
        }
    }

    void DrawPictures(Shot shot)
    {
        var facing = Style.LiesFlat ? Quaternion.Euler(90, 0, 0) : shot.Rotation;
        shot.BeginQuads(Style.Texture ?? Flats.SoftDot, Node.Position, SortingOrder);
        foreach (var particle in particles)
        {
            // The spin applies first, about the picture's own axis, and then the facing turns it.
            var place = PlaceOf(particle, facing * Quaternion.CreateFromAxisAngle(Vector3.Forward, particle.Angle));
            var color = particle.Color with { A = particle.Color.A * Style.OpacityAt(particle.Life) };
            shot.Flats.AddQuad(place, Rect.Around(Vector2.Zero, Vector2.One), Rect.Unit, color);
        }
    }

    Matrix4x4 PlaceOf(in Particle particle, Quaternion rotation, float scale = 1)
    {
        // One scale for all axes keeps particles undistorted under an unevenly scaled node.
        var size = particle.Size * Style.ScaleAt(particle.Life) * scale * Node.WorldMatrix.LargestScale;
        return Matrix4x4.Compose(Node.ToWorld(particle.Position), rotation, new Vector3(size));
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

        public readonly float Life => Age / Lifetime;
        public readonly float Angle => float.DegreesToRadians(Spin * Age);
    }
}
