using Follower;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

/// <summary>In the stay mode anyone takes from anyone, so a follower in two circles is a contest that must be settled once.</summary>
public sealed class StayCaptureTests
{
    const int HumanIndex = 0, BotIndex = 1;

    static float TakenByTheHuman => MissionSet.Current.GetData(Mission.Objective.Gather1000FollowersFromOtherPlayer)!.value;

    static Player? Character(int? index) => index is { } i ? GameController.Current.AllPlayers[i] : null;

    /// <param name="along">Where the follower stands on the way from the human to the bot, 2 apart, whose circles of 1.35 overlap.</param>
    [Theory]
    [InlineData(null, 0.4f, HumanIndex, 0)]
    [InlineData(null, 0.6f, BotIndex, 0)]
    [InlineData(null, 0.5f, null, 0)]
    [InlineData(BotIndex, 0.4f, BotIndex, 0)]
    [InlineData(BotIndex, 0.5f, BotIndex, 0)]
    [InlineData(BotIndex, 0.6f, BotIndex, 0)]
    [InlineData(HumanIndex, 0.4f, HumanIndex, 0)]
    [InlineData(HumanIndex, 0.6f, HumanIndex, 0)]
    [InlineData(BotIndex, 0.3f, HumanIndex, 1)]
    public void A_follower_stays_in_its_leaders_circle_and_otherwise_goes_once_to_the_nearer_character(
        int? owner, float along, int? winner, int takenByTheHuman)
    {
        using var game = TestGame.Launch().StageMatch(GameMode.Stay);
        var follower = PlaceBetween(owner, along);

        var leaders = game.Watch(frames: 20, () => follower.currentLeader);

        Assert.All(leaders, leader => Assert.Same(Character(winner), leader));
        Assert.Equal(takenByTheHuman, TakenByTheHuman);
    }

    /// <summary>
    /// The bot stands 1 from the human, its crowd of 12 in its own circle and so kept, every one of them nearer the human than three
    /// followers 2 on the human's other side. Were the kept ones given places among the ten nearest, those three would get none.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(BotIndex, 3)]
    public void A_crowd_kept_in_its_own_circle_leaves_room_for_what_can_be_taken(int? owner, int takenByTheHuman)
    {
        using var game = TestGame.Launch().StageMatch(GameMode.Stay);
        var (human, bot) = (Human.Leading(60), Bot.Leading(owner is null ? 12 : 15));
        bot.MoveWithCrowd(human.Node.Position + Vector3.Right);
        var slots = new RingSlots();
        foreach (var each in bot.FollowersList)
            Stand(each, bot.Node.Position + slots.Next().OnGround());
        foreach (var each in human.FollowersList)
            Stand(each, human.Node.Position + Vector3.Forward * 20);
        var strays = (owner is null ? FreeFollowers() : bot.FollowersList.Skip(12)).Take(3).ToArray();
        foreach (var (i, stray) in strays.Index())
            Stand(stray, human.Node.Position + new Vector3(-MathF.Cos(0.4f * (i - 1)), 0, MathF.Sin(0.4f * (i - 1))) * 2);

        game.Step(30);

        Assert.All(strays, stray => Assert.Same(human, stray.currentLeader));
        Assert.Equal((12, takenByTheHuman), (bot.FollowersCount, (int)TakenByTheHuman));

        static void Stand(FollowerComponent follower, Vector3 place) =>
            (follower.Node.Position, follower.rb.Velocity) = (place, Vector3.Zero);
    }

    [Fact]
    public void A_follower_just_taken_cannot_be_taken_straight_back()
    {
        using var game = TestGame.Launch().StageMatch(GameMode.Stay);
        Bot.Leading(2);
        var follower = PlaceBetween(BotIndex, 0.3f);
        game.Step();
        Human.Node.Position -= Vector3.Right * 5;
        Bot.Node.Position = follower.Node.Position + Vector3.Right * 0.5f;

        var leaders = game.Watch(frames: MagnetSystem.FramesHeldAfterAChange + 1, () => follower.currentLeader);

        Assert.Equal((Human, Bot), (leaders[0], leaders[^1]));
        Assert.Equal(MagnetSystem.FramesHeldAfterAChange, leaders.Count(leader => leader == Human));
    }

