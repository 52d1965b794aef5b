/*
 * Lays out the canvas that the modes share: timer, warm-up with its tutorial, time-left warning
 * and the two size icons. Canvas takes the mode's own widgets, adds the shared ones after them,
 * and wraps the pieces that change during play in a MatchDisplay for the flow controller. The
 * pieces are picked out of the tree with As and Exposing while it is being built, so the drivers
 * are created last. FirstLine and Glass are also used by the other match widgets, which keeps them
 * in line with the timer.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>What every mode shows over the match. None of it catches the pointer, which is steering.</summary>
static class MatchHud
{
    /// <summary>The middle of the top line of the display, from the top of the screen.</summary>
    public const float FirstLine = -100;

    /// <summary>Lets the match show through whatever lies on it for long.</summary>
    public static Color Glass => Palette.Night with { A = 0.82f };

    /// <summary>
    /// The caller's widgets become the first children of the canvas and the shared ones follow,
    /// whatever the mode passes in.
    /// </summary>
    public static Canvas Canvas(out MatchDisplay display, params IEnumerable<Node> modeWidgets)
    {
        // The timer is 104 high, so adding half of that, 52, to FirstLine puts its top edge at -48
        // and its middle at -100. The clock, centred 26 from the left end, reaches 26 + 68 = 94,
        // and the label's left padding of 96 clears it.
        var canvas = Kit.Canvas(CanvasOrder.Match, modeWidgets).Fading().Holding(
            Kit.Pill(Glass).Named("Timer").Sized(360, 104).Docked(Anchor.TopLeft, Kit.Margin + 24, FirstLine + 52).Holding(
                Kit.Text(size: 72).Stretched(new Padding(Left: 96, Right: 26)).Exposing(out Label timer),
                Kit.Picture(Art.Clock, 136).Anchored(Anchor.Left, 26)),
            WarmUp(out var warmUp),
            new UiRect("Time left").Anchored(Anchor.Top, 0, -520).Fading().As(out var timeLeft)
                .Holding(Kit.Text(size: 190, color: Palette.Gold).Exposing(out Label seconds)),
            SizeIcon("SIZE UP!", Palette.Go, turn: 90).As(out var sizeUp),
            SizeIcon("SIZE DOWN", Palette.Danger, turn: -90).As(out var sizeDown));

        var endOfTime = new EndOfTimePanel(timeLeft, seconds, showTimeLeftAt: [60, 30, 5]);
        // Require looks up the fade group that Fading put on the canvas above; without that call
        // there would be none to find.
        display = new MatchDisplay(canvas.Require<FadeGroup>(), timer, warmUp, endOfTime, new SizeIcons(sizeUp, sizeDown));
        return canvas;
    }

    /// <summary>
    /// Builds the countdown and the tutorial as separately fading pieces, so that the display can
    /// show or hide one without the other. The arrows and the hand fade on their own too, inside
    /// the tutorial card.
    /// </summary>
    static UiRect WarmUp(out WarmUpDisplay display)
    {
        var group = Kit.Group("Warm-up",
            Kit.Box(Art.Knob, Palette.Ribbon).Named("Countdown").Sized(320).Anchored(Anchor.Top, 0, -560).Fading().As(out var countdown)
                .Holding(Kit.Text(size: 210).Sized(260).At(0, 8).Exposing(out Label seconds)),
            Kit.Card(Glass).Named("Tutorial").Sized(700, 300).Anchored(Anchor.Bottom, 0, 400).Fading().As(out var tutorial).Holding(
                Kit.Text("Drag to move", 68).Sized(620, 90).At(0, 84),
                new UiRect("Arrows").At(0, -44).Fading().As(out var arrows).Holding(
                    Kit.Box(Art.Bar, Color.White with { A = 0.5f }).Sized(420, 22),
                    Kit.Picture(Art.ArrowLeft, 100).At(-250, 0),
                    Kit.Picture(Art.ArrowRight, 100).At(250, 0)),
                new UiRect("Finger").At(0, -44).Fading().As(out var hand).Holding(Kit.Hand().With(new Swipe(reach: 170)))));
        display = new WarmUpDisplay(countdown, seconds, tutorial, arrows, hand);
        return group;
    }

    /// <summary>
    /// Both icons use the same right-pointing arrow, turned 90 degrees to point up or -90 to point
    /// down. They share one position, so they would overlap if shown together; each starts
    /// inactive.
    /// </summary>
    static UiRect SizeIcon(string caption, Color color, float turn) => new UiRect(caption).At(0, -520).Fading().Inactive().Holding(
        Kit.Picture(Art.ArrowRight, 130).Tinted(color).Turned(0, 0, turn).At(0, 110),
        Kit.Text(caption, TextSize.Title, color));

    /// <summary>Slides the tutorial's hand from side to side.</summary>
    sealed class Swipe(float reach) : Widget
    {
        /// <summary>
        /// The sine swings between -1 and 1 and repeats every 2 units of Time.Now. With a reach of
        /// 170 the hand is at 0 at time 0, at 170 at 0.5, back at 0 at 1 and at -170 at 1.5.
        /// </summary>
        protected override void OnFrame() => Rect.At(reach * float.SinPi(Time.Now), 0);
    }
}
