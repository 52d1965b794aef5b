/*
 * Checks two pieces of arithmetic that need no window or drawing: the areas that the picture
 * leaves free at the window's sides, and the turns in which Glance paints its surfaces share by
 * share.
 */
using Tamblewick.Desktop;

namespace Tamblewick.Tests;

public sealed class SideBarsTests
{
    [Theory]
    [InlineData(1920, 1080, "left right")]
    [InlineData(1600, 700, "left right")]
    // Rounding leaves one more pixel on the right than on the left.
    [InlineData(1921, 1080, "left right")]
    [InlineData(540, 1200, "below above")]
    [InlineData(621, 1104, "")]
    public void The_bars_and_the_picture_cover_every_pixel_of_the_window_once(int width, int height, string sides)
    {
        var picture = Viewport.Fit(width, height);
        Span<Viewport> areas = stackalloc Viewport[4];
        // Areas writes into the span and returns how many entries it used; the rest is cut off so
        // that it is not counted. A window of 621 by 1104 is exactly 9 to 16 and leaves none.
        areas = areas[..SideBars.Areas(width, height, picture, areas)];

        var covered = new int[width, height];
        foreach (var area in (Viewport[])[picture, .. areas])
        {
            for (var x = area.X; x < area.X + area.Width; x++)
            {
                for (var y = area.Y; y < area.Y + area.Height; y++)
                    covered[x, y]++;
            }
        }
        Assert.All(covered.Cast<int>(), times => Assert.Equal(1, times));
        Assert.Equal(sides, string.Join(' ', areas.ToArray().Select(area => Side(area, picture))));
    }

    [Fact]
    public void The_glance_shows_only_a_picture_whose_last_share_was_painted_in_an_earlier_frame()
    {
        var turns = new Glance.Turns();
        int? finished = null;
        for (var frame = 0; frame < 3 * Glance.Shares + 2; frame++)
        {
            var (share, surface) = turns.Next();
            Assert.Equal(frame % Glance.Shares, share);
            Assert.Equal(finished, turns.Shown);
            Assert.NotEqual(surface, turns.Shown);
            // This is set after the checks, so a finished surface is expected to show only from
            // the next frame on; through the first round it stays null.
            if (share == Glance.Shares - 1)
                finished = surface;
        }
    }

    static string Side(Viewport area, Viewport picture) =>
        area.X < picture.X ? "left" : area.X >= picture.X + picture.Width ? "right" : area.Y < picture.Y ? "below" : "above";
}
