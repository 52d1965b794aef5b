namespace Follower;

/// <summary>The catalogue of maps. An id that it does not know is ignored.</summary>
public static class Map
{
    public const string PathMapIcon = "MapsIcon/";
    public const string FirstId = "map_1";

    /// <summary>The first map's scene, unless a remote variable names another.</summary>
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
        NopaController.Instance.SaveProgress();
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

    /// <summary>The id of the map with this scene, or the empty text.</summary>
    public static string GetMapId(string sceneName) => allMaps.Value.All.FirstOrDefault(map => map.mapSceneName == sceneName)?.id ?? "";

    static Catalogue<MapItem> Build() => new(
        new MapItem(FirstId) { mapName = "学校", mapSceneName = Remote.FirstMapScene.Value },
        new MapItem("map_2") { mapName = "超市", mapSceneName = "Level2" },
        new MapItem("map_3") { mapName = "冬季嘉年华", mapSceneName = "Level3" },
        new MapItem("map_4") { mapName = "城市", mapSceneName = "Level4", isFullNavMesh = true });
}
