/*
 * Builds the result of a solo match: a heading, the progress panel, two rewards and the shared
 * result buttons, all handed to a ResultSoloController. Progress returns its panel with the count,
 * the bar and the markers, so that the controller can reach them. Answering ties the buttons to
 * the controller and returns it, which lets one expression make, wire and attach it.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The result of a solo match.</summary>
static class ResultSoloScene
{
    /// <summary>
    /// The number of markers built; the controller is handed exactly this many.
    /// </summary>
    const int MostMarkers = 5;
    const float RewardsY = -1440;

    public static void Register(Library library) => library.AddScene(Global.SceneResultSolo, Build);

    static Node Build()
    {
        var (progress, buttons) = (Progress(), ResultWidgets.Buttons());
        var rewards = new Rewards(ResultWidgets.Reward(Art.Coin, -180, RewardsY), ResultWidgets.Reward(Art.Experience, 180, RewardsY));
        var canvas = Kit.Canvas(CanvasOrder.Result,
            Kit.Backdrop().Exposing(out Picture background),
            progress.itself,
            Kit.Heading("Time's up!").As(out var heading),
            rewards.rewardCoins.itself,
            rewards.rewardExperience.itself,
            ResultWidgets.TopBar().Exposing(out PanelExperience level).As(out var topBar)).Holding(buttons.All);

        return canvas.With(new ResultSoloController
        {
            userInterface = new()
            {
                background = background,
                topBar = topBar,
                buttons = buttons,
                playerLevel = level,
                textTimesUp = heading,
                progress = progress,
                rewards = rewards,
            },
        }.Answering(buttons));
    }

    static ResultSoloController.Progress Progress()
    {
        // ToArray is needed because the query is lazy and is read twice, for the bar's children
        // and for the result. Without it Marker would run again, and the controller would get
        // markers that are not on the bar.
        var markers = Enumerable.Range(0, MostMarkers).Select(_ => Marker()).ToArray();
        var panel = new UiRect("Progress").Anchored(Anchor.Top, 0, -860).Holding(
            Kit.Rays(900, Palette.Gold with { A = 0.45f }).At(0, 150),
            Kit.Picture(Art.Crowd, 380).At(0, 200),
            Kit.Text(size: 200).At(0, -90).Exposing(out Label count),
            Kit.ProgressBar().Tinted(Palette.Well).Sized(940, 84).At(0, -300).Exposing(out Slider bar)
                .Holding(markers.Select(marker => marker.itself)));
        return new(panel, count, bar, markers);
    }

    static Item Marker() => new(
        Kit.Picture(Art.Star, 120).Named("Marker").Holding(Kit.Text().Sized(200, 70).At(0, -96).Exposing(out Label threshold)),
        threshold);
}
