/*
 * Plays through the shop: coin offers, bundles, a timed sale and the way in and out of the screen.
 * The tests act through TestGame and judge by the balance, the texts on screen and the loaded
 * scenes. An offer is granted only after its video has been watched to the end, so a closed video
 * is tried before a watched one. Shelf reads the bundles on display in their order.
 */
using Follower;

namespace Tamblewick.Tests;

public sealed class ShopJourneyTests
{
    [Theory]
    [InlineData("Coins tab", "coins.2", 500, true)]
    [InlineData("Coins tab", "Free coins", 50, false)]
    [InlineData("Bundles tab", "Bundle", 500, true)]
    public void An_offer_pays_nothing_for_a_closed_video_and_once_for_a_watched_one(string tab, string cell, long coins, bool isSold)
    {
        using var game = TestGame.Launch();
        game.Tap("Shop").Tap(tab).Tap(cell);
        if (isSold)
            game.Buy();
        game.CloseVideo().Wait(5);
        Assert.Equal(0, UserData.Coins);

        game.Tap(cell);
        // The second tap lands on the same spot as the first, and the offer must still pay only
        // once.
        game.TapAt(Input.PointerPosition);
        if (isSold)
            game.Buy();
        game.WatchVideo().Wait(10);
        Assert.Equal((coins, $"{coins}"), (UserData.Coins, game.TextOf("Shop screen/Coins")));
        game.RelaunchAfterKill();
        Assert.Equal(coins, UserData.Coins);
    }

    [Fact]
    public void A_bundle_leaves_the_shelf_when_it_is_granted_and_not_before()
    {
        using var game = TestGame.Launch();
        game.Tap("Shop").Tap("Bundles tab").Tap("Bundle").Buy().CloseVideo().Wait(1);
        Assert.Equal(["bundle.megastar", "bundle.fan.new", "bundle.influencer.new"], Shelf(game));

        game.Tap("Bundle").Buy().WatchVideo().Tap("Ok");
        Assert.Equal(["bundle.fan.new", "bundle.influencer.new"], Shelf(game));
        Assert.True(Cosmetics.IsUnlocked("cosmetic_17"));
        Assert.False(game.IsShown("No ads"));
        game.Relaunch().Tap("Shop").Tap("Bundles tab");
        Assert.Equal(["bundle.fan.new", "bundle.influencer.new"], Shelf(game));
    }

    [Fact]
    public void The_winter_bundle_counts_down_on_the_shelf_and_is_gone_after_its_sale()
    {
        using var game = TestGame.Launch(remote: Samples.Remote).ReturnDuringSale(TimeSpan.FromDays(2));
        game.Tap("Buff/Close").Tap("Shop").Tap("Bundles tab");
        var bundle = Shop.GetBundleLimited(AppController.IAPBundleWinter2018ID)!;
        // 93,784 s is 1 day, 2 h, 3 min and 4 s, and the text leaves out the minutes once there
        // are days. Past the end, at -5, it stays at zero.
        foreach (var (seconds, text) in new[] { (93_784, "1D 2H 4S"), (3_661, "1H 1M 1S"), (59, "0H 0M 59S"), (-5, "0H 0M 0S") })
        {
            // Advances until the wanted time plus half a second is left, so that rounding down
            // gives exactly the expected text.
            game.Clock.Advance(bundle.GetLimitedDuration() - TimeSpan.FromSeconds(seconds + 0.5));
            game.Step();
            Assert.Equal(text, game.TextOf("Bundle/Status"));
        }

        game.Tap("Back").Tap("Shop").Tap("Bundles tab");
        Assert.DoesNotContain(bundle.id, Shelf(game));
    }

    [Fact]
    public void Opening_twice_shows_one_shop_and_going_back_twice_leaves_the_screen_under_it()
    {
        using var game = TestGame.Launch();
        game.Tap("Cosmetics").Tap("Coins");
        // The tap on Coins has already asked for the shop, so this second request must not load
        // another.
        AppController.Instance.OpenShop();
        game.Wait(2);
        Assert.Single(Scenes.Loaded, scene => scene.Name == Global.SceneShop);

        game.Tap("Shop screen/Back");
        // Calls Back directly, right after the tap on it, and then taps the same spot again;
        // Cosmetics must survive both.
        ShopController.Current.Back();
        game.TapAt(Input.PointerPosition).Wait(3);
        Assert.Equal((false, true), (Scenes.IsLoaded(Global.SceneShop), Scenes.IsLoaded(Global.SceneCosmetics)));
        game.Tap("Back").WaitUntil(() => game.CanTap("Play"));
    }

    static IEnumerable<string?> Shelf(TestGame game) =>
        game.Find("Bundles on sale").GetAllInChildren<ShopBundleUI>().Select(cell => cell.shopBundle?.id);
}
