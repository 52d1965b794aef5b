namespace Follower;

/// <summary>The solo mode: no rivals, and a reward that grows in tiers with the crowd gathered before the time runs out.</summary>
public sealed class SoloFlowController : TimedFlowController
{
    /// <summary>The coins and experience below the first threshold, and from each of the first three on.</summary>
    static readonly int[] tierGains = [2, 5, 10, 20];

    public required AudioClip sfxWin;
    public required Label textProgress;
    public required Label textBestProgress;
    public required Slider slider;

    /// <summary>The follower counts at which the reward grows. The bar is full at the last.</summary>
    int[] expCoin = [];

    int bestScore;

    /// <summary>The share of the last threshold that the human has gathered. It can exceed 1.</summary>
    public float GetProgress => (float)player.FollowersCount / expCoin[^1];

    NumberText Count => field ??= new NumberText(textProgress, count => count.Format());
    NumberText Best => field ??= new NumberText(textBestProgress, best => "BEST : " + best.Format());

    public static Gain GainFor(int followers, int[] thresholds)
    {
        var amount = tierGains[thresholds.Take(tierGains.Length - 1).TakeWhile(threshold => followers >= threshold).Count()];
        return new Gain(amount, amount);
    }

    public override float GetWinRate() => SecurePrefs.GetFloat(Global.UserAccumulativeSolo);

    public override bool IsSpeedConstant() => true;

    public override void InitializeGame()
    {
        LoadScreen<ResultSoloController>(Global.SceneResultSolo, result => result.InitializeUserInterface());
        totalPlayers = Remote.SoloPlayerCount.Value;
        ReadGameTime(Remote.SoloGameTime);
        expCoin = Remote.SoloThresholds.Read(atLeast: tierGains.Length - 1);
        bestScore = SecurePrefs.GetInt(Global.UserBestSoloScoreFollower);
        ShowProgress(0);
        base.InitializeGame();
    }

    protected override void EnableAllPlayerFunctionality() => player.EnableAllFunctionality();

    protected override void DisableAllPlayerFunctionality() => player.DisableAllFunctionality();

    protected override void OnFrame()
    {
        // Before the clock, so that the followers of the last frame count towards the best score.
        if (IsPlaying)
            ShowProgress(player.FollowersCount);
        base.OnFrame();
        if (IsPlaying && player.FollowersCount >= totalFollowersCount)
            Conclude();
    }

    protected override void Conclude()
    {
        CountPlayedGame();
        if (SecurePrefs.GetInt(Global.UserBestSoloScoreFollower) < bestScore)
            SecurePrefs.SetInt(Global.UserBestSoloScoreFollower, bestScore);
        var plays = SecurePrefs.AddInt(Global.UserTotalSoloPlay, 1);
        SecurePrefs.SetFloat(Global.UserWinRateSolo, SecurePrefs.AddFloat(Global.UserAccumulativeSolo, GetProgress) / plays);
        var gain = RewardBuff.Apply(GainFor(player.FollowersCount, expCoin));
        Finish(position: 1, gain);

        AudioManager.Instance.Play(sfxWin);
        HandOver(EndDelay, () =>
        {
            var result = ResultSoloController.Current;
            result.InitializeUserInterface(player.FollowersCount, GetProgress, gain, expCoin);
            result.ShowUserInterface(allInstantiatedObject);
        });
    }

    void ShowProgress(int followers)
    {
        bestScore = Math.Max(bestScore, followers);
        Count.Show(followers);
        Best.Show(bestScore);
        slider.Value = (float)followers / expCoin[^1];
    }
}
