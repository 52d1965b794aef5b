/*
 * Lays out the city map and the small scene used as its backdrop. LayOut puts down the tarmac,
 * then places blocks, crossings and streets on grids with a common spacing, has Outskirts finish
 * the border and the surroundings, and adds the passers-by. Grids of crossings and streets run on
 * past the field, and Crossing and Street stop early out there, leaving little more than paint.
 * The numbering of the grids decides where start discs lie, and the turning of blocks and the
 * parking of cars depend on it.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>
/// The city: a grid of streets that runs on to the horizon, with nine blocks and a ring of half blocks inside the border. Every other
/// crossing holds a start disc, so nothing solid stands within ten units of it.
/// </summary>
static partial class City
{
    /// <summary>
    /// A block of 19 and a road of 6 fill the spacing. The plot of 14.6 leaves 2.2 of pavement on
    /// each side of it.
    /// </summary>
    const float Spacing = 25, RoadWidth = 6, BlockSize = Spacing - RoadWidth, PlotSize = 14.6f;

    // From the middle of a road to where passers-by walk, allowing for the step to the left that each takes as it sets out.
    const float Footway = 4.4f, FootwayShift = 0.55f;

    static readonly Color roadPaint = Color.Hex(0xD0D7EE), kerb = Color.Hex(0xF7EBD6), flagstone = Color.Hex(0xD9BB9E);
    /// <summary>
    /// Must stay below flagstone and in the same file as it, since static initialisers run in
    /// written order within a file and that order is undefined between files of a partial class.
    /// </summary>
    static readonly Tiles pavement = Tiles.Mottled(flagstone, BlockSize / 9, BlockSize / 9);

    public static void LayOut(Site map)
    {
        map.Floor(Vehicles.Tarmac with { Size = new(12.5f) }, 0, 0, 9 * Spacing, 9 * Spacing).Floor(Vehicles.Tarmac, 0, 0, 105, 105);
        Action<Site>[] blocks = [Homes, Downtown, BuildingSite, HighStreet, Park, Downtown, CarPark, HighStreet, Homes];
        // Odd blocks get a quarter turn, because the start discs beside them lie at the other two
        // corners.
        map.Grid(3, 3, Spacing, Spacing, (block, i) => blocks[i](Paved(block.At(0, 0, i % 2 * 90)).Followers(0, 0, 18, 18)));
        // Adding the row number makes a chequerboard of a grid with an even width. Crossing 8,
        // below crossing 0, gives 8 + 1 = 9 and has no start; without the addition whole columns
        // would be alike.
        map.Grid(8, 8, Spacing, Spacing, (crossing, i) => Crossing(crossing, hasStart: int.IsEvenInteger(i + i / 8)));
        // Nine to a row alternate without help. An even street has the crossing without a start at
        // its negative end, hence -1; the next line does the same for streets turned along z.
        map.Grid(9, 8, Spacing, Spacing, (street, i) => Street(street, int.IsEvenInteger(i) ? -1 : 1));
        map.Grid(8, 9, Spacing, Spacing, (street, i) => Street(street.At(0, 0, -90), int.IsEvenInteger(i + i / 8) ? -1 : 1));
        Outskirts(map);
        map.Wanderers(0.4f, 1, [.. Walks()]);
    }

    public static Diorama Backdrop() => new(Sky.Blue, Vehicles.Tarmac,
        Lined(5, 1.25f, i => Buildings.Towers.Cycled(i + 3).Shape.Scaled(0.28f, i is 0 or 4 ? 0.32f : 0.22f, 0.28f)).At(0, 0, 4.9f),
        Buildings.Shops[0].Shape.Scaled(0.27f).At(-2.1f, 0, 3.4f),
        Buildings.Shops[1].Shape.Scaled(0.27f).At(2.1f, 0, 3.4f),
        Block(flagstone, 8, 0.01f, 5.3f).At(0, 0, 2.85f),
        Block(kerb, 8, 0.04f, 0.14f).At(0, 0, 0.15f),
        Each(6, i => Quad(roadPaint, 1.5f, 0.22f).At(0, 0.004f, -0.3f - 0.48f * i)),
        Vehicles.Cars[2].Shape.Scaled(0.3f).At(-1.35f, 0, -0.3f));

    /// <summary>
    /// Four roads, two sides and two starts make 16 walks. For road 0.5 and start -46, one side
    /// begins at x 17.45, z -46 with yaw 0, the other at x 8.65, z 46 with yaw 180, so the two
    /// sides walk against each other.
    /// </summary>
    static IEnumerable<(float X, float Z, float Yaw)> Walks() =>
        from road in (float[])[-1.5f, -0.5f, 0.5f, 1.5f]
        from side in (int[])[-1, 1]
        from start in (float[])[-46, 4]
        select (road * Spacing + side * Footway + FootwayShift, side * start, side > 0 ? 0f : 180);

    static Site Paved(Site block) => block.Floor(pavement, 0, 0, BlockSize, BlockSize).Paint(Frame(kerb, BlockSize, BlockSize, 0.3f));

    static void Crossing(Site crossing, bool hasStart)
    {
        var zebra = Lined(6, 0.92f, _ => Quad(roadPaint, 0.5f, 1.7f));
        // Drawn for one arm and repeated for four. The stop line covers one half of the road.
        crossing.Paint(Group(zebra, Quad(roadPaint, 2.6f, 0.2f).At(-1.4f, 0, 1.5f)).At(0, 0, 4.2f).Around(4));
        if (!MapPlan.Field.Contains(crossing.Place()))
            return;
        crossing.Followers(0, 0, RoadWidth, RoadWidth, density: 1.5f);
        if (hasStart)
            crossing.Start().Paint(Group(Frame(Straw, 4.2f, 4.2f, 0.12f), Quad(Straw, 0.1f, 5.9f).Turned(y: 45).Mirrored()));
        else
            crossing.Gift().Paint(Island(Greenery.Lawn.ColorAt(0, 0), 1.1f)).Put(crossing.Pick(Greenery.Flowers));
        foreach (var (i, arm) in crossing.Sides.Index())
        {
            arm.Paint(Arrow(roadPaint, 1.4f), -1.4f, 7.2f, 180);
            arm.Put(i % 2 == 0 ? StreetFurniture.TrafficLight : arm.Pick(StreetFurniture.Hydrant, StreetFurniture.Bin), 3.45f, 3.45f);
        }
    }

    /// <summary>The road along x between two crossings. Cars park towards the one that has no start disc.</summary>
    static void Street(Site street, int parkingEnd)
    {
        street.Paint(Lined(5, 2.4f, _ => Quad(Straw, 1.3f, 0.16f)));
        // Outskirts sets a road block in the middle of these streets, where the cars would stand.
        if (IsOnBorder(street))
            return;
        // The nearer car is 12.5 + 2.8 = 15.3 from the crossing with the start disc. With the sign
        // reversed it would be 9.7, inside the ten units to be kept free.
        street.Put(street.Pick(Vehicles.Cars), 2.8f * parkingEnd, -2.1f).Put(street.Pick(Vehicles.Cars), -0.4f * parkingEnd, 2.1f, 180);
        if (!MapPlan.Field.Contains(street.Place()))
            return;
        street.Followers(0, 0, BlockSize, 5).Paint(Group(Spot(Slate, 0.42f), Ring(Steel, 0.3f, 0.05f).Over()), -2.5f * parkingEnd, -1.4f);
        street.Put(StreetFurniture.Lamp, 3, 3.45f).Put(StreetFurniture.Lamp, -3, -3.45f);
    }

    static Shape Island(Color color, float radius) => Group(Spot(color, radius), Ring(kerb, radius + 0.05f, 0.22f).Over());

    /// <summary>
    /// A band one unit to either side of the field's edge, so that a place exactly on the line is
    /// caught whichever way Contains treats it.
    /// </summary>
    static bool IsOnBorder(Site site) => MapPlan.Field.Grown(1).Contains(site.Place()) && !MapPlan.Field.Grown(-1).Contains(site.Place());
}
