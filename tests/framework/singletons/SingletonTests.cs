/*
 * Checks how singletons come into being and how duplicates are handled. Singleton makes its
 * instance on first request, from a library template or else on a new node, while SceneSingleton
 * only takes an instance that a scene hosts. EarlyAsker requests Service from its own creation
 * hook, which tests a request made while the node is still being built.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_singleton_comes_from_its_template_or_else_from_nothing()
    {
        var library = new Library();
        // EarlyAsker comes before Service, so it asks for the instance before Service's own hook
        // has run.
        library.AddTemplate(
            "Singletons/" + typeof(Service).FullName, () => new Node("From template").With(new EarlyAsker(), new Service()));
        using (var app = new TestApp(library))
        {
            var first = Service.Instance;
            app.Step();
            Assert.Equal(("From template", first), (first.Node.Name, Service.Instance));
            // A second child here would mean that the early request had built another copy.
            Assert.Single(Scenes.Persistent.Root.Children);
        }
        using (new TestApp())
            Assert.Equal(nameof(Service), Service.Instance.Node.Name);
    }

    [Fact]
    public void A_singleton_asked_for_before_its_own_hook_survives_and_a_second_copy_does_not()
    {
        var library = new Library();
        library.AddScene("Home", () => new Node().With(new EarlyAsker()).Holding(new Node("In scene").With(new Service())));
        using var app = new TestApp(library);
        Scenes.Load("Home");
        app.Step();
        var first = Service.Instance;

        Scenes.Unload("Home");
        Scenes.Load("Home");
        app.Step();
        // The reloaded scene brings a second Service, but only the first, which outlived the
        // unload, stays listed.
        Assert.Equal([first], Roster.Of<Service>().ToList());
        Assert.Equal("In scene", first.Node.Name);
    }

    [Fact]
    public void The_first_scene_singleton_holds_its_place_until_it_is_destroyed()
    {
        using var app = new TestApp();
        var first = app.Host(new Controller());
        app.Log.ExpectError("Only one scene singleton instance can exist.");
        // Removing the rejected copy must not clear the place that the first one holds.
        app.Host(new Controller()).Node.Destroy();
        app.Step();
        Assert.Same(first, Controller.Instance);

        first.Node.Destroy();
        app.Step();
        Assert.Null(Controller.Instance);
    }

    [Fact]
    public void A_singleton_with_required_members_is_never_made_without_them()
    {
        using var app = new TestApp();
        // Wire is required and nothing supplies it here, so the request throws, and it must leave
        // no half-made node behind.
        var error = Assert.Throws<InvalidOperationException>(static () => Wired.Instance);
        Assert.Contains(typeof(Wired).FullName!, error.Message);
        Assert.Empty(Scenes.Persistent.Root.Children);
    }

    sealed class Service : Singleton<Service>;

    sealed class Wired : Singleton<Wired>
    {
        public required string Wire { get; init; }
    }

    sealed class Controller : SceneSingleton<Controller>;

    sealed class EarlyAsker : Component
    {
        protected override void OnCreated() => _ = Service.Instance;
    }
}
