using Follower;

namespace Tamblewick.Content;

/// <summary>The figure that plays every character, follower and passer-by, and everything that it can wear.</summary>
public static class Figures
{
    /// <summary>From the soles to the top of the bare head, in world units.</summary>
    public const float Height = 35 * Anatomy.Unit;

    // A cell of the faces' drawing in its own units, which is its width in pixels as the figures wear it.
    const int FaceSize = 256;

    // Drawn at its own size, not twice it: even in a window 1920 pixels tall, no screen shows a face large enough to sample a
    // finer level, so the doubled atlas only cost the driver 12 MB.
    static readonly Texture faces = Images.SvgAtWidth("figures/faces", 1024);

    static readonly Material skin = new() { Texture = faces };

    /// <summary>For figures seen from the front. Daylight is meant for a view from above, and leaves their chins muddy.</summary>
    public static Lighting Portrait { get; } = new()
    {
        ToSun = new(-0.45f, 0.55f, -0.75f),
        Sun = new(0.42f, 0.40f, 0.36f),
        FromSky = new(0.68f, 0.69f, 0.75f),
        FromGround = new(0.74f, 0.64f, 0.66f),
    };

    public static void Register(Library library)
    {
        FacePortraits.Register(library, faces, FaceSize);
        library.AddAsset(Global.PathCirclePalette, () => CircleColors.Palette);
        library.AddTemplate(Global.PathPlayerMesh + 1, () => Model(keepsDetail: true));
        library.AddTemplate(Global.PathFollowerMesh + 1, () => Model(keepsDetail: false, new FollowerController()));

        var plain = new Lazy<Costume>(Costumes.Plain);
        AddPart(library, Global.PathHairFollowerMesh + 1, () => plain.Value.HeadMesh(), new Material { Texture = CircleColors.Palette });
        AddPart(library, Global.PathClotheFollowerMesh + 1, () => plain.Value.ClothesMesh());
        foreach (var (number, design) in Costumes.All)
        {
            var costume = new Lazy<Costume>(design);
            AddPart(library, HeadPath(number), () => costume.Value.HeadMesh());
            AddPart(library, ClothesPath(number), () => costume.Value.ClothesMesh());
        }
        foreach (var number in (int[])[1, 2])
        {
            library.AddAsset(Global.PathHeadSprite + number, () => Images.Svg($"figures/hair-{number}"));
            library.AddAsset(Global.PathBodySprite + number, () => Images.Svg($"figures/clothes-{number}"));
        }
    }

    /// <summary>The library's paths for a costume's head piece and clothes.</summary>
    public static string[] PartsOf(int costume) => [HeadPath(costume), ClothesPath(costume)];

    /// <summary>A figure that a <see cref="PlayerMeshUpdater"/> and a <see cref="PlayerFaceUpdater"/> on the same node dress.</summary>
    public static Node Dressable(bool keepsDetail = false) => Model(keepsDetail).With(new PlayerMeshUpdater());

    /// <summary>A figure that puts on a costume and a face when it comes into a scene.</summary>
    public static Node Dressed(string costumeId, string faceId) => Dressable(keepsDetail: true).With(new Outfit(costumeId, faceId));

    /// <summary>A spot on the ground at the given height, on which a figure hops now and then.</summary>
    internal static Node Hopping(Node figure, float groundHeight, float jumpPower)
    {
        figure.Require<BlobShadow>().GroundHeight = groundHeight;
        return new Node("Spot")
            .With(new FollowerIdleAnimationComponent { minAnimationTimer = 1.2f, maxAnimationTimer = 3.5f, jumpPower = jumpPower })
            .Holding(figure);
    }

    // The clothes are the whole body, so that nothing is drawn only to be hidden under them.
    static Node Model(bool keepsDetail, params ReadOnlySpan<Component> onHead) => new Node("Figure")
        .With(
            new Gait { Height = Height, KeepsDetail = keepsDetail },
            new PlayerFaceUpdater { sizePerFace = FaceSize },
            new BlobShadow { Radius = 0.3f, GroundHeight = 0 })
        .Holding(new Node(Global.BodyObjectName).With(new MeshRenderer(Anatomy.Head, skin)).With(onHead));

    static string HeadPath(int costume) => $"{Global.PathHairPlayerMesh}{Global.PrefixHead}_{costume}";

    static string ClothesPath(int costume) => $"{Global.PathClothePlayerMesh}{Global.PrefixBody}_{costume}";

    static void AddPart(Library library, string path, Func<Mesh> model, Material? material = null)
    {
        var (name, mesh) = (Path.GetFileName(path), new Lazy<Mesh>(model));
        library.AddTemplate(path, () => Anatomy.Upright(name, mesh.Value, material));
    }

    sealed class Outfit(string costumeId, string faceId) : Component
    {
        protected override void OnCreated()
        {
            Node.Require<PlayerMeshUpdater>().UpdateMesh(costumeId);
            Node.Require<PlayerFaceUpdater>().UpdateFace(faceId);
        }
    }
}
