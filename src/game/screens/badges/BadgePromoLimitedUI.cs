/*
 * Looks up a limited bundle once at the start, then shows its remaining time each frame and
 * switches the badge's node off once the bundle is bought.
 */
namespace Follower;

/// <summary>The way to a limited bundle's promotion, with the time that it has left.</summary>
public sealed class BadgePromoLimitedUI : BadgeUI
{
    public required string id;
    public required string promoSceneName;
    public required Label textTimer;

    ShopBundleLimited? bundle;

    NumberText Countdown => field ??= NumberText.Duration(textTimer);

    protected override void OnStarted()
    {
        bundle = Shop.GetBundleLimited(id);
        // An id without a bundle gets no click handler, and OnFrame then only wobbles.
        if (bundle is null)
            return;
        // The wobble's timer starts at zero, so without this pause the badge would shake in its
        // first frame.
        wobble.Rest();
        if (bundle.IsOnSale)
            button.Clicked += () => MenuController.Current.ShowPromoPopup(promoSceneName);
        else
            Disable();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (bundle is null)
            return;
        Countdown.ShowTicks(bundle.GetLimitedDuration().Ticks);
        if (bundle.IsBought)
            Disable();
    }
}
