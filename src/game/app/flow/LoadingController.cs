namespace Follower;

/// <summary>The pause between the menu and a match: a bar that fills in a fixed time.</summary>
public sealed class LoadingController : Component
{
    public required Slider progressBar { get; init; }
    public float delayLoading { get; init; } = 5;

    protected override void OnStarted()
    {
        FadeController.Hide();
        progressBar.Value = 0;
        progressBar.SlideTo(1, delayLoading).OnComplete(StartGame);
    }

    static void StartGame() => MenuController.Instance?.LoadGameScene();
}
