namespace Tamblewick.Content;

/// <summary>
/// The widgets that every screen is made of. Each comes at a sensible size, and those with one usual place come already placed.
/// Their pivots are at their centres, so they pop in on the spot.
/// </summary>
public static partial class Kit
{
    /// <summary>The space kept free along the edges of the screen.</summary>
    public const float Margin = 44;

    /// <summary>The band at the top of the screen that holds the back button and the counters.</summary>
    public const float TopBarHeight = 220;

    public const float Gap = 36;

    /// <summary>The root of a screen's widgets.</summary>
    public static Canvas Canvas(CanvasOrder order, params IEnumerable<Node> children) => new Canvas("Canvas", (int)order).Holding(children);

    /// <summary>An invisible rectangle as large as its parent, for widgets that come and go together.</summary>
    public static UiRect Group(string name, params IEnumerable<Node> children) => new UiRect(name).Stretched().Holding(children);

    /// <summary>Dims whatever lies behind, and keeps the pointer from it.</summary>
    public static UiRect Backdrop() => Group("Backdrop").With(new Picture { Color = Palette.Night with { A = 0.8f } });

    /// <summary>Hides whatever lies behind under slowly turning rays. Fade it by its <see cref="FadeGroup"/>.</summary>
    public static UiRect Wallpaper(Color? color = null) => Group("Wallpaper",
            Box(Art.Fade, Palette.Night with { A = 0.55f }).Across(Anchor.Top, 900),
            Rays(3000, Color.White with { A = 0.2f }, degreesPerSecond: -5),
            Glow(1700, Color.White with { A = 0.3f }))
        .With(new Picture { Color = color ?? Palette.Panel }, new FadeGroup());

    /// <summary>The band for a <see cref="BackButton"/> and the counters, when they slide in as one.</summary>
    public static UiRect TopBar(params IEnumerable<Node> children) =>
        new UiRect("Top bar").Across(Anchor.Top, TopBarHeight).Holding(children);

    /// <summary>A full screen's name, on a ribbon under the top bar.</summary>
    public static UiRect Heading(string text) => Ribbon(text).Anchored(Anchor.Top, 0, -TopBarHeight - 105);

    /// <summary>A window as tall as its stacked contents, with its <see cref="Title"/> and <see cref="CloseButton"/> on its rim.</summary>
    public static UiRect Dialog(float width, params IEnumerable<Node> contents) => Panel().Named("Dialog").Sized(width, 0).Holding(contents)
        .With(new ColumnLayout { Spacing = Gap, Padding = new Padding(Left: 50, Bottom: 84, Right: 50, Top: 130), Fit = Fit.Height });

    /// <summary>A dialog's name, on a ribbon across its top edge.</summary>
    public static UiRect Title(string text) => Ribbon(text).Anchored(Anchor.Top, 0, -6).OutsideLayout();
}
