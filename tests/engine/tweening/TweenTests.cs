/*
 * Checks the timing of tweens and timelines on one node by moving the app's clock with Wait and
 * reading the node's X. MoveTo builds the usual tween along the x axis, and calls counts the
 * callbacks that have run. xUnit makes a new instance for each test case, so node and calls start
 * fresh.
 */
namespace Tamblewick.Tests;

public sealed class TweenTests : EngineFixture
{
    readonly Node node;
    int calls;

    public TweenTests() => node = app.Add(new Node());

    float X => node.LocalPosition.X;

    [Fact]
    public void A_tween_reads_its_start_when_its_delay_is_over_and_eases_out()
    {
        MoveTo(20, 1).Delayed(1).OnComplete(() => calls++);
        app.Wait(0.5f);
        // The node is moved during the delay, so the tween must start from 10. A second later it
        // is half way, where a quadratic ease-out has covered 1 - 0.5 * 0.5 = 0.75 of the
        // distance: 10 + 7.5 = 17.5.
        node.At(10, 0, 0);
        app.Wait(1);
        Assert.Equal(17.5f, X, 0.01f);
        app.Wait(0.5f);
        Assert.Equal((20f, 1, 0), (X, calls, TweenRunner.Count));
    }

    [Fact]
    public void A_timeline_plays_backwards_to_where_it_began_without_its_callbacks()
    {
        // The timeline lasts 1.5 seconds: X goes from 1 to 4 in the first half second, rests, then
        // goes from 4 to 9 between 1 and 1.5.
        var timeline = new Timeline().At(0, MoveTo(4, 0.5f).From(Vector3.Right)).Then(() => calls++).At(1, MoveTo(9, 0.5f));
        app.Wait(2);
        Assert.Equal((9f, 1), (X, calls));
        timeline.Rewind();
        // Going back 0.75 from the end at 1.5 lands in the gap between the two moves, where X is
        // 4.
        app.Wait(0.75f);
        Assert.Equal(4, X);
        app.Wait(1);
        Assert.Equal((1f, 1, false), (X, calls, timeline.IsPlaying));
    }

    [Fact]
    public void A_looping_timeline_runs_its_callbacks_every_time_round()
    {
        // One callback sits at the very start of a round and one at its very end, and both must
        // count: 3 rounds of 2 make 6.
        new Timeline().At(0, () => calls++).At(0.25f, () => calls++).Repeat(3);
        app.Wait(2);
        Assert.Equal(6, calls);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 8, 1)]
    public void Ending_a_target_s_tweens_reaches_into_timelines(bool complete, float x, int expectedCalls)
    {
        var other = app.Add(new Node());
        new Timeline().At(0.5f, MoveTo(8, 1).OnComplete(() => calls++)).At(0, other.ScaleTo(3, 1));
        // No time has passed, so the move that waits until 0.5 has not begun. Completing it still
        // jumps X to 8 and runs its callback, while killing it leaves X at 0. The other node's
        // scale tween must go on to 3 either way.
        if (complete)
            node.CompleteTweens();
        else
            node.KillTweens();
        Assert.Equal(x, X);
        app.Wait(2);
        Assert.Equal((x, expectedCalls, 3f), (X, calls, other.LocalScale.X));
    }

    [Fact]
    public void A_tween_dies_quietly_with_its_target()
    {
        MoveTo(1, 1).OnComplete(() => calls++);
        node.ScaleTo(2, 1).Yoyo();
        node.Destroy();
        app.Wait(2);
        Assert.Equal((0, 0), (calls, TweenRunner.Count));
    }

    [Fact]
    public void A_punch_comes_back_to_rest_and_can_be_replayed()
    {
        var hop = node.PunchPosition(Vector3.Right * 2, 0.5f, vibrato: 1);
        // The second round shows that a punch which has already ended can be restarted. The peak
        // of 2 comes at 0.25, half of its duration.
        for (var round = 0; round < 2; round++)
        {
            app.Wait(0.25f);
            Assert.Equal(2, X, 0.01f);
            app.Wait(1);
            Assert.Equal(0, X);
            hop.Restart();
        }
    }

    [Fact]
    public void A_turn_goes_the_long_way_round()
    {
        node.TurnBy(new Vector3(0, 0, -810), 1).Eased(Ease.Linear);
        app.Wait(0.5f);
        // Half of -810 is -405, which reads as -405 + 720 = 315 within a full circle.
        Assert.Equal(315, node.EulerAngles.Z, 0.1f);
    }

    ValueTween<Vector3> MoveTo(float x, float seconds) => node.LocalMoveTo(Vector3.Right * x, seconds);
}
