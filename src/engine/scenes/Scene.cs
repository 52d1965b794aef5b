namespace Tamblewick.Engine;

/// <summary>A loaded scene. Whatever hangs under its root is destroyed when it unloads.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = Node.RootOf(this, name);

    public string Name => Root.Name;
    public Node Root { get; }
}
