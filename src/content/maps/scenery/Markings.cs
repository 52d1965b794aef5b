using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>Flat shapes to paint on floors and signs, meant for <c>using static</c>.</summary>
static class Markings
{
    // Each glyph is strokes on a grid 4 wide and 6 high; a stroke is a run of x, y digits.
    static readonly Dictionary<char, string> glyphs = new()
    {
        ['1'] = "152620",
        ['2'] = "05163645440040",
        ['3'] = "0516364544334241301001 2333",
        ['4'] = "30360242",
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['0'] = "100105163645413010",
        ['+'] = "0343 2125",
        ['='] = "0242 0444",
        ['%'] = "0046 0515 3141",
        ['A'] = "002640 1232",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "4536160501103041",
        ['E'] = "46060040 0333",
        ['H'] = "0006 4046 0343",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
    };

    public static Shape Line(Color color, float width, Vector2 from, Vector2 to) =>
        Quad(color, width, Vector2.Distance(from, to) + 0.7f * width)
            .Turned(y: Quaternion.LookRotation((to - from).OnGround()).EulerAngles.Y).At(((from + to) / 2).OnGround());

    /// <summary>The outline of a rectangle.</summary>
    public static Shape Frame(Color color, float width, float depth, float line = 0.16f) => Group(
        Quad(color, line, depth + line).At(width / 2, 0, 0).Mirrored(),
        Quad(color, width, line).At(0, 0, depth / 2).Around(2));

    public static Shape Spot(Color color, float radius) => Ring(color, radius / 2, radius);

    /// <summary>Round enough for its size, near or far.</summary>
    public static Shape Ring(Color color, float radius, float line = 0.16f)
    {
        var sides = (int)(10 + 6 * (radius + line / 2));
        return Disc(color, radius + line / 2, radius - line / 2).Sides(sides, sides);
    }

    /// <summary>Points along z.</summary>
    public static Shape Arrow(Color color, float length) =>
        Group(Quad(color, 0.22f, 0.5f).At(0, 0, -0.2f), Disc(color, 0.32f).Sides(3, 3).Turned(y: 60).At(0, 0, 0.2f)).Scaled(length);

    public static Shape Starburst(Color color, float radius, int points = 5) =>
        Disc(color, radius / 1.5f).Sides(3, 3).Turned(y: 60).Scaled(0.62f, 1, 1).At(0, 0, radius / 3).Around(points);

    /// <summary>Capitals and digits, centred, to be read from the front.</summary>
    public static Shape Writing(Color color, string text, float height) => Carpentry.Lined(text.Length, 6, i => Group(
        from stroke in glyphs[text[i]].Split(' ')
        let points = stroke.Chunk(2).Select(digits => new Vector2(digits[0] - '2', digits[1] - '3')).ToArray()
        from segment in points.Zip(points.Skip(1))
        select Line(color, 1.1f, segment.First, segment.Second))).Scaled(height / 6);

    /// <summary>Lifts a shape over so many coats of paint.</summary>
    public static Shape Over(this Shape shape, int coats = 1) => shape.At(0, coats * Ground.Coat, 0);
}
