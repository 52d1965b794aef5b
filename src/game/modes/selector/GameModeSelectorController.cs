/*
 * Brings the mode cards in when the screen starts and sends them out on the way back to the menu.
 * Back goes through HideUserInterface, which always gives its callback true.
 */
namespace Follower;

/// <summary>The screen with a card for each mode. There is nothing to confirm: the last card tapped is the mode.</summary>
public sealed class GameModeSelectorController() : ScreenController<GameModeSelectorController>(ScreenAds.ShowBannerOnClose)
{
    public required UserInterface userInterface;

    public void ShowUserInterface() => userInterface.Show();

    public void HideUserInterface(Action<bool> callback) => CloseWith(userInterface.Hide, () => callback(true));

    public void Back() => HideUserInterface(_ => ReturnToMenu());

    protected override void OnStarted() => ShowUserInterface();

    public sealed class UserInterface : BaseUserInterfacePanel
    {
        public required UiRect middle;
        public required GameModeUIController gameModeUIController;

        protected override void SetUp() => StartOffScreen(middle, Anchor.Bottom);

        protected override float Enter(Timeline timeline)
        {
            // Selecting the stored mode before the cards slide in also writes it back, so a stored
            // number without a card becomes the classic mode.
            gameModeUIController.Initialize(SecurePrefs.GetInt(Global.UserGameMode));
            return timeline.Then(Dim()).Then(SlideIn(middle)).Length;
        }

        /// <summary>
        /// The cards cover three screens in the time of one slide, and the dimming is lifted only
        /// after that.
        /// </summary>
        protected override float Leave(Timeline timeline) => timeline.Then(SlideOut(middle, screens: 3)).Then(Undim()).Length;
    }
}
