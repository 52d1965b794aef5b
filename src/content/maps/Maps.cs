using Follower;

namespace Tamblewick.Content;

/// <summary>The places that a match can be played in: each map's layout, scenery, icon and what the rules ask of it.</summary>
static class Maps
{
    public static void Register(Library library)
    {
        Add(library, "map_1", "school", School.LayOut, School.Backdrop, new() { SceneName = Map.FirstScene });
        Add(library, "map_2", "supermarket", Supermarket.LayOut, Supermarket.Backdrop,
            new() { SceneName = "Level2", FleesAlongEdges = true });
        Add(library, "map_3", "carnival", Carnival.LayOut, Carnival.Backdrop, new() { SceneName = "Level3" });
        Add(library, "map_4", "city", City.LayOut, City.Backdrop,
            new() { SceneName = "Level4", IsFullNavMesh = true, SnapsWanderPoints = true });
    }

    static void Add(Library library, string id, string icon, Action<Site> layOut, Func<Diorama> backdrop, MapRules rules)
    {
        var (plan, diorama) = (new Lazy<MapPlan>(() => new MapPlan(layOut)), new Lazy<Diorama>(backdrop));
        library.AddScene(rules.SceneName, () => plan.Value.Build());
        library.AddTemplate(MenuBackdrop.SceneryPath(rules.SceneName), () => diorama.Value.Build().With(new Preparation(plan)));
        library.AddAsset(Map.PathMapIcon + id, () => Images.Svg($"maps/{icon}"));
        library.AddAsset(Map.PathMapRules + id, () => rules);
    }

    /// <summary>Models the equipped map in the background while the menu shows its backdrop, so that no frame has to.</summary>
    sealed class Preparation(Lazy<MapPlan> plan) : Component
    {
        // A failure is kept by the plan, and thrown again when a match asks for it.
        protected override void OnStarted() => Task.Run(() => plan.Value);
    }
}
