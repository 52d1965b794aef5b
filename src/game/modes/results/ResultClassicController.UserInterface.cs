/*
 * Runs the classic result screen, with either the short layout for an elimination or the whole
 * ranking. Initialize stores the outcome and fills the one layout that showsRanking selects. Enter
 * then grows that layout in on a timeline, followed by the tutorial or by an offer and an exit.
 * ShowOne and ShowTwo return the time in seconds at which the next step may start, so a change to
 * their pacing moves all that follows.
 */
namespace Follower;

public sealed partial class ResultClassicController
{
    public sealed class UserInterface : ResultUserInterface
    {
        public required TypeOne typeOne;
        public required TypeTwo typeTwo;
        public required Node tutorial;
        public required FadeGroup overlayTutorial;
        public required UiRect buttonFreeSpinTutorial;
        public required UiRect buttonDoubleRewardTutorial;
        public required UiRect iconHand;

        bool showsRanking;

        protected override Rewards ShownRewards => showsRanking ? typeTwo.rewards : typeOne.rewards;

        /// <summary>Hides the screen, with no outcome in it yet.</summary>
        public void InitializeEmpty() => Initialize();

        public void Initialize(Gain gain, ResultType type, bool offersFreeSkin, List<Player> allPlayers, bool isPaid)
        {
            Initialize();
            (this.gain, this.offersFreeSkin, this.isPaid, showsRanking) = (gain, offersFreeSkin, isPaid, type == ResultType.FollowerCount);
            // Both calls read the gain field, so they must come after the assignment above.
            if (showsRanking)
                InitializeTwo(allPlayers);
            else
                InitializeOne(allPlayers);
        }

        public void InitializeOne(List<Player> players) => typeOne.Initialize(gain, players);

        public void InitializeTwo(List<Player> players) => typeTwo.Initialize(gain, players);

        public void HideTutorial() => tutorial.Active = false;

        /// <summary>Gives the offer that the tutorial stood in for its size back. That does not activate it.</summary>
        public void ShowRewardButton() => buttons.UsualOffer.LocalScale = RestingScaleOf(buttons.UsualOffer);

        protected override void SetUp()
        {
            HideBarAndButtons(Anchor.Top);
            // Widgets of both layouts are hidden, whichever is shown later. The ranking's rows are
            // not listed because each shrinks itself when it is built.
            StartHidden([.. typeOne.Widgets, .. typeTwo.Widgets, buttonFreeSpinTutorial, buttonDoubleRewardTutorial, iconHand]);
            typeOne.Initialize();
            typeTwo.Initialize();
            HideTutorial();
        }

        protected override float Enter(Timeline timeline)
        {
            var d = animationDuration;
            timeline.At(0, Dim()).At(d, SlideIn(topBar));
            if (isPaid)
                HoldCountersBack();
            var t = showsRanking ? ShowTwo(timeline) : ShowOne(timeline);
            // The tutorial brings its own offer button and exit, so the usual ones below must be
            // skipped.
            if (IsTutorialDue)
                return ShowTutorial(timeline, t + 1);
            // With no offer, t stays put and the exit comes one d sooner.
            if (buttons.Offer(offersFreeSkin) is { } offer)
            {
                timeline.At(t, Grow(offer));
                t += d;
            }
            timeline.At(t + ExitDelay, Grow(buttons.Exit));
            return t + ExitDelay + d / 2;
        }

        float ShowOne(Timeline timeline)
        {
            var d = animationDuration;
            typeOne.itself.Active = true;
            // Starts are half a d apart, so the growths can overlap. If d were 0.4, the status
            // would start at 0.6, the rewards at 1.2, and the next step at 1.6.
            timeline
                .At(1.5f * d, Grow(typeOne.status).OnComplete(() => typeOne.particleWin.Active = typeOne.isWinning))
                .At(2 * d, Grow(typeOne.itemRank.itself))
                .At(2.5f * d, Grow(typeOne.itemKill.itself));
            GrowRewards(timeline, 3 * d);
            return 4 * d;
        }

        float ShowTwo(Timeline timeline)
        {
            var d = animationDuration;
            typeTwo.itself.Active = true;
            timeline.At(1.5f * d, Grow(typeTwo.heading).OnComplete(() => typeTwo.particleWin.Active = typeTwo.rank == 1));
            var t = 2 * d;
            // Rows start a quarter of d apart. Eight of them start from 2d to 3.75d, which puts
            // the kill count and rewards at 4d and the returned time at 4.5d.
            foreach (var row in typeTwo.rankResultUIController.RankResultUserInterfaces)
            {
                timeline.At(t, row.Node.ScaleTo(row.originalScaleObject, d));
                t += d / 4;
            }
            GrowRewards(timeline.At(t, Grow(typeTwo.killCount.itself)), t);
            return t + d / 2;
        }

        /// <summary>
        /// Coins and experience fly out only once their own item has finished growing.
        /// </summary>
        void GrowRewards(Timeline timeline, float t) => timeline
            .At(t, Grow(ShownRewards.rewardCoins.itself).OnComplete(SpawnCoins))
            .At(t, Grow(ShownRewards.rewardExperience.itself).OnComplete(SpawnExperience));

        float ShowTutorial(Timeline timeline, float t)
        {
            tutorial.Active = true;
            timeline
                .At(t, overlayTutorial.FadeTo(1, 0.25f).From(0))
                .At(t + 0.5f, Grow(ResultButtons.OffersDoubleReward ? buttonDoubleRewardTutorial : buttonFreeSpinTutorial))
                .At(t + 1.5f, Grow(buttons.Exit))
                .At(t + 2, () => TutorialHand.Beckon(iconHand));
            // This is when the tutorial starts, not when it ends: the exit and the hand still
            // follow at t + 1.5 and t + 2.
            return t;
        }

        // Otherwise the counters would show the gain, drop as its icons take off, and climb again.
        void HoldCountersBack()
        {
            // Either panel may be absent, and then its counter is skipped.
            PanelCoin.Instance?.valueToBeAdded = gain.Coins;
            PanelExperience.Instance?.valueToBeAdded = gain.Experience;
        }
    }
}
