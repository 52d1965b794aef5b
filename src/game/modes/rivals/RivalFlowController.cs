namespace Follower;

/// <summary>A match against bots, as the classic and stay modes share it: the ranking, the marks, and who has won.</summary>
public abstract partial class RivalFlowController : TimedFlowController
{
    public required RankStrip rankStrip;
    public required BotIndicators indicators;
    public required Label textKillCount;

    /// <summary>The characters, best first. It is rebuilt after every frame.</summary>
    protected readonly List<Player> allPlayersSortByScore = [];

    List<Player> allPlayers = [];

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
        if (!gameEnded && IsDecided)
            Conclude();
        UpdatePlayerNameScale();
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
