/*
 * Checks how AdditiveSceneManager opens, stacks and closes screens. Launch builds an app whose
 * library knows three scenes, each a bare node. Loading and unloading finish in later steps, so
 * the tests step the app before they look at Scenes.Loaded.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class AdditiveSceneManagerTests
{
    static AdditiveSceneManager Manager => AdditiveSceneManager.Instance;

    [Fact]
    public void Screens_open_once_and_close_from_the_top_or_behind_the_managers_back()
    {
        using var app = Launch();
        foreach (var name in (string[])["Shop", "Shop", "Settings", "Cosmetics"])
            Manager.ShowScene(name);
        app.Step();
        Assert.Equal(["Shop", "Settings", "Cosmetics"], Scenes.Loaded.Select(scene => scene.Name));

        // This bypasses the manager. Back must then pass over the missing Cosmetics and close
        // Settings, the top screen still open, which leaves Shop.
        Scenes.Unload("Cosmetics");
        app.Step();
        Assert.True(Manager.Back());
        app.Step();
        Assert.Equal("Shop", Assert.Single(Scenes.Loaded).Name);

        Manager.DestroyAll();
        app.Step();
        Assert.Equal((false, 0), (Manager.Back(), Scenes.Loaded.Count));
    }

    [Fact]
    public void A_screen_closed_while_it_loads_reports_that_and_can_be_opened_again_at_once()
    {
        using var app = Launch();
        List<bool> answers = [];
        Manager.ShowScene("Shop", (isOpen, _) => answers.Add(isOpen));
        // No step has run, so Shop is still loading. Its first request must be answered with
        // false, and the second must still load one Shop.
        Manager.Back();
        Manager.ShowScene("Shop", (isOpen, _) => answers.Add(isOpen));
        app.Step(3);
        Assert.Equal([false, true], answers);
        Assert.Equal((true, 1), (Manager.IsSceneLoaded("Shop"), Scenes.Loaded.Count));
    }

    static TestApp Launch()
    {
        var library = new Library();
        foreach (var name in (string[])["Shop", "Settings", "Cosmetics"])
            library.AddScene(name, () => new Node());
        return new TestApp(library);
    }
}
