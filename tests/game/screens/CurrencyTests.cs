/*
 * Checks the flying coins and experience and the panels that count them. In the counting tests the
 * player's data gets the full gain at once and only the display lags, catching up as each piece
 * lands. The bar tests do the reverse: they let the panel preview a gain that has not been granted
 * yet. Panels and effects are reached through shared instances, so the last test also checks which
 * panel is current.
 */
using Follower;
using Tamblewick.Content;

namespace Tamblewick.Tests;

public sealed class CurrencyTests
{
    /// <summary>
    /// A gain of 3 lands as three coins of 1, a gain of 50 as five coins of 10.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { "100", "101", "102", "103" })]
    [InlineData(50, new[] { "100", "110", "120", "130", "140", "150" })]
    public void The_balance_counts_up_as_the_coins_land(int gain, string[] steps)
    {
        using var game = TestGame.Launch(coins: 100).Wait(2);
        UserData.AddCoins(gain);
        CurrencyEffectController.Instance.SpawnCoins(gain, Screen.Size / 2, PanelCoin.Instance);

        // Distinct folds the frames between two landings into one entry, leaving the sequence of
        // values shown.
        Assert.Equal(steps, game.Watch(frames: 120, () => game.TextOf("Coins")).Distinct());
        Assert.Empty(CurrencyEffectController.Instance.Node.Children);
    }

    [Fact]
    public void Experience_in_the_air_never_shows_as_less_than_nothing_after_a_level_is_gained()
    {
        using var game = TestGame.Launch().Wait(2);
        UserData.AddExperience(150);
        UserData.AddExperience(100);
        CurrencyEffectController.Instance.SpawnExperience(100, Screen.Size / 2, PanelExperience.Instance);

        var texts = game.Watch(frames: 120, () => PanelExperience.Instance!.textExperience.Text);
        // 250 in total leaves 50 in the new level while 100 is still in the air, which would read
        // -50. Five pieces of 20 raise that to -30, -10, 10, 30 and 50, and the values below zero
        // show as 0.
        Assert.Equal(["0/200", "10/200", "30/200", "50/200"], texts.Distinct());
        Assert.Equal("HOTSHOT", PanelExperience.Instance!.textRankName.Text);
    }

    [Fact]
    public void The_bar_runs_on_into_the_level_after_the_players_own()
    {
        using var game = TestGame.Launch().Wait(2);
        UserData.AddExperience(550);
        var panel = PanelExperience.Instance!;
        game.Step();

        // The gain is passed to the panel but not added to the data, so the bar itself has to work
        // out the crossing into the next level.
        panel.Show(UserData.Experience, 100);
        game.Wait(1.2f);

        Assert.Equal(("4", 0.25f), (panel.levelValue.Text, panel.sliderProgress.Value));
    }

    /// <summary>
    /// In the first row 50 + 100 passes 100 and leaves 50; in the second 250 + 100 passes 300 and
    /// leaves 50. The third gain, 170, exceeds both entries together and so runs off the end of the
    /// table.
    /// </summary>
    [Theory]
    [InlineData("100,300", 50, 100)]
    [InlineData("300,100", 250, 100)]
    [InlineData("100,50", 0, 170)]
    public void The_bar_ends_where_the_grant_leaves_the_player_whatever_each_level_needs(string table, int before, int gain)
    {
        using var game = TestGame.Launch(remote: $$$"""{"player_experience": {"level_up_data": "{{{table}}}"}}""").Wait(2);
        // A delivered table is otherwise read at the next start.
        UserData.Initialize();
        UserData.AddExperience(before);
        var panel = PanelExperience.Instance!;
        game.Step();

        panel.Show(UserData.Experience, gain);
        game.Wait(1.2f);
        // Taken before the grant below, whose real outcome is then the expected value. The panel
        // shows levels counted from one, hence Level + 1.
        var shown = (panel.levelValue.Text, panel.sliderProgress.Value);

        UserData.AddExperience(gain);
        Assert.Equal(((UserData.Level + 1).ToString(), (float)UserData.Experience / UserData.ExperienceRequired), shown);
    }

    [Fact]
    public void Coins_fly_to_the_top_screens_counter_and_outlive_it()
    {
        using var game = TestGame.Launch().Wait(2);
        var menus = PanelCoin.Instance;
        var screen = game.Add(Kit.Canvas(CanvasOrder.Popup, Kit.CoinPanel().Exposing(out PanelCoin top)));
        Assert.Same(top, PanelCoin.Instance);

        CurrencyEffectController.Instance.SpawnCoins(50, Screen.Size / 2, top);
        // The target panel goes while its coins are still flying. They must finish and vanish
        // without it, and the menu's panel must become current again.
        screen.Destroy();
        game.Wait(2);

        Assert.Same(menus, PanelCoin.Instance);
        Assert.Empty(CurrencyEffectController.Instance.Node.Children);
    }
}
