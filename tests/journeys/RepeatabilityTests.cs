/*
 * Checks that a match depends on its seed alone, by comparing final positions and the next chance
 * value between runs.
 */
using Follower;

namespace Tamblewick.Tests;

public sealed class RepeatabilityTests
{
    [LinuxFact]
    public async Task A_seed_gives_one_match_whether_it_is_drawn_or_not_and_whatever_runs_beside_it()
    {
        var alone = Play(seed: 2);

        // Two games run at once on different threads, so state shared between them would disturb
        // the result. Seed 3 must differ, which shows that the comparison can tell matches apart.
        var together = await Task.WhenAll(Task.Run(() => Play(seed: 3)), Task.Run(() => Play(seed: 2, isDrawn: true)));

        Assert.NotEqual(alone, together[0]);
        Assert.Equal(alone, together[1]);
    }

    [Fact]
    public void Time_spent_at_the_menu_leaves_the_next_match_as_it_was() => Assert.Equal(ChanceAfterMenu(3), ChanceAfterMenu(20));

    static float ChanceAfterMenu(float seconds)
    {
        using var game = TestGame.Launch(seed: 5).PastTutorials();
        game.AtMenu().Wait(seconds);
        return Chance.Fraction();
    }

    /// <summary>Where every body is after some play on the map with the most loose props, and what chance would say next.</summary>
    static Vector3[] Play(int seed, bool isDrawn = false)
    {
        using var game = TestGame.Launch(seed).StartMatch(GameMode.Classic, "Level2");
        game.Host(new Autopilot());
        for (var spell = 0; spell < 3; spell++)
        {
            game.Wait(5);
            if (isDrawn)
                game.Photograph();
        }
        // The extra draw at the end reveals a use of chance that moved no body.
        return [.. Roster.Of<Body>().ToList().Select(body => body.Node.Position), Chance.InsideUnitCircle().OnGround()];
    }
}
