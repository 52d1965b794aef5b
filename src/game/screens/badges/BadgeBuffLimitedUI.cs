namespace Follower;

/// <summary>The time that the <see cref="RewardBuff"/> has left, for as long as it runs.</summary>
public sealed class BadgeBuffLimitedUI : FoldingBadgeUI
{
    // The badge looks every frame.
    readonly StoredCopy<long> buffStart = new(() => SecurePrefs.GetLong(Global.UserBuffStart));

    NumberText Countdown => field ??= new(textTimer, Format);

    public void ShowPopupBuff() => Scenes.LoadOnce(Global.SceneBuff);

    protected override void OnStarted() => button.Clicked += ShowPopupBuff;

    protected override void OnFrame()
    {
        base.OnFrame();
        Unfold(RewardBuff.CheckRunning(buffStart.Value));
        Countdown.ShowTicks(RewardBuff.TicksLeftFrom(buffStart.Value));
    }

    static string Format(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } left => Utility.ConvertTickToDurationString(left.Ticks),
        var left => $"{left.Minutes:00}:{left.Seconds:00}",
    };
}
