/*
 * Puts a bot into small made-up situations and checks which state it chooses and which way it
 * walks. Stage has to come first in these tests: it starts a match, unloads the map, lays out a
 * bare field and switches every character and follower off before bringing the bot back. Rival and
 * FreeFollower then switch on just what a test needs. Most tests wait for a state or position
 * rather than counting frames.
 */
using Follower;
using Tamblewick.Content;

namespace Tamblewick.Tests;

/// <summary>One bot at the origin of an empty field, in a match from which everybody else has been cleared away.</summary>
public sealed class BotTests : IDisposable
{
    readonly TestGame game = TestGame.Launch(remote: """{"total_player_solo": {"total_player": 3}}""");

    static GameController Match => GameController.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bot_walks_round_a_wall_to_a_free_follower()
    {
        var bot = Stage(Difficulty.Hard, followers: 1, wall: true);
        var follower = FreeFollower(new(0, 0, 12));

        // There is no Assert here: winning the follower within the time allowed is the check
        // itself.
        game.WaitUntil(() => follower.currentLeader == bot.PlayerInstance, atMostSeconds: 8);
    }

    [Fact]
    public void A_big_crowd_that_barges_into_a_wall_finds_its_way_round()
    {
        var bot = Stage(Difficulty.Hard, followers: 30, wall: true);
        var follower = FreeFollower(new(0, 0, 12));

        game.Wait(1.5f);
        // The wall's near face is at z = 5.5, so a bot between 4 and 6 has come up against it and
        // is not yet past.
        Assert.InRange(bot.Node.Position.Z, 4, 6);
        game.WaitUntil(() => follower.currentLeader == bot.PlayerInstance, atMostSeconds: 10);
    }

    /// <summary>
    /// Most rows differ from a neighbour in one value. With 100 followers a hard bot chases a crowd
    /// of 30 but ignores one of 9; with 6 it flees from 30 but not from 7. A normal bot, or one
    /// with no followers, does not flee from 30, and in the stay mode the same hard bot chases the
    /// crowd it would otherwise flee.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic, Difficulty.Hard, 100, 30, StateID.Chase)]
    [InlineData(GameMode.Classic, Difficulty.Hard, 100, 9, StateID.Patrol)]
    [InlineData(GameMode.Classic, Difficulty.Hard, 6, 7, StateID.Patrol)]
    [InlineData(GameMode.Classic, Difficulty.Hard, 6, 30, StateID.Runaway)]
    [InlineData(GameMode.Classic, Difficulty.Normal, 6, 30, StateID.Patrol)]
    [InlineData(GameMode.Classic, Difficulty.Hard, 0, 30, StateID.Patrol)]
    [InlineData(GameMode.Stay, Difficulty.Hard, 6, 30, StateID.Chase)]
    public void A_bot_sizes_up_an_easy_rival(GameMode mode, Difficulty difficulty, int own, int rivals, StateID expected)
    {
        var bot = Stage(difficulty, own, mode: mode);
        Rival(rivals, new(0, 0, 10));

        game.Wait(0.4f);

        Assert.Equal(expected, bot.State);
    }

    [Fact]
    public void A_weaker_crowd_is_preferred_to_a_nearer_free_follower()
    {
        var bot = Stage(Difficulty.Hard, followers: 100);
        var rival = Rival(20, new(0, 0, 16));
        FreeFollower(new(0, 0, -9));

        game.Wait(0.2f);

        // The rival is 16 away and the free follower only 9, so choosing by distance alone would
        // fail here.
        Assert.Same(rival, bot.NearbyMagnet?.currentLeader);
    }

    [Fact]
    public void A_fleeing_bot_gets_away_and_then_calms_down()
    {
        var bot = Stage(Difficulty.Hard, followers: 6);
        Rival(30, new(0, 0, -8));

        game.WaitUntil(() => bot.State == StateID.Runaway).WaitUntil(() => bot.State == StateID.Patrol);

        // The rival stands behind the bot, which therefore flees towards positive z, where the
        // field ends at 50.
        Assert.InRange(bot.Node.Position.Z, 20, 50);
    }

    [Fact]
    public void A_bot_on_a_detour_still_watches_the_crowd_it_flees()
    {
        var bot = Stage(Difficulty.Hard, followers: 6);
        var rival = Rival(30, new(0, 0, -8));
        Crate();
        game.WaitUntil(() => bot.State == StateID.Runaway).WaitUntil(() => bot.IsDetouring);

        // The list is copied first because removing a follower changes it. A rival without
        // followers is no longer a threat, and the bot has to notice that within a tenth of a
        // second although it is still on its detour.
        foreach (var follower in rival.FollowersList.ToList())
            rival.RemoveFollower(follower, withSound: false);
        game.Wait(0.1f);

        Assert.NotEqual(StateID.Runaway, bot.State);
    }

