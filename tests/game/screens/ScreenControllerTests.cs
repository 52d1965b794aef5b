using Follower;
using Nopa;
using Vantor;

namespace Tamblewick.Tests;

public sealed class ScreenControllerTests
{
    [Fact]
    public void A_screen_closes_once_with_input_blocked_and_leaves_the_one_over_it_open()
    {
        using var game = TestGame.Launch().Wait(2);
        AdditiveSceneManager.Instance.ShowScene(Global.SceneSettings);
        AdditiveSceneManager.Instance.ShowScene(Global.SceneShop);
        game.Wait(2);
        var screen = Scenes.Find(Global.SceneSettings)!.Root.Add(new Probe());

        screen.Back();
        screen.Back();
        Assert.False(NopaController.Instance.IsInputEnabled);
        game.Wait(1);

        Assert.Equal((1, true), (screen.Exits, NopaController.Instance.IsInputEnabled));
        Assert.Equal(["Main", "Menu", "Shop"], Scenes.Loaded.Select(scene => scene.Name));
    }

    sealed class Probe : ScreenController<Probe>
    {
        public int Exits { get; private set; }

        public void Back() => CloseWith(() => ++Exits * 0.25f, Unload);
    }
}
