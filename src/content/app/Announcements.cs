using Follower;

namespace Tamblewick.Content;

/// <summary>The application controller's node: the banner that drops in over any screen, and the figures that it dresses.</summary>
static class Announcements
{
    // It also drops in during a match, where it must not hide what lies ahead.
    const float Width = 900, Height = 220;
    const float PictureX = 140;

    /// <summary>Shows the costume that <see cref="AppController.UpdateFreeSkinMesh"/> was last given.</summary>
    public static UiRect FreeSkinPicture() => Kit.Picture(sprite: null).With(new FreeSkinShown());

    public static AppController Controller()
    {
        var (stage, freeSkin) = (new PreviewStage(size: 420, ownSpot: 1), new PreviewStage(size: 420, ownSpot: 2));
        return new Node("Application").With(new FreeSkin(freeSkin.Picture))
            .Holding(
                stage.Node,
                freeSkin.Node,
                Kit.Canvas(CanvasOrder.Announcement,
                    new UiRect("Announcement's place").Anchored(Anchor.Top, 0, -Kit.TopBarHeight - Height / 2).As(out var place),
                    Kit.Box(Art.Panel, Palette.Ribbon).Named("Announcement").Sized(Width, Height).Anchored(Anchor.Top, 0, Height).Inactive()
                        .As(out var banner).Holding(
                            Kit.Rays(250, Color.White with { A = 0.8f }).Anchored(Anchor.Left, PictureX, 10),
                            Kit.Picture(null, 160).Named("Icon").Anchored(Anchor.Left, PictureX, 10).Exposing(out Picture icon),
                            Kit.Picture(stage.Picture).Named("Figures").Sized(280).Anchored(Anchor.Left, PictureX, 20)
                                .Exposing(out Picture figures),
                            Kit.Text(size: 62, lines: 2).Stretched(new Padding(Left: 270, Bottom: 44, Right: 44, Top: 22))
                                .Exposing(out Label title))))
            .Add(new AppController
            {
                panelQueue = banner,
                targetQueuePos = place,
                image = icon,
                rawImage = figures,
                text = title,
                rankSprites = [.. Art.Ranks.Skip(1)],
                playerMeshes = stage.Meshes,
                playerFaces = stage.Faces,
                playerRadius = stage.Circle,
                playerMeshesFreeSkin = freeSkin.Meshes,
                playerFacesFreeSkin = freeSkin.Faces,
            });
    }

    sealed class FreeSkin(CameraPicture picture) : Component
    {
        public CameraPicture Picture => picture;
    }

    // The film is found only once the screen is live, because a warm-up builds screens in a run that has no application controller.
    sealed class FreeSkinShown : Component
    {
        protected override void OnCreated() => Node.Require<Picture>().Texture = AppController.Instance.Node.Require<FreeSkin>().Picture;
    }
}
