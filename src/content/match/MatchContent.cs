/*
 * Composes the match scene and registers it with the library, along with the templates for
 * characters and followers. Register passes the methods themselves, so nothing is built until the
 * library calls them. Game joins the controllers and systems with a camera rig and a steering
 * canvas, which have methods of their own.
 */
using Follower;
using Vantor;

namespace Tamblewick.Content;

/// <summary>The scene that every match is played in, whatever its map and mode.</summary>
static class MatchContent
{
    /// <summary>
    /// Read when the first match is built and kept from then on. Game spreads the names into a new
    /// collection, so changes to a controller's list don't reach this one. A failed read is kept as
    /// well, and would be thrown again at the next match.
    /// </summary>
    static readonly Lazy<string[]> botNames = new(() => File.ReadAllLines(Assets.PathOf("bot-names.txt")));

    public static void Register(Library library)
    {
        library.AddScene(Global.SceneGame, Game);
        library.AddTemplate(Global.PathPlayer, Cast.Character);
        library.AddTemplate(Global.PathFollower, Cast.Follower);
    }

    static Node Game() => new Node("Match").Holding(
        new Node("Controller").With(
            new GameController { chestTemplate = Pickups.GiftBox, allBotNames = [.. botNames.Value] },
            new PhysicsSettings(Tuning.Collisions),
            new MissionManager(),
            new NPCManager(),
            new Spawner { spawnInfo = Effects.Pools }),
        new Node("Systems").With(new DetectionSystem(), new MagnetSystem(), new FollowingPlayerSystem()),
        new Node("Props").With(
            new WallSystem(),
            new ChestSystem(),
            new SnowmanSystem(),
            new CameraBlockerManager { transparentMaterials = [PropRoles.SeeThrough] }),
        CameraRig(),
        Steering());

    static Node CameraRig()
    {
        var camera = new Camera { FieldOfView = Tuning.CameraFieldOfView, Near = 2, Mask = LayerMask.AllBut(Layer.RenderTexture) };
        // The ground fills the view, so the cheapest sky will do.
        camera.Background = Sky.Blue.Bottom;
        // The controller moves the very camera that the child node carries, so both must get the
        // same instance.
        return new Node("CameraRig")
            .With(new CameraController { MainCamera = camera, offsetData = Tuning.ZoomSteps, currentOffset = Tuning.CameraOffset })
            .Holding(new Node("Camera").With(camera));
    }

    static Node Steering()
    {
        // Both are made before the canvas so that the handlers can tie them together: the surface
        // reports pointers, and touch receives just their positions, or nothing at all on release.
        var (surface, touch) = (new PointerSurface(), new TouchController());
        surface.DragBegan += pointer => touch.OnBeginDrag(pointer.Position);
        surface.Dragged += pointer => touch.OnDrag(pointer.Position);
        surface.Released += _ => touch.OnRelease();
        return Kit.Canvas(CanvasOrder.Steering, Kit.Group("TouchSurface").With(surface, touch)).Named("Steering");
    }
}
