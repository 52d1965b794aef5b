namespace Nopa;

/// <summary>Buys remove-ads, and hides itself once that is owned.</summary>
public sealed class ButtonRemoveAds : Component
{
    public Action? onPurchased;

    /// <summary>Brings every active button up to date.</summary>
    public static void UpdateUI()
    {
        foreach (var button in Roster.Of<ButtonRemoveAds>())
            button.HideIfOwned();
    }

    public void OnClick() => NopaController.Instance.PurchaseRemoveAds(result =>
    {
        if (result != IAPManager.PurchaseResult.Success)
            return;
        onPurchased?.Invoke();
        UpdateUI();
    });

    protected override void OnActivated() => HideIfOwned();

    void HideIfOwned()
    {
        if (NopaController.IsReady && NopaController.Instance.HasRemoveAds)
            Node.Active = false;
    }
}
