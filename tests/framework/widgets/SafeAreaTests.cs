/*
 * Lays out one safe area for a frame, with a quarter of the screen's height as padding, and
 * compares its whole screen rectangle with the expected one.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class SafeAreaTests
{
    [Fact]
    public void Padding_lifts_the_bottom_of_a_safe_area_and_keeps_its_top()
    {
        using var app = new TestApp();
        app.Add(new Canvas().Holding(new UiRect().With(new SafeArea()).As(out var area)));
        SafeArea.globalSafeAreaPadding = new Vector4(0, Screen.Height / 4, 0, -Screen.Height / 4);
        app.Step();
        Assert.Equal(new Rect(new Vector2(0, Screen.Height / 4), Screen.Size), area.ScreenRect);
    }
}
