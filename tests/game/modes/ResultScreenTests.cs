/*
 * Plays matches to their result and checks the offer made there, the way back to the menu and the
 * ranking list. The first test goes through the real screens, from the end of the match to the
 * menu scene. The other two call the result controller directly on a staged match. Stored
 * preferences carry the state between results, so tests write them before the result is built and
 * read them after it.
 */
using Follower;
using Vantor;
using static Tamblewick.Driver.Staging;

namespace Tamblewick.Tests;

public sealed class ResultScreenTests
{
    static List<Player> Players => GameController.Current.AllPlayers;

    /// <summary>
    /// Four rows for each mode, one for every pairing of the two remote switches, then two rows for
    /// the lesson.
    /// </summary>
    public static TheoryData<GameMode, int, int, bool> Switches()
    {
        var cases = new TheoryData<GameMode, int, int, bool>();
        foreach (var mode in Playing.Modes)
        {
            foreach (var (rewardType, sceneType) in ((int, int)[])[(0, 0), (0, 1), (1, 0), (1, 1)])
                cases.Add(mode, rewardType, sceneType, false);
        }
        // A new player's first result teaches the offer for free. The solo result has no such lesson.
        cases.Add(GameMode.Classic, 1, 1, true);
        cases.Add(GameMode.Stay, 1, 1, true);
        return cases;
    }

    /// <summary>The free spin leads to the menu by itself; a doubled reward stays on the result, which must still lead there.</summary>
    [Theory]
    [MemberData(nameof(Switches))]
    public void Once_the_offer_is_taken_a_way_leads_to_the_menu(GameMode mode, int rewardType, int sceneType, bool isTutorialDue)
    {
        // With three dollar signs only triple braces insert a value, so the single braces of the
        // JSON stay literal. The short solo time lets that match run out by itself.
        var remote = $$$"""
            {"result_reward_type": {"reward_type": {{{rewardType}}}}, "result_change_scene_type": {"scene_type": {{{sceneType}}}},
             "game_time_solo": {"time": 0.5}}
            """;
        using var game = TestGame.Launch(remote: remote).PastTutorials().StartMatch(mode);
        SecurePrefs.SetBool(Global.UserFirstGacha, isTutorialDue);
        // Not a costume this time, but the offer that the switch chooses.
        SecurePrefs.SetInt(Global.UserLastRewardType, 1);
        // A solo match ends on its clock; in the other modes the human has to be beaten to reach
        // the result.
        if (mode != GameMode.Solo)
            Human.LoseEverythingTo(Players[1]);

        var offer = rewardType == 1 ? "Double reward" : "Free spin";
        if (isTutorialDue)
            game.Tap($"Tutorial/{offer}").Wait(2);
        else
            game.Tap(offer).WatchVideo().Wait(2);
        // A doubled reward needs one more tap to leave, while after a free spin the test only
        // waits.
        if (rewardType == 1)
            game.Tap("Continue");

        game.WaitForScene(Global.SceneMenu);
    }

    [Fact]
    public void A_costume_on_trial_is_offered_by_every_other_result_and_by_none_while_a_trial_runs()
    {
        using var game = TestGame.Launch().StageMatch();
        List<int> stored = [];

        foreach (var isTutorialDue in (bool[])[true, false, false, false])
            Decide(isTutorialDue);
        // A start time of now, stored under the key of a costume, makes its trial count as
        // running.
        SecurePrefs.SetLong(Global.PrefixLimitedCosmeticDuration + Cosmetics.GenerateLimitedDurationCosmetics(), Time.UtcNow.Ticks);
        Decide(isTutorialDue: false);
        Decide(isTutorialDue: false);

        // Here 1 stands for a costume on trial and 0 for the usual offer. The lesson leaves -1,
        // then come 0, 1 and 0. The fifth result would be 1 again, but the running trial holds it
        // and the sixth at 0.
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

        // The order given is the order of the rows. The beaten bot in front gets the winner's mark
        // and no eliminated mark, though its name is still grey; the beaten bot at the end gets
        // both the mark and the grey.
        list.Initialize([first, Human, alive, last]);

        Assert.Equal(
            [(true, false, list.colorTextOtherDead), (false, false, list.colorTextPlayer), (false, false, alive.radiusColor),
                (false, true, list.colorTextOtherDead)],
            list.RankResultUserInterfaces.Select(row => (row.statusWin.Active, row.statusDead.Active, row.nameValue.Color)));
        Assert.Equal("<b>Me<br>", list.RankResultUserInterfaces[1].nameValue.PlainText);
    }
}
