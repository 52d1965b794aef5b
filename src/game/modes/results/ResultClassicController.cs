namespace Follower;

/// <summary>The result of a match against bots. A new player's first one teaches the offer, for free.</summary>
public sealed partial class ResultClassicController : ResultController<ResultClassicController>
{
    public required UserInterface userInterface;

    /// <summary>The player was revived for a video, which is still owed.</summary>
    bool shouldShowRewardedAd;

    public enum ResultType
    {
        NULL,

        /// <summary>The player was eliminated with time left.</summary>
        KillCount,
        FollowerCount,
    }

    protected override ResultUserInterface View => userInterface;

    static bool IsTutorialDue => SecurePrefs.GetBool(Global.UserFirstGacha);

    /// <param name="isPaid">Whether the flow has already stored the gain.</param>
    public void InitializeUserInterface(Gain gain, List<Player> allPlayersSortByScore, List<Node> allInstantiatedObject,
        bool shouldShowRewarded, ResultType resultType, bool isPaid = false)
    {
        (this.allInstantiatedObject, shouldShowRewardedAd) = (allInstantiatedObject, shouldShowRewarded);
        if (IsTutorialDue)
            SecurePrefs.SetInt(Global.UserLastRewardType, -1);
        userInterface.Initialize(gain, resultType, offersFreeSkin: !IsTutorialDue && OfferFreeSkin(), allPlayersSortByScore, isPaid);
    }

    public void ShowUserInterface() => StartRoutine(ShowUserInterfaceRoutine(0));

    public void TutorialFreeSpin() => TakeFreeSpin();

    public void TutorialDoubleReward()
    {
        userInterface.HideTutorial();
        userInterface.ShowRewardButton();
        TakeDoubleReward();
    }

    protected override void TakeFreeSpin()
    {
        SecurePrefs.SetBool(Global.UserFirstGacha, false);
        base.TakeFreeSpin();
    }

    protected override void TakeDoubleReward()
    {
        SecurePrefs.SetBool(Global.UserFirstGacha, false);
        base.TakeDoubleReward();
    }

    protected override void ShowExitAd(Action? then)
    {
        if (shouldShowRewardedAd && NopaController.Instance.IsRewardedAdAvailable)
        {
            RewardedVideo.Show(reward: null, over: then);
            return;
        }
        AppController.Instance.DisableInputIfRewardedAvailable();
        base.ShowExitAd(then);
    }
}
