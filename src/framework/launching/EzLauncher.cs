namespace Vantor;

/// <summary>Runs launcher modules together, and reports their mean progress every frame until all are complete.</summary>
public sealed class EzLauncher : Component
{
    static readonly Slot<EzLauncher> instance =
        new(() => Scenes.Persistent.Root.AddChild(new Node(nameof(EzLauncher))).Add(new EzLauncher()));

    ILauncher[] launchers = [];
    Action<float>? listeners;
    float currentProgress;
    bool isCompleted;

    public static ref Action<float>? onProgress => ref instance.Value.listeners;

    /// <summary>The sum of the modules' progress, out of <see cref="TotalProgress"/>.</summary>
    public static float CurrentProgress => instance.Value.currentProgress;

    public static float TotalProgress => instance.Value.launchers.Length;

    public static void Launch(params ILauncher[] launchers)
    {
        var runner = instance.Value;
        (runner.isCompleted, runner.launchers) = (false, launchers);
        foreach (var launcher in launchers)
            launcher.Launch(runner.Node);
    }

    protected override void OnFrame()
    {
        if (isCompleted || launchers.Length == 0)
            return;
        currentProgress = launchers.Sum(static launcher => launcher.GetProgress());
        isCompleted = currentProgress == launchers.Length;
        listeners?.Invoke(currentProgress / launchers.Length);
    }
}
