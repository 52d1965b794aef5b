namespace Tamblewick.Driver;

/// <summary>The last things that a player did, for the report of a failure.</summary>
public sealed class Journal
{
    const int Length = 25;

    readonly Queue<string> entries = [];

    public void Note(string action)
    {
        entries.Enqueue($"  frame {Time.Frame,7}  {action}  [{string.Join(", ", Scenes.Loaded.Skip(1).Select(scene => scene.Name))}]");
        if (entries.Count > Length)
            entries.Dequeue();
    }

    public override string ToString() => string.Join('\n', entries.Prepend("The last actions:"));
}
