using System.Collections.Concurrent;

namespace Tamblewick.Engine;

/// <summary>Everything that can be asked for by name: scenes, templates and assets. Filled once, then shared by every run.</summary>
public sealed class Library
{
    readonly Dictionary<string, Func<Node>> scenes = [];
    readonly Dictionary<string, Lazy<object>> resources = [];
    readonly ConcurrentQueue<string> unheard = new();
    volatile Application? newest;

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;
    public IReadOnlyCollection<string> ResourcePaths => resources.Keys;

    public void AddScene(string name, Func<Node> build) => scenes.Add(name, build);

    public void AddTemplate(string path, Func<Node> build) => AddAsset(path, () => new Template(build));

    /// <summary>Adds an asset that never changes. It is made when first asked for, and every run shares it.</summary>
    public void AddAsset(string path, Func<object> make) => resources.Add(path, new Lazy<object>(make));

    /// <summary>
    /// Builds scenes and templates on other threads, each in a run of its own, and throws them away. What they share with every later
    /// copy, such as meshes, is then ready. What goes wrong is logged by the current run at its next frame, or by the first run to start
    /// if none has, since a warm-up that fails in silence leaves the real load slow and nobody knows why. A few workers share the names.
    /// The task ends when all are built; nobody needs to wait for it.
    /// </summary>
    public Task Prepare(params IEnumerable<string> names)
    {
        var (asker, queue) = (Application.CurrentOrNone, new ConcurrentQueue<string>(names));
        var workers = Math.Min(queue.Count, Workers);
        return Task.WhenAll(Enumerable.Range(0, workers).Select(_ => Task.Run(() =>
        {
            while (queue.TryDequeue(out var name))
                WarmUp(name, asker);
            // Else the thread keeps the spare lists of its last mesh for good, about a megabyte, through every match.
            MeshBuilder.LetGoOfSpare();
        })));
    }

    // Every worker in flight holds its own mesh lists and garbage, and more than a few only contend with each other: the match's
    // hundred names took 220 to 380 ms on three or four workers and 300 to 450 ms on fifteen, which also held a few MiB more at once.
    static int Workers => Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    void WarmUp(string name, Application? asker)
    {
        try
        {
            using var scratch = new Application(this, seed: 0, TimeProvider.System, isScratch: true, log: (level, message) =>
            {
                if (level == LogLevel.Error)
                    Report(asker, $"Warming up \"{name}\": {message}");
            });
            _ = BuildScene(name) ?? (FindResource(name) as Template)?.Build();
        }
        catch (Exception error)
        {
            Report(asker, $"Warming up \"{name}\" failed: {error}");
        }
    }

    /// <summary>Hands a new run what went wrong before there was one to tell.</summary>
    internal void Started(Application run)
    {
        newest = run;
        while (unheard.TryDequeue(out var error))
            run.Post(() => Log.Error(error));
    }

    void Report(Application? asker, string error)
    {
        if ((asker ?? newest) is { } run)
            run.Post(() => Log.Error(error));
        else
            unheard.Enqueue(error);
    }

    internal Node? BuildScene(string name) => scenes.GetValueOrDefault(name)?.Invoke();

    internal object? FindResource(string path) => resources.GetValueOrDefault(path)?.Value;
}
