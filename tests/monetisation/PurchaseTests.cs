using System.Text.Json;
using Nopa;
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Tests;

public sealed class PurchaseTests
{
    static readonly Product coins = new("coins", ProductKind.Consumable, 0, "", "VIDEO");

    [Fact]
    public void An_offer_costs_a_video_and_is_not_thanked_for_before_it_is_granted()
    {
        using var app = new MonetisedApp(configure: nopa => nopa.iapItems = [new("coins", NopaController.IAPType.Consumable)]);
        List<string> heard = [];
        IAPManager.Instance.onReceiptValidated += heard.Add;
        IAPManager.Instance.Purchase("coins", result => heard.Add($"{result}"));
        Assert.Equal(["coins", "Success"], heard);
        Assert.Equal(("VIDEO", null), (IAPManager.Instance.GetProductCompletePrice("coins"), Outside.Cards.Current));
    }

    [Fact]
    public void Remove_ads_is_granted_at_once_and_hides_every_button_for_it()
    {
        using var app = new MonetisedApp();
        var (pressed, other) = (app.Host(new ButtonRemoveAds()), app.Host(new ButtonRemoveAds()));
        pressed.OnClick();
        Assert.Equal("Thank you for the purchase!", Outside.Cards.Current?.Message);
        app.Step();
        Assert.Equal("True", SecurePrefs.DeserializeToDictionary(File.ReadAllBytes(app.SavePath))[NopaController.PrefsRemoveAds]);
        Assert.All([pressed, other, app.Host(new ButtonRemoveAds())], button => Assert.False(button.Node.Active));
    }

    [Fact]
    public void A_purchase_from_the_store_is_reported_with_one_order_number()
    {
        using var app = new MonetisedApp();
        var receipt = JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json = "{}", signature = "signed" }) });
        IAPManager.Instance.ProcessPurchase(coins with { Receipt = receipt });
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

        IAPManager.Instance.customReceiptValidation = _ => false;
        app.Log.ExpectError("OnPurchaseFailed: SignatureInvalid");
        IAPManager.Instance.ProcessPurchase(coins with { Id = NopaController.IAPRemoveAds });
        Assert.Equal((false, "Purchase failed... Please try again later!"), (app.Controller.HasRemoveAds, Outside.Cards.Current?.Message));
    }
}
