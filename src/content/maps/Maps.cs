using Follower;

namespace Tamblewick.Content;

/// <summary>The places that a match can be played in: each map's layout, scenery, icon and what the rules ask of it.</summary>
static class Maps
{
    /// <summary>Every map, in the catalogue's order. Builders read this list rather than the catalogue, which needs a running game.</summary>
    public static IReadOnlyList<Definition> All { get; } =
    [
        new("map_1", "school", School.LayOut, School.Backdrop, new() { SceneName = Map.FirstScene }),
        new("map_2", "supermarket", Supermarket.LayOut, Supermarket.Backdrop, new() { SceneName = "Level2", FleesAlongEdges = true }),
        new("map_3", "carnival", Carnival.LayOut, Carnival.Backdrop, new() { SceneName = "Level3" }),
        new("map_4", "city", City.LayOut, City.Backdrop,
            new() { SceneName = "Level4", IsFullNavMesh = true, SnapsWanderPoints = true }),
    ];

    public static void Register(Library library)
    {
        foreach (var map in All)
            Add(library, map);
    }

    static void Add(Library library, Definition map)
    {
        var (plan, diorama) = (new Lazy<MapPlan>(() => new MapPlan(map.LayOut)), new Lazy<Diorama>(map.Backdrop));
        library.AddScene(map.Rules.SceneName, () => plan.Value.Build());
        library.AddTemplate(MenuBackdrop.SceneryPath(map.Rules.SceneName), () => diorama.Value.Build().With(new Preparation(plan)));
        library.AddAsset(Map.PathMapIcon + map.Id, () => Images.Svg($"maps/{map.Icon}"));
        library.AddAsset(Map.PathMapRules + map.Id, () => map.Rules);
    }

    public sealed record Definition(string Id, string Icon, Action<Site> LayOut, Func<Diorama> Backdrop, MapRules Rules);

    /// <summary>Models the equipped map in the background while the menu shows its backdrop, so that no frame has to.</summary>
    sealed class Preparation(Lazy<MapPlan> plan) : Component
    {
        // A failure is kept by the plan, and thrown again when a match asks for it.
        protected override void OnStarted() => Task.Run(() => plan.Value);
    }
}
