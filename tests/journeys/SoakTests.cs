/*
 * Lets a simulated player loose on the game, and checks that the watchdog, the way back to the
 * menu and the leak detection each raise a DriverException when they should. The faults table
 * pairs a complaint with the action that provokes it, and Faults feeds its keys to
 * The_watchdog_barks_at, so a new entry becomes a new case. The soak shares one Coverage across
 * its seeds and stops once a match has been reached.
 */
using Follower;
using Nopa;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

/// <summary>A short soak, and proof that a long one would notice what it is there to notice.</summary>
public sealed class SoakTests
{
    /// <summary>
    /// The key is both the name of the case and the text that the failure message must contain.
    /// </summary>
    static readonly Dictionary<string, Action<TestGame>> faults = new()
    {
        ["blocked for more than 10 s"] = game => NopaController.Instance.DisableInput(),
        ["balance is negative"] = game => UserData.AddCoins(-1),
        ["\"Menu\" opened over \"Menu\""] = game => Scenes.Load(Global.SceneMenu),
        ["\"Game\" opened over \"Shop\""] = game => game.Tap("Shop").Wait(1).AskForMatch(),
        ["belongs to another crowd too"] = game =>
        {
            game.StartMatch();
            // This follower already stands in the human's crowd, so it now belongs to two.
            Bot.AddFollower(Human.Leading(1).FollowersList[0], withSound: false);
        },
    };

    public static TheoryData<string> Faults => [.. faults.Keys];

    [Fact]
    public void A_careless_player_breaks_nothing()
    {
        var coverage = new Coverage();

        // Any change to a screen sends the player another way, so no one seed is sure to reach a match.
        for (var seed = 1; seed <= 10 && coverage.Matches == 0; seed++)
            new Soak(seed, coverage).Run(frames: 3000);

        Assert.True(coverage.Matches > 0, $"{coverage}");
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_watchdog_barks_at(string complaint)
    {
        using var game = TestGame.Launch().AtMenu();
        game.Host(new Watchdog(new Coverage()));

        var failure = Assert.Throws<DriverException>(() =>
        {
            faults[complaint](game);
            // Eleven seconds outlast the 10 s limit on blocked input.
            game.Wait(11);
        });

        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void A_menu_that_never_comes_back_is_noticed()
    {
        using var game = TestGame.Launch().AtMenu();
        var player = new CarelessPlayer(game, new Random(1), new Journal(), new Coverage());
        // This first call must succeed, or the failure below would prove nothing about the hidden
        // menu.
        player.ReturnToMenu();

        MenuController.Current.HideUserInterface();

        Assert.Contains("no way back", Assert.Throws<DriverException>(player.ReturnToMenu).Message);
    }

    [Theory]
    [InlineData("nodes")]
    [InlineData("tweens")]
    public void A_leak_is_told_from_a_pool_that_fills_up(string what)
    {
        using var app = new TestApp();
        var growth = new Growth(app, watchesMemory: false);
        void Matches(int count, int leaking)
        {
            for (var match = 0; match < count; match++)
            {
                if (match < leaking)
                    _ = what == "nodes" ? app.Add(new Node()) : (object)Scenes.Persistent.Root.ScaleTo(1, 600);
                growth.Measure();
            }
        }

        // Growth in the first 5 of 30 matches counts as a pool filling up and must pass; growth in
        // each of the next 10 must be reported.
        Matches(30, leaking: 5);

        Assert.Contains(what, Assert.Throws<DriverException>(() => Matches(10, leaking: 10)).Message);
    }
}
