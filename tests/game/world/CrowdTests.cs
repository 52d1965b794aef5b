/*
 * Plays staged matches frame by frame to check how a crowd keeps its places round its leader and
 * how a drag turns into walking. Each test launches a game of its own, and Human and the Current
 * controllers are read only after that launch has staged or set up a match. The movement checks
 * compare positions read a known number of frames apart, so an extra step between two readings
 * changes the expected numbers.
 */
using Follower;
using Tamblewick.Content;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class CrowdTests
{
    [Fact]
    public void Every_circle_holds_the_largest_crowd_of_its_level()
    {
        var slots = new RingSlots();
        // One sequence of slots is drawn from throughout, so the slot drawn at count n is the
        // place of the nth follower. It is held against the last level whose followersCount does
        // not exceed n, which relies on Levels rising by that count and on the first level needing
        // no more than 1.
        for (var count = 1; count <= 1000; count++)
            Assert.True(slots.Next().Length() < Tuning.Levels.Last(level => level.followersCount <= count).radiusPerLevel, $"{count}");
    }

    [Fact]
    public void A_crowd_flows_without_shaking_never_holds_its_leader_up_and_settles_in_its_circle()
    {
        using var game = TestGame.Launch().StageMatch();
        var human = Human.Leading(300);
        human.Move(Vector3.Forward);
        game.Wait(5);

        var start = human.Node.Position;
        var (first, second, third) = (Places(), Places(), Places());
        // The second difference of three successive frames leaves steady movement out: 0, 0.07,
        // 0.14 gives 0 - 0.14 + 0.14 = 0, while a follower that stops short at 0, 0.07, 0.07 gives
        // 0.07.
        var meanJolt = first.Zip(second, third).Average(places => (places.First - 2 * places.Second + places.Third).Length());
        // A hundredth of a unit is a third of a pixel at this zoom.
        Assert.True(meanJolt < 0.01f, $"{meanJolt}");
        // Three frames have passed since start was read, one for each call of Places, hence the
        // factor 3.
        Assert.True(Vector3.Distance(start + Vector3.Forward * 5.75f * 0.75f * 3 * Time.Delta, human.Node.Position) < 0.005f);

        human.StopMove();
        game.Wait(3);
        Assert.All(Places(), place => Assert.True(place.Y == 0 && Vector3.Distance(place, human.Node.Position) < human.CurrentRadius));

        Vector3[] Places()
        {
            game.Step();
            return [.. human.FollowersList.Select(follower => follower.Node.Position)];
        }
    }

    [Fact]
    public void A_straggler_passes_through_a_wall_to_catch_up()
    {
        using var game = TestGame.Launch().StageMatch();
        var follower = Human.FollowersList[0];
        game.Add(new Node("Wall").At(Human.Node.Position + Vector3.Right * 9).With(new BoxCollider { Size = new(1, 4, 30) }));

        follower.Node.Position = Human.Node.Position + Vector3.Right * 12;
        game.Wait(2);

        // The collider is checked too, so a follower that caught up but was left without
        // collisions fails.
        Assert.True(follower.col.Enabled && Vector3.Distance(follower.Node.Position, Human.Node.Position) < 1);
    }

    [Fact]
    public void Dragging_up_walks_away_from_the_camera_under_every_point_of_view_even_if_held_through_the_countdown()
    {
        var views = new HashSet<Quaternion>();
        // Seeds are tried until four different points of view have turned up; a seed that repeats
        // one is skipped and its game disposed of.
        for (var seed = 1; views.Count < 4; seed++)
        {
            using var game = TestGame.Launch(seed).SetUpMatch(GameMode.Solo);
            if (!views.Add(GameController.Current.POV))
                continue;
            var (start, away) = (Human.Node.Position, CameraController.Current.MainCamera.Node.Forward.XZ.Normalized);

            game.Wait(1).Hold(Screen.Size / 2).MovePointer(Screen.Size / 2 + new Vector2(0, 100)).Wait(1);
            Assert.Equal(start, Human.Node.Position);

            game.WaitUntil(() => GameController.Current.GameStarted).Wait(0.5f).Release();
            var stop = Human.Node.Position;
            Assert.True(Vector2.Dot((stop - start).XZ, away) > 2.5f);
            game.Wait(0.5f);
            Assert.Equal(stop, Human.Node.Position);
        }
    }
}
