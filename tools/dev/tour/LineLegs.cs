using Follower;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Dev;

/// <summary>The leg of the tour that looks at one figure as it crosses the sizes at which its version or its picture changes.</summary>
static class LineLegs
{
    const int Frames = 720;

    /// <summary>
    /// A lone follower walks while the camera backs away from it to twelve times as far and comes back, so that it shrinks from
    /// about three times its usual height to a third of it and grows again. Every frame is a picture, with its feet at the middle.
    /// </summary>
    public static void Lines(Album album)
    {
        using var game = TestGame.Launch(seed: 9).StartMatch(GameMode.Solo).Wait(2);
        var match = GameController.Current;
        var walker = match.AllFollowers.First(follower => follower.currentLeader is null);
        foreach (var other in match.AllFollowers.Where(follower => follower != walker))
            other.Node.Active = false;
        CameraController.Instance!.Enabled = false;
        var (camera, rig) = (Camera.Main!, CameraController.Instance.Node);
        var start = Human.Node.Position + new Vector3(2, 0, 0);
        var nearest = Vector3.Distance(camera.Node.Position, start) * 0.3f;
        for (var frame = 0; frame < Frames; frame++)
        {
            var along = (frame < Frames / 2 ? frame : Frames - frame) / (Frames / 2f);
            var feet = start + new Vector3(0.02f * frame, 0, 0);
            walker.Node.At(feet).Turned(0, 20, 0);
            rig.Position += feet - camera.Node.Forward * nearest * MathF.Pow(12, along) - camera.Node.Position;
            game.Step();
            game.Shoot(album, $"Game-lines/{frame:000}");
        }
    }
}
