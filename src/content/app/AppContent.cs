/*
 * Registers the mission data, the gift icon, the fade overlay and the first two scenes, each as a
 * factory under the path by which it is looked up.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>What the application needs before any screen or match.</summary>
static class AppContent
{
    public static void Register(Library library)
    {
        library.AddAsset(MissionSet.ResourcesMissionSet, () => MissionSet.FromJson(Assets.ReadText("missions.json")));
        library.AddAsset(Global.PathGiftIcon, () => Art.Gift);
        library.AddTemplate(FadeController.TemplatePath, Fade);
        library.AddScene(Global.SceneMain, MainScene.Build);
        library.AddScene(Global.SceneLoading, LoadingScene.Build);
    }

    /// <summary>
    /// The overlay starts inactive, and FadeController gets its FadeGroup to drive.
    /// </summary>
    static Node Fade() => new Node("Fade")
        .Holding(Kit.Canvas(CanvasOrder.Fade).Named("Overlay").Inactive().With(new Picture { Color = Palette.Night }).Fading()
            .Exposing(out FadeGroup overlay))
        .With(new FadeController { canvasGroup = overlay });
}
