/*
 * Checks how followers change hands and what a character's crowd does to its size, circle and
 * camera. Tests set crowd sizes with Leading, put figures within reach of each other and let
 * frames run, so that the game's own capturing decides the outcome. A character counts itself as
 * one of its followers. Levels come from the tuning table, and FirstOfLevel keeps the tests right
 * when that table changes.
 */
using Follower;
using Tamblewick.Content;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class CaptureTests
{
    /// <summary>
    /// The smallest crowd of a level; one less is the largest crowd of the level below.
    /// </summary>
    static int FirstOfLevel(int level) => Tuning.Levels[level].followersCount;

    // The first mesh of a figure is its head, whose face stays its own.
    static Mesh[] Outfit(Node figure) => [.. figure.GetAllInChildren<MeshRenderer>().Skip(1).Select(part => part.Mesh)];

    [Fact]
    public void A_big_crowd_goes_on_capturing_ten_followers_a_frame()
    {
        using var game = TestGame.Launch().StageMatch();
        Human.Leading(500);
        game.Wait(1);

        // Placed after the wait, once the radius has had time to grow to its new size. All 25 lie
        // inside the circle at once, so only the limit per frame spreads them out as 10, 10 and 5.
        foreach (var follower in FreeFollowers().Take(25))
            follower.Node.Position = Human.Node.Position + Chance.InsideUnitCircle().OnGround() * Human.CurrentRadius;

        Assert.Equal([510, 520, 525], game.Watch(frames: 3, () => Human.FollowersCount));
    }

    [Fact]
    public void Equal_levels_take_nothing_and_a_higher_one_takes_all_and_dresses_them()
    {
        using var game = TestGame.Launch().StageMatch();
        // The human has the largest crowd of level 1 and the bot the smallest, so their counts may
        // differ while their levels are equal.
        var (human, bot) = (Human.Leading(FirstOfLevel(2) - 1), Bot.Leading(FirstOfLevel(1)));
        // Copied into an array because the bot's own list changes once it is beaten.
        var (stolen, killed) = (bot.FollowersList.ToArray(), new List<Player>());
        bot.OnKilled += killed.Add;
        bot.MoveWithCrowd(human.Node.Position + Vector3.Right * 0.7f);

        game.Wait(2);
        Assert.Equal(stolen, bot.FollowersList);

        human.Leading(FirstOfLevel(3));
        game.Wait(1);
        Assert.Equal([bot], killed);
        Assert.Equal((false, 1, human.PlayerName), (bot.IsActive, human.killCount, bot.killedBy));
        Assert.All(stolen, follower => Assert.Same(human, follower.currentLeader));
        Assert.All(stolen, follower => Assert.Equal(Outfit(human.meshInstance), Outfit(follower.Mesh)));
    }

    [Fact]
    public void A_follower_taken_into_another_outfit_wears_it_without_a_fresh_copy_of_each_part()
    {
        using var game = TestGame.Launch().StageMatch();
        var (human, bot) = (Human.Leading(FirstOfLevel(2)), Bot.Leading(FirstOfLevel(1)));
        var (warm, taken) = (bot.FollowersList[0], bot.FollowersList[1]);
        // The first capture into this outfit pays for whatever is made only once, so that the
        // second can be measured alone.
        MagnetSystem.Capture(warm, human);

        var before = GC.GetAllocatedBytesForCurrentThread();
        MagnetSystem.Capture(taken, human);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, 512);
        game.Step();
        // If both outfits were the same, the next assertion would prove nothing.
        Assert.NotEqual(Outfit(human.meshInstance), Outfit(bot.meshInstance));
        Assert.Equal(Outfit(human.meshInstance), Outfit(taken.Mesh));
    }

    [Fact]
    public void In_the_stay_mode_the_weakest_takes_from_the_strongest_whose_others_keep_their_places_in_its_rings()
    {
        using var game = TestGame.Launch().StageMatch(GameMode.Stay);
        var follower = Bot.Leading(FirstOfLevel(3)).FollowersList[0];
        var others = Bot.FollowersList[1..];

        // Only this one follower is moved into the human's reach; the rest of the crowd stays with
        // the bot.
        follower.Node.Position = Human.Node.Position + Vector3.Right;
        game.Step(2);

        Assert.Same(Human, follower.currentLeader);
        // The human and one captured follower make 2. The bot had the smallest crowd of level 3,
        // so losing one drops it to level 2.
        Assert.Equal((2, 2), (Human.FollowersCount, Bot.CurrentLevel));
        // The order is compared as well: filling the gap at the front with the last follower would
        // fail here.
        Assert.Equal(others, Bot.FollowersList);
    }

    [Fact]
    public void A_disabled_character_captures_nothing()
    {
        using var game = TestGame.Launch().StageMatch();
        foreach (var follower in FreeFollowers().Take(30))
            follower.Node.Position = Human.Node.Position + Vector3.Right;
        // One frame takes ten of the thirty, which gives 11 with the human. The other twenty stay
        // within reach and must remain free after the disabling.
        game.Step();

        Human.DisableAllFunctionality();
        Bot.Leading(FirstOfLevel(2)).DisableAllFunctionality();
        Bot.MoveWithCrowd(Human.Node.Position + Vector3.Right);
        game.Wait(1);

        Assert.Equal((11, FirstOfLevel(2)), (Human.FollowersCount, Bot.FollowersCount));
    }

    [Fact]
    public void A_disabled_character_takes_nothing_that_it_saw_before_even_once_it_outgrows_the_owner()
    {
        using var game = TestGame.Launch().StageMatch();
        var (human, bot, follower) = (Human.Leading(FirstOfLevel(2)), Bot, FreeFollowers().First());
        bot.MoveWithCrowd(human.Node.Position + Vector3.Right * (human.CurrentRadius + 1));
        // The follower stands 0.2 inside the human's circle and 1.2 from the bot, close to both.
        // The human, having the higher level, gets it.
        follower.Node.Position = human.Node.Position + Vector3.Right * (human.CurrentRadius - 0.2f);
        game.Step();
        Assert.Same(human, follower.currentLeader);

        foreach (var character in GameController.Current.AllPlayers)
            character.DisableAllFunctionality();
        // The bot now outranks the owner, so a capture still pending from the earlier frame would
        // succeed if being disabled did not stop it.
        bot.Leading(FirstOfLevel(3));
        game.Wait(1);

        Assert.True(bot.IsActive);
        Assert.Same(human, follower.currentLeader);
    }

    [Fact]
    public void Size_and_circle_follow_the_level_both_ways_but_the_camera_only_steps_out()
    {
        using var game = TestGame.Launch().StageMatch();
        var levelUps = 0;
        Human.OnLevelUp += () => levelUps++;

        Human.Leading(FirstOfLevel(2));
        game.Wait(1.5f);
        // The event comes once for each level passed, so the jump to level 2 counts two.
        Assert.Equal((2, 2, Tuning.Levels[2].scale), (Human.CurrentLevel, levelUps, Human.Node.LocalScale.X));

        // Losing one follower falls back to level 1. Size and radius shrink with it, but no level
        // event is raised and the camera keeps its distance.
        Human.RemoveFollower(Human.FollowersList[0], withSound: true);
        game.Wait(1.5f);
        var row = Tuning.Levels[1];
        Assert.Equal((2, row.scale, row.radiusPerLevel), (levelUps, Human.Node.LocalScale.X, Human.CurrentRadius));
        Assert.Equal(12, CameraController.Current.CurrentDistance);
    }

    [Fact]
    public void A_revived_character_comes_back_with_its_best_crowd()
    {
        using var game = TestGame.Launch().StageMatch();
        var bot = Bot.Leading(20);
        bot.MoveWithCrowd(Human.Leading(200).Node.Position + Vector3.Right);
        game.WaitUntil(() => !bot.IsActive);

        // The given point is 5 above the ground, and the bot must come back standing at height 0
        // with its crowd of 20 inside its circle.
        bot.Revive(new Vector3(-200, 5, 0));
        game.Wait(1);

        Assert.Equal((true, 20, new Vector3(-200, 0, 0)), (bot.IsActive, bot.FollowersCount, bot.Node.Position));
        Assert.All(bot.FollowersList, each => Assert.True(Vector3.Distance(each.Node.Position, bot.Node.Position) < bot.CurrentRadius));
    }
}
