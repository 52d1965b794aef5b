/*
 * Dresses the carnival's grounds: LayOut calls one of these methods with a site centred on each
 * ground, and the method paints it and puts props on it. An arrangement is written once, in the
 * coordinates of a side, slice or end, and repeated round the site with the index to vary it.
 * Grounds that leave the snow open call Mark first and lay their own paint after it.
 */
using static Tamblewick.Content.Carpentry;
using static Tamblewick.Content.Dyes;
using static Tamblewick.Content.Markings;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

// Each ground keeps ten units round its middle free of anything solid, for a start disc.
static partial class Carnival
{
    static readonly Color ice = Color.Hex(0x6DB5D9), scratch = Color.Hex(0xA9DCF5);

    static void Rink(Site rink)
    {
        // The striped border starts at 9.85, inside the ice's radius of 10, so no gap shows
        // between them.
        rink.Paint(Group(Spot(ice, 10), Gores(40, Coral, Snow, color => Disc(color, 10.3f, 9.85f)).Over()));
        rink.Paint(Group(Snowscape.Snowflake(scratch, 3), Ring(scratch, 3.6f)).Over());
        for (var turn = 0; turn < 360; turn += 45)
        {
            var slice = rink.At(0, 0, turn);
            slice.Paint(SkateMarks(slice), z: 6.8f, yaw: slice.Roll(0, 360));
            // The remainder is 0 or 45, so penguins stand at 4.5 and sledges, on the slices
            // between them, at 4.5 + 45 / 20 = 6.75.
            slice.Put(turn % 90 == 0 ? WinterGames.Penguin : WinterGames.Sledge, 2, 4.5f + turn % 90 / 20f, slice.Roll(-40, 40));
            // Half a slice further round, so boards alternate with what stands on the slices; 10.6
            // is just outside the border's 10.3.
            rink.At(0, 0, turn + 22.5f).Put(WinterGames.Boards, z: 10.6f);
        }
    }

    static void CurlingSheets(Site ground) => ground.Grid(3, 1, 6.4f, 0, (sheet, number) =>
    {
        sheet.Floor(Tiles.Stripes(ice, ice.Lighter(0.07f), 2), 0, 0, 4.6f, 16);
        sheet.Paint(Group(Frame(Snow, 4.6f, 16, 0.25f), Quad(scratch, 0.08f, 16)));
        foreach (var (i, end) in sheet.Ends.Index())
        {
            end.Paint(Group(Ring(Denim, 1.5f, 0.6f), Spot(Coral, 0.65f), Quad(Coral, 4.35f, 0.12f).At(0, 0, -3)).Over(), z: 5.2f);
            end.Put(WinterGames.CurlingStones[i], end.Roll(-1, 1), 4.6f, 30);
            // Each end gets one stone of either kind, its own far out and the other near the
            // middle, so CurlingStones needs two entries.
            end.Put(WinterGames.CurlingStones[1 - i], end.Roll(-1.5f, 1.5f), 1.2f);
            end.Put(number == 1 ? WinterGames.Boards : Snowscape.Sapling, z: 8.8f);
        }
    });

    static void FrozenPond(Site shore)
    {
        Mark(shore);
        foreach (var (i, side) in shore.Sides.Index())
        {
            var pond = side.At(4.6f, 3 + i % 2, 40 * i);
            // Rim and ice are scaled together, so that the ice, now reaching 3.45 one way and 2.7
            // the other, still meets its rim.
            pond.Paint(Group(Ring(Snow, 3.1f, 0.35f).Over(4), Spot(ice, 3).Over(3)).Scaled(1.15f, 1, 0.9f));
            pond.Paint(Group(Spot(Denim, 0.5f), Ring(Snow, 0.58f), Ring(scratch, 2, 0.07f).Arc(140)).Over(4).At(0.8f, 0, 0));
            pond.Put(WinterGames.Penguin, -0.4f, 0.3f, -70).Put(WinterGames.Penguin, 1.2f, -1.3f, 160);
            side.Put(Snowscape.Igloo, 9.2f, 7.5f, 45);
        }
    }

    static void SnowballFight(Site field)
    {
        Mark(field);
        foreach (var (i, side) in field.Sides.Index())
        {
            side.Row(Snowscape.IceWall, 2, 2.25f, 1, 5.5f).Put(Snowscape.Snowball, 0.5f, 7).Put(Snowscape.Snowball, 2, 2.5f);
            side.Put(WinterGames.Sledge, 5.5f, 5, 30).Put(i % 2 == 0 ? Snowscape.Igloo : Snowscape.Giant, 8.5f, 8.5f, 45);
        }
    }

