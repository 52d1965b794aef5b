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
    const float Spacing = 25, RoadWidth = 6, BlockSize = Spacing - RoadWidth, PlotSize = 14.6f;

    // From the middle of a road to where passers-by walk, allowing for the step to the left that each takes as it sets out.
    const float Footway = 4.4f, FootwayShift = 0.55f;

    static readonly Color roadPaint = Color.Hex(0xE9ECF7), kerb = Color.Hex(0xE8DCCB), flagstone = Color.Hex(0xC4AFA6);
    static readonly Tiles pavement = Tiles.Mottled(flagstone, BlockSize / 9, BlockSize / 9);

    public static void LayOut(Site map)
    {
        map.Floor(Vehicles.Tarmac with { Size = new(12.5f) }, 0, 0, 9 * Spacing, 9 * Spacing).Floor(Vehicles.Tarmac, 0, 0, 105, 105);
        Action<Site>[] blocks = [Homes, Downtown, BuildingSite, HighStreet, Park, Downtown, CarPark, HighStreet, Homes];
        map.Grid(3, 3, Spacing, Spacing, (block, i) => blocks[i](Paved(block.At(0, 0, i % 2 * 90)).Followers(0, 0, 18, 18)));
        map.Grid(4, 4, Spacing, Spacing, (crossing, i) => Crossing(crossing, hasStart: int.IsEvenInteger(i + i / 4)));
        map.Grid(5, 4, Spacing, Spacing, (street, i) => Street(street, int.IsEvenInteger(i) ? -1 : 1));
        map.Grid(4, 5, Spacing, Spacing, (street, i) => Street(street.At(0, 0, -90), int.IsEvenInteger(i + i / 4) ? -1 : 1));
        foreach (var side in map.Sides)
            Edge(side);
        map.Grid(9, 9, Spacing, Spacing, (block, _) =>
        {
            if (!MapPlan.Field.Grown(1).Contains(block.Place()))
                Suburb(block);
        });
        map.Wanderers(0.4f, 1, [.. Walks()]);
    }

    public static Diorama Backdrop() => new(Sky.Blue, Vehicles.Tarmac,
        Lined(5, 1.25f, i => Buildings.Towers.Cycled(i + 3).Shape.Scaled(0.28f, i is 0 or 4 ? 0.32f : 0.22f, 0.28f)).At(0, 0, 4.9f),
        Buildings.Shops[0].Shape.Scaled(0.27f).At(-2.1f, 0, 3.4f),
        Buildings.Shops[1].Shape.Scaled(0.27f).At(2.1f, 0, 3.4f),
        Block(flagstone, 8, 0.01f, 5.3f).At(0, 0, 2.85f),
        Block(kerb, 8, 0.04f, 0.14f).At(0, 0, 0.15f),
        Each(6, i => Quad(roadPaint.Darker(0.15f), 1.7f, 0.22f).At(0, 0.004f, -0.3f - 0.48f * i)));

    static IEnumerable<(float X, float Z, float Yaw)> Walks() =>
        from road in (float[])[-1.5f, -0.5f, 0.5f, 1.5f]
        from side in (int[])[-1, 1]
        from start in (float[])[-46, 4]
        select (road * Spacing + side * Footway + FootwayShift, side * start, side > 0 ? 0f : 180);

    static Site Paved(Site block) => block.Floor(pavement, 0, 0, BlockSize, BlockSize).Paint(Frame(kerb, BlockSize, BlockSize, 0.3f));

    static void Crossing(Site crossing, bool hasStart)
    {
        crossing.Followers(0, 0, RoadWidth, RoadWidth, density: 1.5f);
        if (hasStart)
            crossing.Start().Paint(Group(Frame(Straw, 4.2f, 4.2f, 0.12f), Quad(Straw, 0.1f, 5.9f).Turned(y: 45).Mirrored()));
        else
            crossing.Gift().Paint(Group(Spot(Greenery.Lawn.ColorAt(0, 0), 1.1f), Ring(kerb, 1.2f, 0.25f).Over())).Put(crossing.Pick(Greenery.Flowers));
        foreach (var (i, arm) in crossing.Sides.Index())
        {
            arm.Paint(Group(Lined(6, 0.92f, _ => Quad(roadPaint, 0.5f, 1.7f)), Quad(roadPaint, 2.6f, 0.2f).At(-1.4f, 0, 1.5f)), z: Footway - 0.2f);
            arm.Paint(Arrow(roadPaint, 1.4f), -1.4f, 7.2f, 180);
            arm.Put(i % 2 == 0 ? StreetFurniture.TrafficLight : arm.Pick(StreetFurniture.Hydrant, StreetFurniture.Bin), 3.45f, 3.45f);
        }
    }

    /// <summary>The road along x between two crossings. Cars park towards the one that has no start disc.</summary>
    static void Street(Site street, int parkingEnd)
    {
        street.Paint(Lined(5, 2.4f, _ => Quad(Straw, 1.3f, 0.16f)));
        if (!MapPlan.Field.Grown(-1).Contains(street.Place()))
        {
            street.Followers(street.Place(5).Length() < street.Place().Length() ? 5.5f : -5.5f, 0, 8, 5);
            return;
        }
        street.Followers(0, 0, BlockSize, 5).Paint(Group(Spot(Slate, 0.42f), Ring(Night, 0.42f, 0.07f).Over()), -2 * parkingEnd, 1.3f);
        street.Put(street.Pick(Vehicles.Cars), 2.8f * parkingEnd, -2.1f).Put(street.Pick(Vehicles.Cars), -0.4f * parkingEnd, 2.1f, 180);
        street.Put(StreetFurniture.Lamp, 3, 3.45f).Put(StreetFurniture.Lamp, -3, -3.45f);
    }

    /// <summary>The half blocks along one side: gardens inside the border, a hedge on it and low buildings beyond.</summary>
    static void Edge(Site side)
    {
        for (var i = -1; i <= 2; i++)
        {
            var block = Paved(side.At(i * Spacing, MapPlan.Size / 2)).Floor(Greenery.Lawn, 0, -2.6f, PlotSize, 6.4f);
            block.Put(StreetFurniture.RoadBlock, -Spacing / 2).Row(Buildings.Shops.Cycled(i + 1), 2, 11, z: 5).Put(block.Pick(Buildings.Houses), z: 5);
            if (i == 2)
            {
                block.Row(StreetFurniture.Hedge, 2, 4.2f, -5.2f).At(0, 0, 90).Row(StreetFurniture.Hedge, 2, 4.2f, 5.2f);
                block.Put(Greenery.Blossom, -3, -3).Put(Buildings.Houses[0], 5.5f, -4).Followers(-5, -5, 7, 7);
                continue;
            }
            block.Row(StreetFurniture.Hedge, 5, 3.8f).Followers(0, -5.5f, 17, 7).Put(Playthings.Bench, z: -4.8f);
            block.Row(Greenery.Trees.Cycled(i + 1), 2, 7, z: -2.8f).Row(block.Pick(Greenery.Flowers), 5, 2.9f, z: -1.2f);
        }
    }

    static void Suburb(Site block)
    {
        block.Floor(Tiles.Plain(flagstone), 0, 0, BlockSize, BlockSize).Floor(Greenery.Meadow, 0, 0, 16, 16);
        foreach (var side in block.Sides)
            side.Put(side.Pick([.. Buildings.Towers, .. Buildings.Houses]), 4.4f, 4.4f, scale: 1.4f);
        block.Put(block.Pick(Greenery.Trees), scale: 1.4f).Put(block.Pick(Vehicles.Cars), block.Roll(-6, 6), 11);
        foreach (var road in block.Sides.Take(2))
            road.Paint(Lined(5, 3.6f, _ => Quad(Straw, 1.8f, 0.16f)), z: Spacing / 2);
    }
}
