/*
 * Walks through the mode, settings, privacy, skins and consent screens, taking a picture at each
 * stop. The taps follow the order of the screens, and each "Back" or "Ok" closes one screen so
 * that the next tap finds its button.
 */
using Follower;

namespace Tamblewick.Dev;

/// <summary>The legs of the tour through the screens that set things.</summary>
static class SettingsLegs
{
    public static void Settings(Album album)
    {
        using var game = TestGame.Launch();
        game.Tap("Modes").Tap("Solo").Wait(1).Shoot(album, "GameModeSelector").Tap("Back");
        game.Tap("Settings").Tap("Vibration").Wait(1).Shoot(album, "Settings").Tap("Back");
        game.Tap("Privacy").Wait(1).Shoot(album, "Main-privacy-card").Tap("Cards/Ok");
        // The skins scene is loaded directly instead of through a button, so its data is
        // initialised here first.
        Skins.Init();
        Scenes.Load(Global.SceneSkins);
        game.Tap("head_01").Tap("head_02").Wait(1).Shoot(album, "Skins");
    }

    public static void Consent(Album album)
    {
        // This setting brings up the consent scene that the next line waits for.
        using var game = TestGame.Launch(settings: """{"consentApplies": true}""");
        game.WaitForScene(Global.SceneGDPR).Wait(1).Shoot(album, "GDPR-intro");
        game.Tap("Let me choose").Wait(1).Shoot(album, "GDPR-explanation");
        game.Tap("Next").Tap("Personal ads").Wait(1).Shoot(album, "GDPR-switches");
        game.Tap("Accept").Wait(1).Shoot(album, "GDPR-sure");
        game.Tap("I understand").Wait(1).Shoot(album, "Menu-consent-reminder");
    }
}
