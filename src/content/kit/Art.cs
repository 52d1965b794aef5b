/*
 * Gets the shared sprites from Images.Svg and keeps one of each, which Kit's widgets then show.
 * The properties have initialisers and no setters, so they are filled once, in the order they are
 * written, when the class is initialised, and reading one later does no work. Icon and Frame turn
 * a short name into a path, and Frame also sets the border. An exception from a single initialiser
 * would make the whole class unusable.
 */
namespace Tamblewick.Content;

/// <summary>The drawings that screens share. Frames and effects are white, to be tinted.</summary>
public static class Art
{
    public static Sprite Logo { get; } = Images.Svg("logo");

    /// <summary>The badge of each rank, lowest first. A text shows one with <c>&lt;sprite index=N&gt;</c>.</summary>
    public static IReadOnlyList<Sprite> Ranks { get; } =
        [.. new[] { "newbie", "hotshot", "vip", "superstar", "world-star", "icon", "legend" }.Select(rank => Images.Svg($"ranks/{rank}"))];

    public static Sprite GiftBox { get; } = Images.Svg("chest/box");
    /// <summary>
    /// Kit.GiftBox stretches the lid over the whole picture of the box, so the lid's place within
    /// its own drawing decides where it sits on the box. Change the two drawings together.
    /// </summary>
    public static Sprite GiftLid { get; } = Images.Svg("chest/lid");

    // Icons
    public static Sprite ArrowLeft { get; } = Icon("arrow-left");
    public static Sprite ArrowRight { get; } = Icon("arrow-right");
    public static Sprite Back { get; } = Icon("back");
    public static Sprite Bolt { get; } = Icon("bolt");
    public static Sprite Calendar { get; } = Icon("calendar");
    public static Sprite Circle { get; } = Icon("circle");
    public static Sprite Clock { get; } = Icon("clock");
    public static Sprite Coin { get; } = Icon("coin");
    public static Sprite Cross { get; } = Icon("cross");
    public static Sprite Crowd { get; } = Icon("crowd");
    public static Sprite Crown { get; } = Icon("crown");
    public static Sprite Experience { get; } = Icon("experience");
    public static Sprite Face { get; } = Icon("face");
    public static Sprite Follower { get; } = Icon("follower");
    public static Sprite Games { get; } = Icon("games");
    public static Sprite Gear { get; } = Icon("gear");
    public static Sprite Gift { get; } = Icon("gift");
    public static Sprite GiftOpen { get; } = Icon("gift-open");
    /// <summary>
    /// Kit.Fingertip pivots this at 0.375 of its width and 0.94 of its height, where the fingertip
    /// is drawn. A new drawing with the finger elsewhere needs a new pivot.
    /// </summary>
    public static Sprite Hand { get; } = Icon("hand");
    public static Sprite Heart { get; } = Icon("heart");
    public static Sprite Lock { get; } = Icon("lock");
    public static Sprite Map { get; } = Icon("map");
    public static Sprite Modes { get; } = Icon("modes");
    public static Sprite Music { get; } = Icon("music");
    public static Sprite NoAds { get; } = Icon("no-ads");
    public static Sprite Notice { get; } = Icon("notice");
    public static Sprite Pencil { get; } = Icon("pencil");
    public static Sprite Plus { get; } = Icon("plus");
    public static Sprite Pointer { get; } = Icon("pointer");
    public static Sprite Shield { get; } = Icon("shield");
    public static Sprite Shirt { get; } = Icon("shirt");
    public static Sprite Shop { get; } = Icon("shop");
    public static Sprite Skull { get; } = Icon("skull");
    public static Sprite Sound { get; } = Icon("sound");
    public static Sprite Star { get; } = Icon("star");
    public static Sprite Tick { get; } = Icon("tick");
    public static Sprite Trophy { get; } = Icon("trophy");
    public static Sprite Vibration { get; } = Icon("vibration");
    public static Sprite Video { get; } = Icon("video");
    public static Sprite Wheel { get; } = Icon("wheel");

    // Frames that stretch to any size
    public static Sprite Button { get; } = Frame("button", border: 52);
    /// <summary>
    /// Stretched over the whole of a Button by Kit.BlankButton, so its border has to equal the
    /// button's 52 or the corners would part at other sizes.
    /// </summary>
    public static Sprite Gloss { get; } = Frame("gloss", border: 52);
    public static Sprite Halo { get; } = Frame("halo", border: 58);
    public static Sprite Panel { get; } = Frame("panel", border: 90);
    public static Sprite Card { get; } = Frame("card", border: 45);
    public static Sprite Rounded { get; } = Frame("rounded", border: 38);
    public static Sprite Pill { get; } = Frame("pill", border: 49);
    /// <summary>
    /// Fills a progress bar's track, which lies 9 inside its capsule: 54 high in one of 72.
    /// </summary>
    public static Sprite Bar { get; } = Frame("bar", border: 23);
    public static Sprite Ribbon { get; } = Images.Svg("frames/ribbon") with { Border = new Vector4(110, 80, 110, 40) };

    // Shapes
    public static Sprite Disc { get; } = Images.Svg("frames/disc");
    public static Sprite Ring { get; } = Images.Svg("frames/ring");
    public static Sprite Knob { get; } = Images.Svg("frames/knob");
    /// <summary>
    /// Tinted like the bubble's card and not turned, so the drawing itself must point up.
    /// </summary>
    public static Sprite BubbleTail { get; } = Images.Svg("frames/bubble-tail");
    public static Sprite Glow { get; } = Images.Svg("effects/glow");

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } = Images.Svg("effects/fade");

    /// <summary>
    /// For example, "gift-open" becomes "icons/gift-open".
    /// </summary>
    static Sprite Icon(string name) => Images.Svg($"icons/{name}");

    /// <summary>
    /// Gives all four sides the same border, which is why Ribbon, whose sides differ, sets its own.
    /// The with expression puts the border on a copy of the sprite.
    /// </summary>
    static Sprite Frame(string name, float border) => Images.Svg($"frames/{name}") with { Border = new Vector4(border) };
}
