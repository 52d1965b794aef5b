/*
 * Builds a popup that shows a newly won look on a stage, with a title, confetti and one button.
 * The controller gets the stage's crowd and the pieces to fade, and the button calls its Hide
 * method. The stage and the canvas are both children of the root, so they live and go together.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>A newly won look under the spotlight.</summary>
static class NewCosmeticPopupScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneNewCosmeticPopup, Build);

    static Node Build()
    {
        var stage = Showcase.Stage();
        // The confetti is the last child, after the button. Title and button fade separately from
        // the wallpaper, so the controller can bring them in at different moments.
        var canvas = Kit.Canvas(CanvasOrder.Popup,
            Kit.Wallpaper(Palette.Night).Exposing(out FadeGroup overlay),
            Showcase.Spotlight(out var light),
            Showcase.Preview(stage),
            Kit.Heading("You got a new look!").Sized(1060, 180).Fading().As(out var title),
            Kit.GoButton("Okay").Anchored(Anchor.Bottom, 0, 480).Fading().As(out var okay),
            Showcase.Confetti(out var confetti));

        var popup = new NewCosmeticPopupController
        {
            overlay = overlay,
            light = light,
            players = stage.Crowd,
            confetti = confetti,
            textYouGotSkin = title,
            panelButtonOkay = okay,
        };
        okay.OnClick(popup.Hide);
        return new Node("New cosmetic").With(popup).Holding(stage.Node, canvas);
    }
}
