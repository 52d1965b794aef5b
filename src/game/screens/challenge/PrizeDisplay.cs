/*
 * Plays the reveal of a prize and puts it away again. ShowCostume and ShowCoins both build on
 * Reveal, which pops in the title and starts the confetti, and they return the timeline so that
 * the caller can chain more to it. Clear belongs before a reveal, since a title pops in from
 * whatever size it has.
 */
namespace Follower;

/// <summary>What comes out of the daily challenge's gift box: a costume or some coins.</summary>
public sealed class PrizeDisplay
{
    const float PrizeAt = 0.1f;

    public required PreviewCrowd players;
    public required Celebration confetti;
    public required Node textYouGotSkin;
    public required Node textYouGotCoin;
    public required Node panelCoinReward;
    public required Node panelCoinRewardAmount;
    public required Label textCoinRewardAmount;
    public required Node panelButtonOkay;

    /// <summary>
    /// Covers both kinds of prize; Pop.OutAll passes over the widgets that are not in view.
    /// </summary>
    Node[] Widgets => [textYouGotSkin, textYouGotCoin, panelCoinReward, panelCoinRewardAmount, panelButtonOkay];

    public Timeline ShowCostume(string id) => Reveal(textYouGotSkin)
        .At(PrizeAt, () => players.Show(id))
        .At(0.15f, panelButtonOkay.PopIn());

    public Timeline ShowCoins(CoinPrize coins)
    {
        textCoinRewardAmount.Text = coins.Amount.Format();
        // The amount pops in at 0.2 seconds and the button at 0.25.
        return Reveal(textYouGotCoin)
            .At(PrizeAt, panelCoinReward.PopIn())
            .At(PrizeAt, () => coins.Reveal(panelCoinReward))
            .PopInTurn(0.2f, step: 0.05f, panelCoinRewardAmount, panelButtonOkay);
    }

    /// <summary>Puts everything away at once.</summary>
    public void Clear()
    {
        players.Initialize();
        // The effect plays upon being switched on, so it must be off before the next Play.
        confetti.Stop();
        foreach (var widget in Widgets)
            widget.SetPoppedOut();
    }

    public void Hide()
    {
        players.Hide();
        Pop.OutAll(Widgets);
    }

    Timeline Reveal(Node title) => new Timeline().At(0, title.PopIn()).At(PrizeAt, confetti.Play);
}
