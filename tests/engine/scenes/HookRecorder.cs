/*
 * Lets a test see the order in which a component's hooks run and act from inside some of them.
 * Recorders given the same list show the order across nodes, while one given a list of its own
 * stays out of that record.
 */
namespace Tamblewick.Tests;

/// <summary>Writes down each hook that it gets, as "name:Hook".</summary>
sealed class HookRecorder(string name, List<string> record) : Component
{
    public Action<HookRecorder>? WhenCreated { get; init; }
    public Action<HookRecorder>? EachFrame { get; init; }
    public Action<HookRecorder>? WhenDestroyed { get; init; }

    protected override void OnCreated()
    {
        Note("Created");
        WhenCreated?.Invoke(this);
    }

    protected override void OnActivated() => Note("Activated");

    protected override void OnStarted() => Note("Started");

    protected override void OnFrame()
    {
        Note("Frame");
        // Runs after the note, so an action that throws still leaves its Frame entry behind.
        EachFrame?.Invoke(this);
    }

    protected override void OnLateFrame() => Note("LateFrame");

    protected override void OnDeactivated() => Note("Deactivated");

    protected override void OnDestroyed()
    {
        Note("Destroyed");
        // By now the Destroyed entry is written, so what the action adds to the record comes after
        // it.
        WhenDestroyed?.Invoke(this);
    }

    void Note(string hook) => record.Add($"{name}:{hook}");
}
