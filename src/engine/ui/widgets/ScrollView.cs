namespace Tamblewick.Engine;

/// <summary>A window on taller content, which the player drags, flings or wheels up and down.</summary>
public sealed class ScrollView : Clipper, IPressHandler, IDragHandler, IWheelHandler
{
    const float WheelStep = 180;
    const float GlideKeptPerFrame = 0.94f;
    const float SpringPerFrame = 0.2f;
    const float GiveBeyondTheEnds = 0.35f;
    const float RestingSpeed = 0.1f;

    bool isDragged;
    float speed;
    float lastOffset;

    /// <summary>A child that hangs from the top edge: see <see cref="UiBuilding.Across"/>. Each content keeps its own offset.</summary>
    public UiRect? Content
    {
        get;
        set => (field, speed) = (value, 0);
    }

    /// <summary>How much of the content lies above the top edge.</summary>
    public float Offset
    {
        get => Content is null ? 0 : Content.LocalPosition.Y + Content.Rect.Max.Y - Rect.Rect.Max.Y;
        set => Content?.LocalPosition += Vector3.Up * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, (Content?.Height ?? 0) - Rect.Height);

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    void IPressHandler.OnPress(PointerEvent pointer) => speed = 0;

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragged, speed, lastOffset) = (true, 0, Offset);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Offset += pointer.Delta.Y;
        var beyond = Math.Min(Math.Abs(Overshoot), Math.Abs(pointer.Delta.Y));
        Offset -= Math.Sign(pointer.Delta.Y) * beyond * (1 - GiveBeyondTheEnds);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragged = false;

    void IWheelHandler.OnWheel(float notches)
    {
        // The push whose glide adds up to one step for each notch, stopping at the ends.
        var goal = Math.Clamp(Offset + speed / (1 - GlideKeptPerFrame) - notches * WheelStep, 0, MaxOffset);
        speed = (goal - Offset) * (1 - GlideKeptPerFrame);
    }

    protected override void OnDeactivated() => (isDragged, speed) = (false, 0);

    protected override void OnLateFrame()
    {
        if (isDragged)
            (speed, lastOffset) = (float.Lerp(speed, Offset - lastOffset, 0.5f), Offset);
        else if (Math.Abs(speed) > RestingSpeed || Math.Abs(Overshoot) > RestingSpeed)
            Glide();
    }

    void Glide()
    {
        Offset += speed - Overshoot * SpringPerFrame;
        speed *= Math.Abs(Overshoot) > RestingSpeed ? 0.5f : GlideKeptPerFrame;
    }
}
