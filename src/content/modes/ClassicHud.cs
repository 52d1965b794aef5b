/*
 * Builds the two widget trees of the classic mode together with the objects that drive them. Each
 * method returns its tree for the caller to place, and hands back through an out parameter a
 * driver that already holds the widgets it works on. The revive buttons come back without
 * handlers, because those belong to the flow controller, which GameModes creates only after the
 * trees.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>What only the classic mode shows: the banner for an elimination, and the revive offer.</summary>
static class ClassicHud
{
    public static UiRect KillBanner(out KillAnnouncement announcement)
    {
        // The banner's own rectangle stays active, but its three parts start inactive, so nothing
        // of it shows until they are switched on.
        var banner = new UiRect("Kill banner").Anchored(Anchor.Bottom, 0, 330).Holding(
            Kit.Card(Palette.Danger).Sized(900, 250).Exposing(out Picture background).Inactive(),
            Kit.Text(size: 104, color: Palette.Gold).Sized(820, 130).At(0, 50).Exposing(out Label title).Inactive(),
            Kit.Text().Literal().Sized(820, 70).At(0, -50).Exposing(out Label victim).Inactive());
        announcement = new KillAnnouncement
        {
            sound = Sounds.Kill,
            killAnnouncementBackground = background,
            killAnnouncementTextTitles = [title],
            killAnnouncementTextValue = victim,
            killAnnouncements = ["GOTCHA!", "TWO DOWN!", "HAT TRICK!", "ON A ROLL!", "SHOWSTOPPER!", "CROWD FAVOURITE!", "CLEAN SWEEP!"],
        };
        return banner;
    }

    public static UiRect ReviveOffer(out RevivePopup popup, out (UiRect Video, UiRect Coins, UiRect NoThanks) buttons)
    {
        // Made ahead of the dialog so that the same three instances can be both placed in it and
        // returned for wiring.
        buttons = (Kit.VideoButton("Revive"), Kit.CoinButton("Revive for coins"), Kit.TextButton("No thanks").Cancelling());
        var dialog = Kit.Dialog(width: 900,
            Kit.Title("Revive?"),
            Kit.Box(Art.Ring, Palette.Well).Sized(420).Holding(
                Kit.Box(Art.Ring, Palette.Gold).Stretched().Exposing(out Picture ring),
                Kit.Picture(Art.Heart, 230).At(0, -8).With(new Pulse(amount: 0.08f, seconds: 0.7f))),
            buttons.Video,
            buttons.Coins.Exposing(out Label price),
            buttons.NoThanks).Named("Revive offer").Fading();
        // The gold ring lies over a dark one of the same art, so the part that is not filled shows
        // the dark ring.
        ring.Fill = Fill.Clockwise;
        popup = new RevivePopup(dialog, ring, buttons.Video, price);
        return dialog;
    }
}
