/*
 * Plans the carnival on a three by three grid of grounds. LayOut works upwards from the snow:
 * grounds first, then lanes, crossings and outskirts, then whatever fills the room left over.
 * Every side of the map gets one lane, one crossing and one stretch of outskirts, so those helpers
 * are written once, in a side's own coordinates. Backdrop is separate, a small model made of the
 * same shapes.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The winter carnival: nine grounds in the snow, lanes of stalls between them, and a ride wherever two lanes cross.</summary>
static partial class Carnival
{
    const float GroundSpacing = 33, LaneWidth = 4;

    static readonly Tiles boardwalk = Tiles.Mottled(Color.Hex(0xCF9A76), 1, LaneWidth, contrast: 0.06f);
    static readonly Color plaza = Color.Hex(0xC79BC9);

    public static void LayOut(Site map)
    {
        map.Floor(Snowscape.Untrodden, 0, 0, MapPlan.Horizon, MapPlan.Horizon).Floor(Snowscape.Field, 0, 0, MapPlan.Size, MapPlan.Size);
        // One entry for each cell, read by index; the fifth, Rink, falls in the middle of the map.
        Action<Site>[] grounds = [FirGrove, Market, SnowballFight, SweetGarden, Rink, Circus, FrozenPond, CurlingSheets, FirGrove];
        map.Grid(3, 3, GroundSpacing, GroundSpacing, (ground, i) => grounds[i](ground.Start().Followers(0, 0, 20, 20)));
        Prop[] rides = [Rides.Carousel, Rides.BigWheel, Rides.GreatTree, Rides.Teacups];
        foreach (var (i, side) in map.Sides.Index())
        {
            Lane(side.At(0, GroundSpacing / 2), i);
            Crossing(side.At(GroundSpacing / 2, GroundSpacing / 2), rides[i]);
            Outskirts(side.At(0, MapPlan.Size / 2), i);
        }
        // Comes after the grounds, lanes, crossings and outskirts, because Verges asks whether a
        // spot is clear before it plants a fir.
        map.Grid(3, 3, GroundSpacing, GroundSpacing, (ground, _) => Verges(ground));
        map.Snowmen([.. map.Sides.SelectMany(SnowmanDiscs).Select(disc => (disc.X, disc.Y))]);
        map.Grid(8, 8, 14, 14, (spot, _) => spot.Add(Snowscape.Flurry));
        map.Beyond(11.5f, 5.8f, spot => spot.Put(spot.Pick(Snowscape.Firs), scale: spot.Roll(1.5f, 2.1f)));
    }

    public static Diorama Backdrop() => new(new Sky(Color.Hex(0x6C8CF0), Color.Hex(0xFFD9EE)),
        Snowscape.Untrodden with { Size = new(2.5f) },
        Rides.BigWheelShape.Scaled(0.3f).At(-1.75f, 0, 4.6f),
        Rides.CarouselShape.Scaled(0.36f).At(1.75f, 0, 4.3f),
        Rides.Tents[1].Shape.Scaled(0.42f).At(0, 0, 4.8f),
        Snowscape.Firs[0].Shape.Scaled(0.42f).At(2.3f, 0, 2.8f).Mirrored(),
        Snowscape.Giant.Shape.Scaled(0.2f).Turned(y: -20).At(-1.25f, 0, -0.4f),
        Snowscape.Snowflake(White, 0.14f).At(0.95f, 0, -3.1f).Mirrored().Over());

    /// <summary>
    /// On each side: near the map's middle, on the lane, and in the middle of an edge ground and of
    /// a corner ground. Four sides together reach all eight outer grounds.
    /// </summary>
    static Vector2[] SnowmanDiscs(Site side) =>
        [side.Place(0, 6), side.Place(0, GroundSpacing / 2), side.Place(0, GroundSpacing), side.Place(GroundSpacing, GroundSpacing)];

    static void Lane(Site lane, int number)
    {
        lane.Floor(number % 2 == 0 ? boardwalk : boardwalk with { Size = new(LaneWidth, 1) }, 0, 0, MapPlan.Size, LaneWidth);
        // Painted at z = 2, half the lane's width, so that snow laps over the edge of the boards.
        var overhang = Snowscape.Patch(Snowscape.Field.ColorAt(0, 0)).Scaled(1.3f, 1, 0.7f);
        lane.Gift().Gift(GroundSpacing).Gift(-GroundSpacing).Followers(0, 0, 96, 3, density: 1.2f);
        lane.Grid(3, 1, GroundSpacing, 0, (stretch, i) =>
        {
            foreach (var (end, kerb) in stretch.Ends.Index())
            {
                // Shifts the choice by lane, stretch and kerb. In lane 1, stretch 2, kerb 0 it is
                // 5, which wraps to the first of the five stalls, and its partner, 8, to the
                // fourth.
                var first = number + 2 * i + end;
                kerb.Put(Booths.Stalls.Cycled(first), 6.5f, 3.1f).Put(Booths.Stalls.Cycled(first + 3), -2.5f, 3.1f);
                kerb.Paint(overhang, 1.8f, 2).Paint(overhang, -6, 2).Put(Snowscape.Flake, 0.6f, 3.4f).Put(Snowscape.Confetti, 4.5f, -0.3f);
                kerb.Put(Booths.CandyCane, 3.6f, 2.8f, 45).Put(Booths.Presents.Cycled(first), -4.9f, 3.2f, 30);
            }
            // Turned by 60 degrees, seven units of flags span about 6 across, so the poles stand 3
            // from the lane's middle, outside its edge at 2.
            stretch.Put(Booths.Bunting, 10.2f, 0, 60).Put(Booths.Bunting, -10.2f, 0, 60);
        });
    }

    /// <summary>
    /// The paving starts at 2.3, beneath the ride, whose platform reaches at least 2.4; a smaller
    /// ride would show the hole.
    /// </summary>
    static void Crossing(Site crossing, Prop ride) => crossing.Put(ride, yaw: 45).Paint(Group(
        Gores(24, plaza, plaza.Lighter(0.15f), color => Disc(color, 5.6f, 2.3f)),
        Gores(24, Cream, Coral, color => Disc(color, 6, 5.6f)),
        Snowscape.Snowflake(Blush, 0.6f).At(0, 0, 4.4f).Around(8).Over()));

    // Whatever the ground is for, firs stand round it and the snow between is marked.
    static void Verges(Site ground)
    {
        foreach (var (i, side) in ground.Sides.Index())
        {
            foreach (var spot in (Site[])[side.At(9.5f, 9.5f), side.At(2, 13.4f)])
            {
                // The ground may have filled this corner already, as FirGrove does at 9, 9, and
                // the fir is then left out.
                if (spot.IsClear)
                    spot.Put(Snowscape.Firs.Cycled(i), yaw: spot.Roll(0, 360), scale: spot.Roll(0.85f, 1.1f));
            }
            side.Put(Snowscape.Drift, 7, 11, side.Roll(0, 360)).Put(side.Pick(Snowscape.Traces), -6.5f, 11.3f, side.Roll(0, 360));
            side.Put(side.Pick(Snowscape.Traces), 3, 11.5f, 90).Put(Snowscape.Flake, -1.5f, 11.2f);
        }
    }

    static void Outskirts(Site edge, int number)
    {
        edge.Row(Booths.Fence, 25, 4, z: 0.15f).Row(Snowscape.Bank, 25, 4, z: 1.05f).Followers(0, -3.5f, 90, 4, density: 0.4f);
        // The two presents lie 16.5 to either side of the middle, where the lanes end.
        edge.Put(Snowscape.Firs.Cycled(number), 46, -4, scale: 1.1f).Row(Booths.Presents.Cycled(number), 2, GroundSpacing, z: -2, yaw: 30);
        edge.Row(Snowscape.Sapling, 6, 16, z: -2.2f).At(0, -2.7f).Scatter(96, 0, 3.6f, spot => spot.Put(spot.Pick(Snowscape.Traces)));
        // Seven sights: the giant, then cabin and tent by turns. The shift of two a side makes
        // side 1 begin with the first tent.
        Prop[] sights = [Snowscape.Giant, .. Booths.Cabins.Zip(Rides.Tents).SelectMany(pair => (Prop[])[pair.First, pair.Second])];
        edge.Grid(9, 1, 12, 0, (plot, i) => plot
            .Put(sights.Cycled(i + 2 * number), z: 6, scale: 1.4f)
            .Put(Snowscape.Firs.Cycled(i), 6, 3.5f, scale: 1.3f).Put(Snowscape.Firs.Cycled(i + 1), 5, 9.5f, scale: 1.9f)
            .Put(Booths.CandyCane, -3.2f, 2.4f, 45).Put(Booths.Presents.Cycled(i), 3, 2.6f, 20));
    }
}
