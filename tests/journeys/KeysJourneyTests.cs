using Follower;
using Tamblewick.Services;

namespace Tamblewick.Tests;

public sealed class KeysJourneyTests
{
    [Fact]
    public void Escape_backs_out_of_screens_and_cards_as_their_buttons_do_but_never_out_of_a_match()
    {
        using var game = TestGame.Launch(settings: """{"consentApplies": true}""");
        game.Tap("Let me choose").WaitUntil(() => game.CanTap("Back")).Wait(1).Press(Key.Escape);
        game.Tap("Accept all").AtMenu();

        game.Tap("Settings").WaitUntil(() => game.CanTap("Back")).Wait(1).Press(Key.Escape).AtMenu();
        Assert.False(Scenes.IsLoaded(Global.SceneSettings));

        // The card lies over the screen's own Back, which waits for the next press.
        game.Tap("Cosmetics").TapRepeatedly("Previous", 6).Tap("Watch").WaitUntil(() => game.CanTap("Cards/Close"));
        game.Press(Key.Escape).Wait(1);
        Assert.Equal((null, true), (Outside.Cards.Current, Scenes.IsLoaded(Global.SceneCosmetics)));
        game.Wait(1).Press(Key.Escape).AtMenu();

        game.Tap("Play").WaitUntil(() => GameController.Instance is { GameStarted: true });
        var match = GameController.Current;
        game.Press(Key.Escape).Wait(1);
        Assert.True(match is { IsDestroyed: false, GameStarted: true } && !game.Application.IsPaused);
    }
}
