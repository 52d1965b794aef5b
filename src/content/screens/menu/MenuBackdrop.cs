using Follower;

namespace Tamblewick.Content;

/// <summary>
/// The scenery of a map, with a hopping crowd in front of it, and the camera that shows them. The crowd stands between 55 and 68
/// hundredths of the screen's height, which leaves the sky to a title and the ground to a preview and buttons.
/// </summary>
public static class MenuBackdrop
{
    // Far from any map, since the menu can be open while one is loaded.
    const float Depth = -800;

    static readonly int[][] rows = [[46, 32, 2, 53, 16, 11], [24, 45, 30, 3, 41, 15, 21]];
    static readonly int[] faces = [1, 2, 3, 9, 2, 8, 1, 7];

    /// <summary>The library's paths for all that the crowd wears.</summary>
    public static IEnumerable<string> Wardrobe => rows.SelectMany(costumes => costumes).SelectMany(Figures.PartsOf);

    /// <summary>
    /// Where a map registers the template of its scenery. That has its ground at y = 0 and its own <see cref="SceneSky"/> for the sky.
    /// The crowd stands at z = 1 to 2, x = -2 to 2, and is seen from (0, 3, -8).
    /// </summary>
    public static string SceneryPath(string mapScene) => $"MenuScenery/{mapScene}";

    /// <summary>A map's scenery, inactive until the map is equipped.</summary>
    public static Node Scenery(string mapScene) => Resources.Load<Template>(SceneryPath(mapScene)).Build().Named(mapScene).Inactive();

    public static Node Build(IEnumerable<Node> sceneries) => new Node("Backdrop").At(0, Depth, 0).Holding(
    [
        new Node("Camera").At(0, 3, -8).Turned(21.5f, 0, 0)
            .With(new Camera { FieldOfView = 40, Far = 80, Depth = -1, Lighting = Figures.Portrait }),
        .. sceneries,
        .. rows.SelectMany((costumes, row) => costumes.Select((costume, place) => Fan(costume, row, place - (costumes.Length - 1) / 2f))),
    ]);

    static Node Fan(int costume, int row, float fromMiddle)
    {
        var figure = Figures.Dressed($"{Global.PrefixCosmetic}_{costume}", $"face_{faces[costume % faces.Length]}");
        return Figures.Hopping(figure, Depth, jumpPower: 0.25f)
            .At(fromMiddle * 0.6f, 0, 0.9f + row * 0.9f - fromMiddle * fromMiddle * 0.07f).Turned(0, 180 + fromMiddle * 9, 0);
    }
}
