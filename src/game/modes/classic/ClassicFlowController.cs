namespace Follower;

/// <summary>The classic mode: the largest crowd when the time runs out wins, and only a higher level can take followers.</summary>
public sealed partial class ClassicFlowController : RivalFlowController
{
    public required AudioClip sfxWin;
    public required AudioClip sfxLose;
    public required KillAnnouncement killAnnouncement;

    protected override bool ShowsEliminated => false;

    public override bool SpawnSeparately() => Remote.ClassicSpawn.Value == 1;

    public override bool SpawnInCircle() => Remote.ClassicSpawn.Value == 0;

    public override void InitializeGame()
    {
        LoadScreen<ResultClassicController>(Global.SceneResultClassic, result => result.InitializeUserInterface());
        totalPlayers = Remote.ClassicPlayerCount.Value;
        ReadGameTime(Remote.ClassicGameTime);
        InitializeRevive();
        base.InitializeGame();
        GameController.Current.Events.Eliminated += CountKill;
    }

    public override void GiveMind(NPC bot) => bot.FSMClassic();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (GameController.Instance is { } game)
            game.Events.Eliminated -= CountKill;
    }

    // Only in this mode does the player's elimination of a rival count for the missions and the calendar, and get a banner.
    void CountKill(Player victim, Player taker)
    {
        if (taker.IsBot)
            return;
        MissionManager.Current.PlayerKill();
        HolidayEventController.IfActive?.MissionKill(taker.killCount);
        AnnounceKill(taker.killCount, victim.PlayerName);
    }

    public void AnnounceKill(int count, string killedPlayerName)
    {
        // The banner takes the hint's place, which is still there if the player has not moved yet.
        display.WarmUp.DismissTutorial();
        killAnnouncement.Show(count, killedPlayerName);
    }

    public void HideKillAnnouncement() => killAnnouncement.HideSoon();

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (gameStarted)
            indicators.UpdateNavigationSkull(player);
    }

    protected override void Conclude()
    {
        if (gameStopped)
            return;
        if (IsRevivable)
            OfferRevive();
        else
            EndGame(bypassEndSoundAndDelay: false);
    }

    void EndGame(bool bypassEndSoundAndDelay)
    {
        if (!IsPlaying)
            return;
        var position = Ranking.PositionOfHuman(allPlayersSortByScore);
        CountPlayedGame();
        CountPosition(position);
        if (IsPlayerWin)
            SecurePrefs.AddInt(Global.RateTotalWinClassic, 1);
        var gain = RewardBuff.Apply(Ranking.GainFor(position));
        FinishBattle(position, gain);

        if (!bypassEndSoundAndDelay)
            AudioManager.Instance.Play(IsPlayerWin ? sfxWin : sfxLose);
        HandOver(bypassEndSoundAndDelay ? 0 : EndDelay, () =>
        {
            var result = ResultClassicController.Current;
            result.InitializeUserInterface(gain, allPlayersSortByScore, allInstantiatedObject, shouldShowRewardedAds, ResultType);
            result.ShowUserInterface();
        });
    }

    // A ranking without the human has neither won nor lost for the holiday challenges.
    void CountPosition(int position)
    {
        if (position == 0)
            return;
        if (position != 1)
        {
            HolidayEventController.IfActive?.MissionLose();
            return;
        }
        MissionManager.Current.PlayerRankFirst();
        HolidayEventController.IfActive?.MissionWin(gameTimer);
    }
}
