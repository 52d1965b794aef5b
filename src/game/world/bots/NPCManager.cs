namespace Follower;

/// <summary>Lists the bots of a game, and sends each to its first follower area when the game starts.</summary>
public sealed class NPCManager : SceneSingleton<NPCManager>
{
    /// <summary>The first areas of the first bots, one each, as indices into the map's list. The other bots draw theirs.</summary>
    public int[] npcTargets = [];

    readonly List<NPC> npcs = [];
    bool doneSetup;

    public void Initialize() => npcs.Clear();

    public void AddNPC(NPC npc) => npcs.Add(npc);

    public void Setup()
    {
        if (doneSetup)
            return;

        var areas = LevelController.Current.followersSpawnerPosition;
        var richestFirst = LevelController.Current.GetFollowersSpawnerPositionSortedPercentage();
        foreach (var (i, npc) in npcs.Index().Where(entry => !entry.Item.IsDestroyed))
        {
            var area = i < npcTargets.Length ? areas[npcTargets[i] % areas.Count] : richestFirst[DrawRank(npc.Difficulty, areas.Count)];
            npc.TargetSpawnPosition = area.center;
            npc.InitialStart();
        }
        doneSetup = true;
    }

    // The richest tenth of the areas is for hard bots, and easy ones are kept out of the richest fifth.
    static int DrawRank(Difficulty difficulty, int count) => difficulty switch
    {
        Difficulty.Hard => Chance.Range(0, count / 10),
        Difficulty.Normal => Chance.Range(count / 10, count),
        _ => Chance.Range(count / 5, count),
    };
}
