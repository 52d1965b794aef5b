/*
 * Spins the prize wheel as a player would, and checks that the prize shown, the coins paid and the
 * saved value agree. Spin makes one turn and returns what it added to the balance; the tests build
 * on it, and reach a further spin by watching a video. They also follow the tutorial into the
 * wheel and check what opens after it is left.
 */
using Follower;
using Vantor;

namespace Tamblewick.Tests;

public sealed class WheelJourneyTests
{
    [Fact]
    public void The_first_result_leads_through_its_tutorial_to_a_free_spin_and_back_to_the_menu()
    {
        using var game = TestGame.Launch(seed: 7, remote: """{"game_time_classic": {"time": 2}}""");
        game.Tap("Play").Tap("Tutorial/Free spin", atMostSeconds: 30).WaitForScene(Global.SceneGacha);
        var prize = Spin(game);
        Assert.Equal(prize, SecurePrefs.GetLong(AppController.TkCoinFromSpin));

        game.Tap("No thanks").Wait(1);
        Assert.False(Scenes.IsLoaded(Global.SceneGacha));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void The_pointer_rests_on_the_prize_that_is_paid_in_every_sector()
    {
        using var game = TestGame.Launch().OpenWheel();
        var sectorsSeen = new HashSet<int>();
        // Spins until the pointer has rested on each sector, and gives up after 60 spins. Sectors
        // are told apart by index, so two with the same prize would still count as two.
        for (var spins = 0; sectorsSeen.Count < GachaController.Prizes.Count; spins++)
        {
            Assert.True(spins < 60, "Some sector never comes up.");
            var prize = Spin(game);
            var pointer = game.Find("Pointer").Position;
            var (sector, label) = game.Find("Wheel").GetAllInChildren<Label>().Index()
                .MinBy(each => Vector3.Distance(each.Item.Node.Position, pointer));
            Assert.Equal($"{prize}", label.Text);
            sectorsSeen.Add(sector);
            game.Tap("Spin again").WatchVideo();
        }
    }

    [Fact]
    public void A_closed_video_earns_no_second_spin_and_the_next_popup_waits_for_the_wheel()
    {
        using var game = TestGame.Launch(remote: Samples.Remote);
        // Sets up a promo that is due, which must hold back until the wheel is closed.
        RewardBuff.Start();
        SecurePrefs.SetInt(Global.RateTotalWin, 3);
        SecurePrefs.SetFloat(Global.LastPromoShown, -200);
        Spin(game.Relaunch().OpenWheel());
        game.Tap("Spin again").CloseVideo().Wait(4);
        Assert.Equal((false, true), (game.CanTap("Spin"), game.CanTap("Spin again")));

        Spin(game.Tap("Spin again").WatchVideo());
        Assert.False(Scenes.IsLoaded(Global.SceneBundlePromoWinter2018));
        game.Tap("No thanks").WaitForScene(Global.SceneBundlePromoWinter2018);
    }

    static long Spin(TestGame game)
    {
        var before = UserData.Coins;
        // Waiting for Spin again lets the wheel stop and pay before the balance is read.
        game.Tap("Spin").WaitUntil(() => game.CanTap("Spin again"));
        return UserData.Coins - before;
    }
}
