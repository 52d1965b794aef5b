using static Follower.ResultClassicController;

namespace Follower;

// Who has won a match against bots, and what is kept of it.
public abstract partial class RivalFlowController
{
    /// <summary>With time left it is the last one standing who wins, and at time-out the largest crowd.</summary>
    protected bool IsPlayerWin => gameTimer > 0 ? player.Node.Active : allPlayersSortByScore[0] == player;

    protected ResultType ResultType => gameTimer > 0 && !player.Node.Active ? ResultType.KillCount : ResultType.FollowerCount;

    /// <summary>The human is out, or is the only one left.</summary>
    bool IsDecided => !player.Node.Active || !allPlayers.Exists(static character => character.IsBot && character.Node.Active);

    /// <summary>Stores the outcome, ends the match and reports it.</summary>
    protected void FinishBattle(int position, Gain gain)
    {
        var won = IsPlayerWin;
        RecordStatistics(won);
        Finish(position, gain);
        Tracker.Instance.Log(won ? "player.battleWin" : "player.battleLose",
            Tracker.PayloadBasic(), AppController.PayloadBattle(won), AppController.PayloadPlaytimeGame(MathF.Floor(SecondsPlayed)));
    }

    void RecordStatistics(bool won)
    {
        SecurePrefs.AddInt(won ? Global.WinStreak : Global.LoseStreak, 1);
        SecurePrefs.SetInt(won ? Global.LoseStreak : Global.WinStreak, 0);
        if (SecurePrefs.GetLong(Global.userBestClassicScore) < player.FollowersCount)
            SecurePrefs.SetLong(Global.userBestClassicScore, player.FollowersCount);
        var plays = SecurePrefs.AddInt(Global.UserTotalClassicPlay, 1);
        var wins = SecurePrefs.AddInt(Global.UserAccumulativeClassic, won ? 1 : 0);
        SecurePrefs.SetFloat(Global.UserWinRateClassic, (float)wins / plays);
    }
}
