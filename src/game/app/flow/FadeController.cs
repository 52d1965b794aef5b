namespace Follower;

/// <summary>The overlay that covers every change of scene. A fade that is already under way keeps its first callback.</summary>
public sealed class FadeController : Singleton<FadeController>
{
    const float AlphaPerSecond = 7;

    Routine? showRoutine;
    Routine? hideRoutine;

    public required FadeGroup canvasGroup { get; init; }

    public bool isFading => showRoutine is not null || hideRoutine is not null;

    public static void Show(Action? callback = null) => Instance.ShowFade(callback);

    public static void Hide(Action? callback = null) => Instance.HideFade(callback);

    /// <summary>Covers the screen and blocks the pointer.</summary>
    public void ShowFade(Action? callback)
    {
        hideRoutine?.Stop();
        hideRoutine = null;
        canvasGroup.BlocksPointer = true;
        if (!canvasGroup.Node.Active)
            (canvasGroup.Alpha, canvasGroup.Node.Active) = (0, true);
        // An overlay that is opaque already finishes inside this call, and must not be remembered as fading.
        if (showRoutine is null && StartRoutine(FadeIn(callback)) is { IsRunning: true } routine)
            showRoutine = routine;
    }

    /// <summary>Uncovers the screen. If it is not covered, nothing happens and the callback does not run.</summary>
    public void HideFade(Action? callback)
    {
        if (!canvasGroup.Node.Active)
            return;
        showRoutine?.Stop();
        showRoutine = null;
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (1, false);
        hideRoutine ??= StartRoutine(FadeOut(callback));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        canvasGroup.Alpha = 0;
    }

    IEnumerable<Resume> FadeIn(Action? callback)
    {
        while (canvasGroup.Alpha < 1)
        {
            yield return Resume.NextFrame;
            canvasGroup.Alpha = MathF.Min(1, canvasGroup.Alpha + AlphaPerSecond * Time.Delta);
        }
        showRoutine = null;
        callback?.Invoke();
    }

    IEnumerable<Resume> FadeOut(Action? callback)
    {
        while (canvasGroup.Alpha > 0)
        {
            yield return Resume.NextFrame;
            canvasGroup.Alpha = MathF.Max(0, canvasGroup.Alpha - AlphaPerSecond * Time.Delta);
        }
        canvasGroup.Node.Active = false;
        hideRoutine = null;
        callback?.Invoke();
    }
}
