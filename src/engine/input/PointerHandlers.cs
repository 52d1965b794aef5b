namespace Tamblewick.Engine;

/// <summary>Where the pointer is on the screen, and how far it has moved since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>Makes a component's rectangle catch the pointer. Events go to the nearest handler at or above what was hit.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The pointer was let go, or something else took it over for a drag.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer was pressed and let go here, and dragged nothing in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive notches turn away from the player.</summary>
    void OnWheel(float notches);
}
