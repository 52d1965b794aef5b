/*
 * Joins the settings held by NopaController to the switches on the screen. On start the switches
 * are set from the stored values, and from then on each toggle method flips the setting and its
 * switch side by side. Going back plays the exit animation first and returns to the menu
 * afterwards.
 */
using Tamblewick.Services;
using Wendo;

namespace Follower;

/// <summary>The switches for sound, music and vibration, and the way to the privacy page where consent applies.</summary>
public sealed partial class SettingsController()
    : ScreenController<SettingsController>(ScreenAds.InterstitialOnOpen | ScreenAds.ShowBannerOnClose)
{
    public required UserInterface userInterface;

    static NopaController Switches => NopaController.Instance;

    public void InitializeUserInterface(bool sfxEnabled, bool bgmEnabled, bool vibrationEnabled)
    {
        userInterface.buttonSFX.Initialize(sfxEnabled);
        userInterface.buttonBGM.Initialize(bgmEnabled);
        userInterface.buttonVibration.Initialize(vibrationEnabled);
    }

    public void ShowUserInterface() => userInterface.Show();

    /// <summary>
    /// The callback is handed to CloseWith as the step after the hiding, and its argument is true
    /// in every case.
    /// </summary>
    public void HideUserInterface(Action<bool> callback) => CloseWith(userInterface.Hide, () => callback(true));

    public void Back() => HideUserInterface(_ => ReturnToMenu());

    public void ToggleSFX()
    {
        // The setting and the switch are flipped separately and neither reads the other, so
        // leaving out one call would make them disagree until the switches are initialized again.
        Switches.ToggleMuteSFX();
        userInterface.ToggleSFX();
    }

    public void ToggleBGM()
    {
        Switches.ToggleMuteMusic();
        userInterface.ToggleBGM();
    }

    public void ToggleVibration()
    {
        Switches.ToggleVibration();
        userInterface.ToggleVibration();
    }

    public void SaveProgress() => AppController.Instance.SaveToCloud();

    /// <summary>
    /// Loading goes through a confirmation card, which is given LoadFromCloud as its action,
    /// whereas saving is started directly.
    /// </summary>
    public void LoadProgress() => Outside.Cards.Confirm(
        "Load", "Are you sure you want to load the last saved progress?", "Load", "Cancel", AppController.Instance.LoadFromCloud);

    public void ShowGDPR() => Sdk.showPrivacy();

    /// <summary>This screen does not offer to remove the ads, so there is nothing to hide.</summary>
    public void HideRemoveAds()
    {
    }

    protected override void OnStarted()
    {
        // The first two values are stored as muted but shown as enabled, hence the negation.
        // Vibration is stored as enabled already.
        InitializeUserInterface(!Switches.IsSFXMuted, !Switches.IsMuted, Switches.IsVibrationEnabled);
        ShowUserInterface();
    }
}
