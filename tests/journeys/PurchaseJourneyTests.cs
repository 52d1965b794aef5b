/*
 * Walks through a purchase from four places in the game: product and price on the sheet, two ways
 * to back out, then Buy. Open brings the game to the offer, and Owned takes a snapshot of coins,
 * ad removal and costumes to compare before and after.
 */
using Follower;
using Nopa;
using Tamblewick.Services;

namespace Tamblewick.Tests;

public sealed class PurchaseJourneyTests
{
    [Theory]
    [InlineData("menu", "No ads", "No ads", "FREE")]
    [InlineData("coin packs", "coins.2", "500 coins", "VIDEO")]
    [InlineData("bundles", "Bundle", "超级明星", "VIDEO")]
    [InlineData("winter promo", "Promo/Buy", "圣诞套装", "VIDEO")]
    public void The_stores_sheet_names_the_product_and_its_price_and_only_its_Buy_grants(
        string where, string offer, string product, string price)
    {
        using var game = Open(where);
        var before = Owned();
        game.Tap(offer);
        Assert.Equal((product, price), (game.TextOf("Cards/Product"), game.TextOf("Cards/Price")));

        // The five seconds after backing out give a mistaken grant time to appear in the snapshot.
        game.WaitUntil(() => game.CanTap("Cards/Cancel")).Press(Key.Escape).Wait(5);
        Assert.Equal((before, null), (Owned(), Outside.Cards.Current));
        Assert.DoesNotContain(game.Events, line => line.Contains("player.buyIAP"));

        game.Tap(offer).Tap("Cards/Cancel").Wait(5);
        Assert.Equal((before, true), (Owned(), game.CanTap(offer)));

        game.Tap(offer).Buy();
        // Only products priced VIDEO play one before the grant; the FREE one is granted straight
        // away.
        if (price == "VIDEO")
            game.WatchVideo();
        game.WaitUntil(() => game.ShownTexts().Contains("Thank you for the purchase!")).Tap("Ok").Wait(1);
        Assert.NotEqual(before, Owned());
        Assert.Contains(game.Events, line => line.Contains("player.buyIAP"));
    }

    static TestGame Open(string where) => where switch
    {
        "coin packs" => TestGame.Launch().Tap("Shop").Tap("Coins tab"),
        "bundles" => TestGame.Launch().Tap("Shop").Tap("Bundles tab"),
        "winter promo" => TestGame.Launch(remote: Samples.Remote).ReturnDuringSale(TimeSpan.FromDays(1)).Tap("Buff/Close")
            .Tap("Winter bundle"),
        _ => TestGame.Launch(),
    };

    /// <summary>
    /// Tuples compare by value, so a change in any of the three parts makes two snapshots differ.
    /// </summary>
    static (long Coins, bool NoAds, int Cosmetics) Owned() => (
        UserData.Coins, NopaController.Instance.HasRemoveAds, Cosmetics.GetAllCosmetics().Count(cosmetic => cosmetic.isUnlocked()));
}
