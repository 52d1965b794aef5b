/*
 * Shows the end of a solo match as an animated count-up and pays out the reward on the way.
 * InitializeUserInterface has to come first, since it stores the count, progress and gain that the
 * view's timeline reads; ShowUserInterface then starts the routine that brings the view in. SetUp
 * hides the widgets and records how they rest, and Enter plans when each one returns.
 */
namespace Follower;

/// <summary>The result of a solo match: the crowd is counted up along a bar with the reward's thresholds on it.</summary>
public sealed class ResultSoloController : ResultController<ResultSoloController>
{
    public required UserInterface userInterface;

    protected override ResultUserInterface View => userInterface;

    /// <param name="pointProgressValues">The thresholds in ascending order. The bar ends at the last.</param>
    public void InitializeUserInterface(int followerCount, float progress, Gain gain, int[] pointProgressValues) =>
        userInterface.Initialize(followerCount, progress, gain, pointProgressValues, OfferFreeSkin());

    public void ShowUserInterface(List<Node> allInstantiatedObject)
    {
        this.allInstantiatedObject = allInstantiatedObject;
        StartRoutine(ShowUserInterfaceRoutine(0));
    }

    /// <summary>The follower count over its bar, and the markers that can be placed along it.</summary>
    public sealed record Progress(UiRect itself, Label textValue, Slider slider, Item[] points)
    {
        public void PlaceMarkers(int[] thresholds)
        {
            foreach (var (index, point) in points.Index())
            {
                // Markers beyond the thresholds are switched off. With an empty array that is all
                // of them, so the loop never reaches thresholds[^1].
                point.itself.Active = index < thresholds.Length;
                if (!point.itself.Active)
                    continue;
                // The share of the last threshold, less a half, gives an offset from the bar's
                // middle. With thresholds 50, 100 and 200 on a bar 400 wide, the markers land at
                // -100, 0 and 200.
                point.itself.At(((float)thresholds[index] / thresholds[^1] - 0.5f) * slider.Rect.Width, 0);
                point.Initialize(thresholds[index]);
            }
        }
    }

    public sealed class UserInterface : ResultUserInterface
    {
        public required PanelExperience playerLevel;
        public required UiRect textTimesUp;
        public required Progress progress;
        public required Rewards rewards;

        int followerCount;
        float progressValue;

        protected override Rewards ShownRewards => rewards;

        public void Initialize(int followerCount, float progressValue, Gain gain, int[] pointProgressValues, bool offersFreeSkin)
        {
            (this.followerCount, this.progressValue, this.gain, this.offersFreeSkin) = (followerCount, progressValue, gain, offersFreeSkin);
            (progress.textValue.Text, progress.slider.Value) = (0.Format(), 0);
            progress.PlaceMarkers(pointProgressValues);
            rewards.Initialize(gain);
        }

        protected override void SetUp()
        {
            HideBarAndButtons(Anchor.Left);
            StartHidden([textTimesUp, progress.itself, .. rewards.Widgets]);
        }

        protected override float Enter(Timeline timeline)
        {
            var d = animationDuration;
            // Read now, because the reward's own animation adds to the stored experience later,
            // and the level display must start from the value before that.
            var experienceCurrent = UserData.Experience;
            timeline
                .At(0, Dim())
                .At(d, SlideIn(topBar))
                .At(1.5f * d, Grow(textTimesUp))
                .At(2 * d, Stamp(progress.itself, swell: 1.5f, settle: d).Then(() => CountUp(experienceCurrent)));
            // With d at 0.25 the rewards start at 0.625 s, or at 0.75 s when an offer grows in
            // before them.
            var t = 2.5f * d;
            if (buttons.Offer(offersFreeSkin) is { } offer)
            {
                timeline.At(t, Grow(offer));
                t += d / 2;
            }
            timeline
                .At(t, Stamp(rewards.rewardCoins.itself, swell: 2, settle: d / 2).Then(SpawnCoins))
                .At(t, Stamp(rewards.rewardExperience.itself, swell: 2, settle: d / 2).Then(SpawnExperience))
                .At(t + 1.5f * d + ExitDelay, Grow(buttons.Exit));
            return t + 2 * d + ExitDelay;
        }

        /// <summary>Grows a widget far too large, and lets it settle.</summary>
        Timeline Stamp(Node widget, float swell, float settle) => new Timeline()
            .Then(Utility.Show(widget, widget.ScaleTo(swell * RestingScaleOf(widget), animationDuration / 2)))
            .Then(Grow(widget, settle));

        void CountUp(long experienceBefore)
        {
            var seconds = 4 * animationDuration;
            Tween.Between(progress.itself, 0, followerCount, seconds, count => progress.textValue.Text = count.Format());
            // Only the bar stops at full: 300 followers against a last threshold of 200 give 1.5,
            // shown as 1, while the number runs on to 300.
            progress.slider.SlideTo(MathF.Min(progressValue, 1), seconds);
            playerLevel.Show(experienceBefore, gain.Experience);
        }
    }
}
