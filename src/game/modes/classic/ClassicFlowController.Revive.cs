namespace Follower;

// A human who is eliminated early may be offered one way back into the match. The bots play on while the offer is open.
public sealed partial class ClassicFlowController
{
    public required RevivePopup revivePopup;

    /// <summary>For how many seconds of play the offer can be made.</summary>
    public float reviveTimer = 20;

    public int reviveByCoinsAmount = 20;

    bool reviveEnabled;
    bool wasReviveOffered;
    bool gameStopped;
    bool isWindowReviveClicked;

    /// <summary>The video that pays for a revive is shown on the way out of the result screen.</summary>
    bool shouldShowRewardedAds;

    // A match can be shorter than the revive's window, and once its time is up there is nothing to come back to.
    bool IsRevivable => reviveEnabled && !wasReviveOffered && !player.Node.Active && gameTimer > 0 && SecondsPlayed < reviveTimer;

    public void OnReviveByAdsClicked()
    {
        if (isWindowReviveClicked)
            return;
        shouldShowRewardedAds = true;
        CloseOffer(then: Revive);
    }

    public void OnReviveByCoinClicked()
    {
        if (!isWindowReviveClicked && Purse.TrySpend(reviveByCoinsAmount))
            CloseOffer(then: Revive);
    }

    public void OnReviveNoThanksClicked()
    {
        if (!isWindowReviveClicked)
            CloseOffer(then: () => EndGame(bypassEndSoundAndDelay: true));
    }

    /// <summary>Brings the human back on the first free start disc, or else the least crowded: a paid revive is never lost.</summary>
    public void Revive()
    {
        var found = new Collider?[GameController.Current.TotalPlayers];
        var disc = LevelController.Current.playersSpawnerPosition
            .MinBy(disc => Physics.OverlapSphere(disc.center, disc.radius, found, Layer.Player));
        player.Revive(disc.center);
        gameStopped = false;
    }

    void InitializeRevive()
    {
        reviveEnabled = Remote.CanRevive.Value == 1;
        revivePopup.Initialize(reviveByCoinsAmount);
    }

    void OfferRevive()
    {
        AudioManager.Instance.Play(sfxLose);
        wasReviveOffered = gameStopped = true;
        display.WarmUp.DismissTutorial();
        revivePopup.Open(EndDelay, offersVideo: NopaController.Instance.IsRewardedAdAvailable, timedOut: OnReviveNoThanksClicked);
    }

    void CloseOffer(Action then)
    {
        isWindowReviveClicked = true;
        NopaController.Instance.DisableInput();
        revivePopup.Close().OnComplete(() =>
        {
            NopaController.Instance.EnableInput();
            then();
        });
    }
}
