using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The shapes that most scenery is made of, meant for <c>using static</c>. The front of a prop faces against z.</summary>
static class Carpentry
{
    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(Color color, float width, float height, float depth) => Box(color, width, height, depth).At(0, height / 2, 0);

    /// <summary>A four-sided post that stands on the origin, without ends.</summary>
    public static Shape Post(Color color, float radius, float height) => Lathe(color, (radius, 0), (radius, height)).Sides(4, 3);

    /// <summary>A straight bar between two points, without ends.</summary>
    public static Shape Bar(Color color, float radius, Vector3 from, Vector3 to)
    {
        var heading = Quaternion.LookRotation(to - from).EulerAngles;
        return Post(color, radius, Vector3.Distance(from, to)).Turned(heading.X + 90, heading.Y).At(from);
    }

    /// <summary>A rectangle on a wall: a window, a label, a door. It costs a sixth of a box.</summary>
    public static Shape Pane(Color color, float width, float height) => Quad(color, width, height).Upright();

    /// <summary>A gabled roof that stands on the origin, with its ridge along x.</summary>
    public static Shape Roof(Color color, float width, float height, float depth) =>
        Extruded(color, width, (-depth / 2, 0), (depth / 2, 0), (0, height)).Turned(y: 90);

    /// <summary>A wheel on an axle along z, with its hub towards the front.</summary>
    public static Shape Wheel(float radius) => Group(
        Lathe(Dyes.Ink, (radius, -0.2f), (radius, 0), (0, 0)),
        Disc(Dyes.Steel, radius / 2).At(0, 0.01f, 0).Detail()).Sides(8, 5).Upright().At(0, radius, 0);

    /// <summary>Evenly spaced shapes along x, centred on the origin.</summary>
    public static Shape Lined(int count, float spacing, Func<int, Shape> shapeAt) =>
        Each(count, i => shapeAt(i).At((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>A round shape in stripes of two colours, like a parasol.</summary>
    public static Shape Gores(int count, Color even, Color odd, Func<Color, Shape> round) =>
        Each(count, i => round(i % 2 == 0 ? even : odd).Arc(360f / count).Turned(y: 360f / count * i)).Sides(count, count);

    /// <summary>Stands a shape that lay on the ground up, facing the front.</summary>
    public static Shape Upright(this Shape flat) => flat.Turned(x: -90);

    /// <summary>A list that starts again when it runs out.</summary>
    public static T Cycled<T>(this IReadOnlyList<T> items, int index) => items[index % items.Count];
}
