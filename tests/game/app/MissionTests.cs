/*
 * Tests the missions: that the shipped list fits the rewards, how counts grow, complete and reset,
 * and how stored progress is merged with the list. Most tests change counts through MissionSet and
 * read them back with CountOf. LoadMissions puts a text of the test's choice in place of the
 * stored progress and loads it, as a start of the game would find it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Follower;
using Vantor;
using static Follower.Mission.Objective;

namespace Tamblewick.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// Looked up at each use, so that after a load or a relaunch the set in force is the one
    /// examined.
    /// </summary>
    static MissionSet Missions => MissionSet.Current;

    [Fact]
    public void Every_reward_on_show_has_one_mission_that_can_be_completed()
    {
        using var game = TestGame.Launch();
        var earned = Cosmetics.GetAllCosmetics()
            .Where(costume => costume.unlockType is CosmeticsBase.UnlockedType.Mission or CosmeticsBase.UnlockedType.Ad);

        // Both sides are sorted and compared whole, so a reward without a mission, a mission
        // without a reward and a doubled one all fail.
        Assert.Equal(earned.Select(costume => costume.id).Order(), Rewards(Mission.RewardType.Costume).Order());
        Assert.Equal(2, Map.GetAllMaps().Count(map => Rewards(Mission.RewardType.Map).Contains(map.id)));
        Assert.Distinct(Missions.missions.Select(mission => mission.id));
        // Counts are raised and read by objective, so two missions with the same one could not be
        // told apart.
        Assert.Distinct(Missions.missions.Select(mission => mission.data.objective));
        Assert.DoesNotContain(
            [GrabChair10InClassic, Visit4CornersInClassic, HitTree50, HolidayEventDoAnAllKillInClassic], Missions.HasObjective);
        Assert.DoesNotContain(Missions.missions, mission => mission.IsCompleted || mission.ToString() == "");

        static IEnumerable<string> Rewards(Mission.RewardType type) =>
            Missions.missions.Where(mission => mission.rewardType == type).Select(mission => mission.id);
    }

    [Fact]
    public void Every_mission_asks_for_the_count_in_its_name_and_adds_up_over_matches_unless_won_in_one()
    {
        const string Rank = "ReachRank";
        using var game = TestGame.Launch();
        // The missions whose count must be reached in a single match; any other has to be
        // continuous.
        Mission.Objective[] withinOneMatch =
            [Reach1stInClassic, Reach700FollowersInClassic, Destroy10WallsInClassic, Get5KillsInClassic,
             HolidayEventReach500Followers, HolidayEventGet6EliminationsInASingleGame, HolidayEventWinUnder1Min30Sec];

        Assert.All(Missions.missions, mission =>
        {
            var name = mission.data.objective.ToString();
            var target = (int)mission.data.target;
            // A rank mission stores a level, whose rank name without spaces must be the end of the
            // objective's name, as VIP in ReachRankVIP. Winning under 1:30 has numbers that are no
            // count, so its target is 1. For the rest the last number in the name is the target,
            // as 50 in HitTree50.
            var asked = name.StartsWith(Rank, StringComparison.Ordinal)
                ? AppController.GetRankName(target)?.Replace(" ", "", StringComparison.Ordinal) == name[Rank.Length..].ToUpperInvariant()
                : mission.data.objective == HolidayEventWinUnder1Min30Sec
                    ? target == 1
                    : Regex.Matches(name, "[0-9]+")[^1].Value == target.ToString(CultureInfo.InvariantCulture);
            // The whole-number target is compared with the stored one too, so a fraction such as
            // 5.5 fails.
            Assert.True(asked && mission.data.target == target, $"{mission.id} wants {mission.data.target} for {name}");
            Assert.Equal(!withinOneMatch.Contains(mission.data.objective), mission.continuous);
        });
    }

    [Fact]
    public void A_mission_completes_once_and_only_open_single_match_missions_are_reset()
    {
        using var game = TestGame.Launch();
        var completed = new List<Mission.Objective>();
        MissionSet.OnMissionCompleted += mission => completed.Add(mission.data.objective);

        // Seven kills are cut to the target of 5, and the eighth must not raise the event again.
        Missions.Increment(Get5KillsInClassic, 7);
        Missions.Increment(Get5KillsInClassic, 1);
        Missions.Increment(Destroy10WallsInClassic, 9);
        Missions.Increment(Play20Times, 3);
        // Clears the 9 walls, which had to fall in one match. The 5 kills stay because that
        // mission is completed, and the 3 games because they add up over matches.
        Missions.ResetMissions();
        Assert.Equal([Get5KillsInClassic], completed);

        // The counts below therefore come from the save and not from memory.
        game.Relaunch();
        Mission.Objective[] objectives = [Get5KillsInClassic, Destroy10WallsInClassic, Play20Times];
        Assert.Equal([5, 0, 3], objectives.Select(CountOf));
        Assert.True(Cosmetics.IsUnlocked(Missions.GetMissionId(Get5KillsInClassic)!));
    }

    [Theory]
    [InlineData(GameMode.Classic, 1)]
    [InlineData(GameMode.Solo, 0)]
    [InlineData(GameMode.Stay, 0)]
    public void Classic_missions_count_in_no_other_mode(GameMode mode, float counted)
    {
        using var game = TestGame.Launch().SetUpMatch(mode);
        MissionManager.Current.PlayGame();
        MissionManager.Current.PlayerRankFirst();
        MissionManager.Current.PlayerKill();

        Assert.All([Play3TimesInClassicMode, Get5WinsInClassic, Get5KillsInClassic], classic => Assert.Equal(counted, CountOf(classic)));
        // These two count in whatever mode is played, which shows that the calls above did arrive
        // in Solo and Stay.
        Assert.All([Play20Times, Get50EliminationsInTotal], anyMode => Assert.Equal(1, CountOf(anyMode)));
    }

    [Fact]
    public void Only_the_counts_of_a_save_are_believed_and_a_reward_that_it_lacks_is_granted()
    {
        using var game = TestGame.Launch();
        // For map_3 only the value 8 is used: the shipped objective 39 and target 3 replace the
        // stored ones, 8 is cut to 3, and the mission is completed. For cosmetic_32 the stored
        // status claims completion, but 1 of the shipped 20 is not enough. The mission called
        // retired is not in the shipped list and is dropped.
        LoadMissions("""
            {"missions": [
              {"id": "map_3", "data": {"objective": 0, "value": 8.0, "target": 99.0}, "status": 0},
              {"id": "cosmetic_32", "data": {"objective": 40, "value": 1.0, "target": 1.0}, "status": 1},
              {"id": "retired", "data": {"objective": 77, "value": 1.0, "target": 1.0}, "status": 1}]}
            """);
        game.Relaunch();

        Assert.True(SecurePrefs.GetBool(Global.UserOwnedMap + "map_3"));
        Assert.Equal((false, 20), (Missions.IsCompleted("cosmetic_32"), Missions.GetData("cosmetic_32")!.target));
        Assert.False(Missions.HasMission("retired"));
        // Compared as text, which also fixes the stored form: enums as numbers and whole values
        // without a decimal point.
        Assert.Contains(
            """{"id":"map_3","targetGameMode":3,"data":{"objective":39,"value":3,"target":3},"status":1,"continuous":true,""",
            SecurePrefs.GetString(Global.MissionData));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"missions": [null]}""")]
    [InlineData("""{"missions": [{"id": "map_3", "data": null}]}""")]
    [InlineData("""{"missions": [{"id": "map_3", "data": {"val""")]
    public void Stored_missions_that_do_not_parse_are_reported_and_the_shipped_list_is_used(string stored)
    {
        using var game = TestGame.Launch();
        // Makes the count differ from the shipped one, so the 0 at the end proves that the set was
        // replaced.
        Missions.Increment(Play20Times, 3);
        // Has to be announced before the load that causes the error.
        game.Log.ExpectError(Global.MissionData);

        LoadMissions(stored);

        Assert.Equal(0, CountOf(Play20Times));
    }

    static float CountOf(Mission.Objective objective) => Missions.GetData(objective)!.value;

    static void LoadMissions(string stored)
    {
        SecurePrefs.SetString(Global.MissionData, stored);
        MissionSet.Load();
    }
}
