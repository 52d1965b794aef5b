/*
 * Builds what lies on the border and beyond it, as the last ground work of LayOut. Outskirts walks
 * along each side of the map and puts down half blocks, with gardens towards the inside at
 * negative z and buildings outside, and gives the last block of each side to Corner. It then fills
 * the rest of the grid with Suburb. Garden methods get a site whose origin is the middle of the
 * inner half plot.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;

namespace Tamblewick.Content;

// The border cuts a ring of blocks in half. Each has a garden inside, a hedge on the line, and beyond it buildings too low to hide anyone.
static partial class City
{
    static void Outskirts(Site map)
    {
        // Starting one garden further on each side, with three gardens to a side, uses each of the
        // four three times.
        Action<Site>[] gardens = [DuckPond, BusStop, PlayArea, Terrace];
        foreach (var (number, side) in map.Sides.Index())
        {
            for (var i = 0; i < 4; i++)
            {
                // The blocks lie at -25, 0, 25 and 50 along the side. The last is the map's
                // corner, so four sides cover four corners without doubling any.
                var block = Paved(side.At((i - 1) * Spacing, MapPlan.Size / 2));
                // Half a spacing back is the middle of the street before this block, so the four
                // steps close all four streets that cross this side.
                block.Put(StreetFurniture.RoadBlock, -Spacing / 2).Followers(-Spacing / 2, -5, 5, 8);
                // The + 1 keeps the shop's index from going below zero at plot -1.
                for (var plot = -1; plot <= 1; plot++)
                    block.Put(plot == 0 ? block.Pick(Buildings.Houses) : Buildings.Shops.Cycled(number + i + plot + 1), 5.5f * plot, 5.2f);
                if (i == 3)
                    Corner(block);
                else
                    gardens.Cycled(number + i)(block.Row(StreetFurniture.Hedge, 5, 3.8f).Followers(0, -5.5f, 17, 7).At(0, -3.65f));
            }
        }
        map.Grid(9, 9, Spacing, Spacing, (block, _) =>
        {
            // Skips the blocks that LayOut has furnished and those just built on the border, which
            // would otherwise be covered twice.
            if (!MapPlan.Field.Contains(block.Place()) && !IsOnBorder(block))
                Suburb(block);
        });
    }

    static Site Garden(Site garden, Tiles floor) =>
        garden.Floor(floor, 0, 0, PlotSize, PlotSize / 2).Row(garden.Pick(Greenery.Trees), 2, 10.5f, z: 0.4f);

    static void DuckPond(Site garden) =>
        Pond(Garden(garden, Greenery.Lawn).Row(garden.Pick(Greenery.Flowers), 5, 2.9f, z: 2.6f).Row(Greenery.Flowers[1], 2, 6, z: -2));

    // A loop of road, with the shelter on the island inside it.
    static void BusStop(Site stop)
    {
        // In the garden's coordinates the tarmac runs from 3.65, at the hedge, to -6.05, which is
        // 0.2 past the block's edge, so that the loop joins the street.
        stop.Floor(Vehicles.Tarmac, 0, -1.2f, PlotSize, 9.7f).Put(StreetFurniture.Bus, z: 2.7f);
        stop.Floor(pavement, 0, -3.4f, 8.4f, 4.9f).Paint(Frame(kerb, 8.4f, 4.9f, 0.3f), z: -3.4f).Put(StreetFurniture.BusShelter, z: -2.2f);
        stop.Paint(Arrow(roadPaint, 1.6f), -5.8f, -2).Paint(Arrow(roadPaint, 1.6f), 5.8f, -2, 180);
        stop.Paint(Writing(Straw, "STOP", 0.8f), z: 0.5f);
    }

    static void PlayArea(Site garden) => Garden(garden, Greenery.Lawn)
        .Paint(Spot(Straw, 2.4f)).Put(Playthings.Roundabout).Put(Playthings.Football, 3.2f, -2).Row(Greenery.Bush, 2, 6, z: 2.6f);

    static void Terrace(Site garden) => Garden(garden, Tiles.Mottled(Color.Hex(0xCF9A76), PlotSize / 4, PlotSize / 12))
        .Row(StreetFurniture.CafeTables[0], 2, 5, z: 1.5f).Row(StreetFurniture.CafeTables[1], 3, 4, z: -1.6f);

    static void Corner(Site block)
    {
        // The second row is laid after a quarter turn, so the hedges follow both border lines that
        // meet here. Spaced 3.2 but 3.8 long, they overlap and leave no gap.
        block.Row(StreetFurniture.Hedge, 3, 3.2f, -4.4f).At(0, 0, 90).Row(StreetFurniture.Hedge, 3, 3.2f, 4.4f);
        block.Put(Buildings.Houses[0], 5.2f, -4).Put(Greenery.Blossom, -3.5f, -3.5f).Followers(-5, -5, 7, 7);
        block.Floor(Greenery.Lawn, -3.65f, -3.65f, PlotSize / 2, PlotSize / 2).Row(Greenery.Flowers[2], 3, 2.2f, -3.65f, -1.2f);
    }

    static void Suburb(Site block)
    {
        // The meadow is laid over the flagstones and is 3 smaller, which leaves a rim of 1.5 as
        // pavement.
        block.Floor(Tiles.Plain(flagstone), 0, 0, BlockSize, BlockSize).Floor(Greenery.Meadow, 0, 0, 16, 16);
        foreach (var side in block.Sides)
            side.Put(side.Pick([.. Buildings.Towers, .. Buildings.Houses]), 4.4f, 4.4f, scale: 1.4f);
        block.Put(block.Pick(Greenery.Trees), scale: 1.4f);
    }
}
