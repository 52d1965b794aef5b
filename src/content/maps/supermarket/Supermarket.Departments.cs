/*
 * Fills the supermarket's departments, one method to each kind, with positions measured from the
 * middle of the site it is handed. LayOut calls these methods through its table. Aisles, Offers
 * and Checkouts have plans of their own, while the other five pass a floor colour, counters,
 * strays and an emblem to Department, which arranges them in a ring. CartonStack serves both
 * sorts. Goods and furniture come from Groceries and Fittings.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// Each department is 30 units square. All but the aisles keep their middle open for a start disc.
static partial class Supermarket
{
    static void Aisles(Site aisles)
    {
        aisles.Floor(Lino(0xDDB27C), 0, 0, DepartmentSize, DepartmentSize);
        // Five rows of shelves, 6.2 apart, leave four aisles between them, which the next grid
        // hits by using the same spacing with one row fewer. A shelf is 5.7 long and the columns
        // are 10 apart, so gaps of 4.3 let one cross between aisles.
        aisles.Grid(3, 5, 10, 6.2f, (spot, i) => spot.Put(Fittings.Shelves.Cycled(i)));
        aisles.Grid(1, 4, 0, 6.2f, (aisle, i) =>
        {
            aisle.Followers(0, 0, 28, 3, density: 1.5f).Paint(Group(Spot(offer, 0.9f), Writing(sticker, $"{i + 1}", 0.9f).Over()));
            aisle.Paint(Arrow(sticker, 1.3f), 10, yaw: 90).Paint(Arrow(sticker, 1.3f), -10, yaw: -90);
            // 3.1 is half the row spacing, which puts the tins in line with a row of shelves, and
            // x = 5 or -5 is the middle of a gap in it. Alternating sides keeps the other gap
            // open.
            aisle.Put(Groceries.TinStacks.Cycled(i), i % 2 == 0 ? 5 : -5, 3.1f);
        });
    }

    static void Offers(Site hall)
    {
        hall.Floor(Lino(0xD1A3A3), 0, 0, DepartmentSize, DepartmentSize).Followers(0, 0, 26, 26, density: 0.9f);
        hall.Paint(Group(Starburst(Straw, 3.8f, 14), Writing(offer, "SALE", 0.95f).Over()));
        // Shelves, TinStacks and Stalls are indexed by i without cycling, so they need at least as
        // many entries as there are ends.
        foreach (var (i, end) in hall.Ends.Index())
        {
            end.Start(6, 6).Paint(Group(Spot(offer, 1.8f), Writing(sticker, "50%", 0.85f).Over()), 6, 6, 180);
            end.Put(Fittings.Shelves[i], -10, 13).Put(Fittings.DrinksRack, -12, 5, 90).Put(Fittings.SaleSign, 6, 9.5f);
            end.Put(Fittings.SaleSign, 10, -1, 90);
            end.At(-5, 4.5f, -45).Row(Groceries.TinStacks[i], 3, 1.6f);
            CartonStack(end.At(12.5f, 12.5f, 45));
            end.At(12, 7.5f, 90).Row(Groceries.TinStacks[2], 3, 1.6f);
            CartonStack(end.At(0, 11));
            CartonStack(end.At(5.5f, 0.5f, 20));
            end.Put(Fittings.Stalls[i], -6, 9).Put(Fittings.Trolley, 3, 4.5f, 50).Put(Fittings.Basket, 9, 4, 20);
        }
    }

    static void Checkouts(Site front)
    {
        front.Floor(Lino(0x9B9FD1), 0, 0, DepartmentSize, DepartmentSize).Start(0, 6).Followers(0, 4, 26, 16);
        // The strip for followers is 1.6 wide and centred 2.2 beside its till. At the last lane, x
        // = 12, it ends at 12 + 2.2 + 0.8 = 15, exactly the edge of the department.
        front.At(0, -6).Grid(5, 1, 6, 0, (lane, i) => lane.Put(Fittings.Till).Followers(2.2f, 0, 1.6f, 6, density: 3)
            .Paint(Group(Spot(sticker, 0.8f), Writing(offer, $"{i + 1}", 0.8f).Over()), 2.2f, 3.2f)
            .Paint(Arrow(sticker, 1.3f), 2.2f, -3.5f, 180));
        front.Row(Fittings.Trolley, 5, 1.1f, -8, -13).Row(Fittings.Trolley, 5, 1.1f, 8, -13);
        front.Paint(Group(Spot(offer, 2.6f), Writing(sticker, "HELLO", 0.85f).Over()), z: 6.5f);
        front.Put(Fittings.DrinksRack, -12, 8, 90).Put(Fittings.DrinksRack, 12, 8, 90).Row(Fittings.SaleSign, 2, 12, z: 13.5f);
        front.Row(Groceries.TinStacks[0], 2, 11, z: 2).Row(Groceries.TinStacks[2], 2, 7, z: 10.5f).Row(Fittings.Basket, 3, 0.7f, z: 3);
    }

    static void Produce(Site market) => Department(market, 0x92C274, Fittings.Stalls, Groceries.RollingFruit, Group(
        Ring(Color.Hex(0x4FA85A), 2.7f, 0.5f),
        Ring(sticker, 2.3f, 0.3f),
        Spot(offer, 2.15f),
        Quad(Night, 0.16f, 0.32f).At(0, 0, 1.35f).Around(9).Over()));

    /// <summary>
    /// The first turn spins a sprinkle on the spot, At carries it out to 1.7 or 2.3 by turns, and
    /// the second turn takes it to its fourteenth of the circle. The order matters, as turns go
    /// about the middle.
    /// </summary>
    static void Bakery(Site bakery) => Department(bakery, 0xD6A078, Fittings.BakeryTables, [Fittings.Basket, Groceries.Cartons[0]], Group(
        Ring(Straw, 2, 2),
        Ring(Blush, 2, 1.5f).Over(),
        Each(14, i => Quad(Rainbow.Cycled(i), 0.14f, 0.45f).Turned(y: 70 * i).At(0, 0, 1.7f + i % 2 * 0.6f).Turned(y: i * 360f / 14))
            .Over(2)));

    /// <summary>
    /// One arm is drawn, a spine with a branch mirrored to both sides, and Around(6) repeats it at
    /// 60 degrees.
    /// </summary>
    static void FrozenFood(Site cold) => Department(cold, 0x84B2E0, Fittings.Freezers, [Fittings.Trolley, Groceries.Cartons[0]], Group(
        Line(sticker, 0.25f, default, new(0, 2.8f)),
        Line(sticker, 0.25f, new(0, 1.6f), new(0.7f, 2.3f)).Mirrored()).Around(6));

    static void Fishmonger(Site quay) => Department(quay, 0x6FB4C4, [Fittings.FishCounter, Fittings.Freezers[1]], [Fittings.Basket], Group(
        Spot(sticker, 2.2f).Scaled(1, 1, 0.55f),
        Disc(sticker, 1.2f).Sides(3, 3).Turned(y: -90).At(-2.7f, 0, 0),
        Spot(Night, 0.2f).At(1.3f, 0, 0.3f).Over(),
        Each(3, i => Ring(sticker, 0.2f + 0.1f * i, 0.08f).At(2.7f + 0.2f * i, 0, 0.7f + 0.8f * i))));

    /// <summary>
    /// Eight wedges of 38 degrees, set 45 apart, leave gaps of 7. They are pushed out by 0.15
    /// before they are turned, so the gaps don't close at the middle.
    /// </summary>
    static void Drinks(Site bar) => Department(bar, 0xAC9EC7, [Fittings.DrinksRack], [Groceries.RollingFruit[1], Fittings.Basket], Group(
        Ring(sticker, 2.7f, 0.3f),
        Each(8, i => Disc(Straw, 2.2f).Arc(38).Sides(18, 18).At(0, 0, 0.15f).Turned(y: 45 * i))));

    /// <summary>A ring of counters round an emblem on the floor, with shelves behind them and things to knock about between.</summary>
    static void Department(Site site, uint floor, IReadOnlyList<Prop> counters, IReadOnlyList<Prop> strays, Shape emblem)
    {
        site.Floor(Lino(floor), 0, 0, DepartmentSize, DepartmentSize).Paint(emblem).Start().Followers(0, 0, 15, 15, density: 2);
        foreach (var (i, side) in site.Sides.Index())
        {
            // The followers fill z = 12.3 to 14.7, behind the counter and still inside the
            // department's edge at 15.
            side.Put(counters.Cycled(i), z: 10.8f).Followers(0, 13.5f, 12, 2.4f, density: 1.2f);
            side.Put(strays.Cycled(i), 1.8f, 4.6f, 20 * i).Put(strays.Cycled(i + 1), -1.5f, 7, 30);
            side.Put(strays.Cycled(i + 2), -4.5f, 12.5f, 60);
            // The small emblem keeps its full y scale, so that shrinking it doesn't press its
            // stacked layers together.
            var corner = side.At(0, 0, 45).Paint(emblem.Scaled(0.3f, 1, 0.3f), z: 8.3f);
            // The corner looks along the diagonal, where the floor reaches 15 × √2, about 21.2, so
            // a shelf at 15.6 still fits. The counter is one further on in the list than that of
            // its side, which makes them differ when there is more than one kind.
            corner.Put(counters.Cycled(i + 1), z: 10.8f).Put(Fittings.Shelves.Cycled(i + counters.Count), z: 15.6f);
            if (i % 2 == 0)
                corner.Row(Groceries.TinStacks.Cycled(i), 2, 1.5f, z: 6);
            else
                CartonStack(corner.At(0, 6));
        }
    }

    static void CartonStack(Site spot)
    {
        // Storey 0 gets three cartons, storey 1 two and storey 2 one. All rows go to the same
        // spot, because the cartons carry their own height; Cartons must therefore stay in order
        // from the floor up.
        foreach (var (storey, carton) in Groceries.Cartons.Index())
            spot.Row(carton, Groceries.Cartons.Count - storey, 0.76f);
    }
}
