/*
 * Offers the item that the shelf has on show: equip it, buy it or watch a video towards it. Each
 * action calls CheckLimitedDuration before anything else. UpdateCosmetic then redraws the preview
 * and the offer, and branches into ShowOwned or ShowLocked. Buying goes through EquipCosmetic, so
 * a bought item is worn at once.
 */
using static Follower.CosmeticsBase;

namespace Follower;

// What the player can do with the item on show.
public sealed partial class CosmeticsController
{
    const string AnalyticsSource = "shop";

    public void EquipCosmetic()
    {
        CheckLimitedDuration();
        var item = Shelf.Current;
        // A locked item can be on show too, but only in the preview; it must not be stored as
        // equipped.
        if (!item.isUnlocked())
            return;
        SecurePrefs.SetBool(item.NewKey, false);
        SecurePrefs.SetString(item.EquippedKey, item.id);
        UpdateCosmetic();
        Tracker.Instance.Log("player.changeCosmetic",
            Tracker.PayloadBasic(), AppController.PayloadCosmetic(item.id, AnalyticsSource), AppController.PayloadChangeCosmetic());
    }

    public void BuyCosmetic()
    {
        CheckLimitedDuration();
        var item = Shelf.Current;
        if (item.isUnlocked() || !SalePanel.CanAffordOrOpenShop(item))
            return;
        AppController.LogCosmeticObtained(item.id, AnalyticsSource);
        UserData.AddCoins(-item.price);
        // Has to come before EquipCosmetic, which turns away an item that is still locked.
        SecurePrefs.SetBool(item.OwnedKey, true);
        EquipCosmetic();
        NopaController.Instance.MarkProgressChanged();
    }

    public void WatchAd()
    {
        CheckLimitedDuration();
        // The video itself unlocks nothing here: RewardedVideo.Show first counts it for the video
        // missions, and the redraw that follows then shows the new state.
        RewardedVideo.Show(UpdateCosmetic);
    }

    /// <summary>Puts the item on the preview, and tells how it is to be had.</summary>
    void UpdateCosmetic()
    {
        CheckLimitedDuration();
        var item = Shelf.Current;
        players.Dress(Look.Equipped.With(item.id));
        // Takes back the mystery tint that a locked item shown earlier may have left.
        icon.Color = Color.White;
        offer.Clear();
        offer.UpdateIconNew(item.isNewAndNotEquipped());
        if (item.isUnlocked())
            ShowOwned(item);
        else
            ShowLocked(item);
    }

    void ShowOwned(CosmeticsBase item)
    {
        // An unlocked item with time left on it is only on loan, so its bubble is shown beside the
        // equip state.
        if (item.GetLimitedDuration() > 0)
            offer.OpenBubble(panelBubbleLimitedDuration);
        offer.ShowOwned(item.IsEquipped);
    }

    void ShowLocked(CosmeticsBase item)
    {
        switch (item.unlockType)
        {
            case UnlockedType.Coin:
                offer.ShowPrice(item.price);
                break;
            // The condition applies to both types, so a Mission or Ad item for which isMission is
            // false falls through to the plain bubble below.
            case UnlockedType.Mission or UnlockedType.Ad when item.isMission():
                icon.Color = Unlockable.MysteryTint;
                offer.ShowMission(MissionSet.Current.GetMission(item.id));
                // An Ad item shows its mission like the others, and the video button besides.
                if (item.unlockType == UnlockedType.Ad)
                    offer.ShowButton(buttonWatchAd);
                break;
            default:
                offer.OpenBubble();
                break;
        }
    }
}
