/*
 * Lays out the whole supermarket map and builds the small scene that serves as its backdrop.
 * LayOut puts down the floors, hands nine sites of a grid to the department methods, then dresses
 * the four sides with Concourse and Outskirts, and scatters loose things last. The colours and the
 * concourse tiles here are shared with the departments. Keep static fields in this part of the
 * class, as C# doesn't fix the order of initialisers between parts.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The supermarket: nine departments under an open sky, and a car park outside.</summary>
static partial class Supermarket
{
    /// <summary>
    /// The difference of 4 is the width of the gangways between departments.
    /// </summary>
    const float DepartmentSize = 30, DepartmentSpacing = 34;

    static readonly Color sticker = Color.Hex(0xFFF8EA), offer = Color.Hex(0xF2766B);
    static readonly Tiles concourse = Lino(0x86C7C0);

    public static void LayOut(Site map)
    {
        map.Floor(Vehicles.Tarmac with { Size = new(8) }, 0, 0, MapPlan.Horizon, MapPlan.Horizon);
        map.Floor(Tiles.Mottled(Color.Hex(0xD9CDB8), 4, 4), 0, 0, 112, 112).Floor(concourse, 0, 0, 104, 104);
        // The grid below indexes this by cell, so it must hold nine entries. Cell 4, the middle
        // one, is Offers; Aisles serves twice, once turned by 90 degrees.
        Action<Site>[] departments =
            [Produce, Checkouts, Bakery, site => Aisles(site.At(0, 0, 90)), Offers, Aisles, FrozenFood, Drinks, Fishmonger];
        map.Grid(3, 3, DepartmentSpacing, DepartmentSpacing, (site, i) => departments[i](site));
        foreach (var side in map.Sides)
        {
            // Half the spacing, 17, is the middle of the gangway between the central department
            // and its neighbour.
            Concourse(side.At(0, DepartmentSpacing / 2));
            Outskirts(side.At(0, MapPlan.Size / 2));
        }
        map.ScatterInTheOpen(7, spot => spot.Put(spot.Pick(Groceries.Litter)));
        // The trolley is listed twice to double its odds against the basket.
        map.ScatterInTheOpen(11, spot => spot.Put(spot.Pick(Fittings.Trolley, Fittings.Trolley, Fittings.Basket)));
    }

    public static Diorama Backdrop() => new(new Sky(Color.Hex(0xFFB35C), Color.Hex(0xFFF0C9)), concourse,
        Block(Cream, 8, 1.25f, 0.1f).At(0, 0, 5.4f),
        Lined(16, 0.4f, i => Box(i % 2 == 0 ? Red : White, 0.4f, 0.06f, 0.7f).Turned(x: -35)).At(0, 1.4f, 5.1f),
        Fittings.Shelves[0].Shape.Scaled(0.5f, 0.8f, 0.6f).At(-1.45f, 0, 4.4f),
        Fittings.Shelves[1].Shape.Scaled(0.5f, 0.8f, 0.6f).At(1.45f, 0, 4.4f),
        Groceries.RollingFruit[2].Shape.Scaled(0.22f).At(0.9f, 0, -3.3f),
        Groceries.Baguette.Scaled(0.25f).Turned(y: 40).At(-0.92f, 0, -3.2f));

    static Tiles Lino(uint color) => Tiles.Checks(Color.Hex(color), Color.Hex(color).Lighter(0.16f), 2);

    static void Concourse(Site way)
    {
        // The gifts lie at x = 17, -42 and 0. As the four sides are turned copies, marking x = 17
        // alone covers all four crossings of the gangways once.
        way.Gift(DepartmentSpacing / 2).Gift(-DepartmentSpacing - 8).Gift().Followers(0, 0, 96, 2.4f, density: 0.7f);
        way.Paint(Group(Starburst(offer, 1.9f, 10), Writing(sticker, "%", 1.1f).Over()), DepartmentSpacing / 2);
        foreach (var x in (float[])[-45, -35, -25, -8, 8, 25, 35, 45])
            way.Paint(Arrow(sticker, 1.5f), x, yaw: 90);
    }

    static void Outskirts(Site edge)
    {
        // Twenty-one walls of 5 units make 105, enough to span the concourse floor of 104. The
        // signboards stand one department's spacing apart.
        edge.Grid(21, 1, 5, 0, (spot, i) => spot.Put(Fittings.Walls.Cycled(i))).Row(Fittings.Signboard, 3, DepartmentSpacing, z: 3.4f);
        // Ten trees and nine bushes at the same spacing put a bush midway between neighbouring
        // trees.
        edge.Row(Greenery.Trees[0], 10, 11, z: 5).Row(Greenery.Bush, 9, 11, z: 4.5f);

        // Each side's car park runs on round one corner, so the four meet like the sails of a windmill.
        edge.At(23, 29).Grid(6, 4, 25, 11.5f, (lot, i) =>
        {
            lot.Paint(Group(Lined(9, 2.4f, _ => Quad(sticker, 0.14f, 6.4f)), Quad(sticker, 19.2f, 0.14f).Over()));
            // The lots are 25 apart, so 12.5 is the middle of the strip between two of them, clear
            // of the bays, which end at 9.6.
            lot.Put(Greenery.Trees.Cycled(i), 12.5f, scale: 1.7f).Paint(Spot(Color.Hex(0x84C267), 1.8f), 12.5f);
            lot.Grid(8, 2, 2.4f, 3.3f, (bay, _) =>
            {
                // About a third of the 16 bays in a lot are filled, 5.6 on average, with cars
                // facing either way.
                if (bay.Roll(0, 1) < 0.35f)
                    bay.Put(bay.Pick(Vehicles.Cars), yaw: bay.Pick(90, -90));
            });
        });
    }
}