    /// <summary>Each leader's own circle would keep its crowd, so the leaders trade places and stand over each other's.</summary>
    static void StandOverEachOther(Player one, Player other) =>
        (one.Node.Position, other.Node.Position) = (other.Node.Position, one.Node.Position);

    /// <summary>Puts the bot 2 to the right of the human, sends both crowds away, and sets one follower on the line between them.</summary>
    static FollowerComponent PlaceBetween(int? owner, float along)
    {
        Bot.MoveWithCrowd(Human.Node.Position + Vector3.Right * 2);
        foreach (var (character, away) in new[] { (Human, -20), (Bot, 20) })
        {
            foreach (var each in character.FollowersList)
                each.Node.Position = character.Node.Position + Vector3.Right * away;
        }
        var follower = Character(owner)?.FollowersList[0] ?? FreeFollowers().First();
        follower.Node.Position = Vector3.Lerp(Human.Node.Position, Bot.Node.Position, along);
        follower.rb.Velocity = Vector3.Zero;
        return follower;
    }

    [Fact]
    public void Overlapping_crowds_count_a_follower_taken_only_when_it_changes_crowd()
    {
        using var game = TestGame.Launch().StageMatch(GameMode.Stay);
        var (human, bot) = (Human.Leading(30), Bot.Leading(30));
        bot.MoveWithCrowd(human.Node.Position + Vector3.Right * human.CurrentRadius);
        StandOverEachOther(human, bot);
        var before = Leaders();
        var changes = new List<(Player? From, Player? To)>();

        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            var after = Leaders();
            changes.AddRange(before.Zip(after).Where(pair => pair.First != pair.Second));
            before = after;
        }

        Assert.NotEmpty(changes);
        Assert.Equal(changes.Count(change => change.To == human), TakenByTheHuman);
        Assert.Equal(60, human.FollowersCount + bot.FollowersCount);

        static Player?[] Leaders() => [.. GameController.Current.AllFollowers.Select(follower => follower.currentLeader)];
    }

    [Fact]
    public void Mirrored_crowds_lose_mirrored_followers_whoever_was_spawned_first()
    {
        using var game = TestGame.Launch().StageMatch(GameMode.Stay);
        var (human, bot) = (Human.Leading(30), Bot.Leading(30));
        var gap = Vector3.Right * human.CurrentRadius;
        bot.MoveWithCrowd(human.Node.Position + gap);
        var slots = new RingSlots();
        foreach (var (mine, theirs) in human.FollowersList.Zip(bot.FollowersList))
        {
            var slot = slots.Next();
            mine.Node.Position = human.Node.Position + new Vector3(slot.X, 0, slot.Y);
            theirs.Node.Position = bot.Node.Position + new Vector3(-slot.X, 0, slot.Y);
        }
        var (humans, bots) = (human.FollowersList.ToArray(), bot.FollowersList.ToArray());
        // Each steps back, leaving the inner edge of its crowd outside its own circle and inside the other's.
        human.Node.Position -= gap / 2;
        bot.Node.Position += gap / 2;

        game.Step(3);

        Assert.Contains(humans, follower => follower.currentLeader == bot);
        Assert.Equal(
            humans.Select(follower => follower.currentLeader == human),
            bots.Select(follower => follower.currentLeader == bot));
    }

    [Fact]
    public void A_character_that_loses_its_last_follower_and_gains_one_in_the_same_frame_stays_in()
    {
        using var game = TestGame.Launch().StageMatch(GameMode.Stay);
        var (human, bot) = (Human, Bot);
        bot.MoveWithCrowd(human.Node.Position + Vector3.Right * 2);
        var (lost, gained) = (bot.FollowersList.Single(), FreeFollowers().First());
        lost.Node.Position = Vector3.Lerp(human.Node.Position, bot.Node.Position, 0.3f);
        gained.Node.Position = bot.Node.Position + Vector3.Right;
        lost.rb.Velocity = Vector3.Zero;

        game.Step(2);

        Assert.Equal((true, 0, human, bot), (bot.IsActive, human.killCount, lost.currentLeader, gained.currentLeader));
    }
}
