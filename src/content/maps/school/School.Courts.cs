/*
 * Furnishes the school's courts: LayOut hands each method a site centred on its court, and the
 * method adds floors, paint, props and followers to it. Much of the work is written for one side
 * or end and repeated by a loop over turned sites, whose index varies the colours and props.
 * Positions are local to the site in hand, so z 10 on a side is 10 out from the middle in that
 * direction. Where paint overlaps, Over lifts the later coat clear of the one below.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// Each court is 30 units square, and keeps its middle open for a start disc.
static partial class School
{
    /// <summary>
    /// The spots make a clock face: each hour is turned by 30 degrees and set 4.6 out, and hour 12
    /// comes to 360, which is straight ahead.
    /// </summary>
    static void Yard(Site yard)
    {
        yard.Floor(Tiles.Mottled(Color.Hex(0x8DA5D1), 2.5f, 2.5f, contrast: 0.04f), 0, 0, CourtSize, CourtSize);
        yard.Paint(Group(Ring(chalk, 3.2f), Starburst(chalks[2], 1.3f)));
        for (var hour = 1; hour <= 12; hour++)
            yard.At(0, 0, 30 * hour).Paint(NumberSpot(hour), z: 4.6f);
        // The index goes straight into the four screens, so this loop relies on there being no
        // more than four sides. The other lists are cycled and may have any length but zero.
        foreach (var (i, side) in yard.Sides.Index())
        {
            side.Paint(Hopscotch(), z: 10).Paint(Doodle(side), 5.3f, 5.3f, 45).Followers(0, 10, 14, 4);
            side.Floor(Greenery.Lawn, 12.5f, 12.5f, 5, 5).Put(i == 0 ? Playthings.Flagpole : Greenery.Trees.Cycled(i), 12.5f, 12.5f);
            side.Put(Greenery.Flowers.Cycled(i), 11, 13.8f).Put(Greenery.Flowers.Cycled(i + 1), 13.8f, 11);
            side.Put(Playthings.Bench, 8, 14).Row(Classroom.Screens[i], 2, 2.25f, -5.5f, 13.5f);
            side.Put(Classroom.LetterBlocks.Cycled(i), 4, 12.5f, 20).Put(Playthings.PicnicTable, 8.3f, 8.3f, 45);
        }
    }

    static void Lessons(Site hall)
    {
        hall.Floor(Tiles.Mottled(Color.Hex(0xE0A564), 5, 1.25f, contrast: 0.08f), 0, 0, CourtSize, CourtSize);
        // The rings meet edge to edge, as a ring covers half its line to either side of its
        // radius: the blue one runs from 2.225 to 4.175, where the two cream ones begin. Change
        // one radius or line and its neighbours must follow, or they will gap or overlap in the
        // same plane.
        hall.Paint(Group(Ring(Cream, 4.3f, 0.25f), Ring(Color.Hex(0x6FAFC9), 3.2f, 1.95f), Ring(Cream, 2.1f, 0.25f)));
        hall.Paint(Spot(Color.Hex(0xE58F80), 1.98f));
        // Nine letters at 40 degrees fill the circle with ABC three times over, in the middle of
        // the blue band and one coat above it.
        for (var i = 0; i < 9; i++)
            hall.At(0, 0, 40 * i).Paint(Writing(Cream, $"{"ABC"[i % 3]}", 0.9f).Over(), z: 3.2f);
        foreach (var (i, side) in hall.Sides.Index())
        {
            // A classroom fills the corner beyond each side, and everything in it is placed
            // relative to the room's own centre.
            var room = side.At(10, 10);
            room.Floor(Tiles.Checks(Color.Hex(0x84C4BC), Color.Hex(0x77B8B1), 2), 0, 0, 10, 10).Put(Classroom.Blackboard, z: 3.9f);
            // Chairs stand behind their desks and face +z, towards the blackboard. Adding the side
            // to the seat starts each room on a different colour.
            room.Grid(3, 2, 2.3f, 2.3f, (place, seat) =>
                place.Put(Classroom.Desk, z: 0.35f).Put(Classroom.Chairs.Cycled(i + seat), z: -0.45f));
            // Followers at the front and the back tempt crowds through the furniture.
            room.Followers(0, 2.6f, 8, 1.5f, density: 2).Followers(0, -3.5f, 8, 2, density: 1.5f);
            // Screens close two edges of the room, 5 either way from its centre.
            room.At(-5, 1.2f, 90).Row(Classroom.Screens[i], 3, 2.25f);
            room.At(5, 0, 90).Row(Classroom.Screens.Cycled(i + 1), 2, 2.25f);
            side.Put(Classroom.Bookcase, z: 13.5f).Followers(0, 10, 8, 5, density: 2);
            // A shared desk has two chairs, and the second is turned by 180 so that both face it.
            side.At(0, 6.3f).Put(Classroom.Desk).Put(Classroom.Chairs[i], z: -0.8f).Put(Classroom.Chairs.Cycled(i + 2), z: 0.8f, yaw: 180);
            side.Put(Classroom.LetterBlocks.Cycled(i), -2, 9.5f, 15).Put(Classroom.LetterBlocks.Cycled(i + 1), 2.2f, 10.5f, -25);
        }
    }

    static void FootballPitch(Site pitch)
    {
        pitch.Floor(Tiles.Stripes(Color.Hex(0x7CC068), Color.Hex(0x70B55F), 2), 0, 0, CourtSize, CourtSize);
        // The outline is 25 deep, so the goal lines lie at 12.5 and the markings at each end are
        // worked out from there.
        pitch.Paint(Group(Frame(chalk, 20, 25), Quad(chalk, 20, 0.16f), Ring(chalk, 3), Spot(chalk, 0.3f)));
        pitch.Followers(0, 0, 20, 23, density: 0.8f);
        foreach (var end in pitch.Ends)
        {
            // Both boxes end on the goal line: the large one spans 10.5 plus or minus 2, and the
            // small one is centred at 11.7 and spans 0.8 each way. The half circle after them sits
            // on the large box's front edge at 8.5.
            end.Paint(Group(Frame(chalk, 10, 4), Frame(chalk, 5, 1.6f).At(0, 0, 1.2f)), z: 10.5f);
            end.Paint(Ring(chalk, 1.8f).Arc(180), z: 8.5f, yaw: 180);
            end.Put(Playthings.Goal, z: 13).Put(Playthings.Football, 1.5f, 9).Put(Playthings.Football, -3, 2.5f);
            end.Put(Playthings.Football, 7, 5);
            // Turning by 90 makes z point to a touchline, so stands, cones and trees go along the
            // pitch's long sides.
            end.At(0, 0, 90).Row(Playthings.Stand, 2, 11, z: 13).Row(Vehicles.Cone, 5, 2, z: 9).Row(Greenery.Trees[1], 2, 26, z: 13);
        }
    }

    static void BasketballCourt(Site court)
    {
        var key = Tiles.Plain(Color.Hex(0x6F9FD0));
        court.Floor(Tiles.Mottled(Color.Hex(0x69ABA6), 2.5f, 2.5f, contrast: 0.04f), 0, 0, CourtSize, CourtSize);
        court.Floor(Tiles.Mottled(Color.Hex(0xDB9670), 1.5f, 4, contrast: 0.04f), 0, 0, 18, 24).Followers(0, 0, 22, 23, density: 0.8f);
        // The centre circle is built up in coats: the spot hides the halfway line, and the ring
        // and star lie over the spot. Its colour is read from the key's tiles so that the two
        // match.
        court.Paint(Group(Frame(chalk, 18, 24), Quad(chalk, 18, 0.16f), Spot(key.ColorAt(0, 0), 2.2f).Over(), Ring(chalk, 2.2f).Over(2)));
        court.Paint(Starburst(chalk, 1.4f).Over(2));
        foreach (var end in court.Ends)
        {
            end.Floor(key, 0, 9.5f, 4.4f, 5).Paint(Frame(chalk, 4.4f, 5), z: 9.5f);
            // The group is turned by 180 at z 7, which brings the large ring's centre from -5 to z
            // 12, on the baseline. The small half circle stays on the key's front edge, and its
            // radius of 2.2 is half the key's width.
            end.Paint(Group(Ring(chalk, 8).At(0, 0, -5), Ring(chalk, 2.2f)).Arc(180), z: 7, yaw: 180);
            end.Put(Playthings.Hoop, z: 12.4f).Put(Playthings.Basketball, 1, 9).Put(Playthings.Basketball, -4, 2);
            end.Put(Playthings.Basketball, 7, 7);
            end.At(0, 0, 90).Put(Playthings.Stand, z: 13).Row(Playthings.Bench, 2, 14, z: 12).Row(Greenery.Trees[2], 2, 26, z: 13);
            end.Row(Classroom.Screens[1], 2, 2.25f, 6, 14);
        }
    }

    static void RunningTrack(Site field)
    {
        // A radius of 11.25 with a line of 4.5 covers 9 to 13.5, which is three lanes of 1.5. The
        // lane lines, numbers, finish and hurdles all rest on these figures.
        field.Floor(Greenery.Lawn, 0, 0, CourtSize, CourtSize).Paint(Ring(Color.Hex(0xD4836B), 11.25f, 4.5f));
        field.Followers(0, 0, 24, 24, density: 0.7f);
        field.Paint(Each(4, lane => Ring(chalk, 9 + 1.5f * lane, 0.12f).Over()));
        // Numbers go in the middle of the lanes, at 9.75, 11.25 and 12.75.
        field.Paint(Each(3, lane => Writing(chalk, $"{lane + 1}", 0.8f).At(9.75f + 1.5f * lane, 0, -1.4f)).Over());
        // Two rows of nine squares span the track from 9 to 13.5. Switching on i alone gives a
        // chequer only because nine is odd; an even row would come out as stripes. Two coats lift
        // it over the lane lines.
        field.Paint(Each(18, i => Quad(i % 2 == 0 ? chalk : Night, 0.5f, 0.5f).At(9.25f + i % 9 * 0.5f, 0, i / 9 * 0.5f)).Over(2));
        field.Paint(Each(4, i => Ring(i % 2 == 0 ? chalks[0] : chalk, 0.4f + 0.8f * i, 0.8f)));
        // Rows stand at 50, 115, 180, 245 and 310 degrees, which leaves the finish at 0 free. The
        // three hurdles, 1.5 apart round 11.25, take one lane each.
        for (var turn = 50; turn < 360; turn += 65)
            field.At(0, 0, turn).Row(Playthings.Hurdle, 3, 1.5f, 11.25f);
        foreach (var (i, side) in field.Sides.Index())
        {
            side.Put(Greenery.Trees.Cycled(i), 13, 13).Put(Greenery.Flowers.Cycled(i), 11, 13.5f);
            side.Put(Greenery.Flowers.Cycled(i), 4.5f, 4.5f).Put(Vehicles.Cone, 7.5f, 2.5f).Put(Vehicles.Cone, 2.5f, 7.5f);
        }
    }

    static void Playground(Site ground)
    {
        ground.Floor(Tiles.Checks(Color.Hex(0xA5A3D2), Color.Hex(0x9B98CA), 2.5f), 0, 0, CourtSize, CourtSize);
        // The numbers wind inwards from 6.6 to about 3.03 over 493 degrees. A full turn brings the
        // spiral in by about 2.6, well over a spot's width of 1.44, so its coils don't touch.
        for (var i = 0; i < 18; i++)
            ground.At(0, 0, 29 * i).Paint(NumberSpot(i + 1), z: 6.6f - 0.21f * i);
        // Must hold a ride for each side, as the corner takes rides[i]. The middle of the side
        // takes the one two places on, so every ride appears twice, away from its twin.
        Prop[] rides = [Playthings.Slide, Playthings.Swings, Playthings.Roundabout, Playthings.Seesaw];
        foreach (var (i, side) in ground.Sides.Index())
        {
            side.Floor(Tiles.Mottled(Color.Hex(0xE8C67E), 2, 2), 10, 10, 8, 8).Paint(Frame(Brown, 8, 8, 0.3f), 10, 10);
            side.Put(rides[i], 10.5f, 10.5f, 30).Put(Playthings.Sandcastle, 7.5f, 12, 20);
            side.Put(Classroom.LetterBlocks.Cycled(i), 12.5f, 7.5f, 40);
            side.Paint(Spot(Color.Hex(0x78B8B0), 2.4f), z: 11.5f).Put(rides.Cycled(i + 2), z: 11.5f, yaw: i % 2 * 90);
            side.Followers(0, 8.5f, 12, 2, density: 2);
        }
    }

    static void Garden(Site garden)
    {
        garden.Floor(Greenery.Lawn, 0, 0, CourtSize, CourtSize).Followers(0, 0, 17, 17, density: 1.2f);
        // The 360f matters: whole-number division would cut the step of about 25.7 degrees and
        // space the stones unevenly.
        garden.Paint(Each(14, i => Spot(Color.Hex(0xE6CFA6), 0.6f).At(0, 0, 4).Turned(y: i * 360f / 14)));
        // With four squares to a row, i alone would repeat each row and make stripes. Adding the
        // row number shifts every other one: square 3 and square 4 are both Coral, where 4 starts
        // the second row under a chalk square.
        garden.Paint(Each(16, i => Quad(int.IsEvenInteger(i + i / 4) ? chalk : Coral, 0.7f, 0.7f)
            .At(i % 4 * 0.7f - 1.05f, 0, i / 4 * 0.7f - 1.05f)), yaw: 25);
        foreach (var (i, side) in garden.Sides.Index())
        {
            side.Put(i % 2 == 0 ? Playthings.PicnicTable : Playthings.PumpkinBed, z: 11.5f).Put(Greenery.Blossom, 8, 8);
            side.Put(Greenery.Trees.Cycled(i), 13, 12.5f, scale: 1.2f).Put(Greenery.Trees.Cycled(i + 1), -6.5f, 13);
            side.Put(Greenery.Bush, 6, 13.5f);
            side.Put(Classroom.Chairs[i], 3, 9.5f, 150).Put(Classroom.Chairs.Cycled(i + 1), -3, 9.8f, 200);
        }
        garden.Scatter(29, 29, 4, spot => spot.Put(spot.Pick(Greenery.Flowers)));
    }

    static void BusStop(Site stop)
    {
        stop.Floor(Vehicles.Tarmac, 0, 0, CourtSize, CourtSize).Followers(0, 0, 18, 18, density: 0.8f);
        stop.Paint(Group(Spot(Color.Hex(0x84C267), 2.2f), Ring(chalk, 2.3f, 0.25f).Over(), Arrow(chalk, 1.8f).At(4.2f, 0, 0).Around(6)));
        // Each crossing lies on a diagonal, between two sides, with its cone nearer the middle.
        foreach (var side in stop.Sides)
            side.At(0, 0, 45).Paint(Lined(5, 0.9f, _ => Quad(chalk, 0.5f, 1.8f)), z: 7.5f, yaw: 90).Put(Vehicles.Cone, z: 2.9f);
        stop.Put(Greenery.Flowers[0], 0.8f).Put(Greenery.Flowers[1], -0.6f, 0.8f).Put(Greenery.Flowers[2], -0.5f, -0.9f);
        foreach (var (i, end) in stop.Ends.Index())
        {
            end.Paint(Frame(Straw, 8, 3.2f), z: 11.5f).Put(SchoolBuildings.Bus, z: 11.5f).Paint(Writing(Straw, "BUS", 1.3f), z: 8.2f);
            end.Row(Vehicles.Cone, 2, 10, z: 10).Row(Vehicles.Cone, 2, 13, z: 12).Row(Greenery.Trees[0], 2, 26, z: 13);
            var bays = end.At(0, 0, 90);
            bays.Paint(Lined(8, 2.4f, _ => Quad(chalk, 0.14f, 3.4f)), z: 12.5f).Paint(Writing(chalk, "SCHOOL", 1), z: 8);
            // Over two ends the three indices use each of the six cars once: 0, 2 and 3, then 1, 5
            // and 4. A third end would run past the list.
            bays.Put(Vehicles.Cars[i], -4.8f, 12.5f, 90).Put(Vehicles.Cars[2 + 3 * i], -2.4f, 12.5f, 90);
            bays.Put(Vehicles.Cars[i + 3], 4.8f, 12.5f, -90);
        }
    }
}
