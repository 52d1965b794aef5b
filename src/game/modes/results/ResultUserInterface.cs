namespace Follower;

/// <summary>What both result screens show. It is here, as the rewards finish growing in, that a match is paid.</summary>
public abstract class ResultUserInterface : BaseUserInterfacePanel
{
    /// <summary>The way out appears this long after the offer, which has the player's eye until then.</summary>
    protected const float ExitDelay = 2;

    public required UiRect topBar;
    public required ResultButtons buttons;

    protected Gain gain;
    protected bool offersFreeSkin;

    /// <summary>Whether the flow has already stored the gain, so that the first payment is only for show.</summary>
    protected bool isPaid;

    public bool IsDoubled { get; private set; }

    protected abstract Rewards ShownRewards { get; }

    public void SpawnCoins()
    {
        if (!isPaid)
            UserData.AddCoins(gain.Coins);
        var from = ShownRewards.rewardCoins.itself.Position.XY;
        CurrencyEffectController.Instance.SpawnCoins(gain.Coins, from, PanelCoin.Instance, Color.White);
    }

    public void SpawnExperience()
    {
        if (!isPaid)
            UserData.AddExperience(gain.Experience);
        var from = ShownRewards.rewardExperience.itself.Position.XY;
        CurrencyEffectController.Instance.SpawnExperience(gain.Experience, from, PanelExperience.Instance, Color.White);
    }

    /// <summary>Doubles the reward. The offer goes, as it cannot be doubled twice.</summary>
    public void PayAgain()
    {
        (isPaid, IsDoubled) = (false, true);
        SpawnCoins();
        SpawnExperience();
        Shrink(buttons.buttonDoubleReward);
        // Every other offer leads to the menu; with this one gone and Play again as the exit, the player would be stranded in matches.
        if (buttons.Exit != buttons.buttonContinue)
        {
            buttons.buttonContinue.AnchoredPosition = buttons.buttonDoubleReward.AnchoredPosition;
            Grow(buttons.buttonContinue);
        }
    }

    /// <summary>Shrinks and deactivates widgets, so that nothing of the screen costs anything during the match.</summary>
    protected void StartHidden(params ReadOnlySpan<Node> widgets)
    {
        StartShrunk(widgets);
        foreach (var widget in widgets)
            widget.Active = false;
    }

    protected void HideBarAndButtons(Vector2 topBarSide)
    {
        StartHidden(buttons.All);
        StartOffScreen(topBar, topBarSide);
        topBar.Active = false;
    }
}
