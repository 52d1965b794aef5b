namespace Follower;

/// <summary>Drives one match of a mode: it answers the set-up's questions, and says when the match starts and ends.</summary>
public class GameFlowController : Component
{
    /// <summary>Raised for each node that the flow makes, so that it is cleared away with the match.</summary>
    public event Action<Node>? OnInstantiatedObjectEvent;

    public event Action? OnGameStartedEvent;

    /// <summary>Raised with the human's finishing position: 1 is first, and 0 means that the ranking holds no human.</summary>
    public event Action<int>? OnGameEndedEvent;

    /// <summary>"mm:ss", or "hh:mm:ss" from an hour up.</summary>
    public static string ToTimer(long seconds) =>
        seconds < 3600 ? $"{seconds / 60:00}:{seconds % 60:00}" : $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    public virtual float GetWinRate() => 0;

    public virtual void InitializeGame() { }

    /// <summary>Called once every character exists. The human is the first of them.</summary>
    public virtual void InitializeAfterPlayerSpawned(Player player, List<Player> allPlayers) { }

    /// <summary>Called inside <see cref="OnGameEndedEvent"/> with everything that was spawned for the match.</summary>
    public virtual void SetAllInstantiatedObject(List<Node> allInstantiatedObject) { }

    public virtual bool IsSpeedConstant() => false;

    public virtual bool IsRandomizePOV() => false;

    public virtual bool StartsWithFollower() => false;

    public virtual bool SpawnSeparately() => false;

    public virtual bool SpawnInCircle() => false;

    public virtual int TotalPlayers() => 0;

    /// <summary>Told how many characters the match really has, once the set-up has fitted the count asked for to the map.</summary>
    public virtual void SetTotalPlayers(int count) { }

    public virtual int TotalFollowers() => 0;

    /// <summary>Whether any character may take another's followers, whatever their levels.</summary>
    public virtual bool AnyoneTakesFromAnyone => false;

    /// <summary>Whether each crowd trails its leader in rings, rather than staying where its followers were pushed.</summary>
    public virtual bool CrowdsTrailTheirLeaders => true;

    /// <summary>Gives a bot the state machine that suits the mode. A bot given none stands still.</summary>
    public virtual void GiveMind(NPC bot) { }

    protected override void OnDestroyed() => (OnInstantiatedObjectEvent, OnGameStartedEvent, OnGameEndedEvent) = (null, null, null);

    protected void RaiseInstantiated(Node node) => OnInstantiatedObjectEvent?.Invoke(node);

    protected void RaiseGameStarted() => OnGameStartedEvent?.Invoke();

    protected void RaiseGameEnded(int position) => OnGameEndedEvent?.Invoke(position);
}
