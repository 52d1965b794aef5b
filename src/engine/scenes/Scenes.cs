namespace Tamblewick.Engine;

/// <summary>Loads and unloads scenes. Loading is always additive, and requests are served in the order they were made.</summary>
public static class Scenes
{
    static readonly Slot<List<Scene>> loaded = new(() => []);
    static readonly Slot<Queue<SceneRequest>> requests = new(() => new());
    static readonly Slot<Scene> persistent = new(() => new Scene("Persistent"));

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded.Value;

    /// <summary>The home of nodes that outlive every scene.</summary>
    public static Scene Persistent => persistent.Value;

    /// <summary>The root of every scene, the persistent one first.</summary>
    public static IEnumerable<Node> Roots => Loaded.Prepend(Persistent).Select(scene => scene.Root);

    public static SceneRequest Load(string name) => Request(name, isLoad: true);

    /// <summary>Loads a scene unless it is there or on its way, so that a double tap opens one copy.</summary>
    public static SceneRequest? LoadOnce(string name) => WillBeLoaded(name) ? null : Load(name);

    /// <summary>Unloads the oldest scene of this name, if there is one by then.</summary>
    public static SceneRequest Unload(string name) => Request(name, isLoad: false);

    public static bool IsLoaded(string name) => Find(name) is not null;

    /// <summary>Whether the scene will be there once the requests made so far are served.</summary>
    public static bool WillBeLoaded(string name) => requests.Value.LastOrDefault(request => request.Name == name)?.IsLoad ?? IsLoaded(name);

    public static Scene? Find(string name)
    {
        foreach (var scene in loaded.Value)
        {
            if (scene.Name == name)
                return scene;
        }
        return null;
    }

    /// <summary>Searches every active node, even before its hooks have run. Too slow for every frame: see <see cref="Roster"/>.</summary>
    public static T? FindComponent<T>() where T : class =>
        Roots.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Whether a load or an unload waits for the next frame.</summary>
    internal static bool HasRequests => requests.Value.Count > 0;

    /// <summary>Loads and unloads what was asked for so far, in order. False if nothing was asked.</summary>
    internal static bool ServeRequests()
    {
        var queue = requests.Value;
        var isChanging = queue.Count > 0;
        for (var left = queue.Count; left > 0; left--)
        {
            var request = queue.Dequeue();
            if (request.IsLoad)
                LoadNow(request.Name);
            else if (Find(request.Name) is { } scene)
                UnloadNow(scene);
            request.Complete();
        }
        return isChanging;
    }

    internal static void UnloadEverything()
    {
        while (Loaded.Count > 0)
            UnloadNow(Loaded[^1]);
        Persistent.Root.DestroyNow();
    }

    static SceneRequest Request(string name, bool isLoad)
    {
        var request = new SceneRequest(name, isLoad);
        requests.Value.Enqueue(request);
        return request;
    }

    static void LoadNow(string name)
    {
        try
        {
            var tree = Application.Current.Library.BuildScene(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
            var scene = new Scene(name);
            loaded.Value.Add(scene);
            scene.Root.AddChild(tree);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    static void UnloadNow(Scene scene)
    {
        loaded.Value.Remove(scene);
        scene.Root.DestroyNow();
    }
}
