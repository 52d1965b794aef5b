using static Follower.Transition;

namespace Follower;

/// <summary>The brain that steers a bot's character: it looks for a follower worth going after, and lets a state machine decide.</summary>
public sealed partial class NPC : Component
{
    FSMSystem? fsm;
    StateID state;
    float timerSinceGameStarted;
    bool isDoneTargetSpawnPosition;
    bool isCalculatedPathTargetSpawnPosition;

    public Player PlayerInstance => field ??= Node.Require<Player>();
    public Difficulty Difficulty { get; set; }
    public BotSkill Skill => BotSkill.Of(Difficulty);
    public StateID State => fsm?.CurrentStateID ?? StateID.NullStateID;

    /// <summary>Where the bot heads when the game starts.</summary>
    public Vector3 TargetSpawnPosition { get; set; }

    public void SetTransition(Transition transition) => fsm?.PerformTransition(transition);

    public void FSMClassic() => fsm = new FSMSystem(
        new PatrolState()
            .AddTransition(SawFollowerEnemyWeak, StateID.Chase)
            .AddTransition(SawFollowerStandalone, StateID.Chase)
            .AddTransition(SawFollowerEnemyStrong, StateID.Runaway),
        new ChaseState()
            .AddTransition(SawFollowerEnemyStrong, StateID.Runaway)
            .AddTransition(LostFollower, StateID.Patrol),
        new RunawayState()
            .AddTransition(SawFollowerEnemyWeak, StateID.Chase)
            .AddTransition(SawFollowerStandalone, StateID.Chase)
            .AddTransition(LostFollower, StateID.Patrol));

    /// <summary>In the stay mode anybody can take from anybody, so there is nothing to run from.</summary>
    public void FSMStay() => fsm = new FSMSystem(
        new PatrolState()
            .AddTransition(SawFollowerEnemyWeak, StateID.Chase)
            .AddTransition(SawFollowerStandalone, StateID.Chase)
            .AddTransition(SawFollowerEnemyStrong, StateID.Chase),
        new ChaseState()
            .AddTransition(SawFollowerEnemyStrong, StateID.Chase)
            .AddTransition(LostFollower, StateID.Patrol));

    /// <summary>Sets off for <see cref="TargetSpawnPosition"/>. The state machine takes over there, or at the first follower.</summary>
    public void InitialStart()
    {
        EnablePathCalculation();
        GetPath(TargetSpawnPosition);
        isCalculatedPathTargetSpawnPosition = true;

        // Nothing plans a new route during the start phase, so without a way there the bot would wait for ever.
        isDoneTargetSpawnPosition = usingNavMesh && Path.Status != PathStatus.Complete;
    }

    protected override void OnCreated()
    {
        GameController.Instance?.GetFlow?.GiveMind(this);
        turningRateScale = Remote.BotTurnRateScale.Value;
        mapSceneName = SecurePrefs.GetString(Global.UserMapSceneName);
        mapId = Map.GetMapId(mapSceneName);
        mapRules = Map.GetMapRules(mapId);
    }

    protected override void OnFrame()
    {
        detectionTimerCounter += Time.Delta;
        DropTargetOutOfRange();
        if (GameController.Instance is not { GameStarted: true })
            return;
        timerSinceGameStarted += Time.Delta;

        // The solo mode builds no state machine, and a bot that finds itself there stands still.
        if (!isCalculatedPathTargetSpawnPosition || fsm is null)
            return;

        if (!isDoneTargetSpawnPosition)
        {
            if (FollowDetour())
                Detect();
            else
            {
                isDoneTargetSpawnPosition = PlayerInstance.FollowersCount > 0;
                GoTo(PlayerInstance.CurrentRadius);
            }
            return;
        }

        // A detour only changes the route: the state machine goes on deciding, so a change of mind still counts at once.
        var isDetouring = TakeDetourIfTrapped();
        fsm.CurrentState?.Act(this);
        if (isDetouring)
            ReasonOnDetour(fsm);
        else
        {
            fsm.CurrentState?.Reason(this);
            Collide();
        }
        Detect();
    }
}
