using Follower;
using Vantor;

namespace Tamblewick.Content;

/// <summary>
/// A leader and two followers in their circle, filmed into a <see cref="Picture"/> for a screen to show. Put <see cref="Node"/> under the
/// screen's scene, beside its canvas.
/// </summary>
public sealed class PreviewStage
{
    const float CircleRadius = 2.15f;

    // Several screens are open at once. Each stage takes the next spot in a row far below the map, where no other camera looks.
    const int Spots = 16;
    const float SpotSpacing = 20, Depth = -400;
    static readonly Slot<int> stagesBuilt = new();

    /// <param name="size">The side of the square picture, in pixels.</param>
    /// <param name="ownSpot">For a stage that lasts the whole run: a number from 1 that no other such stage has.</param>
    public PreviewStage(int size = 900, int? ownSpot = null)
    {
        Picture = new CameraPicture(size, size);
        Node[] figures = [Figure(3.1f), Figure(1.6f), Figure(1.6f)];
        Meshes = Array.ConvertAll(figures, figure => figure.Require<PlayerMeshUpdater>());
        Faces = Array.ConvertAll(figures, figure => figure.Require<PlayerFaceUpdater>());
        Crowd = new PreviewCrowd(Meshes, Faces, Circle);

        Node = new Node("Preview").At((-ownSpot ?? stagesBuilt.Value++ % Spots) * SpotSpacing, Depth, 0).Holding(
            new Node("Camera").At(0, 4.3f, 10).Turned(16, 180, 0)
                .With(new Camera { Target = Picture, Mask = Layer.RenderTexture, FieldOfView = 28, Lighting = Figures.Portrait }),
            new Node("Circle").With(new LineRenderer { Loops = true, SortingOrder = 1 }, Circle)
                .Holding(new Node("Disc").Turned(90, 0, 0).With(new SpriteRenderer(Marks.Disc))),
            Hopping(figures[0]).At(0, 0, -0.1f).Turned(0, -8, 0),
            Hopping(figures[1]).At(1.36f, 0, 0.9f).Turned(0, -20, 0),
            Hopping(figures[2]).At(-1.36f, 0, 0.9f).Turned(0, 20, 0));
        Node.SetLayerRecursively(Layer.RenderTexture);
    }

    public Node Node { get; }
    public CameraPicture Picture { get; }

    /// <summary>The leader's first.</summary>
    public PlayerMeshUpdater[] Meshes { get; }

    public PlayerFaceUpdater[] Faces { get; }

    /// <summary>Dresses the figures, drops them in and sends them away.</summary>
    public PreviewCrowd Crowd { get; }

    public PlayerRadiusDrawer Circle { get; } = new()
    {
        radius = CircleRadius,
        radiusToSpriteRatio = Marks.DiscScalePerRadius,
        width = 0.13f,
        offset = new(0, -0.08f, 0),
        updateRadius = true,
    };

    static Node Figure(float scale) => Figures.Dressable(keepsDetail: true).Scaled(scale);

    static Node Hopping(Node figure) => Figures.Hopping(figure, Depth, jumpPower: 0.4f);
}
