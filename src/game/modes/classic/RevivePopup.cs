/*
 * Shows the revive offer: Initialize hides the panel and writes the price, Open springs it in and
 * drains the ring, and Close stops any pop still running before it shrinks the panel away.
 */
namespace Follower;

/// <summary>The revive offer, with a ring that empties as the time to decide runs out.</summary>
public sealed class RevivePopup(Node panelRevive, Picture iconReviveCircle, Node panelReviveWatchAds, Label textReviveCoinsAmount)
{
    const float SecondsToDecide = 5;

    public void Initialize(int price)
    {
        panelRevive.SetPoppedOut();
        textReviveCoinsAmount.Text = price.Format();
    }

    public void Open(float delay, bool offersVideo, Action timedOut)
    {
        panelReviveWatchAds.Active = offersVideo;
        // The steps run in sequence, so the five seconds begin only after the panel has popped in.
        new Timeline()
            .At(delay, panelRevive.PopIn())
            .Then(iconReviveCircle.FillTo(0, SecondsToDecide).From(1).Eased(Ease.Linear))
            .Then(timedOut);
    }

    public Tween Close()
    {
        panelRevive.StopPopping();
        return panelRevive.PopOut();
    }
}
