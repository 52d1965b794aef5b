/*
 * Animates the settings panels and passes clicks on to the switches. The toggle methods here
 * change only what is shown, while the controller changes the setting itself. Enter decides
 * whether the data panel is active, and Leave reads that choice back to time the exit.
 */
namespace Follower;

public sealed partial class SettingsController
{
    /// <summary>The three switches, and the privacy button where consent applies.</summary>
    public sealed class UserInterface : BaseUserInterfacePanel
    {
        public required UiRect backButton;
        public required UiRect panelSound;
        public required UiRect panelData;
        public required SettingSwitch buttonSFX;
        public required SettingSwitch buttonBGM;
        public required SettingSwitch buttonVibration;

        public bool ToggleSFX() => buttonSFX.Toggle();

        public bool ToggleBGM() => buttonBGM.Toggle();

        public bool ToggleVibration() => buttonVibration.Toggle();

        protected override void SetUp()
        {
            StartOffScreen(backButton, Anchor.Left);
            StartShrunk(panelSound, panelData);
        }

        protected override float Enter(Timeline timeline)
        {
            var d = animationDuration;
            var t = NopaController.Instance.HasRemoveAds ? 1.25f * d : 1.75f * d;
            timeline.At(0, Dim()).At(d, SlideIn(backButton)).At(t, Grow(panelSound));
            panelData.Active = NopaController.Instance.IsGDPRApplicable;
            // Moves t on, so that the returned length covers the second panel too. With d = 0.4,
            // ads not removed and consent applicable, the sound panel grows at 0.7, the data panel
            // at 0.9, and the result is 1.1.
            if (panelData.Active)
                timeline.At(t += d / 2, Grow(panelData));
            return t + d / 2;
        }

        protected override float Leave(Timeline timeline)
        {
            var d = animationDuration;
            // The back button waits half a step longer when the data panel is shown.
            var t = panelData.Active ? d / 2 : 0;
            timeline
                .At(0, Shrink(panelSound, d / 2))
                .At(0, Shrink(panelData, d / 2))
                .At(t, SlideOut(backButton, 8 * d, screens: 2))
                .At(t + d / 2, Undim());
            return t + 1.5f * d;
        }
    }
}
