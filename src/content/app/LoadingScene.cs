/*
 * Builds the waiting screen and puts the wait to use. Build shows a PreviewStage's picture above
 * three rule cards and a progress bar, which it hands to LoadingController. When the scene starts,
 * Dresser puts the equipped look on the stage's crowd, and MatchPreparer has the library prepare
 * what the match will ask for.
 */
using Follower;
using Vantor;

namespace Tamblewick.Content;

/// <summary>The wait before a match: the player's own figure, and the rules in three pictures.</summary>
static class LoadingScene
{
    public static Node Build()
    {
        // The stage's node, with its camera and figures, must join the tree beside the canvas,
        // which itself shows just the stage's Picture.
        var stage = new PreviewStage();
        return new Node("Loading")
            .Holding(
                stage.Node.With(new Dresser(stage.Crowd)),
                Kit.Canvas(CanvasOrder.Loading,
                    Kit.Wallpaper(Palette.Plain),
                    Kit.Picture(Art.Logo).Sized(1060, 440).Anchored(Anchor.Top, 0, -330).With(new Pulse(amount: 0.02f, seconds: 2)),
                    Kit.Picture(stage.Picture).Sized(960).At(0, 170),
                    Kit.Row(
                        Rule(Art.Hand, "Drag<br>to steer"),
                        Rule(Art.Crowd, "Gather<br>a crowd"),
                        Rule(Art.Crown, "Outgrow<br>your rivals")).Anchored(Anchor.Bottom, 0, 580),
                    Kit.ProgressBar(text: Localization.GetText("loading_ellipsis")).Scaled(1.44f).Anchored(Anchor.Bottom, 0, 230)
                        .Exposing(out Slider bar)))
            .With(new LoadingController { progressBar = bar }, new MatchPreparer());
    }

    static UiRect Rule(Sprite icon, string text) => Kit.Card(Palette.Panel).Sized(340, 380).Holding(
        Kit.Picture(icon, 170).Anchored(Anchor.Top, 0, -116),
        Kit.Text(text, 50, lines: 2).Across(Anchor.Bottom, 130, y: 40, margin: 20));

    /// <summary>Spends the wait, and the idle processors, on what would otherwise stall the match's first frame.</summary>
    sealed class MatchPreparer : Component
    {
        /// <summary>
        /// The map comes from the saved preference, so it is read here, when the scene starts.
        /// Adding 1 appends the digit to a path, as Figures does when it registers the plain parts.
        /// </summary>
        protected override void OnStarted() => Application.Current.Library.Prepare(
        [
            SecurePrefs.GetString(Global.UserMapSceneName), Global.SceneGame, Global.SceneResultClassic, Global.PathGameModeClassic,
            Global.PathPlayer, Global.PathFollower, Global.PathHairFollowerMesh + 1, Global.PathClotheFollowerMesh + 1,
            .. Costumes.All.SelectMany(costume => Figures.PartsOf(costume.Number)),
        ]);
    }

    sealed class Dresser(PreviewCrowd crowd) : Component
    {
        protected override void OnStarted() => crowd.Dress(Look.Equipped);
    }
}
