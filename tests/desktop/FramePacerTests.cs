/*
 * Gives a FramePacer a clock that moves only when told to, and counts the frames it hands out
 * after each advance. At 60 frames a second, 10 seconds should give about 600, however they are
 * divided.
 */
using Microsoft.Extensions.Time.Testing;
using Tamblewick.Desktop;

namespace Tamblewick.Tests;

public sealed class FramePacerTests
{
    readonly FakeTimeProvider clock = new();
    readonly FramePacer pacer;

    /// <summary>
    /// Takes whatever a new pacer has due at the start, so that the tests count only the time they
    /// advance themselves.
    /// </summary>
    public FramePacerTests() => (pacer = new FramePacer(clock)).TakeFrames();

    [Theory]
    [InlineData(10)]
    [InlineData(45)]
    [InlineData(144)]
    public void The_game_keeps_real_time_at_any_rate_of_drawing(int picturesPerSecond) =>
        Assert.InRange(Enumerable.Range(0, 10 * picturesPerSecond).Sum(_ => FramesAfter(1000.0 / picturesPerSecond)), 599, 601);

    [Fact]
    public void A_jittery_60_Hz_display_gets_one_frame_for_each_picture() =>
        Assert.All(Enumerable.Range(0, 600), i => Assert.Equal(1, FramesAfter(1000.0 / 60 + (i % 2 == 0 ? -2 : 2))));

    [Fact]
    public void A_long_stall_is_not_made_up_for() => Assert.Equal((FramePacer.MostFramesAtOnce, 1), (FramesAfter(5000), FramesAfter(17)));

    int FramesAfter(double milliseconds)
    {
        clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        return pacer.TakeFrames();
    }
}
