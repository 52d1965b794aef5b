namespace Follower;

/// <summary>A screen that shows one thing off. It opens with an intro, and closes by playing that backwards.</summary>
public abstract class ShowcaseController<T>(ScreenAds ads = ScreenAds.None) : ScreenController<T>(ads) where T : ShowcaseController<T>
{
    const float FrameStep = 0.05f;

    public required FadeGroup overlay;

    /// <summary>The back button, the coin counter and the arrows, in the order in which they pop in.</summary>
    public Node[] frame = [];

    Timeline? animationSequence;
    bool buttonPlayClicked;

    /// <summary>Whether the intro is over and the exit has not begun.</summary>
    protected bool IsOpen => animationSequence is { IsComplete: true } && !IsClosing;

    public void Back() => Close(then: () =>
    {
        if (buttonPlayClicked)
        {
            Unload();
            MenuController.Instance?.LoadLoadingScene();
        }
        else
        {
            ReturnToMenu();
        }
    });

    /// <summary>Starts the intro with the overlay and the frame, for the screen to add to. Input is blocked until its end.</summary>
    protected Timeline Intro(Action? then = null)
    {
        NopaController.Instance.DisableInput();
        animationSequence = new Timeline(this).At(0, overlay.FadeTo(1, Pop.Seconds).From(0)).PopInTurn(Pop.Seconds, FrameStep, frame);
        animationSequence.OnComplete(() =>
        {
            NopaController.Instance.EnableInput();
            then?.Invoke();
        });
        return animationSequence;
    }

    /// <summary>Sends away whatever the intro did not bring in.</summary>
    protected abstract void HideContents();

    protected void Close(Action then) => CloseWith(PlayExit, then);

    /// <summary>Closes into a match, of this mode or else of the one that the player chose last.</summary>
    protected void Play(GameMode? mode)
    {
        if (IsClosing)
            return;
        if (mode is not null)
            SecurePrefs.SetInt(Global.UserGameMode, (int)mode);
        buttonPlayClicked = true;
        Back();
    }

    float PlayExit()
    {
        HideContents();
        animationSequence?.Rewind();
        return animationSequence?.Length ?? 0;
    }
}
