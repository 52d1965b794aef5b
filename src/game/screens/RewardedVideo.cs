using Wendo;

namespace Follower;

/// <summary>A video in exchange for something.</summary>
public static class RewardedVideo
{
    /// <summary>Plays the video. If it is watched to its end, that counts for the video missions and earns the reward.</summary>
    /// <param name="over">Runs once, after the video's final answer, whatever that is.</param>
    public static void Show(Action? reward, Action? over = null) => ShowUncounted(() =>
    {
        AppController.Instance.IncrementWatchAdsMission();
        reward?.Invoke();
    }, over);

    /// <summary>The same for a video that the missions do not count.</summary>
    public static void ShowUncounted(Action reward, Action? over = null) => Sdk.showVideo(state =>
    {
        if (state == AdState.SUCC)
        {
            reward();
            // What a watched video earns, a costume to try or coins, is the player's from that frame on, even if the game is killed.
            NopaController.Instance.MarkProgressChanged();
        }
        if (state is AdState.SHOW or AdState.CLICK)
            return;
        (var last, over) = (over, null);
        last?.Invoke();
    });
}
