namespace Tamblewick.Engine;

/// <summary>
/// A description of some coloured geometry, which <see cref="MeshBuilder"/> turns into a mesh. Shapes never change: each method returns
/// a new one, and applies in reading order, so <c>Turned(..).At(..)</c> turns first.
/// </summary>
public sealed class Shape
{
    readonly Action<Pen> draw;

    internal Shape(Action<Pen> draw) => this.draw = draw;

    internal void Draw(Pen pen) => draw(pen);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns by Euler angles in degrees. A positive x tips the top forwards; a positive z tips it to the left.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its mirror image on the other side of x = 0.</summary>
    public Shape Mirrored() => Shapes.Group(this, Scaled(-1, 1, 1));

    /// <summary>Copies at equal turns about the y axis.</summary>
    public Shape Around(int copies) => Shapes.Each(copies, i => Turned(y: 360f * i / copies));

    /// <summary>Lights every triangle flat, for a cut, low-polygon look.</summary>
    public Shape Faceted() => With(pen => pen with { Faceted = true });

    /// <summary>Adds the inside, for open shapes that can be seen from behind.</summary>
    public Shape TwoSided() => Shapes.Group(this, With(pen => pen with { InsideOut = !pen.InsideOut }));

    /// <summary>Keeps only so many degrees of round shapes, centred on their +z side.</summary>
    public Shape Arc(float degrees) => With(pen => pen with { Arc = degrees });

    /// <summary>Gives round shapes so many sides, in place of 12 (and 6 in the coarse twin). The innermost call wins.</summary>
    public Shape Sides(int fine, int? coarse = null) =>
        With(pen => pen with { SidesForRadius = _ => pen.Coarse ? coarse ?? Math.Min(fine, Pen.CoarseSides) : fine });

    /// <summary>Lets the sides of round shapes follow their radius, for models whose parts differ much in size.</summary>
    public Shape Sides(Func<float, int> fine, Func<float, int> coarse) =>
        With(pen => pen with { SidesForRadius = pen.Coarse ? coarse : fine });

    /// <summary>Leaves this shape out of the coarse twin.</summary>
    public Shape Detail() => FromAfar(Shapes.Group());

    /// <summary>Puts something simpler in this shape's place in the coarse twin.</summary>
    public Shape FromAfar(Shape simpler) => new(pen => (pen.Coarse ? simpler : this).Draw(pen));

    /// <summary>Gives each vertex a texture coordinate from its position, as the shape stands at this point of the description.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => With(pen =>
    {
        Matrix4x4.Invert(pen.Transform, out var undo);
        return pen with { UvAt = position => uvAt(Vector3.Transform(position, undo)) };
    });

    Shape Transformed(Matrix4x4 transform) => With(pen => pen with { Transform = transform * pen.Transform });

    Shape With(Func<Pen, Pen> change) => new(pen => draw(change(pen)));
}
