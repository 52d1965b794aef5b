using System.Runtime.CompilerServices;

namespace Vantor;

/// <summary>A component of which one lives as long as the application. A second copy destroys its node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public const string ResourcesPath = "Singletons/";

    static readonly Slot<T?> instance = new();

    /// <summary>
    /// The one instance: on first use from its template, else from a loaded scene, else made on a new node. A type with required
    /// members cannot be made on a new node, and throws instead.
    /// </summary>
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
            ?? new Node(typeof(T).Name).Add(Bare());

        // Registered before its tree goes live, so that the hooks which run then find it instead of making another.
        instance.Value = created;
        created.Node.Persist();
        return created;
    }

    // Only its template or its scene sets a component's required members. One made bare would fail later, far from the cause.
    static T Bare() => typeof(T).IsDefined(typeof(RequiredMemberAttribute), inherit: false)
        ? throw new InvalidOperationException(
            $"{typeof(T).FullName} has required members, so it is made only from its template \"{TemplatePath}\" or found in a loaded scene, and neither is there.")
        : Activator.CreateInstance<T>();
}
