/*
 * Makes the badges of the menu's side bars, each a clickable rectangle with a component that is
 * told which offer or event it stands for, or which widgets to update. The private Badge method
 * builds the common look and hands out the medal. Badges with a fixed caption ignore the medal;
 * the others leave the caption out and give the medal's label to their component as a timer.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The offers in the menu's side bars: a medal with an icon, over a caption or a countdown.</summary>
static class Badges
{
    public static UiRect Bundles() => Badge("Offers", Art.Crown, Palette.Video, out _, caption: "Offers")
        .With(new BadgePromoUI { id = AppController.IAPBundleMegastarID });

    /// <summary>
    /// Badge runs before the argument of With, so the medal is set when the initializer reads it.
    /// The notice is made a child of the medal, and so goes wherever the medal goes, including out
    /// of sight.
    /// </summary>
    public static UiRect Holiday() => Badge("Daily challenge", Art.Calendar, Palette.Go, out var medal).With(new BadgeEventLimitedUI
    {
        content = medal,
        textTimer = medal.Part<Label>(),
        notificationIcon = medal.AddChild(Kit.Notice().At(-36, -22)),
    });

    public static UiRect Buff() => Badge("Bonus", Art.Bolt, Palette.Panel, out var medal)
        .With(new BadgeBuffLimitedUI { content = medal, textTimer = medal.Part<Label>() });

    public static UiRect WinterEvent() => Badge("Event", Images.Svg("icons/snowman"), Palette.Plain, out _, caption: "Event")
        .With(new BadgeEventUI { id = EventController.WinterEventId });

    /// <summary>
    /// Unlike the other two badges with a timer, this one passes no content, only the label, the
    /// offer's id and the scene to open for it.
    /// </summary>
    public static UiRect WinterBundle() => Badge("Winter bundle", Art.Gift, Palette.Plain, out var medal).With(new BadgePromoLimitedUI
    {
        id = AppController.IAPBundleWinter2018ID,
        promoSceneName = Global.SceneBundlePromoWinter2018,
        textTimer = medal.Part<Label>(),
    });

    /// <summary>
    /// Callers find the label by type with Part, not by name, so the medal should keep just this
    /// one label. The name is for the node; only the caption is shown.
    /// </summary>
    static UiRect Badge(string name, Sprite icon, Color color, out UiRect medal, string caption = "") => new UiRect(name)
        .Sized(196, 176).Clickable().With(new LayoutElement())
        .Holding(Kit.Group("Medal",
            Kit.Box(Art.Disc, Color.White).Sized(174).At(0, 12),
            Kit.Box(Art.Knob, color).Sized(156).At(0, 12),
            Kit.Picture(icon, 108).At(0, 24),
            Kit.Pill(Palette.Well).Across(Anchor.Bottom, 60).Holding(Kit.Text(caption, TextSize.Small).Stretched(Padding.Around(16, 2))))
            .As(out medal));
}
