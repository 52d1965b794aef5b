namespace Follower;

/// <summary>The stay mode: everybody starts apart, anyone can take anyone's followers, and the last one standing wins.</summary>
public sealed class StayFlowController : RivalFlowController
{
    protected override bool ShowsEliminated => true;

    public override bool SpawnSeparately() => true;

    public override bool AnyoneTakesFromAnyone => true;

    // Captured followers stay where they were pushed, so that a crowd is a patch of ground to hold.
    public override bool CrowdsTrailTheirLeaders => false;

    public override void GiveMind(NPC bot) => bot.FSMStay();

    // Unlike the other modes, this one pays at once, and knows no buff and no gift box.
    protected override void Conclude()
    {
        var position = Ranking.PositionOfHuman(allPlayersSortByScore);
        if (position == 1)
            MissionManager.Current.PlayerRankFirst();
        var gain = Ranking.GainFor(position);
        UserData.AddExperience(gain.Experience);
        UserData.AddCoins(gain.Coins);
        FinishBattle(position, gain);

        LeaveMatchView();
        LoadScreen<ResultClassicController>(Global.SceneResultClassic, result =>
        {
            result.InitializeUserInterface(
                gain, allPlayersSortByScore, allInstantiatedObject, shouldShowRewarded: false, ResultType, isPaid: true);
            result.ShowUserInterface();
        });
    }
}
