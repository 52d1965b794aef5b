namespace Tamblewick.Engine;

/// <summary>An invisible rectangle that passes on what the pointer does on it.</summary>
public sealed class PointerSurface : Widget, IPressHandler, IDragHandler
{
    public event Action<PointerEvent>? DragBegan;
    public event Action<PointerEvent>? Dragged;

    /// <summary>Raised once for every press, wherever the pointer is by then.</summary>
    public event Action<PointerEvent>? Released;

    void IPressHandler.OnPress(PointerEvent pointer) { }

    void IPressHandler.OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);
}
