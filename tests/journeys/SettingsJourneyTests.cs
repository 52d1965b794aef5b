/*
 * Drives the settings, mode, consent and skin screens by tapping through a launched TestGame, then
 * checks the state behind them. Each test launches its own game and disposes of it at the end.
 * Where a choice has to last, the game is relaunched and read again, so that a value kept only by
 * the running game would be caught.
 */
using Follower;
using Nopa;
using Vantor;

namespace Tamblewick.Tests;

public sealed class SettingsJourneyTests
{
    const string ConsentApplies = """{"consentApplies": true}""";

    [Fact]
    public void The_switches_take_effect_and_survive_a_restart()
    {
        using var game = TestGame.Launch();
        // Music is tapped once and Sound twice, so music ends muted and sound ends where it began.
        game.Tap("Settings").Tap("Music").Tap("Sound").Tap("Sound").Tap("Vibration");
        Assert.Equal((true, false), (AudioManager.Instance.IsMusicMuted(), AudioManager.Instance.IsSFXMuted()));
        var vibration = game.TextOf("Vibration/State");

        game.Relaunch().Tap("Settings").WaitForScene(Global.SceneSettings);
        Assert.True(AudioManager.Instance.IsMusicMuted());
        Assert.Equal(("ON", "OFF", vibration), (game.TextOf("Sound/State"), game.TextOf("Music/State"), game.TextOf("Vibration/State")));
        Assert.Equal(vibration == "ON", NopaController.Instance.IsVibrationEnabled);
    }

    [Fact]
    public void An_unknown_mode_becomes_classic_and_the_mode_tapped_last_is_played()
    {
        using var game = TestGame.Launch();
        // The selector doesn't know mode 7, so opening it must overwrite the saved value with
        // Classic.
        SecurePrefs.SetInt(Global.UserGameMode, 7);
        game.Tap("Modes").WaitForScene(Global.SceneGameModeSelector);
        Assert.Equal((int)GameMode.Classic, SecurePrefs.GetInt(Global.UserGameMode));

        game.Tap("Solo").Tap("Stay").Tap("Back").WaitUntil(() => game.CanTap("Play"));
        Assert.Equal("STAY MODE - BEST : 0", game.TextOf("Play/Best"));
        game.Tap("Play").WaitUntil(() => GameController.Instance?.GetFlow is StayFlowController);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_are_written_only_with_consent_to_analytics(bool analytics)
    {
        using var game = TestGame.Launch(settings: ConsentApplies);
        // Both switches start on, so the one tapped is the consent refused: tapping Personal ads
        // leaves analytics allowed.
        game.Tap("Let me choose").Tap("Next").Tap(analytics ? "Personal ads" : "Analytics").Tap("Accept").Tap("I understand");
        Assert.Equal((analytics, !analytics), (NopaController.Instance.AnalyticsConsent, NopaController.Instance.AdsConsent));

        // The events are counted while the game is closed, before the next run can add its own.
        game.Tap("Play").WaitForScene(Global.SceneGame).Wait(1).Relaunch(whileClosed: () =>
            Assert.Equal(analytics, game.Events.Length > 0));
        Assert.False(Scenes.IsLoaded(Global.SceneGDPR));
    }

    [Fact]
    public void A_skin_is_bought_and_equipped_with_one_click_and_the_mark_moves()
    {
        using var game = TestGame.Launch().Wait(2);
        Skins.Init();
        Scenes.Load(Global.SceneSkins);
        game.Tap("head_01").Tap("head_02");
        Assert.Equal(
            (true, true, false),
            (Skins.IsHeadUnlocked("head_01"), Skins.IsHeadEquipped("head_02"), Skins.IsBodyUnlocked("body_01")));
        Assert.Single(game.ShownTexts(), "Equipped");
    }
}
