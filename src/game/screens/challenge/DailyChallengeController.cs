/*
 * Shows the current holiday mission and offers what its status allows: skip or play while it runs,
 * open the box when a prize waits, refresh otherwise. The calendar holds that status, and UpdateUI
 * redraws everything from it after the intro, a refresh, a reset of the days and Okay. The
 * countdown alone is updated each frame.
 */
using static Follower.HolidayEventController;

namespace Follower;

/// <summary>Today's holiday challenge: how far it has got, the time that is left for it, and the gift box that it earns.</summary>
public sealed partial class DailyChallengeController : ShowcaseController<DailyChallengeController>
{
    public required Spotlight light;
    public required OfferPanel offer;
    public required Node panelButtonSkipAndPlay;
    public required Node panelButtonOpenNow;
    public required Node panelButtonRefreshMission;
    public required Node panelTimer;
    public required Node textExpiredIn;
    public required Node textNextChallengeIn;
    public required NumberText textTimer;

    static HolidayEventController Calendar => HolidayEventController.Instance;

    static Mission? Challenge => MissionSet.Current.GetMission(Calendar.CurrentObjective);

    public void PlayNow() => Play(Challenge?.targetGameMode);

    /// <summary>
    /// The mission has to be completed first, because OpenNow does nothing unless a prize is
    /// waiting.
    /// </summary>
    public void SkipMission() => RewardedVideo.ShowUncounted(() =>
    {
        Calendar.CompleteCurrentMission();
        OpenNow();
    });

    public void RefreshMission() => RewardedVideo.ShowUncounted(() =>
    {
        Calendar.SkipCurrentMission();
        UpdateUI();
    });

    protected override void OnStarted()
    {
        Calendar.onResetMissionSet += OnDaysReset;
        Clear();
        Intro(then: UpdateUI).At(0.35f, light.SwitchOn());
    }

    protected override void OnFrame() => textTimer.ShowTicks(Calendar.NextResetDurationTicks);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Without this the calendar would go on calling a screen that has been destroyed.
        Calendar.onResetMissionSet -= OnDaysReset;
    }

    protected override void HideContents()
    {
        offer.Hide();
        prize.Hide();
        Pop.OutAll(panelGiftbox, panelTimer);
    }

    void OnDaysReset()
    {
        // A redraw clears the whole screen, so it is held back while the screen is not open, while
        // a gift box is being opened or its prize is on show, and while a prize still waits to be
        // collected.
        if (IsOpen && !isOpeningGiftbox && Calendar.MissionStatus != PrizeWaiting)
            UpdateUI();
    }

    void Clear()
    {
        offer.Clear();
        prize.Clear();
        panelTimer.SetPoppedOut();
        panelGiftbox.SetPoppedOut();
        box.Shut();
    }

    void UpdateUI()
    {
        var status = Calendar.MissionStatus;
        // PopIn grows from the present size, so a panel that is already at full size must be put
        // away first or it would not spring in again.
        Clear();
        panelGiftbox.PopIn();
        panelTimer.PopIn();
        (textExpiredIn.Active, textNextChallengeIn.Active) = (status == Running, status != Running);
        offer.ShowMission(Challenge);
        if (status != Running)
            offer.textPercentage.Text = "Completed";
        offer.ShowButton(status switch
        {
            Running => panelButtonSkipAndPlay,
            PrizeWaiting => panelButtonOpenNow,
            _ => panelButtonRefreshMission,
        });
    }
}
