using Nopa;

namespace Follower;

public sealed partial class SettingsController
{
    /// <summary>A switch with its state written beside it.</summary>
    public sealed class SoundButton(ToggleSetting toggle, Label value, Color colorEnabled, Color colorDisabled)
    {
        public void Initialize(bool enabled)
        {
            toggle.SetState(enabled, invokeEvent: false);
            UpdateValueText();
        }

        public bool Toggle()
        {
            Initialize(!toggle.IsOn);
            return toggle.IsOn;
        }

        public void UpdateValueText() => (value.Text, value.Color) = toggle.IsOn ? ("ON", colorEnabled) : ("OFF", colorDisabled);
    }

    public sealed class UserInterface : BaseUserInterfacePanel
    {
        public required UiRect backButton;
        public required UiRect panelSound;
        public required UiRect panelData;
        public required SoundButton buttonSFX;
        public required SoundButton buttonBGM;
        public required SoundButton buttonVibration;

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
            if (panelData.Active)
                timeline.At(t += d / 2, Grow(panelData));
            return t + d / 2;
        }

        protected override float Leave(Timeline timeline)
        {
            var d = animationDuration;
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
