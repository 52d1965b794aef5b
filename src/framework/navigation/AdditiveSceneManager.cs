namespace Vantor;

/// <summary>Shows screens that are scenes of their own on top of what is loaded, and keeps a back stack of them.</summary>
public sealed class AdditiveSceneManager : Singleton<AdditiveSceneManager>
{
    /// <summary>The back stack, oldest first. A scene that was unloaded behind the manager's back has left it too.</summary>
    List<ShownScene> Stack
    {
        get
        {
            field.RemoveAll(static shown => shown.Scene is { Root.IsDestroyed: true });
            return field;
        }
    } = [];

    /// <summary>
    /// Loads a screen, and a frame later tells the callback whether it is still open. A screen that is open already is left as it is.
    /// </summary>
    public void ShowScene(string sceneName, Action<bool, Scene?>? callback = null)
    {
        if (!IsSceneLoaded(sceneName))
            StartRoutine(Show(new ShownScene(sceneName), callback));
    }

    /// <summary>Whether the screen was shown and not closed. It may still be loading.</summary>
    public bool IsSceneLoaded(string sceneName) => IndexOf(sceneName) >= 0;

    public void DestroyScene(string sceneName)
    {
        if (IndexOf(sceneName) is not (>= 0 and var index))
            return;
        Stack.RemoveAt(index);
        Scenes.Unload(sceneName);
    }

    public void DestroyAll()
    {
        while (Stack is [var oldest, ..])
            DestroyScene(oldest.Name);
    }

    /// <summary>Closes the top screen, and tells whether there was one.</summary>
    public bool Back()
    {
        if (Stack is not [.., var top])
            return false;
        DestroyScene(top.Name);
        return true;
    }

    int IndexOf(string sceneName)
    {
        var stack = Stack;
        var index = stack.Count - 1;
        while (index >= 0 && stack[index].Name != sceneName)
            index--;
        return index;
    }

    // Requests are served in order, so a screen that is closed while it loads is unloaded right after.
    IEnumerable<Resume> Show(ShownScene shown, Action<bool, Scene?>? callback)
    {
        Stack.Add(shown);
        yield return Scenes.Load(shown.Name);
        shown.Scene = Scenes.Find(shown.Name);
        if (shown.Scene is null)
            Stack.Remove(shown);
        callback?.Invoke(Stack.Contains(shown), shown.Scene);
    }

    sealed class ShownScene(string name)
    {
        public string Name => name;
        public Scene? Scene { get; set; }
    }
}
