/*
 * Plays three classic matches in a row through the menu, checking that a drag moves the player
 * away from the camera and that coins are paid. The node counts taken back at the menu must agree.
 * A relaunch then has to bring back the same coins and experience.
 */
using Follower;

namespace Tamblewick.Tests;

public sealed class ClassicJourneyTests
{
    [Fact]
    public void Three_matches_are_played_and_paid_and_leave_nothing_behind()
    {
        using var game = TestGame.Launch(seed: 7, remote: """{"game_time_classic": {"time": 4}}""").PastTutorials();
        var nodesAtMenu = new List<int>();
        for (var match = 0; match < 3; match++)
        {
            var coins = UserData.Coins;
            game.Tap("Play").WaitUntil(() => GameController.Instance is { GameStarted: true });
            var human = GameController.Current.AllPlayers[0].Node;
            var start = human.Position;
            game.Hold(Screen.Size / 2).MovePointer(Screen.Size / 2 + new Vector2(0, 300), frames: 5).Wait(0.5f).Release();
            var awayFromCamera = CameraController.Current.MainCamera.Node.Forward;
            Assert.True(Vector3.Dot(human.Position - start, awayFromCamera) > 0.5f, "Dragging up leads away.");

            game.Tap("Continue", atMostSeconds: 20).WaitForScene(Global.SceneMenu).Wait(3);
            Assert.True(UserData.Coins > coins);
            nodesAtMenu.Add(Scenes.Roots.Sum(root => root.Tree().Count()));
        }
        // Each count is taken after a match, so nodes that only the first match creates do no
        // harm; growth from one match to the next does.
        Assert.Single(nodesAtMenu.Distinct());

        var progress = (UserData.Coins, UserData.Experience);
        game.Relaunch();
        Assert.Equal(progress, (UserData.Coins, UserData.Experience));
    }
}
