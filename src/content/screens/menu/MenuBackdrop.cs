using Follower;
using static Tamblewick.Engine.Shapes;

namespace Tamblewick.Content;

/// <summary>
/// The scenery of a map, with a hopping crowd in front of it, and the camera that shows them. The crowd stands between 55 and 68
/// hundredths of the screen's height, which leaves the sky to a title and the lawn to a preview and buttons.
/// </summary>
public static class MenuBackdrop
{
    // Far from any map, since the menu can be open while one is loaded.
    const float Depth = -800;

    static readonly int[][] rows = [[46, 32, 2, 53, 16, 11], [24, 45, 30, 3, 41, 15, 21]];
    static readonly int[] faces = [1, 2, 3, 9, 2, 8, 1, 7];

    static readonly Color grass = Color.Hex(0x7ED957);

    static readonly Lazy<Mesh> scenery = new(() => MeshBuilder.Build(Group(
        Each(24, i => Disc(i % 2 == 0 ? grass : grass.Darker(0.07f), 8).Arc(15).Turned(y: i * 15)).Sides(72, 72).At(0, 0, -5.8f),
        Hill(0x4FC06A, -2.2f, 5, 2.8f), Hill(0x62CC72, 2.4f, 5.6f, 3.2f), Hill(0x8ADBA8, -0.2f, 9, 3.4f)).Sides(32, 32)));

    static readonly Lazy<Mesh> clouds =
        new(() => MeshBuilder.Build(Group(Cloud(-3.2f, 0), Cloud(3.3f, 0.8f), Cloud(-2.9f, 1.9f)).Sides(20, 20)));

    /// <summary>
    /// Where a map registers the template of its scenery. That has its ground at y = 0 and its own <see cref="Sunlight"/> for the sky.
    /// The crowd stands at z = 1 to 2, x = -2 to 2, and is seen from (0, 3, -8).
    /// </summary>
    public static string SceneryPath(string mapScene) => $"MenuScenery/{mapScene}";

    /// <summary>A map's scenery, inactive until the map is equipped. A map that has none gets a lawn.</summary>
    public static Node Scenery(string mapScene) =>
        (Resources.Find<Template>(SceneryPath(mapScene))?.Build() ?? Lawn()).Named(mapScene).Inactive();

    public static Node Build(IEnumerable<Node> sceneries) => new Node("Backdrop").At(0, Depth, 0).Holding(
    [
        new Node("Camera").At(0, 3, -8).Turned(21.5f, 0, 0)
            .With(new Camera { FieldOfView = 40, Far = 80, Depth = -1, Lighting = Figures.Portrait }),
        .. sceneries,
        .. rows.SelectMany((costumes, row) => costumes.Select((costume, place) => Fan(costume, row, place - (costumes.Length - 1) / 2f))),
    ]);

    static Node Lawn() => new Node().With(new MeshRenderer(scenery.Value), new Sunlight())
        .Holding(new Node("Clouds").With(new MeshRenderer(clouds.Value, new Material { IsUnlit = true, Color = Dyes.Snow })));

    static Node Fan(int costume, int row, float fromMiddle)
    {
        var figure = Figures.Dressed($"{Global.PrefixCosmetic}_{costume}", $"face_{faces[costume % faces.Length]}");
        return Figures.Hopping(figure, Depth, jumpPower: 0.25f)
            .At(fromMiddle * 0.6f, 0, 0.9f + row * 0.9f - fromMiddle * fromMiddle * 0.07f).Turned(0, 180 + fromMiddle * 9, 0);
    }

    static Shape Hill(uint color, float x, float z, float radius) => Dome(Color.Hex(color), radius, radius * 0.55f, radius).At(x, -1.7f, z);

    static Shape Cloud(float x, float y) =>
        Group(Ball(Color.White, 0.5f), Ball(Color.White, 0.45f, 0.32f, 0.4f).At(0.55f, -0.14f, 0).Mirrored()).At(x, y - 0.3f, 13);
}
