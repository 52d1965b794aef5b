using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>
/// The proportions that every figure shares. Figures are modelled in units that make the head's radius 10, standing on the origin and
/// facing along z.
/// </summary>
static class Anatomy
{
    /// <summary>A modelling unit in world units. A head is 0.42 across.</summary>
    public const float Unit = 0.021f;

    const float HeadHeight = 24.6f;

    // The face's picture covers this much of the head to each side of the nose.
    const float FaceReach = 9.4f;

    /// <summary>The bare head. Its texture coordinates span one whole cell of the face atlas.</summary>
    public static Mesh Head { get; } = Modelled(
        Zone(Color.White, 10, 0, 176).FromAfar(Zone(Color.White, 10.2f, 0, 100)).Turned(90).Mapped(FaceUv).OnShoulders());

    /// <summary>Lifts something modelled round the head's middle. Its chin is raised most in a crowd, which is seen from above.</summary>
    public static Shape OnShoulders(this Shape shape) => shape.Turned(-8).FromAfar(shape.Turned(-20)).At(0, HeadHeight, 0);

    /// <summary>Spends sides where they show: many on a hood, few on a button.</summary>
    public static Shape WithFigureSides(this Shape shape) => shape.Sides(
        fine: radius => radius switch { >= 6 => 24, >= 2.5f => 14, >= 1.1f => 10, _ => 6 },
        coarse: radius => radius switch { >= 10 => 8, >= 4.5f => 6, >= 3 => 4, _ => 3 });

    public static Mesh Modelled(Shape shape) => MeshBuilder.BuildGraded(shape.WithFigureSides().Scaled(Unit));

    /// <summary>The mesh of something worn, or of a mark. These lie z-up, because the game turns them by -90 degrees about x.</summary>
    public static Mesh Part(Shape shape) => Modelled(shape.Turned(90));

    /// <summary>A node that stands a <see cref="Part"/> up again.</summary>
    public static Node Upright(string name, Mesh part, Material? material = null) =>
        new Node(name).Turned(-90, 0, 0).With(new MeshRenderer(part, material));

    // The front is a flat projection. The back keeps to the cell's bare rim, or the face would show there too.
    static Vector2 FaceUv(Vector3 point)
    {
        const float Rim = 0.49f;
        var uv = new Vector2(-point.X, point.Y) / (2 * FaceReach);
        return new Vector2(0.5f) + (point.Z < 0 || uv.Length() > Rim ? Vector2.Normalize(uv) * Rim : uv);
    }
}