    [Fact]
    public void A_chase_in_the_stay_mode_keeps_to_its_detour_while_it_asks_for_new_routes()
    {
        var bot = Stage(Difficulty.Hard, followers: 6, mode: GameMode.Stay);
        Rival(30, new(0, 0, 10));
        Crate();

        game.WaitUntil(() => bot.State == StateID.Chase).WaitUntil(() => bot.IsDetouring, atMostSeconds: 5);
    }

    /// <summary>
    /// The reach passed to GoTo is 3, so a goal 2.5 ahead counts as reached and one 3.5 ahead does
    /// not, whatever the size of the crowd.
    /// </summary>
    [Theory]
    [InlineData(6, 2.5f, true)]
    [InlineData(6, 3.5f, false)]
    [InlineData(30, 2.5f, true)]
    [InlineData(30, 3.5f, false)]
    public void A_bot_has_arrived_within_the_reach_it_is_given_on_a_path_as_on_a_straight_line(int followers, float ahead, bool arrives)
    {
        var bot = Stage(Difficulty.Hard, followers);
        game.Step();
        // With its own thinking switched off and its movement stopped, the bot moves only if the
        // GoTo below makes it.
        bot.Enabled = false;
        bot.PlayerInstance.StopMove();
        var start = bot.Node.Position;

        bot.EnablePathCalculation();
        bot.GetPath(start + new Vector3(0, 0, ahead));
        bot.GoTo(3);
        game.Wait(0.1f);

        // Arriving means not having moved at all, so the positions are compared exactly.
        Assert.Equal(arrives, bot.Node.Position == start);
    }

    [Fact]
    public void Bots_in_a_solo_game_stand_still()
    {
        game.StartMatch(GameMode.Solo);
        var bot = Match.AllPlayers[1].Node;
        var start = bot.Position;

        game.Wait(2);

        Assert.Equal(start, bot.Position);
    }

    NPC Stage(Difficulty difficulty, int followers, bool wall = false, GameMode mode = GameMode.Classic)
    {
        game.StartMatch(mode);
        // The flow is switched off before the field is cleared, so that it does not react to
        // characters going missing.
        Match.GetFlow!.Enabled = false;
        Scenes.Unload(GameController.gameMap);
        game.Step();
        // The wall is needed twice in the same place and size: here in the floor plan, for finding
        // paths, and below as a collider, for bumping into.
        Footprint[] obstacles = wall ? [Footprint.Box(new(0, 0, 6), 14, 1)] : [];
        game.Add(Spawnpoints.Level(100, 100).With(new WalkableArea(new FloorPlan(Footprint.Box(Vector3.Zero, 100, 100), obstacles))));
        if (wall)
            game.Add(new Node("Wall").At(0, 0, 6).With(new BoxCollider { Size = new(14, 4, 1) }));
        foreach (var node in Match.AllPlayers.Select(each => each.Node).Concat(Match.AllFollowers.Select(each => each.Node)))
            node.Active = false;

        var bot = Enter(Match.AllPlayers[1], difficulty, followers, Vector3.Zero);
        bot.PlayerInstance.RotateMesh(Vector3.Forward, withoutCheck: true);
        bot.TargetSpawnPosition = new(0, 0, 1);
        // Started last, when the crowd, difficulty, facing and first target are all in place.
        bot.InitialStart();
        return bot;
    }

    // The paths know nothing of this crate, so a bot that heads through it runs into it until it takes a detour.
    void Crate() => game.Add(new Node("Crate").At(0, 0, 4).With(new BoxCollider { Size = new(30, 4, 1) }));

    /// <summary>
    /// Its NPC is disabled and its movement stopped, so the rival stays where it is put and only
    /// the bot under test acts.
    /// </summary>
    static Player Rival(int followers, Vector3 position)
    {
        var rival = Enter(Match.AllPlayers[2], Difficulty.Easy, followers, position);
        rival.Enabled = false;
        rival.PlayerInstance.StopMove();
        return rival.PlayerInstance;
    }

    /// <summary>
    /// Gives a character exactly the crowd asked for: those it led from the start of the match are
    /// removed first, then the number is summoned. Stage has switched all followers off, so the new
    /// ones must be switched on again.
    /// </summary>
    static NPC Enter(Player character, Difficulty difficulty, int followers, Vector3 position)
    {
        foreach (var follower in character.FollowersList.ToList())
            character.RemoveFollower(follower, withSound: false);
        character.Node.At(position).Active = true;
        character.Summon(followers);
        foreach (var follower in character.FollowersList)
            follower.Node.Active = true;

        var npc = character.Node.Require<NPC>();
        npc.Difficulty = difficulty;
        return npc;
    }

    /// <summary>
    /// Other followers without a leader stay switched off, so after one call this is the only free
    /// one on the field.
    /// </summary>
    static FollowerComponent FreeFollower(Vector3 position)
    {
        var follower = Match.AllFollowers.Last(each => each.currentLeader is null);
        follower.Node.At(position).Active = true;
        return follower;
    }
}
