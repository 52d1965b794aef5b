/*
 * Takes a match from an empty scene to one that is ready to play. SetUp loads the chosen map,
 * waits for its LevelController, starts the flow of the saved mode and hands both to Populate.
 * Populate follows a strict order, since each step reads what earlier ones stored: speeds, player
 * count, point of view, level shares, then characters and followers. OnInitialized is raised last.
 */
namespace Follower;

public sealed partial class GameController
{
    const int MostChests = 5;
    const float ChestHeight = 0.035f;
    const float ChestScale = 2;

    float[] playerLevelSpeed = [];

    Node World => Node.Scene.Root;

    public void RandomizePOV() => POV = Quaternion.Euler(0, 90 * Chance.Range(0, 4), 0);

    IEnumerable<Resume> SetUp()
    {
        Tracker.Instance.Log("player.newGame", Tracker.PayloadBasic());
        MainController.Current.StopBackgroundMusic();
        MainController.Current.PlayBackgroundMusic();
        // A costume that is not unlocked is replaced in the save now, because SpawnHuman later
        // reads it from there.
        if (!Cosmetics.IsUnlocked(SecurePrefs.GetString(Global.UserEquippedCosmetic)))
            SecurePrefs.SetString(Global.UserEquippedCosmetic, Cosmetics.DefaultCostume);

        // Waiting for the request, and not only for a level, keeps a rematch from taking the last match's map as it is unloaded.
        yield return Scenes.Load(gameMap = ChooseMap());
        while (LevelController.Instance is null)
            yield return Resume.NextFrame;

        // StartFlow runs before Populate is entered, so TotalFollowers already has a flow to ask;
        // without one it is 0.
        Populate(LevelController.Current, StartFlow());
        OnInitialized?.Invoke();
    }

    /// <summary>
    /// The saved map is used if it is playable, then the remote one, then the built-in first scene.
    /// The choice is written back, so the next match starts from it.
    /// </summary>
    static string ChooseMap()
    {
        var first = Remote.FirstMapScene.Value;
        if (!IsPlayable(SecurePrefs.GetString(Global.UserMapSceneName)))
            SecurePrefs.SetString(Global.UserMapSceneName, IsPlayable(first) ? first : Map.FirstScene);
        return SecurePrefs.GetString(Global.UserMapSceneName);
    }

    // Any other scene, such as the menu, brings no level, and the match would wait behind the fade for ever; so a name that is not a
    // map's falls back as an unknown one does.
    static bool IsPlayable(string scene) => Map.IsMapScene(scene) && Application.Current.Library.SceneNames.Contains(scene);

    /// <summary>
    /// A saved number that matches neither Solo nor Stay gives Classic. The mode is stored here
    /// because FitPlayerCount reads it for its minimum.
    /// </summary>
    GameFlowController StartFlow()
    {
        (gameMode, var path) = (GameMode)SecurePrefs.GetInt(Global.UserGameMode) switch
        {
            GameMode.Solo => (GameMode.Solo, Global.PathGameModeSolo),
            GameMode.Stay => (GameMode.Stay, Global.PathGameModeStay),
            _ => (GameMode.Classic, Global.PathGameModeClassic),
        };
        flow = Resources.Load<Template>(path).Instantiate(Node).Require<GameFlowController>();
        flow.InitializeGame();
        flow.OnInstantiatedObjectEvent += AddToInstantiatedList;
        flow.OnGameStartedEvent += StartGame;
        flow.OnGameEndedEvent += EndGame;
        return flow;
    }

    void Populate(LevelController level, GameFlowController flow)
    {
        ReadSpeeds(flow.IsSpeedConstant());
        // Starting apart wins if the flow asks for both. A circle needs just one disc for
        // everybody, so the number of start points then sets no limit.
        var startsInCircle = !flow.SpawnSeparately() && flow.SpawnInCircle();
        TotalPlayers = FitPlayerCount(flow.TotalPlayers(), startPoints: startsInCircle ? int.MaxValue : level.playersSpawnerPosition.Count);
        flow.SetTotalPlayers(TotalPlayers);
        if (flow.IsRandomizePOV())
            RandomizePOV();
        level.InitializeLevel(TotalFollowers);
        // A copy is passed, because SpawnChests takes discs out of its list.
        SpawnChests([.. level.chestsSpawnerPosition]);

        var startPoints = startsInCircle
            ? StartPoints.InCircle(level.playersSpawnerPosition, TotalPlayers)
            : StartPoints.Apart(level.playersSpawnerPosition, TotalPlayers);
        // The human gets the first start point, and enters AllPlayers ahead of the bots.
        player = SpawnHuman(startPoints[0]);
        if (TotalPlayers > 1)
            SpawnBots(startPoints[1..]);
        flow.InitializeAfterPlayerSpawned(player, AllPlayers);

        SpawnFollowers([.. level.followersSpawnerPosition], TotalFollowers,
            BodyId, hairMeshId: "1", hairColorIndex: 0, clotheMeshId: "1", faceId: "face_default");
        FadeController.Hide();
        if (flow.StartsWithFollower())
            HandOutStartingFollowers();
    }

    void ReadSpeeds(bool isConstant)
    {
        PlayerBaseSpeed = Remote.PlayerBaseSpeed.Value;
        FollowerBaseSpeed = Remote.FollowerBaseSpeed.Value;
        playerLevelSpeed = Remote.PlayerLevelSpeed.Read();
        // Speeds of 5, 6 and 7 become 5, 5 and 5, so growing a crowd no longer changes the pace.
        if (isConstant)
            Array.Fill(playerLevelSpeed, playerLevelSpeed[0]);
    }

    // The count can be set from outside, and every character needs a circle colour and a start point of its own.
    static int FitPlayerCount(int wanted, int startPoints)
    {
        var fewest = gameMode == GameMode.Solo ? 1 : 2;
        // The upper limits are applied last and win over the minimum. With 6 circles and 4 start
        // points, 9 wanted players become 4 and 0 become 2; a single start point leaves 1, even
        // outside Solo.
        var count = Math.Min(Math.Max(wanted, fewest), Math.Min(Cosmetics.GetAllCircles().Count, startPoints));
        if (count != wanted)
            Log.Warning($"This match cannot have {wanted} players, so it has {count}.");
        return count;
    }

    void SpawnChests(List<LevelController.ChestSpawnerPosition> discs)
    {
        // The list shrinks as the count rises, so they meet halfway: 6 discs give 3 chests, 5 also
        // give 3, and 12 stop at 5.
        for (var placed = 0; placed < MostChests && placed < discs.Count; placed++)
        {
            var (center, radius) = Chance.Take(discs);
            var place = center + (Chance.InsideUnitCircle() * radius).OnGround(ChestHeight);
            var chest = World.AddChild(chestTemplate.Build().At(place).Scaled(ChestScale));
            chest.Require<ChestComponent>().OnCollideWithPlayerEvent += OnPlayerCollideWithChest;
            AddToInstantiatedList(chest);
            allChests.Add(chest);
        }
    }
}
