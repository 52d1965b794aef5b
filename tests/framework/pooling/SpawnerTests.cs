/*
 * Checks that a Spawner reuses its copies and that they are destroyed with its scene. The scene
 * makes two hearts in advance, which stay inactive until Spawn hands them out.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class SpawnerTests
{
    [Fact]
    public void Copies_are_reused_as_they_were_made_and_all_go_with_the_scene()
    {
        var library = new Library();
        library.AddScene("Game", () => new Node().With(
            new Spawner { spawnInfo = [new("heart", new Template(() => new Node("Heart")), 2)] }));
        using var app = new TestApp(library);
        Scenes.Load("Game");
        app.Step();
        var spawner = Spawner.Current;
        var giant = app.Add(new Node().Scaled(4));
        Assert.Equal(2, spawner.Node.Scene.Root.Children.Count(node => node is { Name: "Heart", Active: false }));
        Assert.Null(spawner.Spawn("unknown"));

        var first = spawner.Spawn("heart")!;
        // Keeping its place under a parent scaled by 4 changes the heart's local scale, which must
        // be undone before it is used again.
        first.SetParent(giant, stayInPlace: true);
        spawner.UnSpawn(first);
        // A second return must not store the heart twice, or two of the three spawns below would
        // yield the same node.
        spawner.UnSpawn(first);
        Node[] hearts = [.. Enumerable.Range(0, 3).Select(_ => spawner.Spawn("heart")!)];
        Assert.Equal((first, Vector3.One, 3), (hearts[0], first.WorldScale, hearts.Distinct().Count(heart => heart.IsActiveInTree)));

        // One heart is back in stock, one is in use and one hangs under giant, and all three must
        // go with the scene.
        spawner.UnSpawn(hearts[1]);
        hearts[2].SetParent(giant);
        Scenes.Unload("Game");
        app.Step();
        Assert.All(hearts, heart => Assert.True(heart.IsDestroyed));
    }
}
