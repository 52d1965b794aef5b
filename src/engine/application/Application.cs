using System.Collections.Concurrent;

namespace Tamblewick.Engine;

/// <summary>One run of the game. It owns everything that changes, and moves only when its host calls <see cref="Step"/>.</summary>
public sealed partial class Application : IDisposable
{
    [ThreadStatic]
    static Application? current;

    readonly ConcurrentQueue<Action> posted = new();

    // The thread that last made this run current, or none once it has ended.
    int owner;

    /// <summary>Starts an empty run and makes it the current one on this thread.</summary>
    public Application(Library library, int seed, TimeProvider clock, LogSink log) : this(library, seed, clock, log, isScratch: false)
    {
    }

    /// <summary>A scratch run is one that a warm-up throws away, so it is never the one told of what went wrong before.</summary>
    internal Application(Library library, int seed, TimeProvider clock, LogSink log, bool isScratch)
    {
        Library = library;
        Random = new Random(seed);
        Clock = clock;
        StartTimestamp = clock.GetTimestamp();
        LogSink = log;
        MakeCurrent();
        if (!isScratch)
            library.Started(this);
    }

    /// <summary>The run that static services such as <see cref="Time"/> speak for. It is per thread, so tests run side by side.</summary>
    public static Application Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    internal static Application? CurrentOrNone => current;

    public Library Library { get; }
    public bool IsPaused { get; private set; }

    internal Random Random { get; }
    internal TimeProvider Clock { get; }
    internal long StartTimestamp { get; }
    internal LogSink LogSink { get; }
    /// <summary>
    /// Whether a slot read checks that this thread runs the application, which catches code that goes on after an await on a thread
    /// whose current run is stale. It costs a comparison on every read, so only debug builds and tests pay it.
    /// </summary>
    public static bool ChecksThreads { get; set; } =
#if DEBUG
        true;
#else
        false;
#endif

    internal SlotTable Slots
    {
        get
        {
            if (ChecksThreads && owner != Environment.CurrentManagedThreadId)
                throw new InvalidOperationException(owner == 0
                    ? $"Thread {Environment.CurrentManagedThreadId} read a slot of an application that has ended."
                    : $"Thread {Environment.CurrentManagedThreadId} read a slot of the application that runs on thread {owner}. "
                        + "Code that goes on after an await must come back through Post first.");
            return field;
        }
    } = new();
    internal long Frame { get; private set; }

    /// <summary>Makes this the run that this thread speaks for, and this thread the one that runs it.</summary>
    public void MakeCurrent()
    {
        current = this;
        owner = Environment.CurrentManagedThreadId;
    }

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
        // What the last scenes asked for as they left, such as a save, is still owed to them.
        EndFrame();
        Slots.Dispose();
        owner = 0;
        current = null;
    }
}
