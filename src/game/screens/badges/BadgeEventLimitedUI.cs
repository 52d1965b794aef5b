namespace Follower;

/// <summary>The holiday challenge: the time until the next one, and a mark while today's prize waits.</summary>
public sealed class BadgeEventLimitedUI : FoldingBadgeUI
{
    public required Node notificationIcon;

    NumberText Countdown => field ??= NumberText.Duration(textTimer);

    public void ShowDailyChallenge() => Scenes.LoadOnce(Global.SceneDailyChallenge);

    protected override void OnStarted() => button.Clicked += ShowDailyChallenge;

    protected override void OnFrame()
    {
        base.OnFrame();
        var holiday = HolidayEventController.Instance;
        Unfold(holiday.IsActive);
        if (!holiday.IsActive)
            return;
        Countdown.ShowTicks(holiday.NextResetDurationTicks);
        notificationIcon.Active = holiday.MissionStatus == HolidayEventController.PrizeWaiting;
    }
}
