/*
 * Builds the outdoor props once, when the class is initialized, for the courts to place as often
 * as they like. Shapes are modelled with their foot at y = 0, and the goal, hoop, bench, stand and
 * slide face -z, so that placed at positive z on a court's side or end they look towards its
 * middle. The last call in each chain sets the behaviour: Blocking, Toppling, Loose or Rolling.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>What the school has out of doors, for games and for break time.</summary>
static class Playthings
{
    /// <summary>
    /// The net lies along the slanted stays, which drop 1.4 while running back 0.9. That makes them
    /// about 1.66 long at 57 degrees, with their middle at y 0.7 and z 0.05, so a change to the
    /// stays must be carried over to those four numbers. TwoSided keeps the flat strings visible
    /// from behind.
    /// </summary>
    public static Prop Goal { get; } = new Prop("Goal",
        Group(Post(White, 0.08f, 1.4f).At(2, 0, -0.4f), Bar(White, 0.05f, new(2, 1.4f, -0.4f), new(2, 0, 0.5f))).Mirrored(),
        Bar(White, 0.08f, new(-2.05f, 1.4f, -0.4f), new(2.05f, 1.4f, -0.4f)),
        Group(Lined(9, 0.44f, _ => Quad(White, 0.035f, 1.66f)), Each(4, i => Quad(White, 4, 0.035f).At(0, 0, 0.41f * i - 0.8f)))
            .TwoSided().Turned(x: 57).At(0, 0.7f, 0.05f)).Blocking(4, 0.8f);

    /// <summary>
    /// The net's upper edge, radius 0.28 at 1.83, tucks in just under the ring of radius 0.3 at
    /// 1.85. Both share z -0.48 and have to move together.
    /// </summary>
    public static Prop Hoop { get; } = new Prop("Hoop",
        Block(Navy, 0.7f, 0.3f, 0.7f),
        Post(Navy, 0.09f, 2),
        Block(White, 1.4f, 0.95f, 0.08f).At(0, 1.65f, -0.12f),
        Frame(Red, 0.55f, 0.4f, 0.06f).Upright().At(0, 2.05f, -0.165f),
        Torus(Tangerine, 0.3f, 0.04f).Sides(8).At(0, 1.85f, -0.48f),
        Lathe(White, (0.16f, 1.5f), (0.28f, 1.83f)).Sides(8).TwoSided().At(0, 0, -0.48f)).Blocking(0.4f);

    /// <summary>
    /// Twelve patches: one at the top, one at the bottom and two belts of five. The lower belt is
    /// turned by 36 degrees, half the 72 between neighbours, so its patches fall between those
    /// above. The ball is built round its centre and lifted by its radius last.
    /// </summary>
    public static Prop Football { get; } = new Prop("Ball", Group(
        Ball(White, 0.3f).Sides(10, 8),
        Group(Patch(0), Patch(180), Patch(65).Around(5), Patch(115).Around(5).Turned(y: 36))).At(0, 0.3f, 0)).Rolling();

    /// <summary>
    /// The seams are thin bands round the equator, tipped upright and set at right angles to each
    /// other. Their radius of 0.31 keeps them proud of the ball's 0.3.
    /// </summary>
    public static Prop Basketball { get; } = new Prop("Ball", Group(
        Ball(Tangerine, 0.3f).Sides(10, 8),
        Each(2, i => Zone(Cocoa, 0.31f, 87, 93).Sides(10, 8).Turned(90, 90 * i))).At(0, 0.3f, 0)).Rolling();

    /// <summary>
    /// The three boards are as wide as their spacing, so they join into one bar 1.26 long. They are
    /// thicker than the posts and reach 0.94, which hides the post tops at 0.9.
    /// </summary>
    public static Prop Hurdle { get; } = new Prop("Hurdle",
        Block(White, 0.08f, 0.9f, 0.12f).At(0.56f, 0, 0).Mirrored(),
        Lined(3, 0.42f, i => Block(i == 1 ? White : Red, 0.42f, 0.22f, 0.14f)).At(0, 0.72f, 0)).Toppling(mass: 0.8f);

    public static Prop Bench { get; } = new Prop("Bench",
        Block(Mango, 2, 0.08f, 0.55f).At(0, 0.3f, 0),
        Block(Mango, 2, 0.3f, 0.08f).At(0, 0.45f, 0.28f),
        Block(Navy, 0.1f, 0.3f, 0.55f).At(0.8f, 0, 0).Mirrored()).Blocking(2, 0.6f);

    /// <summary>
    /// Each step is a full block from the ground, 0.3, 0.6 and 0.9 high from front to back. Rainbow
    /// is indexed without wrapping and must have at least five colours here.
    /// </summary>
    public static Prop Stand { get; } = new Prop("Stand",
        Each(3, i => Block(Rainbow[2 * i].Lighter(0.1f), 4.5f, 0.3f * (i + 1), 0.5f).At(0, 0, 0.5f * (i - 1)))).Blocking(4.5f, 1.5f);

    /// <summary>
    /// The chute's upper end meets the platform's front edge and its lower end stops about 0.05
    /// above the ground. The whole slide then moves back by 0.9, as the chute sticks out in front
    /// and the 3 deep footprint is centred on the origin.
    /// </summary>
    public static Prop Slide { get; } = new Prop("Slide", Group(
        Post(Azure, 0.08f, 1.9f).At(0.5f, 0, 0.5f).Around(4),
        Block(Gold, 1.15f, 0.12f, 1.15f).At(0, 0.95f, 0),
        Cone(Red, 1, 0.65f).Sides(4, 4).Faceted().Turned(y: 45).At(0, 1.85f, 0),
        Group(Box(Yellow, 0.7f, 0.06f, 2.2f), Box(Orange, 0.08f, 0.2f, 2.2f).At(0.38f, 0.05f, 0).Mirrored()).Turned(x: -26)
            .At(0, 0.53f, -1.5f))
        .At(0, 0, 0.9f)).Blocking(1.1f, 3);

    /// <summary>
    /// Around(2) makes the two legs lean together before they are moved out to 1.5 and mirrored.
    /// The ropes start at 0.42 and are 1.45 long, so they end at 1.87, inside the top bar at 1.9.
    /// </summary>
    public static Prop Swings { get; } = new Prop("Swings",
        Bar(Red, 0.08f, new(0, 0, 0.6f), new(0, 1.9f, 0)).Around(2).At(1.5f, 0, 0).Mirrored(),
        Bar(Gold, 0.1f, new(-1.65f, 1.9f, 0), new(1.65f, 1.9f, 0)),
        Group(Block(Azure, 0.7f, 0.07f, 0.32f), Post(White, 0.025f, 1.45f).At(0.3f, 0, 0).Mirrored()).At(0.68f, 0.42f, 0).Mirrored())
            .Blocking(3, 1.1f);

    /// <summary>
    /// With a half length of 1.4 and a tilt of 13 degrees, the plank's ends go about 0.31 up and
    /// down from 0.44, so the low end stays clear of the ground.
    /// </summary>
    public static Prop Seesaw { get; } = new Prop("Seesaw",
        Roof(Indigo, 0.6f, 0.42f, 0.6f),
        Group(Box(Lime, 0.38f, 0.08f, 2.8f), Block(Red, 0.44f, 0.12f, 0.4f).At(0, 0, 1.2f).Around(2)).Turned(x: 13).At(0, 0.44f, 0))
            .Blocking(0.5f, 2.6f);

    /// <summary>
    /// Six wedges of 60 degrees close the circle, each in its own colour, so Rainbow must have at
    /// least six.
    /// </summary>
    public static Prop Roundabout { get; } = new Prop("Roundabout",
        Lathe(Navy, (1.2f, 0), (1.2f, 0.22f)).Sides(12, 12),
        Each(6, i => Disc(Rainbow[i], 1.2f).Arc(60).Turned(y: 60 * i)).Sides(12, 12).At(0, 0.22f, 0),
        Group(Post(White, 0.05f, 0.75f).At(0.9f, 0, 0), Bar(White, 0.05f, new(0, 0.75f, 0), new(0.93f, 0.75f, 0))).Around(3))
            .Blocking(1.2f);

    public static Prop Sandcastle { get; } = new Prop("Sandcastle",
        Block(Straw, 0.7f, 0.3f, 0.7f),
        Lathe(Sand, (0.18f, 0), (0.14f, 0.45f), (0, 0.62f)).Sides(5, 4).At(0.35f, 0, 0.35f).Around(4)).Loose(mass: 2);

    /// <summary>
    /// The four squares sit at x -0.75, -0.25, 0.25 and 0.75 and switch between the two halves of
    /// the table, which makes a checked cloth out of half its cells.
    /// </summary>
    public static Prop PicnicTable { get; } = new Prop("Table",
        Block(Brown, 1.4f, 0.5f, 0.3f),
        Block(White, 2, 0.08f, 1).At(0, 0.5f, 0),
        Each(4, i => Quad(Coral, 0.5f, 0.5f).At(0.5f * i - 0.75f, 0.585f, i % 2 * 0.5f - 0.25f)),
        Block(Tan, 2, 0.3f, 0.32f).At(0, 0, 0.8f).Around(2)).Blocking(2, 1.9f);

    public static Prop PumpkinBed { get; } = new Prop("Bed",
        Block(Tan, 3.2f, 0.25f, 1.3f),
        Quad(Cocoa, 3, 1.1f).At(0, 0.255f, 0),
        Lined(4, 0.72f, i => Group(Dome(i % 2 == 0 ? Orange : Lime, 0.3f).Sides(7, 5), Post(Pine, 0.05f, 0.4f).Detail())).At(0, 0.25f, 0))
            .Blocking(3.2f, 1.3f);

    public static Prop Flagpole { get; } = new Prop("Flagpole",
        Cylinder(Steel, 0.35f, 0.2f).Sides(6),
        Post(White, 0.06f, 3),
        Extruded(Red, 0.03f, (0, 2.2f), (1.2f, 2.6f), (0, 3))).Blocking(0.3f);

    /// <summary>
    /// The disc is moved to the ball's surface before it is turned, so the turn swings it round the
    /// ball's centre; fromTop is the angle down from the top.
    /// </summary>
    static Shape Patch(float fromTop) => Disc(Ink, 0.09f).Sides(5, 3).At(0, 0.298f, 0).Turned(x: fromTop);
}
