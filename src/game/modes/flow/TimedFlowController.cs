namespace Follower;

/// <summary>What all three modes have in common: a warm-up, then a match against the clock.</summary>
public abstract partial class TimedFlowController : GameFlowController
{
    public required MatchDisplay display;
    public int totalFollowersCount = 1000;
    public int totalPlayers = 8;
    public float warmUpTimer = 3;

    /// <summary>The length of the match in seconds.</summary>
    public float totalGameTimer = 120;

    Player? human;
    int framesPlayed;

    /// <summary>Seconds left. It is worked out from whole frames, so that rounding never adds or drops one.</summary>
    public float gameTimer => MathF.Max(0, totalGameTimer - (float)framesPlayed / Time.FramesPerSecond);

    protected float SecondsPlayed => totalGameTimer - gameTimer;
    protected bool gameStarted { get; private set; }
    protected bool gameEnded { get; private set; }
    protected bool IsPlaying => gameStarted && !gameEnded;
    protected Player player => human ?? throw new InvalidOperationException("The characters have not been spawned yet.");
    protected List<Node> allInstantiatedObject { get; private set; } = [];

    public override bool IsRandomizePOV() => true;

    public override int TotalPlayers() => totalPlayers;

    public override void SetTotalPlayers(int count) => totalPlayers = count;

    public override int TotalFollowers() => totalFollowersCount;

    public override void InitializeGame()
    {
        display.EndOfTime.Initialize();
        display.Timer.ShowSeconds(gameTimer);
        display.WarmUp.Initialize(warmUpTimer);
    }

    public override void InitializeAfterPlayerSpawned(Player player, List<Player> allPlayers)
    {
        human = player;
        display.SizeIcons.Follow(player);
        StartRoutine(WarmUp());
    }

    public override void SetAllInstantiatedObject(List<Node> allInstantiatedObject) => this.allInstantiatedObject = allInstantiatedObject;

    protected abstract void EnableAllPlayerFunctionality();

    protected abstract void DisableAllPlayerFunctionality();

    /// <summary>Runs in every frame of play from the moment that the time is up or the match is decided.</summary>
    protected abstract void Conclude();

    protected override void OnFrame()
    {
        if (!gameStarted)
            return;
        // Steering keys are a desktop player's drag, and the hint that teaches the drag has served them just as well.
        if (Input.IsPointerHeld || Input.SteeringKeys.IsHeld)
            display.WarmUp.DismissTutorial();
        if (!gameEnded)
            RunClock();
        display.EndOfTime.Update(gameTimer);
    }

    /// <summary>Takes the match's length from a remote variable. One that leaves no time to play gives way to its default.</summary>
    protected void ReadGameTime(RemoteVariable<float> seconds) => totalGameTimer = seconds.Value > 0 ? seconds.Value : seconds.Default;

    IEnumerable<Resume> WarmUp()
    {
        foreach (var wait in display.WarmUp.CountDown(warmUpTimer))
            yield return wait;
        gameStarted = true;
        RaiseGameStarted();
        EnableAllPlayerFunctionality();
    }

    void RunClock()
    {
        framesPlayed++;
        display.Timer.ShowSeconds(gameTimer);
        if (gameTimer <= 0)
            Conclude();
    }
}
