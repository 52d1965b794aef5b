/*
 * Opens the gift box of a completed challenge and hands out a costume or coins. OpenNow redeems
 * the prize, grants it, and plays the opening and then the reveal with input blocked; Okay goes
 * back to the normal view. The grant is made while the timelines are being built, so they only
 * show a prize that has already been given.
 */
namespace Follower;

// The gift box of a completed challenge.
public sealed partial class DailyChallengeController
{
    public required Node panelGiftbox;
    public required GiftBox box;
    public required PrizeDisplay prize;
    public float chanceToGetSkins = 0.01f;

    bool isOpeningGiftbox;

    public void OpenNow()
    {
        if (Calendar.MissionStatus != HolidayEventController.PrizeWaiting)
            return;
        // Stays true until Okay, so that OnDaysReset does not clear the prize off the screen.
        isOpeningGiftbox = true;
        Calendar.RedeemPrize();
        NopaController.Instance.DisableInput();
        var opening = OpenGiftbox();
        var reveal = DrawCostume() is { } costume ? GiveCostume(costume) : prize.ShowCoins(GiftBox.GrantCoins());
        opening.Then(reveal).Then(NopaController.Instance.EnableInput);
    }

    public void Okay()
    {
        isOpeningGiftbox = false;
        UpdateUI();
    }

    Timeline OpenGiftbox()
    {
        offer.Hide();
        Pop.OutAll(panelTimer);
        // The burst comes at 0.25 + 0.5 = 0.75 seconds, and the box has shrunk away at 1.5.
        return new Timeline(this).At(0.25f, box.Open(burstAt: 0.5f)).At(1.25f, panelGiftbox.PopOut());
    }

    /// <summary>Once in a while, a costume that is still for sale.</summary>
    CosmeticsItem? DrawCostume()
    {
        // With a chance of 0.01, a draw of 0.5 ends here and means coins, while 0.005 goes on to a
        // costume, if any is left for sale.
        if (Chance.Fraction() > chanceToGetSkins)
            return null;
        var forSale = Cosmetics.GetAllCosmetics().FindAll(item => item.unlockType == CosmeticsBase.UnlockedType.Coin && !item.isUnlocked());
        return forSale.Count == 0 ? null : Chance.Pick(forSale);
    }

    Timeline GiveCostume(CosmeticsItem costume)
    {
        AppController.LogCosmeticObtained(costume.id, "daily_challenge");
        SecurePrefs.SetBool(costume.OwnedKey, true);
        NopaController.Instance.MarkProgressChanged();
        return prize.ShowCostume(costume.id);
    }
}
