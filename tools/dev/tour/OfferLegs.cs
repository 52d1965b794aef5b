/*
 * Visits the places where the game sells or gives things, and photographs each before and after
 * something is bought, spun or watched. Remote settings and a stock of coins passed at launch
 * decide what is on offer, so they must be in place before the first tap. Purchases and videos are
 * carried through by the driver's Buy and WatchVideo, in the order in which the game asks for
 * them.
 */
using Follower;
using Vantor;

namespace Tamblewick.Dev;

/// <summary>The legs of the tour that visit the wheel, the shop and the menu's offers.</summary>
static class OfferLegs
{
    public static void Wheel(Album album)
    {
        using var game = TestGame.Launch(seed: 2, coins: 120).OpenWheel();
        // Waiting for the effect's first children, not for a fixed time, lets the picture half a
        // second later catch the payment under way.
        game.Wait(2).Shoot(album, "Gacha").Tap("Spin").WaitUntil(() => CurrencyEffectController.Instance.Node.Children.Count > 0);
        game.Wait(0.5f).Shoot(album, "Gacha-paying").Wait(4).Shoot(album, "Gacha-spun");
        game.Tap("No thanks").Wait(1).Shoot(album, "Menu-after-wheel");
    }

    /// <summary>What a result offers when it has no costume to lend.</summary>
    public static void ResultOffers(Album album)
    {
        foreach (var (type, name) in new[] { (0, "free-spin"), (1, "double-reward") })
        {
            // With two dollar signs only doubled braces are filled in, and single ones stay JSON:
            // type 1 gives "reward_type": 1. The spaces after it keep the closing braces apart
            // from the doubled pair.
            var remote = $$"""{"game_time_solo": {"time": 2}, "result_reward_type": {"reward_type": {{type}} } }""";
            using var game = TestGame.Launch(remote: remote).PastTutorials().StartMatch(GameMode.Solo);
            SecurePrefs.SetInt(Global.UserLastRewardType, 1);
            // The match lasts only 2, and the button to continue tells that its result has come.
            game.WaitUntil(() => game.CanTap("Continue")).Wait(3).Shoot(album, $"ResultSolo-{name}");
        }
    }

    public static void Shop(Album album)
    {
        using var game = TestGame.Launch(remote: Samples.Remote, coins: 123_456).ReturnDuringSale(TimeSpan.FromHours(77));
        game.Tap("Buff/Close").Tap("Shop").Wait(1.5f).Shoot(album, "Shop-coins");
        game.Tap("coins.2").Wait(1).Shoot(album, "Shop-sheet").Buy().Wait(1.5f).Shoot(album, "Shop-video").WatchVideo().Wait(0.6f).Shoot(album, "Shop-thanks").Tap("Ok");
        game.Tap("Bundles tab").Wait(1.5f).Shoot(album, "Shop-bundles");
        game.Scroll("Scroll area", -3).Wait(2).Shoot(album, "Shop-bundles-scrolled");
        // Each turn buys one bundle and scrolls back the other way, further than the 3 scrolled
        // above. The loop ends only because a bought bundle leaves the list.
        while (game.IsShown("Bundle"))
            game.Tap("Bundle").Buy().WatchVideo().Tap("Ok").Wait(1).Scroll("Scroll area", 9).Wait(10);
        game.Shoot(album, "Shop-sold-out");
    }

    /// <summary>A returning player's menu with everything switched on.</summary>
    public static void Offers(Album album)
    {
        using var game = TestGame.Launch(remote: Samples.Remote, coins: 123_456).ReturnDuringSale(TimeSpan.FromHours(77));
        game.StartWinterEvent();
        game.WaitForScene(Global.SceneBuff).Wait(1.5f).Shoot(album, "Buff").Tap("Watch").WatchVideo();
        // Done before the wait, so that the menu's picture shows a finished mission.
        HolidayEventController.Instance.CompleteCurrentMission();
        game.Wait(8).Shoot(album, "Menu-badges").Tap("Winter bundle").Wait(1).Shoot(album, "BundlePromoWinter2018");
    }
}
