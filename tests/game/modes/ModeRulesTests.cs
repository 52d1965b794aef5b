/*
 * Pins down the small rules around a match as input and output pairs: timer text, solo pay, the
 * reward buff and the off-screen bot indicator. The timer and pay rules are plain static calls and
 * need no game. The buff test launches one because the buff's start lives in the stored
 * preferences, while the indicator needs only a bare app with a canvas.
 */
using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class ModeRulesTests
{
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(600, "10:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360_000, "100:00:00")]
    public void The_timer_shows_hours_only_when_it_has_some(long seconds, string text) =>
        Assert.Equal(text, GameFlowController.ToTimer(seconds));

    /// <summary>
    /// A threshold counts once it is reached: 99 meets none and pays 2, 100 meets one and pays 5,
    /// 199 meets two and pays 10. 900 is past the fourth as well and still pays 20.
    /// </summary>
    [Theory]
    [InlineData(99, 2)]
    [InlineData(100, 5)]
    [InlineData(199, 10)]
    [InlineData(900, 20)]
    public void A_solo_match_pays_by_the_first_three_thresholds(int followers, int amount) =>
        Assert.Equal(new Gain(amount, amount), SoloFlowController.GainFor(followers, [100, 150, 200, 500]));

    /// <summary>
    /// Fractions are dropped: 10 becomes 12.5 and pays 12, 3 becomes 3.75 and pays 3. At exactly
    /// ten minutes the buff is already over.
    /// </summary>
    [Theory]
    [InlineData(9, 12, 3, true)]
    [InlineData(10, 10, 3, false)]
    public void The_buff_adds_a_quarter_for_ten_minutes_and_is_then_forgotten(int minutesAgo, int experience, int coins, bool isKept)
    {
        using var game = TestGame.Launch();
        SecurePrefs.SetLong(Global.UserBuffStart, Time.UtcNow.AddMinutes(-minutesAgo).Ticks);
        Assert.Equal(new Gain(experience, coins), RewardBuff.Apply(new Gain(10, 3)));
        // Read after Apply, since an expired start is erased and then reads as 0.
        Assert.Equal(isKept, SecurePrefs.GetLong(Global.UserBuffStart) != 0);
    }

    /// <summary>
    /// Positions are fractions of the view with 0.5 as the middle. Behind the camera the direction
    /// flips: a height of 4 at depth -9 lies above the middle, yet the indicator must go down.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 9, 1, 0)]
    [InlineData(-1, 0.5f, 9, -1, 0)]
    [InlineData(0.5f, -2, 9, 0, -1)]
    [InlineData(0.5f, 4, -9, 0, -1)]
    public void An_indicator_sits_and_points_towards_its_bot_even_behind_the_camera(float x, float y, float depth, int right, int up)
    {
        using var app = new TestApp();
        var (arrow, skull, name) = (new Picture(), new Picture(), new Label());
        var indicator = new NavigationUI { iconArrow = arrow, iconSkull = skull, textName = name };
        app.Add(new Canvas().Holding(new UiRect().With(indicator).Holding(new UiRect().With(arrow))));
        indicator.PointAt(new Vector3(x, y, depth));
        Assert.Equal(new Vector2(right, up), indicator.Rect.AnchoredPosition.Normalized);
        Assert.True(Vector2.Distance(new Vector2(right, up), arrow.Node.Up.XY) < 0.01f);
    }
}
