/*
 * Launches the whole game and checks what two of its maps hold. Each test starts a match on its
 * map and then searches the scene of LevelController.Current, so the match must be set up before
 * anything is looked up.
 */
using Follower;

namespace Tamblewick.Tests;

public sealed class VisitorsTests
{
    [Fact]
    public void A_match_at_the_carnival_has_ten_snowmen_while_their_event_runs()
    {
        using var game = TestGame.Launch();
        game.StartWinterEvent();

        game.StartMatch(map: "Level3");

        Assert.Equal(10, LevelController.Current.Node.Scene.Root.GetAllInChildren<SnowmanComponent>(includeInactive: true).Count);
    }

    [Fact]
    public void Every_walk_in_the_city_runs_straight_along_its_pavement()
    {
        using var game = TestGame.Launch().SetUpMatch(map: "Level4");
        var wanderers = LevelController.Current.Node.Scene.Root.GetInChildren<WandererManager>()!;
        var path = new NavigationPath();

        // Without this, an empty list would pass the check below.
        Assert.NotEmpty(wanderers.spawners);
        Assert.All(wanderers.spawners, spawner =>
        {
            foreach (var offset in (float[])[wanderers.minOffsetSpawnPosition, wanderers.maxOffsetSpawnPosition])
            {
                var start = spawner.Position - Vector3.Right * offset;
                Assert.Equal(PathStatus.Complete, Navigation.FindPath(start, start + spawner.Forward * WandererManager.WalkLength, path));
                // Drift is measured from the start, which the offset has already moved along X; a
                // path that had to go round something would turn a corner further out than 0.5.
                Assert.All(path.Corners, corner => Assert.InRange(corner.X - start.X, -0.5f, 0.5f));
            }
        });
    }
}
