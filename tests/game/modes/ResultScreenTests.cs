using Follower;
using Vantor;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class ResultScreenTests
{
    static List<Player> Players => GameController.Current.AllPlayers;

    [Fact]
    public void A_costume_on_trial_is_offered_by_every_other_result_and_by_none_while_a_trial_runs()
    {
        using var game = TestGame.Launch().StageMatch();
        List<int> stored = [];

        foreach (var isTutorialDue in (bool[])[true, false, false, false])
            Decide(isTutorialDue);
        SecurePrefs.SetLong(Global.PrefixLimitedCosmeticDuration + Cosmetics.GenerateLimitedDurationCosmetics(), Time.UtcNow.Ticks);
        Decide(isTutorialDue: false);
        Decide(isTutorialDue: false);

        Assert.Equal([-1, 0, 1, 0, 0, 0], stored);

        void Decide(bool isTutorialDue)
        {
            SecurePrefs.SetBool(Global.UserFirstGacha, isTutorialDue);
            ResultClassicController.Current.InitializeUserInterface(
                new Gain(1, 2), Players, [], shouldShowRewarded: false, ResultClassicController.ResultType.FollowerCount);
            stored.Add(SecurePrefs.GetInt(Global.UserLastRewardType));
        }
    }

    [Fact]
    public void The_first_row_is_never_marked_eliminated_an_eliminated_bot_is_greyed_and_a_name_is_no_markup()
    {
        using var game = TestGame.Launch();
        SecurePrefs.SetString(Global.PlayerName, "<b>Me<br>");
        game.StageMatch();
        var (first, alive, last) = (Players[1], Players[2], Players[3]);
        first.LoseEverythingTo(alive);
        last.LoseEverythingTo(alive);
        var list = ResultClassicController.Current.userInterface.typeTwo.rankResultUIController;

        list.Initialize([first, Human, alive, last]);

        Assert.Equal(
            [(true, false, list.colorTextOtherDead), (false, false, list.colorTextPlayer), (false, false, alive.radiusColor),
                (false, true, list.colorTextOtherDead)],
            list.RankResultUserInterfaces.Select(row => (row.statusWin.Active, row.statusDead.Active, row.nameValue.Color)));
        Assert.Equal("<b>Me<br>", list.RankResultUserInterfaces[1].nameValue.PlainText);
    }
}
