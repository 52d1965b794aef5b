using Nopa;
using Vantor;

namespace Follower;

/// <summary>A match against bots, as the classic and stay modes share it: the ranking, the marks, and who has won.</summary>
public abstract class RivalFlowController : TimedFlowController
{
    public required RankStrip rankStrip;
    public required BotIndicators indicators;
    public required Label textKillCount;

    /// <summary>The characters, best first. It is rebuilt after every frame.</summary>
    protected readonly List<Player> allPlayersSortByScore = [];

    List<Player> allPlayers = [];

    /// <summary>With time left it is the last one standing who wins, and at time-out the largest crowd.</summary>
    protected bool IsPlayerWin => gameTimer > 0 ? player.Node.Active : allPlayersSortByScore[0] == player;

    protected ResultClassicController.ResultType ResultType =>
        gameTimer > 0 && !player.Node.Active ? ResultClassicController.ResultType.KillCount : ResultClassicController.ResultType.FollowerCount;

    /// <summary>Whether eliminated characters keep their rows in the strip.</summary>
    protected abstract bool ShowsEliminated { get; }

    NumberText KillCount => field ??= new NumberText(textKillCount, kills => "击杀数 : " + kills.Format());

    public override float GetWinRate() => SecurePrefs.GetFloat(Global.UserAccumulativeClassic);

    public override bool StartsWithFollower() => true;

    public override void InitializeAfterPlayerSpawned(Player player, List<Player> allPlayers)
    {
        this.allPlayers = allPlayers;
        foreach (var bot in allPlayers.Where(character => character.IsBot))
            RaiseInstantiated(indicators.Add(bot).Node);
        DisableAllPlayerFunctionality();
        rankStrip.Initialize(allPlayers);
        base.InitializeAfterPlayerSpawned(player, allPlayers);
    }

    protected override void EnableAllPlayerFunctionality() => allPlayers.ForEach(character => character.EnableAllFunctionality());

    protected override void DisableAllPlayerFunctionality() => allPlayers.ForEach(character => character.DisableAllFunctionality());

    /// <summary>Runs after every frame of play in which the human is out, or is the only one left.</summary>
    protected abstract void Decided();

    protected override void OnLateFrame()
    {
        if (allPlayers.Count == 0)
            return;
        Ranking.Sort(allPlayers, allPlayersSortByScore);
        rankStrip.Update(allPlayersSortByScore, ShowsEliminated);
        KillCount.Show(player.killCount);
        if (!gameStarted)
            return;
        UpdateRankMesh();
        indicators.UpdatePlayerIndicator(CameraController.Current.MainCamera);
        UpdateKillToEndGame();
        UpdatePlayerNameScale();
    }

    /// <summary>Stores the outcome, ends the match and reports it.</summary>
    protected void FinishBattle(int position, Gain gain)
    {
        var won = IsPlayerWin;
        SecurePrefs.AddInt(won ? Global.WinStreak : Global.LoseStreak, 1);
        SecurePrefs.SetInt(won ? Global.LoseStreak : Global.WinStreak, 0);
        if (SecurePrefs.GetLong(Global.userBestClassicScore) < player.FollowersCount)
            SecurePrefs.SetLong(Global.userBestClassicScore, player.FollowersCount);
        var plays = SecurePrefs.AddInt(Global.UserTotalClassicPlay, 1);
        var wins = SecurePrefs.AddInt(Global.UserAccumulativeClassic, won ? 1 : 0);
        SecurePrefs.SetFloat(Global.UserWinRateClassic, (float)wins / plays);

        Finish(position, gain);
        Tracker.Instance.Log(won ? "player.battleWin" : "player.battleLose",
            Tracker.PayloadBasic(), AppController.PayloadBattle(won), AppController.PayloadPlaytimeGame(MathF.Floor(totalGameTimer - gameTimer)));
    }

    void UpdateRankMesh()
    {
        foreach (var character in allPlayersSortByScore)
        {
            if (character == allPlayersSortByScore[0] && character.CurrentLevel > 0)
            {
                character.ShowTrophy();
            }
            else if (character.CurrentLevel > player.CurrentLevel)
            {
                character.ShowSkull();
            }
            else
            {
                character.HideSkull();
                character.HideTrophy();
            }
        }
    }

    void UpdateKillToEndGame()
    {
        if (!gameEnded && (!player.Node.Active || !allPlayers.Exists(static character => character.IsBot && character.Node.Active)))
            Decided();
    }

    // Plates grow with their characters. This shows them all at the size of the human's, which the camera's zoom is made for.
    void UpdatePlayerNameScale()
    {
        foreach (var character in allPlayers)
        {
            var ratio = player.Node.LocalScale.X / character.Node.LocalScale.X;
            character.textName.Node.Scaled(player.textName.Node.LocalScale.X * ratio);
            character.backgroundName.Node.Scaled(player.backgroundName.Node.LocalScale.X * ratio);
        }
    }
}
