namespace Vantor;

/// <summary>A controller of which one exists while its scene is loaded.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static readonly Slot<T?> instance = new();

    /// <summary>The controller, or null while its scene is not loaded.</summary>
    public static T? Instance => instance.Value;

    /// <summary>The controller, for code that runs only while its scene is loaded.</summary>
    public static T Current => instance.Value ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    protected override void OnCreated()
    {
        if (instance.Value is null)
            instance.Value = (T)this;
        else
            Log.Error("Only one scene singleton instance can exist.");
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }
}
