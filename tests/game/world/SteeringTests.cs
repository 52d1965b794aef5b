/*
 * Checks that keys and mouse drags steer the human alike and that the input used last wins. Each
 * step passes the game, with its input just changed, to AssertRuns, which lets half a second go by
 * and compares the run with a direction on the screen. Input carries over from one step to the
 * next, so the order of the steps matters.
 */
using Follower;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class SteeringTests
{
    [Fact]
    public void Keys_steer_as_a_drag_does_and_whichever_of_keys_and_mouse_moved_last_has_the_character()
    {
        using var game = TestGame.Launch(seed: 3).StageMatch();
        var middle = Screen.Size / 2;

        AssertRuns(game.HoldKeys(Key.W), (0, 1));
        // W is still held, so both keys together give the diagonal.
        AssertRuns(game.HoldKeys(Key.Right), (1, 1));
        AssertRuns(game.ReleaseKeys(Key.W, Key.Right), null);

        AssertRuns(game.Hold(middle).MovePointer(middle + new Vector2(-200, 0), frames: 3), (-1, 0));
        AssertRuns(game.HoldKeys(Key.Down), (0, -1));
        AssertRuns(game.MovePointer(middle + new Vector2(-200, 50)), (-1, 0.25f));
        // Letting go of the mouse hands the character back to the key that is still down, and letting go of that stops it.
        AssertRuns(game.Release(), (0, -1));
        AssertRuns(game.ReleaseKeys(Key.Down), null);
    }

    [Theory]
    [InlineData(-400)]
    [InlineData(1242 + 400)]
    public void A_drag_that_starts_on_a_bar_beside_the_screen_steers_as_one_inside_it(float x)
    {
        using var game = TestGame.Launch(seed: 3).StageMatch();
        var start = new Vector2(x, Screen.Size.Y / 2);

        AssertRuns(game.Hold(start).MovePointer(start + new Vector2(0, 300), frames: 3), (0, 1));
        AssertRuns(game.Release(), null);
    }

    [Fact]
    public void The_hint_to_drag_goes_once_a_key_steers()
    {
        using var game = TestGame.Launch(seed: 3).StartMatch();
        Assert.True(game.IsShown("Warm-up/Tutorial"));

        game.HoldKeys(Key.Left).Wait(1);

        Assert.False(game.IsShown("Warm-up/Tutorial"));
    }

    /// <summary>
    /// The input has already been applied when this is called, as arguments are evaluated first, so
    /// start is where the new direction begins. The direction on the screen is turned by the point
    /// of view into one in the world; null means the human must not move at all.
    /// </summary>
    static void AssertRuns(TestGame afterwards, (float X, float Y)? onScreen)
    {
        var start = Human.Node.Position;
        afterwards.Wait(0.5f);
        var run = Human.Node.Position - start;
        if (onScreen is not { } way)
        {
            Assert.Equal(Vector3.Zero, run);
            return;
        }
        var expected = Vector3.Transform(new Vector2(way.X, way.Y).Normalized.OnGround(), GameController.Current.POV);
        Assert.True(Vector3.Dot(run.Normalized, expected) > 0.99f, $"{run} runs the wrong way for {way}.");
    }
}
