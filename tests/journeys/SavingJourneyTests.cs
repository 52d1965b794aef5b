/*
 * Watches the save file while rewards are granted. One test records the frame of each save and
 * allows no frame twice. The other collects what the disk holds during a bundle purchase, then
 * relaunches from each distinct state to see whether the bundle is complete or absent.
 */
using Follower;
using Tamblewick.Services;
using Vantor;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class SavingJourneyTests
{
    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Solo)]
    [InlineData(GameMode.Stay)]
    public void A_result_that_pays_twice_writes_the_save_at_most_once_a_frame(GameMode mode)
    {
        using var game = TestGame.Launch(remote: """{"result_reward_type": {"reward_type": 1}, "game_time_solo": {"time": 1}}""")
            .PastTutorials().StartMatch(mode);
        SecurePrefs.SetInt(Global.UserLastRewardType, 1);
        List<long> frames = [];
        game.OnEachSave(() => frames.Add(Time.Frame));
        // A solo match runs out by its short remote time; the other modes end here because the
        // bots lose everything.
        if (mode != GameMode.Solo)
        {
            foreach (var bot in GameController.Current.AllPlayers.Skip(1))
                bot.LoseEverythingTo(Human);
        }
        game.Wait(7).Tap("Double reward").WatchVideo().Wait(6);

        Assert.True(UserData.Coins > 0 && UserData.Coins % 2 == 0, $"Paid twice: {UserData.Coins}");
        Assert.NotEmpty(frames);
        // Two saves in one frame would give a list such as 10, 10, whose distinct form is just 10,
        // and the comparison fails.
        Assert.Equal(frames.Distinct(), frames);
    }

    // A kill comes between two frames, or while a save is written, which leaves the save before it. So the disk is read after every
    // frame of the video and the grant, and as each write begins, and each of those saves is loaded as a relaunch after a kill would.
    [Fact]
    public void A_bundle_is_whole_or_not_there_at_all_after_a_kill_at_any_moment_of_its_grant()
    {
        using var game = TestGame.Launch().AtMenu();
        List<byte[]?> leftOnDisk = [];
        game.OnEachSave(() => leftOnDisk.Add(game.SavedBytes()));
        var id = AppController.IapId(AppController.IAPBundleFanID);
        // Hands the purchase straight to the manager, without the store's sheet; the wait below is
        // for its video.
        IAPManager.Instance.ProcessPurchase(new Product(id, ProductKind.NonConsumable, Price: 0, Currency: "", PriceText: "VIDEO"));
        game.WaitUntil(() => Outside.Cards.Current?.Video is not null);
        leftOnDisk.AddRange(game.Watch(Time.FramesIn(5), game.SavedBytes));
        Assert.True(AppController.Instance.IsBundleBought(AppController.IAPBundleFanID));

        // Arrays compare by reference, so their text form serves as the key. Dropping repeats
        // saves relaunches and keeps the order in which the states first appeared.
        var kills = leftOnDisk.DistinctBy(bytes => bytes is null ? "" : Convert.ToBase64String(bytes)).ToList();
        List<Bundle> found = [];
        foreach (var saved in kills)
        {
            game.RelaunchAfterKill(saved);
            found.Add(BundleFan());
        }
        Assert.All(found, bundle => Assert.Contains(bundle, (List<Bundle>)[new(0, false, false, false), new(3000, true, true, true)]));
        // The last distinct state must hold the whole bundle; without this check a grant that
        // never reached the disk would pass.
        Assert.Equal(new Bundle(3000, true, true, true), found[^1]);
    }

    static Bundle BundleFan() => new(UserData.Coins, Cosmetics.IsUnlocked("cosmetic_31"), Cosmetics.IsUnlocked("cosmetic_26"),
        AppController.Instance.IsBundleBought(AppController.IAPBundleFanID));

    /// <summary>
    /// Being a record it compares by value, which the assertions above rely on.
    /// </summary>
    sealed record Bundle(long Coins, bool HasFirstCostume, bool HasSecondCostume, bool IsBought);
}
