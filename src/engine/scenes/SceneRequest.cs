namespace Tamblewick.Engine;

/// <summary>A load or unload that is served at the start of the next frame. A routine can yield it to wait for that.</summary>
public sealed class SceneRequest
{
    internal SceneRequest(string name, bool isLoad) => (Name, IsLoad) = (name, isLoad);

    public event Action? Completed;

    public bool IsDone { get; private set; }

    internal string Name { get; }
    internal bool IsLoad { get; }

    internal void Complete()
    {
        IsDone = true;
        Log.Guard(Completed);
    }
}
