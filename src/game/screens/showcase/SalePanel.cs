namespace Follower;

/// <summary>The offer of an item that can be bought and chosen, with the mark that says it is new.</summary>
public sealed class SalePanel : OfferPanel
{
    const float MarkSeconds = 0.1f;

    public required Node panelBubbleBuy;
    public required Label textPrice;
    public required Node buttonBuy;
    public required Node buttonSelect;

    /// <summary>Says that the item is the chosen one already.</summary>
    public required Node buttonEquip;

    public required Node iconNew;

    /// <summary>Whether the player has the coins for an item. If not, the shop opens.</summary>
    public static bool CanAffordOrOpenShop(Unlockable item)
    {
        if (UserData.Coins >= item.price)
            return true;
        AppController.Instance.OpenShop();
        return false;
    }

    public void ShowOwned(bool isEquipped) => ShowButton(isEquipped ? buttonEquip : buttonSelect);

    public void ShowPrice(long price)
    {
        textPrice.Text = price.Format();
        OpenBubble(panelBubbleBuy);
        ShowButton(buttonBuy);
    }

    public void UpdateIconNew(bool show)
    {
        iconNew.StopPopping();
        if (show)
        {
            iconNew.SetPoppedOut();
            iconNew.PopIn(MarkSeconds);
        }
        else if (iconNew.IsPoppedIn)
        {
            iconNew.PopOut(MarkSeconds);
        }
    }
}
