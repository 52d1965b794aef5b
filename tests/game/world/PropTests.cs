/*
 * Checks the things that stand about on a map: walls, desks, corners, gift boxes, snowmen,
 * buildings that hide the human, and wanderers. Tests of one system host it in a bare TestApp,
 * while the others stage a whole match and look their props up under the level's scene root. Most
 * of them move a character to a prop, let some frames pass and read the prop's state. RunThrough
 * is the shared way of charging at a prop.
 */
using Follower;
using Tamblewick.Content;
using static Follower.Mission.Objective;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class PropTests
{
    static Node Level => LevelController.Current.Node.Scene.Root;

    /// <summary>
    /// The lean is the shorter way round between the two angles, and the limit lies between 44 and
    /// 46 degrees. From 350 to 10 is therefore a lean of 20, which stands, and from 350 to 40 one
    /// of 50, which falls.
    /// </summary>
    [Theory]
    [InlineData(0, 44, false)]
    [InlineData(0, 46, true)]
    [InlineData(0, -46, true)]
    [InlineData(350, 10, false)]
    [InlineData(10, 350, false)]
    [InlineData(350, 40, true)]
    public void A_wall_is_removed_after_two_seconds_of_leaning_too_far(float from, float to, bool isDown)
    {
        using var app = new TestApp();
        app.Host(new WallSystem());
        var wall = app.Add(new Node().Turned(0, 0, from).With(new Wall { direction = Wall.Direction.z }));
        app.Step();

        // Standing up again in time starts the count anew.
        foreach (var angle in (float[])[to, from, to])
        {
            wall.Turned(0, 0, angle);
            app.Wait(1.9f);
        }
        // The wall has now leaned for 1.9 seconds in a row, though for 3.8 in all. It must still
        // be there, but one that leans too far is already on the layer that ignores players. The
        // next 0.2 seconds bring the unbroken lean to 2.1, past the limit of two.
        Assert.Equal((true, isDown), (wall.Active, wall.Layer == Layer.IgnorePlayerCollision));
        app.Wait(0.2f);
        Assert.Equal(!isDown, wall.Active);
    }

    [Theory]
    [InlineData("Level1")]
    [InlineData("Level2")]
    public void Running_into_walls_completes_their_mission(string map)
    {
        using var game = TestGame.Launch().StageMatch(map: map);
        Human.Leading(10);

        foreach (var wall in Level.GetAllInChildren<Wall>().Take(14))
            RunThrough(game, wall.Node);
        game.Wait(3);

        Assert.True(MissionSet.Current.IsCompleted(Destroy10WallsInClassic), $"{MissionSet.Current.GetData(Destroy10WallsInClassic)}");
    }

    [Fact]
    public void A_desk_is_shoved_while_it_is_seen_and_frozen_while_it_is_not()
    {
        using var game = TestGame.Launch().StageMatch();
        var desk = Level.Tree().First(node => node.Name == "Desk");
        var start = desk.Position;

        RunThrough(game, desk);
        Assert.True(Vector3.Distance(start, desk.Position) > 1);

        // Mirroring the desk's first position through the map's centre takes the human, and the
        // camera with it, far enough away for the desk to leave the view.
        Human.MoveWithCrowd(-start);
        game.Wait(1);
        Assert.Equal((Layer.OutsideScreenEnvironment, true), (desk.Layer, desk.Require<Body>().IsKinematic));
    }

    [Fact]
    public void Only_the_human_marks_corners()
    {
        using var game = TestGame.Launch().StageMatch();
        var manager = Level.GetInChildren<MapCornerManager>()!;

        // The bot has to go first: the human's round leaves the manager disabled, and the check at
        // the top of the loop would then fail for whoever came next.
        foreach (var visitor in (Player[])[Bot, Human])
        {
            Assert.True(manager.enabledManager);
            foreach (var corner in manager.mapCorners)
            {
                // Scaling by 0.96 stops the visitor just short of the corner, on the side of the
                // map's centre.
                visitor.MoveWithCrowd(corner.Node.Position * 0.96f);
                visitor.Move(Vector3.Zero);
                game.Step(3);
                Assert.Equal(visitor == Human, corner.isHitByPlayer);
            }
            visitor.MoveWithCrowd(Vector3.Zero);
        }
        Assert.False(manager.enabledManager);
    }

    [Fact]
    public void Only_the_human_finds_a_gift_box_and_then_the_others_are_gone()
    {
        using var game = TestGame.Launch().StageMatch();
        var boxes = GameController.Current.Node.Scene.Root.GetAllInChildren<ChestComponent>();
        var place = boxes[0].Node.Position;

        Bot.MoveWithCrowd(place);
        game.Step(2);
        // The bot is sent far off so that only the human is near the box from here on.
        Bot.MoveWithCrowd(new(300, 0, 100));
        // The box lies 0.05 outside the human's circle. The check below thus covers two cases at
        // once: the bot standing on the box and the human narrowly missing it.
        Human.MoveWithCrowd(place + Vector3.Right * (Human.CurrentRadius + 0.05f));
        game.Step();
        Assert.False(GameController.Current.ShouldShowChest);

        Human.MoveWithCrowd(place);
        game.WaitUntil(() => game.ShownTexts().Contains("GIFT BOX FOUND!"));
        Assert.True(GameController.Current.ShouldShowChest);
        Assert.DoesNotContain(boxes, box => box.IsActive);
    }

    [Fact]
    public void Snowmen_come_only_with_their_event_and_are_collected_one_a_frame()
    {
        using var game = TestGame.Launch().StageMatch();
        var snowmen = Level.Add(new EventSnowmanController
        {
            eventId = EventController.WinterEventId,
            snowmanTemplate = Pickups.Snowman,
            snowmanSpawnpoint = [new(Human.Node.Position, 0.5f), new(Human.Node.Position, 0.5f)],
        });
        snowmen.Initialize();
        Assert.Empty(Level.GetAllInChildren<SnowmanComponent>());

        game.StartWinterEvent();
        snowmen.Initialize();

        // Both snowmen lie where the human stands, so both are in reach from the first frame. The
        // count still goes 1, then 2, and stays at 2 once none is left.
        Assert.Equal([1, 2, 2], game.Watch(frames: 3, () => MissionSet.Current.GetData(Collect50SnowmanInClassic)!.value));
    }

    [Fact]
    public void A_building_is_see_through_while_it_hides_the_human_even_at_the_widest_zoom()
    {
        using var game = TestGame.Launch().StageMatch();
        // The largest possible crowd size asks the camera for its widest zoom.
        CameraController.Current.UpdateOffset(int.MaxValue);
        var tower = new Prop("Tower", Carpentry.Block(Color.White, 2, 8, 2)).Blocking(2, 2).FadingInFront().Build();
        // Forward turned by the point of view leads away from the camera, so subtracting it puts
        // the tower 4 units from the human on the camera's side.
        game.Add(tower.At(Human.Node.Position - Vector3.Transform(Vector3.Forward * 4, GameController.Current.POV)));

        game.Wait(1);
        Assert.True(tower.Require<MeshRenderer>().Material.IsTransparent);
        Human.MoveWithCrowd(Human.Node.Position + new Vector3(8, 0, 8));
        game.Wait(1);
        Assert.False(tower.Require<MeshRenderer>().Material.IsTransparent);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, -1)]
    public void A_wanderer_walks_the_way_its_spawner_faces_and_then_is_gone(float yaw, int sign)
    {
        using var app = new TestApp(GameLibrary.Instance);
        var street = app.Add(new MapPlan(map => map.Wanderers(1, 1, (0, 0, yaw))).Build());
        app.Wait(1.1f);
        var (walker, reached) = (street.GetInChildren<Wanderer>()!.Node, 0f);

        app.WaitUntil(() =>
        {
            // A destroyed walker has no position worth reading, so the last one seen while it
            // lived is kept.
            reached = walker.IsDestroyed ? reached : walker.Position.Z;
            return walker.IsDestroyed;
        });

        // The sign folds both directions into one range: a walker facing 180 degrees that ends at
        // Z = -40.5 gives -1 * -40.5 = 40.5.
        Assert.InRange(sign * reached, 40, 41.5f);
    }

    /// <summary>
    /// Sends the human through a prop from the side of the map's centre outwards. The prop's
    /// forward is flattened and turned round if it points inwards: a prop at (0, 0, 10) facing (0,
    /// 0, -1) has a dot product of -10, so the way becomes (0, 0, 1) and the run starts at (0, 0,
    /// 8.5).
    /// </summary>
    static void RunThrough(TestGame game, Node prop)
    {
        var way = (prop.Forward with { Y = 0 }).Normalized;
        way *= Vector3.Dot(way, prop.Position) < 0 ? -1 : 1;
        Human.MoveWithCrowd(prop.Position with { Y = 0 } - 1.5f * way);
        game.Wait(0.6f);
        Human.Move(way);
        game.Wait(0.7f);
        Human.StopMove();
    }
}
