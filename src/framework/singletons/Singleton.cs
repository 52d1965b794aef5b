namespace Vantor;

/// <summary>A component of which one lives as long as the application. A second copy destroys its node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public const string ResourcesPath = "Singletons/";

    static readonly Slot<T?> instance = new();

    /// <summary>The one instance: on first use from its template, else from a loaded scene, else made on a new node.</summary>
    public static T Instance => Registered ?? Create();

    /// <summary>Where this singleton's template is looked for.</summary>
    public static string TemplatePath => ResourcesPath + typeof(T).FullName;

    static T? Registered => instance.Value is { IsDestroyed: false } alive ? alive : null;

    protected override void OnCreated()
    {
        if (Registered is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        instance.Value = (T)this;
        Node.Persist();
    }

    static T Create()
    {
        var created = Resources.Find<Template>(TemplatePath)?.Build().Require<T>()
            ?? Scenes.FindComponent<T>()
            ?? new Node(typeof(T).Name).Add(Activator.CreateInstance<T>());

        // Registered before its tree goes live, so that the hooks which run then find it instead of making another.
        instance.Value = created;
        created.Node.Persist();
        return created;
    }
}
