/*
 * Tests what a purchase, a level-up or a watched video gives the player, and what is announced
 * about it. A test launches its own game, acts through the store, through taps or by calling the
 * controller, and then reads the result from the player's data, the preferences or the save file.
 * Buy carries a purchase through to its thank-you card, and Announcements plays the queued banners
 * to their end, so a second call reports only what came after the first.
 */
using Follower;
using Nopa;
using Tamblewick.Services;
using Vantor;

namespace Tamblewick.Tests;

public sealed class GrantTests
{
    const string Thanks = "Thank you for the purchase!";

    /// <summary>
    /// Looked up at each use, so it follows the game that the running test has launched.
    /// </summary>
    static AppController App => AppController.Instance;

    [Fact]
    public void An_offer_pays_and_thanks_only_when_its_video_has_been_watched()
    {
        using var game = TestGame.Launch();
        IAPManager.Instance.Purchase(AppController.IapId("coins.2"));
        // The offer is closed after one second; the five seconds after that give a late payment
        // time to show up.
        game.Buy().Wait(1).Tap("Close").Wait(5);
        Assert.Equal((0, null), (UserData.Coins, Outside.Cards.Current));

        Buy(game, "coins.2");

        Assert.Equal((500, 500), (UserData.Coins, SecurePrefs.GetLong(AppController.TkCoinFromIAP)));
        Assert.False(NopaController.Instance.HasRemoveAds);
        // The file itself is read, so coins that were only in memory would not pass.
        Assert.Equal("500", SecurePrefs.DeserializeToDictionary(File.ReadAllBytes(game.PathOf("save.dat")))[Global.UserCoins]);
    }

    [Fact]
    public void Remove_ads_is_granted_at_once_and_thanked_for_only_once()
    {
        using var game = TestGame.Launch();
        var granted = 0;
        App.OnReceiptValidatedExceptCoin += () => granted++;

        game.Tap("No ads").Buy();
        Assert.Equal((true, 1), (NopaController.Instance.HasRemoveAds, granted));
        Assert.Equal(Thanks, Outside.Cards.Current?.Message);

        // Five seconds without a card show that no second thank-you was queued behind the first.
        game.Tap("Ok").Wait(5);
        Assert.Null(Outside.Cards.Current);
    }

    [Fact]
    public void A_bundle_is_granted_once_and_announces_only_the_costumes_that_are_new()
    {
        using var game = TestGame.Launch();
        // Owned beforehand, so of the bundle's costumes only cosmetic_31 is news and one banner is
        // expected instead of two.
        SecurePrefs.SetBool(Global.UserOwnedCosmetic + "cosmetic_26", true);
        var granted = 0;
        App.OnReceiptValidatedExceptCoin += () => granted++;

        Buy(game, "bundle.fan");
        Assert.Equal(["YOU GOT A NEW COSTUME"], Announcements(game));
        Buy(game, "bundle.fan");

        Assert.Empty(Announcements(game));
        // The second purchase adds no coins, which would make 6000, yet the event is raised for
        // both purchases.
        Assert.Equal((3000, 2), (UserData.Coins, granted));
        Assert.True(App.IsBundleBought("bundle.fan") && NopaController.Instance.HasRemoveAds);
        Assert.True(Cosmetics.Find("cosmetic_31") is { } costume && costume.isUnlocked() && costume.isNewAndNotEquipped());
    }

    [Fact]
    public void A_bundle_is_written_in_one_save_at_the_end_of_the_frame_that_grants_it()
    {
        using var game = TestGame.Launch();
        var grantedIn = -1L;
        App.OnReceiptValidatedExceptCoin += () => grantedIn = Time.Frame;
        List<(long Frame, long Coins, bool Costumes, bool IsBought)> saves = [];
        game.OnEachSave(() => saves.Add((Time.Frame, UserData.Coins,
            Cosmetics.IsUnlocked("cosmetic_31") && Cosmetics.IsUnlocked("cosmetic_26"), App.IsBundleBought("bundle.fan"))));

        Buy(game, "bundle.fan");
        game.Wait(1);
        // One save holds nothing of the bundle and the next holds all of it. A save between the
        // coins and the costumes would add an entry here and could leave a player with half a
        // bundle.
        Assert.Equal([(0, false, false), (3000, true, true)], saves.Select(save => (save.Coins, save.Costumes, save.IsBought)));
        Assert.Equal(grantedIn, saves[^1].Frame);
    }

