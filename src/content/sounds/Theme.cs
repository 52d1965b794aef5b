/*
 * Writes the music onto a tape as note strings, chords and drum rhythms. Record drives one Band
 * through four sections: question, answer, bridge, and the answer again with more voices. The Band
 * keeps the current section, so everything for a section must be played before NextSection is
 * called.
 */
using static Tamblewick.Content.Instruments;

namespace Tamblewick.Content;

/// <summary>The music: a skipping tune in four sections of eight bars, each step a quaver.</summary>
static class Theme
{
    /// <summary>
    /// A step lasts 30 / 125 = 0.24 s and a section 64 steps, or 15.36 s, so the loop is 61.44 s. A
    /// fifth section would need the 4 raised too.
    /// </summary>
    public const float Seconds = 4 * Band.SectionSeconds;

    /// <summary>
    /// Five bars, closed by a bar line, so that each ending below adds three to make eight.
    /// </summary>
    const string Opening = """
        E5 G5 .  G5 A5 G5 E5 .  | C5 E5 .  E5 G5 E5 C5 .  | A4 C5 .  C5 D5 C5 F5 E5 | D5 -  -  .  G4 A4 C5 D5 |
        E5 G5 .  G5 A5 G5 E5 G5 |
        """;

    /// <summary>
    /// Ends on a rising pickup that leads into the next section, where Answer comes to rest on C5.
    /// </summary>
    const string Question = Opening + "C6 - . A5 . G5 E5 . | F5 F5 . E5 . C5 D5 E5 | D5 - - . . G4 B4 D5";
    const string Answer = Opening + "C6 - . A5 . F5 A5 . | G5 G5 . F5 . D5 B4 D5 | C5 - - - . . . .";

    const string Bridge = """
        A5 -  -  G5 A5 -  C6 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  -  E5 G5 -  B5 -  | A5 -  -  -  E5 -  .  .  |
        F5 -  -  E5 F5 -  A5 -  | C6 -  -  A5 F5 -  A5 -  | G5 -  A5 -  B5 -  C6 -  | D6 -  -  -  -  -  .  .
        """;

    // Slow notes under the tune, one voice of each chord leading to the next.
    const string Descant = """
        G4 -  -  -  -  -  -  .  | A4 -  -  -  -  -  -  .  | F4 -  -  -  A4 -  -  .  | B4 -  -  -  -  -  .  .  |
        C5 -  -  -  G4 -  -  .  | A4 -  -  -  C5 -  -  .  | B4 -  -  -  G4 -  F4 -  | E4 -  -  -  -  .  .  .
        """;

    // Fills the gaps that the tune leaves.
    const string Twinkle = """
        .  .  .  .  .  .  .  C7 | .  .  .  .  .  .  .  A6 | .  .  .  .  .  .  .  .  | .  G6 B6 D7 .  .  .  .  |
        .  .  .  .  .  .  .  .  | .  .  C7 .  A6 .  .  F6 | .  .  .  .  .  .  .  .  | .  .  E6 G6 C7 .  G6 .
        """;

    // Three notes for the ukulele, close together from chord to chord, and the root and fifth for the bass.
    static readonly Chord C = new("G4 C4 E4", "C3", "G2");
    /// <summary>
    /// The fifth lies below the root here and in C and Am, but above it in Em, F and G, which keeps
    /// the bass between E2 and D3.
    /// </summary>
    static readonly Chord Dm = new("A4 D4 F4", "D3", "A2");
    static readonly Chord Em = new("G4 B3 E4", "E2", "B2");
    static readonly Chord F = new("A4 C4 F4", "F2", "C3");
    static readonly Chord G = new("G4 B3 D4", "G2", "D3");
    static readonly Chord Am = new("A4 C4 E4", "A2", "E2");

    /// <summary>
    /// Over C this plays C3 on step 0, then G2 on steps 4 and 7.
    /// </summary>
    const string Stroll = "R - . . F - . F";
    const string Bounce = "R - . R F - R F";

    public static void Record(Tape tape)
    {
        // One chord to a bar. The two lists agree for the five bars of Opening, then part as the
        // endings do: this one stops on G, the other on C.
        Chord[] asking = [C, Am, F, G, C, Am, F, G];
        Chord[] answering = [C, Am, F, G, C, F, G, C];
        var band = new Band(tape);

        // The strums fall on odd steps only, so Accompany plays them all as upstrokes, each 0.048
        // s late with the swing.
        band.Tune(Marimba, Question, gain: 0.6f, pan: 0.1f)
            .Accompany(asking, bass: Stroll, strum: ". x . x . x . x")
            .Drum(Drums.Kick(), "x . . . x . . .", gain: 0.55f)
            .Drum(Block(Synth.Hertz("G5"), 0), ". . x . . . x .", gain: 0.2f, pan: -0.3f)
            .Drum(Drums.Shaker(), "o x o x o x o x", gain: 0.5f, pan: 0.45f);

        // The argument is evaluated first, so the section has already moved on when Backbeat adds
        // its drums.
        Backbeat(band.NextSection())
            .Tune(Marimba, Answer, gain: 0.6f, pan: 0.1f)
            .Tune(Bell, Twinkle, gain: 0.13f, pan: 0.5f)
            .Accompany(answering, bass: Bounce, strum: "x - o x . x o x");

        // The last clap line is a fill for bar 7, the eighth. It rests on step 6, where the
        // regular clap sounds.
        band.NextSection()
            .Tune(Whistle, Bridge, gain: 0.32f, pan: -0.1f)
            .Accompany([F, G, Em, Am, Dm, F, G, G], bass: "R - - R F - - .", strum: "x - - o x - o o")
            .Drum(Drums.Kick(), "x . . o x . . .", gain: 0.5f)
            .Drum(Drums.Clap(), ". . . . . . x .", gain: 0.9f, pan: -0.15f)
            .Drum(Drums.Shaker(), "x o x o x o x o", gain: 0.45f, pan: 0.45f)
            .Drum(Drums.Clap(), ". . o o o x . x", gain: 0.9f, pan: 0.15f, onlyBar: 7);

        // The bell doubles the tune an octave up. Answer is silent from step 4 of its last bar,
        // which leaves room for the closing pickup, G4 C5 D5, to lead back to the loop's opening
        // E5.
        Backbeat(band.NextSection())
            .Tune(Marimba, Answer, gain: 0.55f, pan: 0.1f)
            .Tune((hertz, held) => Bell(2 * hertz, held), Answer, gain: 0.11f, pan: 0.45f)
            .Tune(Horn, Descant, gain: 0.14f, pan: 0.3f)
            .Accompany(answering, bass: Bounce, strum: "x - o x . x o x")
            .Tune(Marimba, ". . . . . G4 C5 D5", gain: 0.5f, pan: 0.1f, fromBar: 7);
    }

    /// <summary>
    /// Shared by the second and fourth sections. The cymbal marks only the first step of the
    /// section, and the band is returned so that the tunes can be chained on.
    /// </summary>
    static Band Backbeat(Band band) => band
        .Drum(Drums.Cymbal(), "x", gain: 0.22f, pan: -0.3f, onlyBar: 0)
        .Drum(Drums.Kick(), "x . . . x . . o", gain: 0.6f)
        .Drum(Drums.Clap(), ". . x . . . x .", gain: 1, pan: -0.15f)
        .Drum(Drums.Shaker(), "o x o x o x o x", gain: 0.55f, pan: 0.45f);
}
