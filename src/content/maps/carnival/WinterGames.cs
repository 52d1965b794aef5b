/*
 * Assembles the carnival's movable props from coloured shapes, ending each with the call that says
 * how it gives way: Loose with a mass, Toppling or Rolling. Shapes are placed round an origin at
 * ground level, and faces look towards negative z. The props are built once, by static
 * initialisers, and the same instances serve wherever they are placed.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>What slides, rolls and tips over at the carnival.</summary>
static class WinterGames
{
    /// <summary>
    /// The white front lies 0.01 to 0.02 outside the navy body, or the two surfaces would fight for
    /// the same place. Wing, foot and eye are drawn at positive x, and Mirrored adds the other
    /// side.
    /// </summary>
    public static Prop Penguin { get; } = new Prop("Penguin",
        Lathe(Navy, (0.3f, 0), (0.4f, 0.3f), (0.26f, 0.85f)).Sides(8, 6),
        Group(Lathe(Gold, (0.29f, 0.84f), (0, 1.15f)), Ball(White, 0.1f).At(0, 1.17f, 0)).Sides(6, 4),
        Lathe(White, (0.31f, 0.02f), (0.42f, 0.3f), (0.28f, 0.85f)).Sides(8, 6).Arc(135).Turned(y: 180),
        Lathe(Red, (0.4f, 0.5f), (0.33f, 0.62f)).Sides(8, 6),
        Lathe(Orange, (0.09f, 0), (0, 0.26f)).Sides(4, 3).Upright().At(0, 0.72f, -0.26f),
        Group(
            Quad(Navy, 0.34f, 0.2f).Turned(z: -35).At(0.46f, 0.42f, 0),
            Quad(Orange, 0.18f, 0.26f).At(0.15f, 0.03f, -0.4f),
            Pane(Ink, 0.06f, 0.08f).At(0.11f, 0.8f, -0.29f).Detail()).Mirrored()).Loose(mass: 1);

    public static IReadOnlyList<Prop> CurlingStones { get; } = [.. new[] { Red, Yellow }.Select(team => new Prop("Stone",
        Group(Lathe(Slate, (0.3f, 0), (0.4f, 0.14f), (0.28f, 0.28f)), Disc(team, 0.28f).At(0, 0.28f, 0)).Sides(8),
        Block(team.Darker(0.15f), 0.34f, 0.14f, 0.09f).At(0, 0.28f, 0)).Loose(mass: 0.6f))];

    /// <summary>
    /// The runner is shifted along z before it is turned, so the turn carries the shift round to
    /// the side, where Mirrored can add the second.
    /// </summary>
    public static Prop Sledge { get; } = new Prop("Sledge",
        Extruded(Red, 0.07f, (-0.6f, 0), (0.55f, 0), (0.8f, 0.4f), (0.5f, 0.18f), (-0.6f, 0.18f)).At(0, 0, 0.28f).Turned(y: 90).Mirrored(),
        Lined(3, 0.21f, _ => Block(Mango, 0.18f, 0.05f, 1.05f)).At(0, 0.18f, 0)).Loose(mass: 1);

    public static Prop Boards { get; } = new Prop("Wall",
        Block(White, 2.1f, 0.8f, 0.14f),
        Block(Red, 2.1f, 0.14f, 0.2f).At(0, 0.8f, 0),
        Lined(3, 0.62f, i => Starburst(Rainbow.Cycled(2 * i), 0.24f).Upright()).At(0, 0.42f, -0.08f).Around(2).Detail()).Toppling(mass: 2);

    /// <summary>
    /// Tilted first and lifted by its radius afterwards. The other way round, the tilt would swing
    /// the ball's middle away from above the origin.
    /// </summary>
    public static Prop CircusBall { get; } =
        new Prop("Ball", Gores(8, Red, Yellow, color => Ball(color, 0.42f)).Turned(z: 30).At(0, 0.42f, 0)).Rolling();

    public static Prop Drum { get; } = new Prop("Drum",
        Gores(8, Azure, White, color => Lathe(color, (0.5f, 0), (0.4f, 0.5f))),
        Disc(Gold, 0.4f).Sides(8, 8).Turned(y: 22.5f).At(0, 0.5f, 0),
        Starburst(Red, 0.3f).At(0, 0.51f, 0).Detail()).Loose(mass: 1.5f);

    /// <summary>
    /// Mirrored makes two legs at z 0.36, and Around(2) repeats them half a turn on, at -0.36,
    /// which gives four.
    /// </summary>
    public static Prop Reindeer { get; } = new Prop("Reindeer",
        Block(Brown, 0.42f, 0.4f, 0.95f).At(0, 0.42f, 0),
        Post(Cocoa, 0.07f, 0.45f).At(0.14f, 0, 0.36f).Mirrored().Around(2),
        Block(Tan, 0.32f, 0.34f, 0.5f).At(0, 0.82f, -0.5f),
        Quad(Red, 0.44f, 0.4f).At(0, 0.83f, 0.1f),
        Ball(Red, 0.09f).Sides(4).At(0, 0.98f, -0.78f).Detail(),
        Group(
            Bar(Cream, 0.04f, new(0.08f, 1.15f, -0.35f), new(0.42f, 1.55f, -0.3f)),
            Bar(Cream, 0.04f, new(0.24f, 1.33f, -0.33f), new(0.15f, 1.6f, -0.4f)))
            .Mirrored()).Loose(mass: 4);
}