    [Fact]
    public void Announcements_come_one_at_a_time_and_none_blocks_the_rest()
    {
        using var game = TestGame.Launch();
        App.OnLevelUp(4);
        App.OnCosmeticPurchasedIAP("no such thing");
        App.OnLevelUp(5);
        App.OnLevelUp(7);
        App.OnCosmeticPurchasedIAP("circle_2");
        App.OnCosmeticPurchasedIAP("face_9");

        // Six calls give four titles, in the order of the calls: the unknown id adds none, and
        // three level-ups give two.
        Assert.Equal(
            ["YOU ARE NOW A WORLD STAR", "YOU ARE NOW AN ICON", "YOU GOT A NEW CIRCLE", "YOU GOT A NEW EXPRESSION"], Announcements(game));
    }

    [Fact]
    public void Watched_videos_count_towards_the_nearest_mystery_costume_until_there_is_none()
    {
        using var game = TestGame.Launch();
        // One video short of five. The first increment completes this mission, and the second is
        // announced as 2/15, not 1/15, because the first video had counted towards the next
        // costume as well.
        MissionSet.Current.SetValue(Mission.Objective.WatchAds5, 4);
        App.IncrementWatchAdsMission();
        App.IncrementWatchAdsMission();
        Assert.Equal(["MYSTERY SKIN 5/5 AD WATCHED", "YOU GOT A NEW COSTUME", "MYSTERY SKIN 2/15 AD WATCHED"], Announcements(game));

        foreach (var costume in Cosmetics.GetAllCosmetics().Where(costume => costume.unlockType == CosmeticsBase.UnlockedType.Ad))
            MissionSet.Current.Skip(costume.id);
        // Plays out whatever the skipping announced, so that the last check sees only what the
        // next video brings.
        Announcements(game);
        App.IncrementWatchAdsMission();
        Assert.Empty(Announcements(game));
    }

    /// <summary>
    /// An empty window is closed, and so is one that has yet to start. The last finish is 10^12
    /// seconds away, which is 10^19 ticks and more than a long can hold, so it must not wrap round
    /// into the past.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-100, 100, true)]
    [InlineData(100, 200, false)]
    [InlineData(-100, 1_000_000_000_000, true)]
    public void The_winter_bundle_is_on_sale_inside_its_window(long fromNow, long untilFromNow, bool isOnSale)
    {
        var now = TestApp.DefaultStart.ToUnixTimeSeconds();
        using var game = TestGame.Launch(
            remote: $$$"""{"winter2018": {"start": {{{now + fromNow}}}, "finish": {{{now + untilFromNow}}}}}""");
        var bundle = Shop.GetBundleLimited(AppController.IAPBundleWinter2018ID)!;

        Assert.Equal(isOnSale, bundle.IsLimitedPromoStarted() && !bundle.IsLimitedPromoExpired());
    }

    /// <summary>
    /// Returns only after the thank-you card has been shown and dismissed, so it suits only offers
    /// that are thanked for.
    /// </summary>
    static void Buy(TestGame game, string offer)
    {
        IAPManager.Instance.Purchase(AppController.IapId(offer));
        game.Buy().WaitUntil(() => game.ShownTexts().Contains(Thanks)).Tap("Ok");
    }

    /// <summary>The titles that slide in from now on, until the banner stays away.</summary>
    static List<string> Announcements(TestGame game)
    {
        var titles = new List<string>();
        // A banner has 0.6 seconds to appear; the first such wait without one ends the list.
        while (game.Wait(0.6f).IsShown("Announcement"))
        {
            // Titles may be broken over lines; joining the words with single spaces makes them
            // comparable.
            titles.Add(string.Join(' ', game.TextOf("Announcement").Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries)));
            game.WaitUntil(() => !App.panelQueue.Active, atMostSeconds: 3);
        }
        return titles;
    }
}
