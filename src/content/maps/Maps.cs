namespace Tamblewick.Content;

/// <summary>The places that a match can be played in.</summary>
static class Maps
{
    public static void Register(Library library)
    {
        Add(library, "Level1", School.LayOut);
    }

    static void Add(Library library, string scene, Action<Site> layOut)
    {
        var plan = new Lazy<MapPlan>(() => new MapPlan(layOut));
        library.AddScene(scene, () => plan.Value.Build());
    }
}
