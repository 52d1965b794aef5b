/*
 * Builds the indoor props once, when the class is initialized, and shares them with every court
 * that places them. Props that come in several colours are lists, which callers index or cycle
 * through for variety. The call that ends a prop's chain settles how it behaves, such as Loose,
 * Toppling or Blocking; the litter has no such call. Flat details float a few thousandths above
 * the surface under them, so that the two don't flicker through each other.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The school's furniture, and what its pupils leave lying about.</summary>
static class Classroom
{
    static readonly Color board = Color.Hex(0x25705A), beech = Color.Hex(0xFFDFA3);
    /// <summary>
    /// Gives four chairs and four screens, one to a colour, and the first three colour the letter
    /// blocks. A screen's paintings take the next three colours in turn, so none matches its own
    /// frame: screen 0 is Coral and shows Powder, Gold and Jade. Keep it above the lists that read
    /// it.
    /// </summary>
    static readonly Color[] paints = [Coral, Powder, Gold, Jade];

    /// <summary>
    /// The open book's pages are mirrored about the book's own middle first, then turned and moved
    /// just as the cover is. Mirroring after the move would put the second page on the other side
    /// of the desk.
    /// </summary>
    public static Prop Desk { get; } = new Prop("Desk",
        Block(beech, 1.15f, 0.08f, 0.7f).At(0, 0.5f, 0),
        Block(Denim, 0.08f, 0.5f, 0.55f).At(0.46f, 0, 0).Mirrored(),
        Quad(Red, 0.5f, 0.36f).Turned(y: 8).At(-0.12f, 0.585f, 0),
        Quad(White, 0.21f, 0.3f).At(0.115f, 0, 0).Mirrored().Turned(y: 8).At(-0.12f, 0.59f, 0),
        Quad(Orange, 0.04f, 0.32f).Turned(y: -20).At(0.35f, 0.585f, 0).Detail()).Loose(mass: 3);

    public static IReadOnlyList<Prop> Chairs { get; } = [.. paints.Select(paint => new Prop("Chair",
        Block(paint, 0.48f, 0.07f, 0.46f).At(0, 0.28f, 0),
        Block(paint, 0.48f, 0.42f, 0.07f).At(0, 0.35f, -0.195f),
        Post(Night, 0.04f, 0.28f).At(0.18f, 0, 0.17f).Around(4)).Loose(mass: 0.8f))];

    /// <summary>Thin screens with paintings pinned to both sides.</summary>
    public static IReadOnlyList<Prop> Screens { get; } = [.. paints.Select((paint, number) => new Prop("Wall",
        Block(Cream, 2.1f, 1.1f, 0.14f),
        Block(paint, 2.1f, 0.14f, 0.2f).At(0, 1.1f, 0),
        Group(
            Pane(paint, 2.1f, 0.35f).At(0, 0.175f, 0),
            Lined(3, 0.62f, i => Group(
                Pane(paints.Cycled(number + i + 1).Lighter(0.2f), 0.46f, 0.46f),
                (i == 1 ? Starburst(White, 0.18f) : Disc(White, 0.13f).Sides(3 + 2 * i)).Upright().At(0, 0, -0.005f))).At(0, 0.72f, 0))
            .At(0, 0, -0.075f).Around(2)).Toppling(mass: 2))];

    /// <summary>
    /// One face is made just outside the board's half depth of 0.05, and Around(2) repeats it on
    /// the back. Writing looks each character up in its glyphs and throws for one that isn't there.
    /// </summary>
    public static Prop Blackboard { get; } = new Prop("Blackboard",
        Block(Brown, 2.8f, 1.15f, 0.1f).At(0, 0.35f, 0),
        Block(Cocoa, 0.12f, 0.4f, 0.6f).At(1.2f, 0, 0).Mirrored(),
        Group(Pane(board, 2.6f, 0.95f), Writing(White, "1+2=3", 0.42f).Upright().At(0, 0, -0.01f).Detail()).At(0, 0.93f, -0.055f).Around(2))
        .Blocking(2.6f, 0.5f);

    /// <summary>
    /// The remainder mixes the book heights without chance: i * 7 % 4 runs 0, 3, 2, 1 and repeats,
    /// giving 0.3, 0.48, 0.42 and 0.36. From afar three wide blocks stand in for the eight books.
    /// </summary>
    public static Prop Bookcase { get; } = new Prop("Bookcase",
        Block(Rust, 2.2f, 0.55f, 0.7f),
        Lined(8, 0.25f, i => Block(Rainbow.Cycled(i * 5), 0.21f, 0.3f + i * 7 % 4 * 0.06f, 0.48f)).FromAfar(
            Lined(3, 0.66f, i => Block(Rainbow.Cycled(i * 2), 0.6f, 0.36f, 0.48f))).At(0, 0.55f, 0)).Blocking(2.2f, 0.7f);

    public static IReadOnlyList<Prop> LetterBlocks { get; } = [.. "ABC".Select((letter, i) =>
    {
        // The same face serves the top and, stood upright, the four sides; only the sides swap it
        // for a plain square from afar.
        var face = Group(Quad(Cream, 0.56f, 0.56f), Writing(paints[i].Darker(0.15f), $"{letter}", 0.36f).Over());
        return new Prop("Block",
            Block(paints[i], 0.7f, 0.7f, 0.7f),
            face.At(0, 0.705f, 0),
            face.FromAfar(Quad(Cream, 0.4f, 0.4f)).Upright().At(0, 0.35f, -0.355f).Around(4)).Loose(mass: 1);
    })];

    public static IReadOnlyList<Prop> Satchels { get; } = [.. new[] { Red, Azure, Violet }.Select(cloth => new Prop("Satchel",
        Extruded(cloth, 0.36f, (-0.32f, 0), (0.32f, 0), (0.32f, 0.52f), (0.18f, 0.72f), (-0.18f, 0.72f), (-0.32f, 0.52f)),
        Block(Gold, 0.44f, 0.3f, 0.12f).At(0, 0.06f, -0.23f),
        Pane(Cream, 0.4f, 0.05f).At(0, 0.52f, -0.185f),
        Pane(Night, 0.1f, 0.55f).Turned(y: 180).At(0.15f, 0.35f, 0.185f).Mirrored()).Loose(mass: 0.6f))];

    /// <summary>Flat enough to walk over.</summary>
    public static IReadOnlyList<Prop> Litter { get; } =
    [
        Pencil(Gold), Pencil(Azure), Pencil(Rose),
        Book(Indigo), Book(Vermilion),
        new("Ruler", Block(Straw, 1.7f, 0.05f, 0.34f), Lined(8, 0.2f, i => Quad(Cocoa, 0.03f, 0.1f + i % 2 * 0.1f)).At(0, 0.055f, 0.07f)),
        new("Paper", Quad(White, 0.62f, 0.8f).At(0, 0.03f, 0), Writing(Red, "A+", 0.25f).At(0, 0.034f, 0.1f)),
    ];

    /// <summary>
    /// The profiles are pairs of radius and height, and each part starts where the last one ends,
    /// so a changed joint must change in both. The pencil is made standing, then laid along z; a
    /// six-sided rod of radius 0.1 measures about 0.087 from axis to flat, hence the lift of 0.09.
    /// </summary>
    static Prop Pencil(Color color) => new("Pencil", Group(
        Lathe(Pink, (0, -0.8f), (0.1f, -0.8f), (0.1f, -0.6f)),
        Lathe(color, (0.1f, -0.6f), (0.1f, 0.5f)),
        Lathe(beech, (0.1f, 0.5f), (0.04f, 0.7f)),
        Lathe(Ink, (0.04f, 0.7f), (0, 0.83f))).Sides(6, 4).Faceted().Turned(x: 90).At(0, 0.09f, 0));

    /// <summary>
    /// One page with its three lines is tilted, then mirrored, so both pages slope from the spine.
    /// </summary>
    static Prop Book(Color cover) => new("Book",
        Block(cover, 1, 0.05f, 0.7f),
        Group(Quad(White, 0.44f, 0.6f), Each(3, i => Quad(Steel, 0.3f, 0.04f).At(0, 0.004f, 0.16f * (i - 1))))
            .Turned(z: -8).At(0.23f, 0.09f, 0).Mirrored());
}
