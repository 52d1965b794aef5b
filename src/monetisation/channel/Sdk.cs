namespace Wendo;

/// <summary>How an ad went. A reward is given only for <see cref="SUCC"/>.</summary>
public enum AdState
{
    ERROR = AdCode.Error,
    SUCC = AdCode.Completed,
    SHOW = AdCode.Shown,
    CLOSE = AdCode.Closed,
    CLICK = AdCode.Clicked,
}

/// <summary>The store channel that the game runs in.</summary>
public enum Channel
{
    NO,
    MI,
    OPPO,
}

/// <summary>The bridge to the channel's ads and pages. Where there is no channel, every ad fails at once.</summary>
public static class Sdk
{
    /// <summary>A rewarded video. The callback may hear several states: SHOW, say, and then SUCC or CLOSE.</summary>
    public static void showVideo(Action<AdState>? callback) => Ask(callback, static (channel, proxy) => channel.showVideo(proxy));

    public static void showBanner(Action<AdState>? callback = null) => Ask(callback, static (channel, proxy) => channel.showBanner(proxy));

    public static void hideBanner() => Outside.Channel?.hideBanner();

    public static void showInter(Action<AdState>? callback = null)
    {
        if (getChannel() == Channel.OPPO)
            callback?.Invoke(AdState.ERROR);
        else
            Ask(callback, static (channel, proxy) => channel.showInter(proxy));
    }

    public static void hideInter() => Outside.Channel?.hideInter();

    public static void showInterVideo(Action<AdState>? callback = null) =>
        Ask(callback, static (channel, proxy) => channel.showInterVideo(proxy));

    public static void showPrivacy() => Outside.Channel?.showPrivacy();

    public static void showMoreGame() => Outside.Channel?.jumpLeisureSubject();

    public static Channel getChannel() => (Channel?)Outside.Channel?.Id is { } channel && Enum.IsDefined(channel) ? channel : Channel.NO;

    static void Ask(Action<AdState>? callback, Action<IAdChannel, NativeCallback> call)
    {
        if (Outside.Channel is { } channel)
            call(channel, new NativeCallback(callback));
        else
            callback?.Invoke(AdState.ERROR);
    }
}
