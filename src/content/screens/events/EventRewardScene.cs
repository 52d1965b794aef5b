/*
 * Builds the page that presents event rewards, one at a time on a podium, with arrows to step
 * between them. The offer below holds either a button to play the event or a mark that it is
 * completed. Build makes the widgets, passes them to an EventRewardController, and wires the
 * buttons to its methods.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>An event's reward on the podium, over the mission that earns it.</summary>
static class EventRewardScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneEventReward, Build);

    static Node Build()
    {
        var (stage, offer) = (Showcase.Stage(), new Offer(Art.Trophy));
        var frame = Showcase.Frame(out var back, out var previous, out var next);
        // The podium sits inside the wallpaper, before the figures, yet needs their picture, so
        // the preview is made first.
        var figures = Showcase.Preview(stage).Exposing(out Picture preview);
        var canvas = Kit.Canvas(CanvasOrder.Page,
            Kit.Wallpaper(Palette.Plain).Exposing(out FadeGroup overlay).Holding(Kit.Heading("Event reward"), Showcase.Podium(preview)),
            figures,
            offer.Rect).Holding(frame);

        // The arrows go in as widgets as well as being wired below, so the controller can change
        // them too. The completed mark gets no handler, as it only informs.
        var screen = new EventRewardController
        {
            overlay = overlay,
            frame = frame,
            buttonPreviousEvent = previous,
            buttonNextEvent = next,
            players = stage.Crowd,
            icon = preview,
            offer = offer.Panel(),
            buttonPlay = offer.Button(Kit.GoButton("Play now")).As(out var play),
            buttonCheckmark = offer.Button(Offer.Done("Completed")),
        };
        back.OnClick(screen.Back);
        previous.OnClick(screen.PreviousReward);
        next.OnClick(screen.NextReward);
        play.OnClick(screen.PlayEvent);
        // No event sells its reward at present, so this one is never shown.
        offer.Button(Kit.VideoButton("Buy", screen.BuyReward));
        // The preview in the canvas shows this stage, so the root has to hold both.
        return new Node("Event reward").With(screen).Holding(stage.Node, canvas);
    }
}
