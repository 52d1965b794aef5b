/*
 * A match report that suits CurrentObjective goes through Advance, which moves the mission in
 * MissionSet.Current and then tells listeners the day of the cycle; MissionLose instead sets a win
 * streak back to 0. None of the reports tests IsActive, so IfActive is the way to reach them only
 * while the calendar runs. The maps, skins and circles already counted are kept in SecurePrefs
 * until NewDay empties the lists.
 */
using static Follower.Mission.Objective;

namespace Follower;

// What a match reports. Each report counts only if it suits today's challenge.
public sealed partial class HolidayEventController
{
    const int HugeCrowd = 500;
    const int BigCrowd = 400;
    const int DominationKills = 5;
    const float QuickWinSecondsLeft = 30;

    /// <param name="followerCount">The most followers that the player had in the match.</param>
    public void MissionPlayGame(int followerCount)
    {
        switch (CurrentObjective)
        {
            case HolidayEventPlay3Games or HolidayEventPlay5Games:
            // The condition belongs to this label alone: the challenges to play 3 or 5 games count
            // a crowd of any size.
            case HolidayEventReach400FollowersInAGame3Times when followerCount >= BigCrowd:
                Advance();
                break;
            case HolidayEventReach500Followers when followerCount >= HugeCrowd:
                // Adds the whole crowd, not 1: 520 followers move the value by 520, and
                // Mission.Validate cuts it to the target once that is reached.
                Advance(followerCount);
                break;
        }
    }

    /// <param name="gameTimer">The seconds that were left on the clock.</param>
    public void MissionWin(float gameTimer)
    {
        switch (CurrentObjective)
        {
            case HolidayEventGet3Wins or HolidayEventGet5Wins or HolidayEventGet3WinStreak:
            // Exactly 30 seconds left is not enough.
            case HolidayEventWinUnder1Min30Sec when gameTimer > QuickWinSecondsLeft:
                Advance();
                break;
            case HolidayEventGet1WinOn3DifferentMap:
                AdvanceIfNew(Global.HolidayEventMissionWinDifferentMap, SecurePrefs.GetString(Global.UserMapSceneName));
                break;
        }
    }

    public void MissionLose()
    {
        // A streak that has reached its target survives a later defeat.
        if (CurrentObjective != HolidayEventGet3WinStreak || IsCurrentMissionComplete())
            return;
        MissionSet.Current.SetValue(CurrentObjective, 0);
        onMissionValueUpdated?.Invoke(MissionNumber);
    }

    /// <param name="killCount">The player's eliminations so far in this match.</param>
    public void MissionKill(int killCount)
    {
        switch (CurrentObjective)
        {
            case HolidayEventGet10EliminationsInTotal or HolidayEventGet6EliminationsInASingleGame:
            // Equality counts a match once: the fifth elimination adds 1, and the sixth no longer
            // matches.
            case HolidayEventGet3Domination when killCount == DominationKills:
                Advance();
                break;
        }
    }

    public void MissionPlayGameDifferentSkin(string skinId)
    {
        if (CurrentObjective == HolidayEventPlayWith3DifferentSkins)
            AdvanceIfNew(Global.HolidayEventMissionPlayDifferentSkin, skinId);
    }

    public void MissionPlayGameDifferentCircle(string circleId)
    {
        if (CurrentObjective == HolidayEventPlayWith5DifferentCircleColor)
            AdvanceIfNew(Global.HolidayEventMissionPlayDifferentCircle, circleId);
    }

    void Advance(float amount = 1)
    {
        MissionSet.Current.Increment(CurrentObjective, amount);
        onMissionValueUpdated?.Invoke(MissionNumber);
    }

    void AdvanceIfNew(string listKey, string id)
    {
        // With "a,b" stored, b is dropped, while c stores "a,b,c" and adds 1. An id must hold no
        // comma, or Split would never find it again.
        var counted = SecurePrefs.GetString(listKey);
        if (counted.Split(',').Contains(id))
            return;
        SecurePrefs.SetString(listKey, $"{counted},{id}");
        Advance();
    }
}
