/*
 * Checks how screens open and close on top of each other and how long they block input. The first
 * test closes a screen through a probe placed in its scene. The timing test runs a table of
 * measurements, each starting from the menu: settings report their own length, while the menu and
 * the map selector are timed by the game clock. The input flag of the shared controller is what
 * tells that a screen has finished.
 */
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
        // The probe sits in the settings scene, so closing it must unload that scene and leave the
        // shop above it loaded.
        var screen = Scenes.Find(Global.SceneSettings)!.Root.Add(new Probe());

        screen.Back();
        // The second call comes while the first exit is running and must be ignored; otherwise
        // Exits would reach 2.
        screen.Back();
        Assert.False(NopaController.Instance.IsInputEnabled);
        game.Wait(1);

        Assert.Equal((1, true), (screen.Exits, NopaController.Instance.IsInputEnabled));
        Assert.Equal(["Main", "Menu", "Shop"], Scenes.Loaded.Select(scene => scene.Name));
    }

    /// <summary>
    /// Each row holds a name, a way to measure and the expected seconds. Consent adds 0.125 s to
    /// settings both ways, and removed ads take 0.125 s off the way in.
    /// </summary>
    public static TheoryData<string, Func<TestGame, float>, float> Lengths => new()
    {
        { "settings in", game => Settings(game).Show(), 0.5625f },
        { "settings out", game => Settings(game).Hide(), 0.375f },
        { "settings in, where consent applies", game => Settings(game, consent: true).Show(), 0.6875f },
        { "settings out, where consent applies", game => Settings(game, consent: true).Hide(), 0.5f },
        { "settings in, without ads", game => Settings(game, removeAds: true).Show(), 0.4375f },
        { "menu out", game => SecondsUntil(game, done => MenuController.Instance!.HideUserInterface(_ => done())), 0.25f },
        { "map selector in", game => SecondsUntil(game, done => OpenMapSelector(game, done)), 0.65f },
    };

    /// <summary>How long a screen takes to come or go, which is when the player's taps count again.</summary>
    [Theory, MemberData(nameof(Lengths))]
    public void Screens_give_input_back_after_their_animations(string timeline, Func<TestGame, float> measure, float seconds)
    {
        using var game = TestGame.Launch().AtMenu();
        var measured = measure(game);
        // Time moves in whole frames, so a measurement may be off by one; a frame and a half
        // allows for that.
        Assert.True(Math.Abs(measured - seconds) <= 1.5f / Time.FramesPerSecond, $"The {timeline} took {measured} s.");
    }

    static SettingsController.UserInterface Settings(TestGame game, bool consent = false, bool removeAds = false)
    {
        // Both flags are set before the scene is shown so that the screen is built with them. The
        // wait lets its own entrance finish before Show or Hide is called for measuring.
        NopaController.Instance.IsGDPRApplicable = consent;
        if (removeAds)
            NopaController.Instance.ApplyRemoveAds();
        AdditiveSceneManager.Instance.ShowScene(Global.SceneSettings);
        game.Wait(2);
        return SettingsController.Instance!.userInterface;
    }

    static void OpenMapSelector(TestGame game, Action done)
    {
        Scenes.Load(Global.SceneMapSelector);
        // Input is still enabled just after the load, so waiting only for it to be enabled would
        // end at once. The block has to be seen first.
        game.WaitUntil(() => !NopaController.Instance.IsInputEnabled, atMostSeconds: 1);
        game.WaitUntil(() => NopaController.Instance.IsInputEnabled, atMostSeconds: 2);
        done();
    }

    /// <summary>The game time from a start until it says that it is done.</summary>
    static float SecondsUntil(TestGame game, Action<Action> start)
    {
        var (from, until) = (Time.Now, (float?)null);
        // Only the first call sets the end time. It works whether the callback comes later or, as
        // with the map selector, before start returns.
        start(() => until ??= Time.Now);
        game.WaitUntil(() => until is not null, atMostSeconds: 3);
        return until!.Value - from;
    }

    sealed class Probe : ScreenController<Probe>
    {
        public int Exits { get; private set; }

        /// <summary>
        /// Counts each run of the exit and gives its length: 0.25 s for the first, which keeps the
        /// screen closing long enough to call Back again.
        /// </summary>
        public void Back() => CloseWith(() => ++Exits * 0.25f, Unload);
    }
}
