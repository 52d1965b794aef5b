/*
 * Puts the whole school map together and builds the small scene for its backdrop. LayOut is the
 * way in: it lays the ground, gives each cell of a three by three grid to a court method, repeats
 * Path and Outskirts on every side, and scatters loose things and woods last. The shared colours
 * and small painted shapes here are used by the courts too. Nothing is returned from these steps;
 * they work by adding to the Site they are given.
 */
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>The school: nine courts and rooms in a square, with paths between them and the buildings all round.</summary>
static partial class School
{
    /// <summary>
    /// The difference of 4 is the width of the paths between courts. Three spacings make 102, the
    /// size of the paving in LayOut, which is written out there and must be kept in step.
    /// </summary>
    const float CourtSize = 30, CourtSpacing = 34;

    static readonly Color chalk = Color.Hex(0xFFF8EA);
    static readonly Color[] chalks = [.. Rainbow.Select(color => color.Lighter(0.5f))];
    static readonly Tiles paving = Tiles.Mottled(Color.Hex(0xE2BC8C), 2, 2);

    public static void LayOut(Site map)
    {
        map.Floor(Greenery.Meadow, 0, 0, MapPlan.Horizon, MapPlan.Horizon).Floor(paving, 0, 0, 102, 102);
        // One entry for each grid cell, in grid order, so there must be nine; Yard, the fifth,
        // gets the middle. Lessons is used twice.
        Action<Site>[] courts = [Garden, Lessons, BusStop, FootballPitch, Yard, BasketballCourt, RunningTrack, Lessons, Playground];
        map.Grid(3, 3, CourtSpacing, CourtSpacing, (court, i) => courts[i](court.Start().Followers(0, 0, 15, 15, density: 1.3f)));
        foreach (var side in map.Sides)
        {
            Path(side.At(0, CourtSpacing / 2));
            Outskirts(side.At(0, MapPlan.Size / 2));
        }
        map.ScatterInTheOpen(10, spot => spot.Put(spot.Pick([.. Classroom.Satchels, .. Classroom.LetterBlocks])));
        map.ScatterInTheOpen(7, spot => spot.Put(spot.Pick(Classroom.Litter)));
        // Listing the trees twice makes each kind count double against the blossom when one is
        // picked.
        Prop[] woods = [.. Greenery.Trees, .. Greenery.Trees, Greenery.Blossom];
        map.Beyond(14.5f, 7, spot => spot.Put(spot.Pick(woods), scale: spot.Roll(1.6f, 2.4f)));
    }

    /// <summary>
    /// Borrows only the shapes of existing props and scales them down, so a change to one of those
    /// props shows here as well.
    /// </summary>
    public static Diorama Backdrop() => new(Sky.Blue, Greenery.Lawn,
        SchoolBuildings.Hall.Shape.Scaled(0.32f, 0.26f, 0.2f).At(0, 0, 4.9f),
        Greenery.Trees[0].Shape.Scaled(0.55f).At(-2.55f, 0, 4.2f),
        Greenery.Blossom.Shape.Scaled(0.55f).At(2.55f, 0, 4.2f),
        Playthings.Football.Shape.Scaled(0.3f).At(0.9f, 0, -3.3f),
        Classroom.Litter[0].Shape.Scaled(0.28f).Turned(y: 140).At(-0.92f, 0, -3.15f),
        Quad(Color.Hex(0xE6C497), 8, 2).At(0, 0.004f, 1.3f));

    /// <summary>
    /// Each path runs midway between two rows of courts and crosses two others, at 17 and -17. Only
    /// the crossing at 17 gets a gift and a star, because the turned path that meets this one at
    /// -17 has that place as its own 17.
    /// </summary>
    static void Path(Site path)
    {
        path.Gift(CourtSpacing / 2).Gift(-CourtSpacing - 8).Gift().Followers(0, 0, 96, 2.4f, density: 0.7f);
        path.Paint(Hopscotch(), CourtSpacing, yaw: 90).Paint(Hopscotch(), -CourtSpacing, yaw: -90).Paint(Hopscotch(), 7, yaw: 90);
        path.Paint(Group(Spot(chalks[4], 1.6f), Starburst(chalk, 1.2f).Over()), CourtSpacing / 2);
        foreach (var x in (float[])[-23, -8, 24, 44])
            path.Paint(Doodle(path), x);
    }

    /// <summary>
    /// Positive z points away from the school here. The fence's 25 panels of 4 make 100 along the
    /// edge, and the seven plots behind it are centred from -48 to 48.
    /// </summary>
    static void Outskirts(Site edge)
    {
        edge.Row(SchoolBuildings.Fence, 25, 4, z: 0.15f).Put(SchoolBuildings.Hall, z: 10);
        edge.Grid(7, 1, 16, 0, (plot, i) =>
        {
            // Plot 3 is skipped because the hall already stands in the middle, and the end plots
            // get large trees. With two wings, plots 1, 2, 4 and 5 take numbers 1, 0, 0 and 1,
            // which is even about the hall.
            if (i is 0 or 6)
                plot.Put(Greenery.Blossom, 0, 5, scale: 1.6f).Put(Greenery.Trees[0], 2, 10, scale: 2);
            else if (i != 3)
                plot.Put(SchoolBuildings.Wings.Cycled(i), z: 9);
            plot.Put(Greenery.Trees.Cycled(i), 8, 4.5f, scale: 1.4f).Row(Greenery.Bush, 2, 8, z: 3);
            plot.Row(Greenery.Flowers.Cycled(i), 4, 3, z: 2);
        });
    }

    /// <summary>
    /// The number must not be negative, as Writing has no glyph for a minus sign.
    /// </summary>
    static Shape NumberSpot(int number) => Group(Spot(chalks.Cycled(number), 0.72f), Writing(Night, $"{number}", 0.48f).Over());

    // Seven squares, singly and in pairs by turns.
    static Shape Hopscotch() => Each(7, i => Group(Quad(chalks.Cycled(i), 0.95f, 0.95f), Writing(Night, $"{i + 1}", 0.45f).Over())
        .At(i % 3 == 0 ? 0 : i % 3 * 1.04f - 1.56f, 0, ((2 * i + 1) / 3 - 2) * 1.04f));

    /// <summary>
    /// The colour and the design are both picked through the site, so repeated calls can differ.
    /// All six designs are built before one is picked.
    /// </summary>
    static Shape Doodle(Site site)
    {
        var color = site.Pick(chalks);
        return site.Pick(
            Writing(color, "ABC", 0.9f),
            Writing(color, "2+2", 0.9f),
            Starburst(color, 0.9f),
            Group(Ring(chalks[2], 0.5f, 0.12f), Quad(chalks[2], 0.12f, 0.4f).At(0, 0, 0.95f).Around(8)),
            Group(Ring(color, 0.85f, 0.12f), Ring(color, 0.5f, 0.12f).Arc(130).Turned(y: 180),
                Quad(color, 0.14f, 0.26f).At(0.28f, 0, 0.25f).Mirrored()),
            Each(3, i => Ring(chalks[2 * i], 1.1f - 0.26f * i, 0.2f).Arc(180)));
    }
}
