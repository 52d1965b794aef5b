/*
 * Furnishes the blocks inside the border, each method for one kind of block. LayOut chooses the
 * method by the block's number and hands it a site that is already paved, with its origin in the
 * middle of the block. The methods lay a floor over the plot, set what belongs in the middle, and
 * then repeat the rest for the site's ends or sides in that part's own coordinates. Downtown,
 * HighStreet and Homes share BuiltUp and pass it a callback for their smaller things.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// Each block is turned so that the start discs lie off its corners (+x, +z) and (-x, -z). The other two can be built up further.
static partial class City
{
    static void Downtown(Site block) => BuiltUp(block, Slabs(0x8FA3CB), Buildings.Towers, end =>
        end.Put(Greenery.Trees[1], 0.2f, -6.4f, scale: 0.8f).Put(StreetFurniture.Bin, 6.6f, 1.5f).Put(Greenery.Bush, 6.4f, 6.4f));

    static void HighStreet(Site block) => BuiltUp(block, Slabs(0xD89A7E), Buildings.Shops, end =>
        end.Put(StreetFurniture.CafeTables[0], 6.4f, 6.4f).Put(StreetFurniture.CafeTables[1], 0, 6.2f));

    static void Homes(Site block) => BuiltUp(block, Greenery.Lawn, Buildings.Houses, end =>
    {
        end.Floor(pavement, 0, 0, PlotSize, 1.6f).Put(Greenery.Blossom, 0.2f, -6.4f, scale: 0.9f).Put(Greenery.Bush, 6.4f, 6.4f);
        end.Row(end.Pick(Greenery.Flowers), 3, 1.5f, 3.5f, 6.4f).Put(end.Pick(Greenery.Flowers), 6.5f, 3).Put(Playthings.Football, 0, 3);
    });

    /// <summary>Four buildings, with alleys between them that are wide enough for a crowd.</summary>
    static void BuiltUp(Site block, Tiles yard, IReadOnlyList<Prop> buildings, Action<Site> furnish)
    {
        // The gift takes the middle of the block, so the buildings and what furnish adds have to
        // leave it free.
        block.Floor(yard, 0, 0, PlotSize, PlotSize).Gift();
        var first = block.Dice.Next(buildings.Count);
        // With ends 0 and 1 the offsets from first are 0 and 2, then 1 and 3. Four different
        // buildings result from a list of four or more, while the three houses repeat one. In
        // either end the pair stands 4.2 apart in z: one begins at 1.5, the other, enlarged to
        // 4.4, ends at -2.7.
        foreach (var (i, end) in block.Ends.Index())
            furnish(end.Put(buildings.Cycled(first + i), 3.5f, 3.5f).Put(buildings.Cycled(first + i + 2), 4.9f, -4.9f, scale: 1.1f));
    }

    static Tiles Slabs(uint color) => Tiles.Mottled(Color.Hex(color), PlotSize / 7, PlotSize / 7);

    static void Park(Site park)
    {
        var gravel = Color.Hex(0xDDBF8F);
        // The ring of gravel reaches from 1.8, just under the fountain's rim, to 3.8. The paths
        // below start at 3.3, so they overlap it, and end at the plot's edge.
        park.Floor(Greenery.Lawn, 0, 0, PlotSize, PlotSize).Put(StreetFurniture.Fountain).Paint(Ring(gravel, 2.8f, 2));
        foreach (var (i, side) in park.Sides.Index())
        {
            side.Floor(Tiles.Plain(gravel), 0, 5.3f, 2, 4).Put(Greenery.Flowers.Cycled(i), 1.8f, 4.4f);
            side.Put(Greenery.Flowers.Cycled(i + 1), -1.8f, 6.4f);
        }
        foreach (var end in park.Ends)
        {
            Pond(end.At(5.2f, 5.2f));
            end.Put(Playthings.Bench, -3.3f, 3.3f, -45).Put(Greenery.Trees[1], -6.2f, 6.2f, scale: 1.2f);
            end.Put(Greenery.Blossom, 2.2f, 6.4f).Put(Greenery.Trees[0], 6.4f, 2.2f);
        }
    }

    static void Pond(Site pond) => pond.Paint(Island(Color.Hex(0x62B6E6), 1.5f))
        .Put(StreetFurniture.Duck, -0.2f, 0.4f, 70).Put(StreetFurniture.Duck, 0.4f, -0.4f, 110, scale: 0.7f);

    static void CarPark(Site lot)
    {
        lot.Floor(Slabs(0x7B84A8), 0, 0, PlotSize, PlotSize);
        lot.Paint(Group(Spot(Denim, 1.3f), Writing(roadPaint, "P", 1.4f).Over())).Gift();
        foreach (var (i, end) in lot.Ends.Index())
        {
            end.Paint(Lined(7, 2.2f, _ => Quad(roadPaint, 0.12f, 3.4f)), z: 5.3f).Paint(Arrow(roadPaint, 1.6f), 4, 1.5f, 90);
            // Indexed without Cycled, so the list must reach as far as i + 4 for the last end.
            end.Put(Vehicles.Cars[i], -5.5f, 5.3f, 90).Put(Vehicles.Cars[i + 2], -1.1f, 5.3f, -90);
            end.Put(Vehicles.Cars[i + 4], 3.3f, 5.3f, 90);
            end.Put(Vehicles.Cone, 6.6f, 2.5f).Put(Vehicles.Cone, 6.6f, -2.5f);
        }
    }

    static void BuildingSite(Site site)
    {
        site.Floor(Slabs(0xD2A56E), 0, 0, PlotSize, PlotSize).Gift();
        // The two big obstacles go to the corners that have no start disc.
        site.Put(StreetFurniture.Digger, 3.5f, -3.5f, 120).Put(StreetFurniture.Crane, -3.5f, 3.5f);
        site.Paint(Lined(16, 0.5f, _ => Quad(Color.Hex(0xB98A55), 0.22f, 0.45f)).At(0, 0, 0.6f).Around(2), -1.5f, -1.5f, 20);
        // The three boards stand at x -0.75, 1.5 and 3.75, which leaves the side open towards
        // negative x as a way in.
        foreach (var side in site.Sides)
            side.Row(StreetFurniture.Hoarding, 3, 2.25f, 1.5f, 7).Put(Vehicles.Cone, 0, 4.5f).Put(Vehicles.Cone, -4, 7);
        foreach (var end in site.Ends)
        {
            end.Put(StreetFurniture.Crate, 3.5f, 3, 10).Put(StreetFurniture.Crate, 4.6f, 3.4f, 40).Put(StreetFurniture.Crate, 3.7f, 4.4f);
            end.Row(StreetFurniture.Pipe, 2, 0.8f, 2.4f, 0.3f);
        }
    }
}
