using System.Collections.Concurrent;

namespace Tamblewick.Engine;

/// <summary>One run of the game. It owns everything that changes, and moves only when its host calls <see cref="Step"/>.</summary>
public sealed partial class Application : IDisposable
{
    [ThreadStatic]
    static Application? current;

    readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Starts an empty run and makes it the current one on this thread.</summary>
    public Application(Library library, int seed, TimeProvider clock, LogSink log)
    {
        Library = library;
        Random = new Random(seed);
        Clock = clock;
        StartTimestamp = clock.GetTimestamp();
        LogSink = log;
        MakeCurrent();
    }

    /// <summary>The run that static services such as <see cref="Time"/> speak for. It is per thread, so tests run side by side.</summary>
    public static Application Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    public Library Library { get; }
    public bool IsPaused { get; private set; }

    internal Random Random { get; }
    internal TimeProvider Clock { get; }
    internal long StartTimestamp { get; }
    internal LogSink LogSink { get; }
    internal SlotTable Slots { get; } = new();
    internal long Frame { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Tells the components that the game has stopped or goes on. The host runs no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        MakeCurrent();
        IsPaused = paused;

        // What was being typed is handed over first, because the hooks are where the game saves.
        Log.Guard(static () => Input.Focus?.EndEdit());
        foreach (var component in Roster.With(Hooks.AppPaused))
            component.Call(Hooks.AppPaused);
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.UnloadEverything();
        Slots.Dispose();
        current = null;
    }
}
