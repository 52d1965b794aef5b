/*
 * Drives the cards that cover the game, a video's and a question's, by tapping as a player would.
 * Each test gathers the answers in a list, which shows what was answered and in what order.
 */
using Nopa;
using Tamblewick.Services;
using Wendo;

namespace Tamblewick.Tests;

public sealed class CardViewTests
{
    [Fact]
    public void A_video_covers_the_game_and_can_be_closed_or_watched_while_input_is_blocked()
    {
        using var game = TestGame.Launch().Wait(2);
        List<AdState> answers = [];
        Sdk.showVideo(answers.Add);
        Assert.False(game.Wait(0.5f).CanTap("Play"));
        NopaController.Instance.DisableInput();
        game.Tap("Card/Close");

        Sdk.showVideo(answers.Add);
        // Half the bar in 1.5 seconds means a video of about 3, so the 2 seconds waited next carry
        // it past its end.
        Assert.InRange(game.Wait(1.5f).Find("Card/Progress bar").Require<Slider>().Value, 0.4f, 0.6f);
        game.Wait(2);

        Assert.Equal([AdState.SHOW, AdState.CLOSE, AdState.SHOW, AdState.SUCC], answers);
        Assert.False(game.IsShown("Cards/Card"));
    }

    [Fact]
    public void Cards_take_turns_and_each_button_gives_its_own_answer()
    {
        using var game = TestGame.Launch().Wait(2);
        List<string> confirmed = [];
        foreach (var question in new[] { "First?", "Second?" })
            Outside.Cards.Confirm("Load", question, "Yes", "No", () => confirmed.Add(question));

        // Both questions are already waiting; refusing the first brings up the second and adds
        // nothing to the list.
        Assert.Equal("Second?", game.Tap("No").TextOf("Card/Message"));
        game.Tap("Yes");

        Assert.Equal(["Second?"], confirmed);
        Assert.True(game.CanTap("Play"));
    }
}
