using static Tamblewick.Content.Drums;
using static Tamblewick.Content.Instruments;
using static Tamblewick.Content.Synth;

namespace Tamblewick.Content;

/// <summary>
/// Every sound of the game. All are in the music's key, C major, so that whatever the player sets off plays along with it. The more
/// often one is heard, the shorter and quieter it is.
/// </summary>
public static class Sounds
{
    public static AudioClip Music { get; } = Tape.Loop(Theme.Seconds, peak: 0.46f, room: 0.3f, Theme.Record);

    /// <summary>Any button.</summary>
    public static AudioClip Click { get; } = Tape.Effect(0.12f, peak: 0.3f, room: 0.03f, tape => tape
        .Play(0, Block, "G5", 0.1f)
        .Play(0.012f, Bubble, "C5", 0.1f, gain: 0.8f));

    /// <summary>The player gains or loses a follower. A run of them climbs the scale and rolls about at the top.</summary>
    public static AudioClip Follower { get; } = Tape.Effect(0.22f, peak: 0.34f, room: 0.1f, tape => tape
        .Play(0, Bubble, "C5", 0.1f)
        .Play(0.012f, Chime, "C6", 0.1f, gain: 0.25f),
        ladder: [0, 2, 4, 7, 9, 12, 9, 14, 12, 16, 14, 12, 9, 7, 4, 2]);

    /// <summary>The player eliminates a rival: a thump, a puff and a cheeky call.</summary>
    public static AudioClip Kill { get; } = Tape.Effect(0.85f, peak: 0.55f, room: 0.15f, tape => tape
        .Add(0, Kick())
        .Add(0, Puff(0.25f, 2600), gain: 1.2f)
        .Play(0.06f, Horn, "G4 C5 - - -", 0.08f, gain: 0.4f, pan: -0.2f)
        .Play(0.06f, Horn, "D5 G5 - - -", 0.08f, gain: 0.35f, pan: 0.2f)
        .Play(0.14f, Bell, "C6", 0.1f, gain: 0.25f));

    public static AudioClip Win { get; } = Tape.Effect(2, peak: 0.6f, room: 0.2f, tape => tape
        .Play(0, Horn, "G4 C5 E5 G5 - E5 G5 - - - - -", 0.11f)
        .Play(0, Horn, "E4 G4 C5 E5 - C5 E5 - - - - -", 0.11f, gain: 0.55f, pan: -0.4f)
        .Play(0, Bass, "C3 - . G2 - . C3 - - - - -", 0.11f, gain: 0.7f)
        .Play(0.66f, Bell, "C6 E6 G6 C7", 0.07f, gain: 0.4f, pan: 0.4f)
        .Add(0.66f, Cymbal(), gain: 0.5f));

    /// <summary>A shrug, not a scolding: three steps down and a sag.</summary>
    public static AudioClip Lose { get; } = Tape.Effect(1.6f, peak: 0.42f, room: 0.18f, tape => tape
        .Play(0, Horn, "E4 - D4 - C4 -", 0.11f, gain: 0.7f)
        .Play(0, Marimba, "E5 . D5 . C5 . A4", 0.11f, gain: 0.6f, pan: 0.3f)
        .Play(0.66f, Horn, "A3", 0.55f, gain: 0.7f)
        .Add(0.8f, Glide(0.6f, t => Hertz("A4") * (1 - 0.5f * Ramp(t, 0.6f)), t => Ramp(t, 0.1f) * Ramp(0.6f - t, 0.4f)), gain: 0.35f));

    /// <summary>A gift box is picked up during a match.</summary>
    public static AudioClip GiftFound { get; } = Tape.Effect(1, peak: 0.5f, room: 0.25f, tape => tape
        .Play(0, Bubble, "G4", 0.1f)
        .Play(0.05f, Bell, "E6 . C7", 0.055f, gain: 0.45f, pan: -0.4f)
        .Play(0.05f, Bell, ". G6 . . A6 C7", 0.055f, gain: 0.4f, pan: 0.4f));

    /// <summary>A gift box's lid comes off: a cork, and a run up the bars.</summary>
    public static AudioClip GiftOpened { get; } = Tape.Effect(1.3f, peak: 0.55f, room: 0.25f, tape => tape
        .Play(0, Bubble, "C4", 0.1f, gain: 1.4f)
        .Add(0, Puff(0.3f, 3000))
        .Play(0.07f, Marimba, "C5 D5 E5 G5 A5 C6 D6 E6", 0.04f, gain: 0.4f, pan: -0.3f)
        .Play(0.39f, Bell, "G6 C7", 0.06f, gain: 0.45f, pan: 0.3f));

    /// <summary>A snowman bursts: a crunch of snow and sleigh bells.</summary>
    public static AudioClip Snowman { get; } = Tape.Effect(0.8f, peak: 0.45f, room: 0.2f, tape => tape
        .Play(0, Bubble, "G3", 0.1f)
        .Add(0, Hiss(0.3f, t => 900 + 1500 * Decay(t, 0.08f), t => Decay(t, 0.08f) * Decay(t % 0.023f, 0.012f)), gain: 3)
        .Play(0.08f, Chime, "E7 C7 E7 C7 G6", 0.06f, gain: 0.6f, pan: 0.3f)
        .Add(0.08f, Shaker(), pan: -0.4f)
        .Add(0.2f, Shaker(), pan: 0.4f));

    /// <summary>A party popper, a "ta-da" and paper coming down.</summary>
    public static AudioClip Confetti { get; } = Tape.Effect(1.4f, peak: 0.55f, room: 0.22f, tape => tape
        .Add(0, Clap(), gain: 2)
        .Add(0, Kick(), gain: 0.45f)
        .Add(0.03f, Hiss(1.1f, t => 4000 + 3000 * Decay(t, 0.4f), t => Decay(t, 0.3f) * Decay(t % 0.047f, 0.015f)), gain: 0.6f)
        .Play(0.08f, Whistle, "G5 C6 - - - -", 0.1f, gain: 0.4f, pan: 0.25f)
        .Play(0.08f, Whistle, "E5 G5 - - - -", 0.1f, gain: 0.3f, pan: -0.25f)
        .Play(0.3f, Bell, "C7 A6 G6 E6", 0.11f, gain: 0.15f));

    /// <summary>Coins or experience burst out, to fly to their counter.</summary>
    public static AudioClip Reward { get; } = Tape.Effect(0.7f, peak: 0.4f, room: 0.18f, tape => tape
        .Add(0, Hiss(0.25f, t => 1500 + 16000 * t, t => Ramp(t, 0.08f) * Ramp(0.25f - t, 0.17f)), gain: 0.6f)
        .Play(0, Marimba, "G5 C6 E6", 0.045f, gain: 0.7f, pan: -0.2f)
        .Play(0.135f, Bell, "G6", 0.1f, gain: 0.6f, pan: 0.2f));

    /// <summary>One coin or experience icon lands in its counter.</summary>
    public static AudioClip RewardLanded { get; } = Tape.Effect(0.25f, peak: 0.18f, room: 0.12f, tape => tape
        .Play(0, Chime, "C6", 0.1f)
        .Play(0, Block, "C7", 0.1f, gain: 0.4f),
        ladder: [0, 2, 4, 7, 9, 12, 7, 9, 12, 14, 9, 12]);

    /// <summary>A peg of the prize wheel passes the pointer.</summary>
    public static AudioClip WheelTick { get; } = Tape.Effect(0.06f, peak: 0.3f, room: 0, tape => tape
        .Play(0, Block, "E6", 0.1f)
        .Add(0, Puff(0.03f, 4000), gain: 0.8f));
}
