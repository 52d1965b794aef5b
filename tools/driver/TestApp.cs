using Microsoft.Extensions.Time.Testing;

namespace Tamblewick.Driver;

/// <summary>Runs an application frame by frame on a fake clock. An error in the log that was not expected fails the run.</summary>
public class TestApp : IDisposable
{
    static readonly TimeSpan frameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    Application? application;

    // A test is where a slot read on the wrong thread should be caught, whatever the build.
    static TestApp() => Application.ChecksThreads = true;

    /// <summary>Starts the bare engine with nothing loaded.</summary>
    public TestApp(Library? library = null, int seed = 1) =>
        application = new Application(library ?? new Library(), seed, Clock, Log.Write);

    /// <summary>For a subclass that starts its application itself.</summary>
    protected TestApp(FakeTimeProvider clock) => Clock = clock;

    public static DateTimeOffset DefaultStart { get; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public FakeTimeProvider Clock { get; } = new(DefaultStart);
    public TestLog Log { get; } = new();

    public Application Application
    {
        get => application ?? throw new InvalidOperationException("The application is not running.");
        protected set => application = value;
    }

    /// <summary>Puts a tree into the running application.</summary>
    public T Add<T>(T node) where T : Node => Scenes.Persistent.Root.AddChild(node);

    /// <summary>Puts a component on a new node of its own.</summary>
    public T Host<T>(T component) where T : Component
    {
        Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(frameLength);
            Application.Step();
            Log.ThrowOnUnexpectedError();
        }
    }

    public virtual void Dispose()
    {
        Quit();
        Log.ThrowOnUnexpectedError();
        Log.ThrowOnMissingError();
    }

    /// <summary>Ends the application as closing its window would: it is paused first.</summary>
    protected void Quit()
    {
        application?.SetPaused(true);
        application?.Dispose();
        application = null;
    }
}
