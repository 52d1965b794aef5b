namespace Tamblewick.Engine;

/// <summary>A rectangle to click. It sinks while it is held.</summary>
public sealed class Button : Control, IPressHandler, IClickHandler
{
    const float SinkSeconds = 0.07f;

    static readonly Color shade = new(0.86f, 0.86f, 0.9f);

    bool isHeld;
    float changedAt = float.NegativeInfinity;

    public event Action? Clicked;

    /// <summary>Whether it backs out of what is shown, as a Back or Close button does. Escape presses it when the pointer could.</summary>
    public bool Cancels { get; set; }

    /// <summary>The picture on the button's own node.</summary>
    public Picture Picture => Node.Require<Picture>();

    // The look is applied while drawing and never written to the node, so it cannot disturb a tween of the scale or colour.
    internal float LookScale => float.Lerp(1, 0.94f, Depth);

    internal Color LookTint => Color.Lerp(Color.White, shade, Depth);

    float Depth
    {
        get
        {
            var progress = Math.Min(1, (Time.Now - changedAt) / SinkSeconds);
            return isHeld ? progress : 1 - progress;
        }
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Hold(IsUsable);

    void IPressHandler.OnRelease(PointerEvent pointer) => Hold(false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    void Hold(bool held)
    {
        if (held != isHeld)
            (isHeld, changedAt) = (held, Time.Now);
    }
}
