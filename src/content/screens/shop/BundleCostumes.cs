using Follower;
using Vantor;

namespace Tamblewick.Content;

/// <summary>Lines the real figures up in front of a bundle's picture, so that an offer always shows what it gives.</summary>
/// <param name="offer">Asked in the first frame, when a cell has been told what it sells.</param>
sealed class BundleCostumes(Func<ShopBundle?> offer) : Component
{
    const int Height = 420, Spacing = 236, WingRoom = 120;
    const float PixelsPerMetre = 345;

    /// <summary>Where the middle of the line lies when the bundle's coins are in the middle of its picture.</summary>
    const float BesideCoins = 320;

    // Each line takes the next spot in a row far below the map and the previews, where no other camera looks.
    const int Spots = 32;
    const float SpotSpacing = 20, Depth = -450;
    static readonly Slot<int> linesBuilt = new();

    Node? stage;

    public static UiRect Picture(Func<ShopBundle?> offer) => new UiRect("Costumes").With(new BundleCostumes(offer));

    protected override void OnStarted()
    {
        if (offer() is not { } bundle)
            return;
        var costumes = AppController.CostumesOf(bundle.id);
        var film = new CameraPicture(costumes.Count * Spacing + WingRoom, Height);
        Node.AddChild(Kit.Picture(film).At(bundle.coinValue > 0 ? BesideCoins + bundle.textCoinOffset.X / 2 : 0, 0));

        stage = new Node("Bundle").At(linesBuilt.Value++ % Spots * SpotSpacing, Depth, 0)
            .Holding(Camera(film))
            .Holding(costumes.Select((id, i) => Figure(id, place: (costumes.Count - 1) / 2f - i)));
        stage.SetLayerRecursively(Layer.RenderTexture);
        Node.Scene.Root.AddChild(stage);
    }

    protected override void OnDestroyed() => stage?.Destroy();

    static Node Camera(CameraPicture film) => new Node("Camera").At(0, 1.38f, 5).Turned(10, 180, 0).With(new Camera
    {
        Target = film,
        Mask = Layer.RenderTexture,
        IsOrthographic = true,
        OrthographicSize = Height / PixelsPerMetre / 2,
        Lighting = Figures.Portrait,
    });

    static Node Figure(string costumeId, float place) =>
        Figures.Hopping(Figures.Dressed(costumeId, SecurePrefs.GetString(Global.UserEquippedFace)), Depth, jumpPower: 0.06f)
            .At(place * Spacing / PixelsPerMetre, 0, -0.3f * Math.Abs(place)).Turned(0, -12 * place, 0);
}
