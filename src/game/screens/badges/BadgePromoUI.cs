namespace Follower;

/// <summary>Stands for a bundle that is always on sale. The scene decides what a tap does.</summary>
public sealed class BadgePromoUI : BadgeUI
{
    public required string id;

    public ShopBundle bundle => Shop.GetBundle(id);
}

/// <summary>The way to a limited bundle's promotion, with the time that it has left.</summary>
public sealed class BadgePromoLimitedUI : BadgeUI
{
    public required string id;
    public required string promoSceneName;
    public required Label textTimer;

    ShopBundleLimited? bundle;

    NumberText timer => field ??= NumberText.Duration(textTimer);

    protected override void OnStarted()
    {
        bundle = Shop.GetBundleLimited(id);
        if (bundle is null)
            return;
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
        timer.ShowTicks(bundle.GetLimitedDuration().Ticks);
        if (bundle.IsBought)
            Disable();
    }
}
