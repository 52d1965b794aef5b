using Follower;
using Vantor;

namespace Tamblewick.Content;

// Pictures, and the things that other widgets lie on.
public static partial class Kit
{
    /// <summary>A drawing that keeps its shape and lets the pointer through.</summary>
    public static UiRect Picture(Sprite? sprite, float size = 128) =>
        new UiRect("Picture").Sized(size).With(new Picture { Sprite = sprite, KeepsAspect = true, BlocksPointer = false });

    /// <summary>What a camera films.</summary>
    public static UiRect Picture(CameraPicture film) =>
        Picture(new Sprite(film, new Vector2(film.Width, film.Height))).Sized(film.Width, film.Height);

    /// <summary>A tinted frame, or with no sprite a plain box, that lets the pointer through.</summary>
    public static UiRect Box(Sprite? sprite, Color color) =>
        new UiRect("Box").Sized(128).With(new Picture { Sprite = sprite, Color = color, BlocksPointer = false });

    /// <summary>A large slab with a lip, which keeps the pointer from what lies behind.</summary>
    public static UiRect Panel(Color? color = null) =>
        new UiRect("Panel").Sized(1000).With(new Picture { Sprite = Art.Panel, Color = color ?? Palette.Panel });

    /// <summary>A small slab with a lip: a row of a list or a cell of a grid.</summary>
    public static UiRect Card(Color? color = null) => Box(Art.Card, color ?? Palette.Card).Named("Card").Sized(880, 160);

    /// <summary>A darker hollow in a panel.</summary>
    public static UiRect Well() => Box(Art.Rounded, Palette.Well).Named("Well").Sized(880, 160);

    /// <summary>A capsule behind a counter or a short line.</summary>
    public static UiRect Pill(Color? color = null) => Box(Art.Pill, color ?? Palette.Well).Named("Pill").Sized(340, 100);

    /// <summary>A pill with an icon over its left end and a value inside.</summary>
    public static UiRect Counter(Sprite icon, string value = "") => Pill().Named("Counter").Holding(
        Text(value, 60).Stretched(new Padding(Left: 96, Right: 30)),
        Picture(icon, 132).Anchored(Anchor.Left, 26));

    public static UiRect Ribbon(string text, Color? color = null) =>
        Box(Art.Ribbon, color ?? Palette.Ribbon).Named("Ribbon").Sized(820, 180)
        .Holding(Text(text, TextSize.Title).Stretched(new Padding(Left: 90, Bottom: 50, Right: 90, Top: 8)));

    /// <summary>A speech bubble of paper, for <see cref="InkText"/>. Its tail points up, at what it speaks of.</summary>
    public static UiRect Bubble(params IEnumerable<Node> contents) => Card(Palette.Paper).Named("Bubble").Sized(900, 260)
        .Holding(Box(Art.BubbleTail, Palette.Paper).Sized(80, 52).Anchored(Anchor.Top, 0, 12).OutsideLayout())
        .Holding(contents);

    /// <summary>The red mark on the corner of something that wants attention.</summary>
    public static UiRect Notice() => Picture(Art.Notice, 76).Named("Notice").Anchored(Anchor.TopRight, -16, -16).OutsideLayout();

    /// <summary>A word on a small tilted pill, such as "NEW".</summary>
    public static UiRect Sticker(string text, Color? color = null) => Pill(color ?? Palette.Danger).Named("Sticker").Sized(200, 84)
        .Turned(0, 0, 10).Holding(Text(text, 48).Stretched(Padding.Around(22, 4)));

    /// <summary>A <see cref="Slider"/> in a capsule, with a line of text over it.</summary>
    public static UiRect ProgressBar(Color? color = null, string text = "", float textSize = TextSize.Small) => Pill(Palette.Night)
        .Named("Progress bar").Sized(760, 72)
        .Holding(
            new UiRect("Track").Stretched(9).Holding(Box(Art.Bar, color ?? Palette.Go).Named("Fill").Stretched().As(out var fill)),
            Text(text, textSize).Stretched(Padding.Around(20, 0)))
        .With(new Slider { Fill = fill });

    /// <summary>Slowly turning light behind a prize.</summary>
    public static UiRect Rays(float size, Color? color = null, float degreesPerSecond = -18) =>
        new UiRect("Rays").Sized(size).OutsideLayout()
        .Holding(Group("Light").With(
            new SpinningLight { Color = color ?? Palette.Gold, segmentCount = 12, lightFactor = 0.28f, velocity = degreesPerSecond }));

    public static UiRect Glow(float size, Color? color = null) =>
        Box(Art.Glow, color ?? Color.White).Named("Glow").Sized(size).OutsideLayout();

    /// <summary>A large gift box with a loose lid, and a glow inside that waits to be switched on.</summary>
    public static UiRect GiftBox(out GiftBox box)
    {
        var (glow, lid) = (Glow(620, Palette.Gold).At(0, 50).Inactive(), Picture(Art.GiftLid).Stretched());
        box = new(lid, burst: new(glow, Sounds.GiftOpened));
        return Picture(Art.GiftBox, 720).Named("Gift box").Holding(glow, lid);
    }

    /// <summary>The slab along the bottom of the screen, for a row of tiles to stand on.</summary>
    public static UiRect Dock() => Panel(Palette.Well).Across(Anchor.Bottom, 330, y: -120, margin: -10);

    /// <summary>The tutorial's hand, tapping. Its pivot is the fingertip.</summary>
    public static UiRect Hand() => new UiRect("Hand").OutsideLayout()
        .Holding(Fingertip().With(new Pulse(amount: 0.1f, seconds: 0.8f)));

    /// <summary>The same hand at rest, for a screen that animates it itself.</summary>
    public static UiRect Fingertip() => Picture(Art.Hand, 220).Pivoted(new Vector2(0.375f, 0.94f)).Turned(0, 0, 24);
}
