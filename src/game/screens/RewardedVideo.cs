using Wendo;

namespace Follower;

/// <summary>A video in exchange for something.</summary>
public static class RewardedVideo
{
    /// <summary>Plays the video. If it is watched to its end, that counts for the video missions and earns the reward.</summary>
    /// <param name="over">Runs once, after the video's final answer, whatever that is.</param>
    public static void Show(Action? reward, Action? over = null) => Sdk.showVideo(state =>
    {
        if (state == AdState.SUCC)
        {
            AppController.Instance.IncrementWatchAdsMission();
            reward?.Invoke();
        }
        if (state is AdState.SHOW or AdState.CLICK)
            return;
        (var last, over) = (over, null);
        last?.Invoke();
    });
}
