namespace Follower;

/// <summary>The catalogue of maps. An id that it does not know is ignored.</summary>
public static class Map
{
    public const string PathMapIcon = "MapsIcon/";
    public const string PathMapRules = "MapRules/";
    public const string FirstId = "map_1";

    /// <summary>The remote variable's own name for the first map's scene, which that map's definition gives its scene.</summary>
    public const string FirstScene = "Level1";

    static readonly Slot<Catalogue<MapItem>> allMaps = new(Build);

    public static void Init() => allMaps.Value = Build();

    public static List<MapItem> GetAllMaps() => [.. allMaps.Value.All];

    public static Sprite? GetMapIcon(string id) => Resources.Find<Sprite>(PathMapIcon + id);

    public static void UnlockMap(string id)
    {
        if (allMaps.Value.Find(id) is not { } map)
            return;
        SecurePrefs.SetBool(map.OwnedKey, true);
        NopaController.Instance.MarkProgressChanged();
    }

    /// <summary>Chooses the map of the next matches, without asking whether it is owned.</summary>
    public static void EquipMap(string id)
    {
        if (allMaps.Value.Find(id) is not { } map)
            return;
        SecurePrefs.SetBool(map.NewKey, false);
        SecurePrefs.SetString(Global.UserMapSceneName, map.mapSceneName);
    }

    public static bool IsMapUsingFullNavMesh(string id) => allMaps.Value.Find(id)?.isFullNavMesh ?? false;

    /// <summary>What the rules ask of the map with this id; nothing special for an id that is not a map.</summary>
    public static MapRules GetMapRules(string id) => allMaps.Value.Find(id)?.rules ?? MapRules.None;

    /// <summary>Whether a map's definition gives it this scene. A remote name for the first map's scene does not make one.</summary>
    public static bool IsMapScene(string sceneName) => sceneName != "" && allMaps.Value.All.Any(map => map.rules.SceneName == sceneName);

    /// <summary>The id of the map with this scene, or the empty text.</summary>
    public static string GetMapId(string sceneName) => allMaps.Value.All.FirstOrDefault(map => map.mapSceneName == sceneName)?.id ?? "";

    static Catalogue<MapItem> Build() => new(
        Item(FirstId, "学校", Remote.FirstMapScene.Value),
        Item("map_2", "超市"),
        Item("map_3", "冬季嘉年华"),
        Item("map_4", "城市"));

    static MapItem Item(string id, string name, string? sceneName = null)
    {
        var rules = Resources.Find<MapRules>(PathMapRules + id) ?? MapRules.None;
        return new MapItem(id) { mapName = name, rules = rules, mapSceneName = sceneName ?? rules.SceneName };
    }
}
