/*
 * Brings the menu's widgets on and off the screen and keeps its text and panels current. SetUp
 * puts them in their hidden places, from which Enter builds the entrance, and Leave sends them
 * back. MenuController calls InitializeStartBigger before the first entrance, because Enter reads
 * the flag set there, and calls Update every frame.
 */
namespace Follower;

public sealed partial class MenuController
{
    /// <summary>The menu's bars, title, name field, play button and preview characters.</summary>
    public sealed class UserInterface : BaseUserInterface
    {
        /// <summary>
        /// The title grows to 1.15 times its resting scale, then settles back in 0.1 s.
        /// </summary>
        const float TitleOvershoot = 1.15f;
        const int ColumnsWithoutCrossPromo = 10;

        /// <summary>The menu and the main scene under it.</summary>
        const int ScenesWhenAlone = 2;

        public required FadeGroup controls;
        public required UiRect topBar, leftBar, rightBar, bottomBar;
        public required UiRect title, playerTag, playButton;
        public required UiRect panelStartsBigger, panelCrossPromo, panelGDPR;
        public required GridLayout panelButtonsGrid;
        public required PanelExperience playerExperience;
        public required TextField tagValue;
        public required Label highScoreValue, textStartsBiggerAmount;
        public required PreviewCrowd players;

        bool isStartBiggerSystemEnabled = true;

        public string PlayerTagValue() => tagValue.Text;

        /// <summary>Also reads the name, best score and experience afresh, which it does before every entrance.</summary>
        public override void Initialize()
        {
            // MenuController stores a made-up name on activation if there is none, so the field
            // has one to show.
            tagValue.Text = SecurePrefs.GetString(Global.PlayerName);
            highScoreValue.Text = BestScoreText();
            playerExperience.UpdateUI(UserData.Experience);
            base.Initialize();
        }

        /// <summary>
        /// An amount of zero or less hides the panel and keeps it out of the entrance.
        /// </summary>
        public void InitializeStartBigger(int amount)
        {
            isStartBiggerSystemEnabled = amount > 0;
            textStartsBiggerAmount.Text = $"+{amount.Format()}";
            panelStartsBigger.Active = isStartBiggerSystemEnabled;
        }

        public void ShowPlayers() => players.Show();

        public void HidePlayers() => players.Hide();

        public void Update()
        {
            if (AppController.Instance.shouldShowGDPR)
                AppController.Instance.ShowGDPR();
            var nopa = NopaController.Instance;
            // Any further scene over the menu, a fade or locked input takes this panel away, and
            // it returns by itself once they are over.
            panelCrossPromo.Active = !nopa.HasRemoveAds && nopa.IsInputEnabled
                && !FadeController.Instance.isFading && Scenes.Loaded.Count == ScenesWhenAlone;
            if (!nopa.HasRemoveAds)
                return;
            // With ads removed the panel above stays hidden, so the buttons move to X = 0, keep
            // their Y and spread over more columns. Checked each frame, this also follows a
            // purchase made while the menu is up.
            panelButtonsGrid.Rect.AnchoredPosition = panelButtonsGrid.Rect.AnchoredPosition with { X = 0 };
            panelButtonsGrid.Columns = ColumnsWithoutCrossPromo;
        }

        /// <summary>
        /// The reminder stays until both consents are given: analytics alone is not enough. It is
        /// hidden while the consent screen itself is loaded.
        /// </summary>
        public void UpdateGDPRUI() => panelGDPR.Active = !Scenes.IsLoaded(Global.SceneGDPR)
            && NopaController.Instance is { IsGDPRApplicable: true } and not { AnalyticsConsent: true, AdsConsent: true };

        protected override void SetUp()
        {
            tagValue.EditEnded += UpdatePlayerName;
            players.Initialize();
            StartShrunk(title, playerTag, playButton, panelStartsBigger);
            StartOffScreen(topBar, Anchor.Top);
            StartOffScreen(leftBar, Anchor.Left);
            StartOffScreen(rightBar, Anchor.Right);
            StartOffScreen(bottomBar, Anchor.Bottom);
        }

        /// <summary>
        /// Times overlap so that each part sets off before the last has settled. If d is 0.4, the
        /// side bars start at 0.45, the name field at 0.55, the play button at 0.75 and the bottom
        /// bar at 0.95, and 1.15 is returned.
        /// </summary>
        protected override float Enter(Timeline timeline)
        {
            var d = animationDuration;
            var (sides, middle) = (d + 0.05f, d + 0.15f);
            // Taps stay off until the bottom bar, the last to set off, has arrived and its
            // completion turns them on again.
            NopaController.Instance.DisableInput();
            timeline
                .At(0, Utility.Show(title, title.ScaleTo(RestingScaleOf(title) * TitleOvershoot, d)))
                .At(d, Grow(title, 0.1f))
                .At(d, SlideIn(topBar).OnComplete(ShowPlayers))
                .At(sides, SlideIn(leftBar))
                .At(sides, SlideIn(rightBar))
                .At(middle, Grow(playerTag))
                .At(middle + d / 2, Grow(playButton))
                .At(middle + d, SlideIn(bottomBar).OnComplete(NopaController.Instance.EnableInput));
            if (isStartBiggerSystemEnabled)
                timeline.At(sides, Grow(panelStartsBigger));
            UpdateGDPRUI();
            return middle + 1.5f * d;
        }

        protected override float Leave(Timeline timeline)
        {
            var d = animationDuration;
            // The top bar takes twice as long as the other bars, so it is still sliding at the 2 *
            // d returned below.
            timeline.At(0, SlideOut(topBar, 4 * d));
            foreach (var bar in new[] { leftBar, rightBar, bottomBar })
                timeline.At(0, SlideOut(bar, 2 * d));
            foreach (var widget in new[] { title, playerTag, playButton, panelStartsBigger })
                timeline.At(0, Shrink(widget));
            HidePlayers();
            return 2 * d;
        }

        static void UpdatePlayerName(string text)
        {
            // An emptied field leaves the stored name alone, and MenuController.LoadGameScene then
            // falls back on the name it holds.
            if (text.Length > 0)
                SecurePrefs.SetString(Global.PlayerName, text);
        }

        /// <summary>
        /// Any mode but Solo and Stay reads as classic. The solo best is read as an int and the
        /// classic one as a long, so keep each getter with its key.
        /// </summary>
        static string BestScoreText() => (GameMode)SecurePrefs.GetInt(Global.UserGameMode) switch
        {
            GameMode.Solo => $"SOLO MODE - BEST : {SecurePrefs.GetInt(Global.UserBestSoloScoreFollower).Format()}",
            // Stay matches count towards the classic best.
            GameMode.Stay => $"STAY MODE - BEST : {SecurePrefs.GetLong(Global.userBestClassicScore).Format()}",
            _ => $"CLASSIC MODE - BEST : {SecurePrefs.GetLong(Global.userBestClassicScore).Format()}",
        };
    }
}
