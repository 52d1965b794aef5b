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
        library.AddTemplate(MenuBackdrop.SceneryPath(scene), () => diorama.Value.Build());
        library.AddAsset($"{Map.PathMapIcon}map_{number}", () => Images.Svg($"maps/{icon}"));
    }
}
