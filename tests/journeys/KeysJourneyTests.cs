/*
 * Checks what Escape does on screens, cards, offers and in a match. On screens and cards it has to
 * act like the visible Back or Close, one layer at a press, while a running match ignores it.
 * Offers are stricter: Escape counts only once their No thanks can be tapped. The tests wait for
 * the button before a press that should work, and press early where nothing may happen.
 */
using Follower;
using Tamblewick.Services;
using static Tamblewick.Driver.Staging;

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
        // The match must be the same live object, still started, and the application not paused:
        // Escape neither leaves nor stops it.
        Assert.True(match is { IsDestroyed: false, GameStarted: true } && !game.Application.IsPaused);
    }

    [Fact]
    public void A_held_Escape_closes_only_the_card_in_front()
    {
        using var game = TestGame.Launch();
        game.Tap("Cosmetics").TapRepeatedly("Previous", 6).Tap("Watch").WaitUntil(() => game.CanTap("Cards/Close"));

        // Sixty repeats of one held key must count as a single press; otherwise the cosmetics
        // screen behind the card would close as well.
        game.HoldKey(Key.Escape, repeats: 60).Wait(1);

        Assert.Equal((null, true), (Outside.Cards.Current, Scenes.IsLoaded(Global.SceneCosmetics)));
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("gift box")]
    [InlineData("revive")]
    public void Escape_declines_an_offer_once_its_No_thanks_shows_and_not_before(string offer)
    {
        const string Remote = """{"game_time_solo": {"time": 0.1}, "game_revive": {"can_revive": 1}}""";
        using var game = TestGame.Launch(remote: Remote).PastTutorials();
        // Pairs the button to wait for with the sign that the offer was declined: its scene is
        // gone or, for a revive, the match has ended.
        var (noThanks, declined) = offer switch
        {
            "wheel" => ("No thanks", () => !Scenes.IsLoaded(Global.SceneGacha)),
            "gift box" => ("No thanks", () => !Scenes.IsLoaded(Global.SceneChest)),
            _ => ("Revive offer/No thanks", new Func<bool>(() => GameController.Current.GameEnded)),
        };
        switch (offer)
        {
            case "wheel":
                // The Escape before the spin must be ignored too, or there would be no Spin left
                // to tap.
                game.OpenWheel().Press(Key.Escape).Tap("Spin");
                break;
            case "gift box":
                game.StartMatch(GameMode.Solo);
                GameController.Current.OnPlayerCollideWithChest();
                game.WaitForScene(Global.SceneChest);
                break;
            default:
                game.StartMatch();
                // Losing everything to a bot is what brings up the revive offer.
                Human.LoseEverythingTo(GameController.Current.AllPlayers[1]);
                break;
        }

        // Presses Escape on each pass until No thanks can be tapped, and none of those presses may
        // decline. The limit of ten seconds' worth of frames turns an offer that never gets there
        // into a failure instead of an endless loop.
        for (var frame = 0; !game.CanTap(noThanks); frame++)
        {
            Assert.True(frame < Time.FramesIn(10), $"\"{noThanks}\" never showed.");
            game.Press(Key.Escape);
            Assert.False(declined());
        }
        game.Press(Key.Escape).WaitUntil(declined, atMostSeconds: 2);
    }
}
