namespace Follower;

/// <summary>
/// The part of a screen that animates in and out. It remembers where each widget rests, so that a view only says what moves when.
/// </summary>
public abstract class BaseUserInterface
{
    readonly Dictionary<Node, Vector3> restingScales = [];
    readonly Dictionary<UiRect, (Vector2 Position, Vector2 Side)> restingPlaces = [];
    Timeline? playing;

    /// <summary>The unit of every time in the view's timelines, in seconds.</summary>
    public float animationDuration { get; init; } = 0.25f;

    public bool initialized { get; private set; }

    /// <summary>Hides the widgets, the first time only: after that they are no longer where they rest.</summary>
    public virtual void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        SetUp();
    }

    /// <summary>Brings the view in, and gives the seconds until it counts as shown.</summary>
    public float Show()
    {
        Initialize();
        return Enter(NewTimeline());
    }

    /// <summary>Sends the view out, and gives the seconds until its screen may be removed.</summary>
    public float Hide() => initialized ? Leave(NewTimeline()) : 0;

    /// <summary>Hides the widgets that will animate in, with <see cref="StartShrunk"/> and <see cref="StartOffScreen"/>.</summary>
    protected abstract void SetUp();

    protected abstract float Enter(Timeline timeline);

    protected virtual float Leave(Timeline timeline) => 0;

    protected void StartShrunk(params ReadOnlySpan<Node> widgets)
    {
        foreach (var widget in widgets)
            restingScales[widget] = Utility.SetToZeroScale(widget);
    }

    /// <param name="side">The side of the screen that it waits beyond: one of the four in <see cref="Anchor"/>.</param>
    protected void StartOffScreen(UiRect widget, Vector2 side) => restingPlaces[widget] = (Utility.SetOffScreen(widget, side), side);

    protected Vector3 RestingScaleOf(Node widget) => restingScales[widget];

    // Each of these four takes one animationDuration unless told. Those that bring a widget in activate it at once, and those that
    // send it out deactivate it at their end.
    protected Tween Grow(Node widget, float? seconds = null) =>
        Utility.Show(widget, widget.ScaleTo(restingScales[widget], seconds ?? animationDuration));

    protected Tween Shrink(Node widget, float? seconds = null) => Utility.Hide(widget, widget.ScaleTo(0, seconds ?? animationDuration));

    protected Tween SlideIn(UiRect widget, float? seconds = null) =>
        Utility.Show(widget, widget.AnchoredMoveTo(restingPlaces[widget].Position, seconds ?? animationDuration));

    protected Tween SlideOut(UiRect widget, float? seconds = null, float screens = 1)
    {
        var (position, side) = restingPlaces[widget];
        return Utility.Hide(widget, widget.AnchoredMoveTo(position + Utility.Towards(side, screens), seconds ?? animationDuration));
    }

    // An exit that was left running would deactivate widgets that the next entrance has just brought back.
    Timeline NewTimeline()
    {
        playing?.Kill();
        return playing = new Timeline();
    }
}
