/*
 * Checks purchases from the request to the answer, the grant, the recorded events and the message.
 * Purchase opens the store's sheet as a card in Outside.Cards, and the tests answer it by pressing
 * a button; two tests hand a Product to ProcessPurchase themselves and so skip the sheet. The
 * heard lists note callbacks in the order they arrive, and that order is part of what is checked.
 */
using System.Text.Json;
using Nopa;
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Tests;

public sealed class PurchaseTests
{
    static readonly Product coins = new("coins", ProductKind.Consumable, 0, "", "VIDEO");

    [Theory]
    [InlineData("Buy", new[] { "coins", "Success" })]
    [InlineData("Cancel", new[] { "Cancelled", "cancelled: True" })]
    public void A_purchase_is_told_only_by_the_answer_on_the_stores_sheet(string answer, string[] told)
    {
        using var app = new MonetisedApp(configure: nopa => nopa.iapItems = [new("coins", NopaController.IAPType.Consumable) { title = "500 coins" }]);
        List<string> heard = [];
        IAPManager.Instance.onReceiptValidated += heard.Add;
        IAPManager.Instance.onPurchaseFailed += cancelled => heard.Add($"cancelled: {cancelled}");
        IAPManager.Instance.Purchase("coins", result => heard.Add($"{result}"));
        // The request alone answers nothing; the callbacks wait for the sheet.
        Assert.Empty(heard);
        Assert.Equal(new CardSale("500 coins", "VIDEO"), Outside.Cards.Current?.Sale);

        Outside.Cards.Press(Outside.Cards.Current!.Buttons.Single(button => button.Caption == answer));
        // On Buy, onReceiptValidated comes before the result; on Cancel, the result comes before
        // onPurchaseFailed.
        Assert.Equal(told, heard);
        // The offer's grant and its thanks come after its video; a cancelled purchase says nothing.
        Assert.Null(Outside.Cards.Current);
        Assert.Equal(answer == "Buy", app.Events.Any(line => line.Contains("player.buyIAP")));
    }

    [Fact]
    public void Remove_ads_is_free_and_granted_at_Buy_and_hides_every_button_for_it()
    {
        using var app = new MonetisedApp();
        var (pressed, other) = (app.Host(new ButtonRemoveAds()), app.Host(new ButtonRemoveAds()));
        pressed.OnClick();
        Assert.Equal(("FREE", false), (Outside.Cards.Current?.Sale?.Price, app.Controller.HasRemoveAds));

        Outside.Cards.Press(Outside.Cards.Current!.Buttons[0]);
        Assert.Equal("Thank you for the purchase!", Outside.Cards.Current?.Message);
        app.Step();
        // Reads the save file itself, to show that the grant has reached the disk one step after
        // the purchase.
        Assert.Equal("True", SecurePrefs.DeserializeToDictionary(File.ReadAllBytes(app.SavePath))[NopaController.PrefsRemoveAds]);
        // The third button is made only now, after the purchase, and must hide just like the two
        // that were there before.
        Assert.All([pressed, other, app.Host(new ButtonRemoveAds())], button => Assert.False(button.Node.Active));
    }

    [Fact]
    public void A_second_purchase_while_the_sheet_is_open_fails_and_the_sheet_keeps_its_own_answer()
    {
        using var app = new MonetisedApp();
        List<string> heard = [];
        IAPManager.Instance.Purchase(NopaController.IAPRemoveAds, result => heard.Add($"first {result}"));
        IAPManager.Instance.Purchase(NopaController.IAPRemoveAds, result => heard.Add($"second {result}"));
        Outside.Cards.Press(Outside.Cards.Current!.Buttons[^1]);
        // The second request is refused while the first is still open, and so is heard first.
        Assert.Equal(["second Failed", "first Cancelled"], heard);
        Assert.Null(Outside.Cards.Current);
    }

    [Fact]
    public void A_product_that_the_store_does_not_know_fails_without_a_sheet()
    {
        using var app = new MonetisedApp();
        // Starts from Success, so that a callback that never came would fail the check.
        var result = IAPManager.PurchaseResult.Success;
        IAPManager.Instance.Purchase("no such thing", told => result = told);
        Assert.Equal((IAPManager.PurchaseResult.Failed, "Purchase failed... Please try again later!"), (result, Outside.Cards.Current?.Message));
        Assert.Contains((LogLevel.Warning, "OnPurchaseFailed: ProductUnavailable (no such thing)"), app.Log.Lines);
    }

    [Fact]
    public void A_purchase_from_the_store_is_reported_with_one_order_number()
    {
        using var app = new MonetisedApp();
        // The receipt is JSON within JSON: Payload is itself a string that holds json and
        // signature.
        var receipt = JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json = "{}", signature = "signed" }) });
        IAPManager.Instance.ProcessPurchase(coins with { Receipt = receipt });
        // One purchase writes three events, and the last two must carry the same iapOrder.
        Assert.Collection(
            app.Events,
            line => Assert.Contains("store.purchase", line),
            line => Assert.Matches("IAP.coins.*\"iapOrder\":\"1\"", line),
            line => Assert.Matches("player.buyIAP.*\"iapOrder\":\"1\"", line));
    }

    [Fact]
    public void A_cancelled_purchase_is_silent_and_a_forged_one_is_not()
    {
        using var app = new MonetisedApp();
        IAPManager.Instance.OnPurchaseFailed(coins, PurchaseFailure.UserCancelled);
        Assert.Null(Outside.Cards.Current);

        // With validation refused the product must not be granted, and unlike a cancelled purchase
        // this one ends with a message.
        IAPManager.Instance.customReceiptValidation = _ => false;
        // The expected error is announced before the call that logs it.
        app.Log.ExpectError("OnPurchaseFailed: SignatureInvalid");
        IAPManager.Instance.ProcessPurchase(coins with { Id = NopaController.IAPRemoveAds });
        Assert.Equal((false, "Purchase failed... Please try again later!"), (app.Controller.HasRemoveAds, Outside.Cards.Current?.Message));
    }
}
