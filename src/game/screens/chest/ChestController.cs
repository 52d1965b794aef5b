/*
 * Runs the gift box screen from its entrance to its exit. InitializeAndShow sets up either the
 * tutorial, with one free button, or the choice between a video and coins. Each of these ways
 * leads to OpenChest, which grants the coins, plays the opening and then calls Close. Close plays
 * the exit, runs the callback and unloads the screen.
 */
namespace Follower;

/// <summary>Offers the gift box that was found in a match: free the first time, later for coins or a video.</summary>
public sealed class ChestController : ScreenController<ChestController>
{
    const float Step = Pop.Seconds;

    public required FadeGroup overlay;
    public required UiRect panelChest;
    public required GiftBox box;
    public required Node buttonWatchAd;
    public required Node buttonBuy;
    public required UiRect panelCoin;
    public required Node tutorial;
    public required FadeGroup overlayTutorial;
    public required UiRect buttonOpenTutorial;
    public required UiRect iconHand;

    /// <summary>The buttons of the panel, which go once one of them has been chosen.</summary>
    public required Node choices;

    public int coinCost = 20;

    Action? callback;

    /// <param name="callback">Runs when the screen has closed.</param>
    public void InitializeAndShow(Action? callback)
    {
        this.callback = callback;
        var isFirst = SecurePrefs.GetBool(Global.UserFirstGiftbox);
        buttonWatchAd.Active = buttonBuy.Active = !isFirst;
        tutorial.Active = isFirst;
        iconHand.Active = false;
        // A step of 0 makes both panels pop in together, at 0.25 seconds.
        var timeline = new Timeline(this).At(0, overlay.FadeTo(1, Step).From(0)).PopInTurn(Step, 0, panelCoin, panelChest);
        if (!isFirst)
            return;
        // Input stays blocked until 1.95 seconds, when the tutorial's overlay has faded in and the
        // hand begins to beckon.
        NopaController.Instance.DisableInput();
        timeline
            .At(Step, buttonOpenTutorial.ScaleTo(1, Step).From(Vector3.Zero))
            .At(1.25f, overlayTutorial.FadeTo(1, Step).From(0))
            .At(1.95f, NopaController.Instance.EnableInput)
            .At(1.95f, () => TutorialHand.Beckon(iconHand));
    }

    public void OpenTutorial()
    {
        // Cleared only on the press, so a tutorial that was shown but not followed comes up again
        // next time.
        SecurePrefs.SetBool(Global.UserFirstGiftbox, false);
        overlayTutorial.Node.Active = false;
        // The hand taps in an endless tween, which would work against the shrinking below.
        iconHand.KillTweens();
        iconHand.ScaleTo(0, Step);
        OpenChest();
    }

    public void OpenByAd() => RewardedVideo.Show(OpenChest);

    public void OpenByCoin()
    {
        if (Purse.TrySpend(coinCost))
            OpenChest();
    }

    public void OpenChest()
    {
        // Keeps the player from pressing anything in the 2.5 seconds before Close, whose end
        // enables input again.
        NopaController.Instance.DisableInput();
        Pop.OutAll(choices, buttonOpenTutorial);
        // The coins are granted before the animation, which only reveals them at 1 second.
        var prize = GiftBox.GrantCoins();
        new Timeline(this).At(0, box.Open(burstAt: 0.35f)).At(1, () => prize.Reveal(box.Inside)).At(2.5f, Close);
    }

    public void Close() => CloseWith(Hide, then: () =>
    {
        callback?.Invoke();
        Unload();
    });

    float Hide()
    {
        Pop.OutAll(panelChest, panelCoin, buttonOpenTutorial, iconHand);
        // The tutorial's overlay fades first and the main one after it, so the length is 0.25 +
        // 0.25 = 0.5 seconds, which CloseWith waits out before the callback.
        return new Timeline(this).At(0, overlayTutorial.FadeTo(0, Step)).At(Step, overlay.FadeTo(0, Step)).Length;
    }
}
