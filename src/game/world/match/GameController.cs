namespace Follower;

/// <summary>Sets one match up, keeps its lists, and closes it when its flow says that it is over.</summary>
public sealed partial class GameController : SceneSingleton<GameController>
{
    const int WinsBetweenRatePrompts = 10;
    const int CaptureTaptic = 2;

    static readonly Slot<GameMode> mode = new();
    static readonly Slot<string> map = new(() => "");

    /// <summary>Everything that was spawned for this match, oldest first. The result screen clears it away.</summary>
    public readonly List<Node> allInstantiatedObject = [];

    public required Template chestTemplate;

    /// <summary>The names that no bot of this match has yet.</summary>
    public required List<string> allBotNames;

    readonly HashSet<Node> allInstantiatedObjectDict = [];
    readonly List<Node> allChests = [];
    Player? player;
    GameFlowController? flow;

    /// <summary>Raised at the end of the set-up.</summary>
    public event Action? OnInitialized;

    /// <summary>The mode of the latest match.</summary>
    public static GameMode gameMode { get => mode.Value; private set => mode.Value = value; }

    /// <summary>The scene name of the latest match's map.</summary>
    public static string gameMap { get => map.Value; private set => map.Value = value; }

    /// <summary>The point of view: a turn about the vertical by whole quarters.</summary>
    public Quaternion POV { get; private set; } = Quaternion.Identity;

    /// <summary>The human's character, or null while the map is still loading.</summary>
    public Player? CurrentPlayer => player;

    public string CurrentPlayerSkinId { get; private set; } = "";
    public string CurrentPlayerColorId { get; private set; } = "";

    /// <summary>The human first, then the bots. An eliminated character stays in the list.</summary>
    public List<Player> AllPlayers { get; } = [];

    public List<FollowerComponent> AllFollowers { get; } = [];
    public GameFlowController? GetFlow => flow;

    /// <summary>What this match's rules report, for whoever follows the match.</summary>
    public MatchEvents Events { get; } = new();
    public bool GameStarted { get; private set; }
    public bool GameEnded { get; private set; }
    public float PlayerBaseSpeed { get; private set; }
    public float FollowerBaseSpeed { get; private set; }

    /// <summary>Whether the human found a gift box in this match.</summary>
    public bool ShouldShowChest { get; private set; }

    public int TotalFollowers => flow?.TotalFollowers() ?? 0;

    /// <summary>The number of characters that the flow asked for, as far as the map and the circle colours allow.</summary>
    public int TotalPlayers { get; private set; }

    public void AddToInstantiatedList(Node node)
    {
        if (allInstantiatedObjectDict.Add(node))
            allInstantiatedObject.Add(node);
    }

    /// <summary>Plays a pooled effect that stays where it is put.</summary>
    public void ShowEffect(string id, Vector3 position, float scale = 1)
    {
        if (Spawner.Current.Spawn(id) is not { } effect)
            return;
        effect.SetParent(Node);
        effect.Scaled(scale).Position = position;
    }

    public void OnPlayerCollideWithChest()
    {
        foreach (var chest in allChests)
            chest.Active = false;
        ShouldShowChest = true;
    }

    public void StartGame()
    {
        GameStarted = true;
        NPCManager.Current.Setup();
        // Joined only now, after the missions, so that each gain is counted before the device buzzes for it.
        Events.FollowerGained += BuzzForGain;
    }

    static void BuzzForGain(Player leader)
    {
        if (!leader.IsBot)
            NopaController.Instance.TriggerTaptic(CaptureTaptic);
    }

    public void EndGame(int playerFinishPos)
    {
        GameEnded = true;
        if (playerFinishPos == 1 && gameMode != GameMode.Solo)
            CountWin();
        flow?.SetAllInstantiatedObject(allInstantiatedObject);
        MissionSet.Current.ResetMissions();
        MissionSet.Save();
    }

    protected override void OnStarted() => StartRoutine(SetUp());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnInitialized = null;
        NopaController.Instance.MarkProgressChanged();
    }

    static void CountWin()
    {
        if (SecurePrefs.AddInt(Global.RateTotalWin, 1) < WinsBetweenRatePrompts)
            return;
        SecurePrefs.SetInt(Global.RateTotalWin, 0);
        SecurePrefs.SetBool(Global.RateNotFirstTime, true);
        AppController.Instance.ShowRateUs();
    }
}