    static void FirGrove(Site grove)
    {
        Mark(grove);
        grove.Paint(Snowscape.Tracks(5.5f));
        foreach (var (i, side) in grove.Sides.Index())
        {
            side.Put(Snowscape.Sapling, 1.5f, 3).Put(Snowscape.Sapling, 3.5f, 7);
            side.Put(i % 2 == 0 ? WinterGames.Reindeer : WinterGames.Sledge, -1, 5.5f, 80);
            // Read without wrapping, but only on even sides, so three cabins are enough for four
            // sides.
            side.Put(i % 2 == 0 ? Booths.Cabins[i] : Snowscape.Giant, 9, 9);
            side.Put(Snowscape.Firs.Cycled(i), -2.5f, 10.4f).Put(Snowscape.Firs.Cycled(i + 1), 3.5f, 9.9f);
        }
    }

    static void Market(Site square)
    {
        square.Floor(Tiles.Mottled(Color.Hex(0x9C9BD0), 2, 2), 0, 0, 18, 18);
        square.Paint(Group(
            Frame(Snow, 18, 18, 0.3f),
            Spot(Color.Hex(0x7F80C2), 2.6f),
            Group(Ring(Straw, 2.6f), Snowscape.Snowflake(Straw, 2)).Over()));
        foreach (var (i, side) in square.Sides.Index())
        {
            // The paving reaches 9 from the middle, and a stall at 10.1, with a counter 1.8 deep,
            // stands just off it. Stalls is read without wrapping, so it needs one for every side.
            side.Put(Booths.Stalls[i], 4.6f, 10.1f).Put(Booths.BalloonCart, -5, 9.5f).Put(Booths.Bunting, 4.5f, 4.5f, 45);
            side.Put(Booths.Presents.Cycled(i), 0.5f, 6, 20);
            side.Put(Booths.Presents.Cycled(i + 1), -0.5f, 6.5f, 50).Put(Snowscape.Sapling, 0.6f, 7.3f);
            side.Put(Snowscape.Drift, 6, 7, 30).Put(Snowscape.Confetti, 2.5f, 3.5f).Put(Snowscape.Flake, -2.5f, 7.5f);
        }
    }

    static void SweetGarden(Site garden)
    {
        Mark(garden);
        garden.Paint(Peppermint(Color.Hex(0xE58FA8), 3));
        foreach (var (i, side) in garden.Sides.Index())
        {
            side.Paint(Peppermint(i % 2 == 0 ? Color.Hex(0x63C2AE) : Lilac, 1.5f), 5.2f, 5.2f);
            side.Put(Booths.CandyCane, 0, 4.2f, 45).Put(Booths.Lollipop, 1.8f, 7, 45).Put(Booths.CandyCane, -2.5f, 7.8f, -45);
            side.Put(i % 2 == 0 ? Booths.Cabins[0] : Booths.Stalls[3], 9, 9);
        }
    }

    static void Circus(Site ring)
    {
        Mark(ring);
        // The ring's floor ends at 5.6, exactly where its striped kerb begins, so the two don't
        // overlap.
        ring.Paint(Group(
            Gores(24, Color.Hex(0xDDB07E), Color.Hex(0xD5A572), color => Disc(color, 5.6f)),
            Gores(24, Coral, Snow, color => Disc(color, 6.2f, 5.6f)),
            Group(Starburst(Coral, 2), Starburst(Cream, 0.45f).At(0, 0, 4).Around(8)).Over()).Over(3));
        foreach (var (i, side) in ring.Sides.Index())
        {
            side.Put(Rides.Tents.Cycled(i), 8.7f, 8.7f, 45).Put(WinterGames.Drum, 3, 3);
            side.Put(WinterGames.CircusBall, -1, 5).Put(Booths.Bunting, 0, 8.2f, 15);
        }
    }

    /// <summary>Drifts, flakes and footprints over a ground's open snow.</summary>
    static void Mark(Site ground) => ground.Scatter(20, 20, 3.9f, spot => spot.Put(spot.Pick(Snowscape.Traces)));

    /// <summary>
    /// One colour is enough, because the other stripe is the same colour lightened by half.
    /// </summary>
    static Shape Peppermint(Color stripe, float radius) =>
        Group(Gores(16, stripe, stripe.Lighter(0.5f), color => Disc(color, radius)), Ring(Snow, radius, 0.2f).Over()).Over(3);

    /// <summary>
    /// Takes the site for its Roll, so every slice gets a different arc. The marks reach at most
    /// 2.2 from their middle, so at 6.8 out they stay on the ice, which ends at 10.
    /// </summary>
    static Shape SkateMarks(Site site) => Group(
        Ring(scratch, site.Roll(1.4f, 2.2f), 0.07f).Arc(220),
        Ring(scratch, 0.9f, 0.06f).Arc(280).Turned(y: 150).At(0.6f, 0, -0.8f)).Over();
}
