using Follower;

namespace Tamblewick.Content;

/// <summary>The places that a match can be played in.</summary>
static class Maps
{
    public static void Register(Library library)
    {
        Add(library, 1, "school", School.LayOut, School.Backdrop);
        Add(library, 2, "supermarket", Supermarket.LayOut, Supermarket.Backdrop);
        Add(library, 3, "carnival", Carnival.LayOut, Carnival.Backdrop);
        Add(library, 4, "city", City.LayOut, City.Backdrop);
    }

    static void Add(Library library, int number, string icon, Action<Site> layOut, Func<Diorama> backdrop)
    {
        var (scene, plan, diorama) = ($"Level{number}", new Lazy<MapPlan>(() => new MapPlan(layOut)), new Lazy<Diorama>(backdrop));
        library.AddScene(scene, () => plan.Value.Build());
        library.AddTemplate(MenuBackdrop.SceneryPath(scene), () => diorama.Value.Build().With(new Preparation(plan)));
        library.AddAsset($"{Map.PathMapIcon}map_{number}", () => Images.Svg($"maps/{icon}"));
    }

    /// <summary>Models the equipped map in the background while the menu shows its backdrop, so that no frame has to.</summary>
    sealed class Preparation(Lazy<MapPlan> plan) : Component
    {
        // A failure is kept by the plan, and thrown again when a match asks for it.
        protected override void OnStarted() => Task.Run(() => plan.Value);
    }
}
