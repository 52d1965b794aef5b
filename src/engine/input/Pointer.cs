namespace Tamblewick.Engine;

/// <summary>Turns presses, moves and releases into the clicks and drags of the widgets under them.</summary>
sealed class Pointer
{
    // A hand that clicks also slips a little.
    const float DragThreshold = 20;

    Vector2 pressedAt;
    IPressHandler? pressed;
    IClickHandler? clickable;
    IDragHandler? draggable;
    bool isDragging;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }

    public void Press(Vector2 position)
    {
        LetGo();
        (Position, pressedAt, IsHeld) = (position, position, true);
        // Beside the screen, in the bars of a window of another shape, a press can only begin a drag, of whatever lies at the nearest
        // point of the screen's edge: so a drag steers wherever it starts, and a button at the edge takes no press from a bar.
        var hit = HitTest.At(Vector2.Clamp(position, Screen.Bounds.Min, Screen.Bounds.Max));
        draggable = HitTest.Handler<IDragHandler>(hit);
        (pressed, clickable) = Screen.Bounds.Contains(position)
            ? (HitTest.Handler<IPressHandler>(hit), HitTest.Handler<IClickHandler>(hit))
            : (draggable as IPressHandler, null);
        if (Input.Focus != clickable)
            Input.Focus?.EndEdit();
        pressed?.OnPress(new PointerEvent(position));
    }

    public void MoveTo(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - Position);
        Position = position;
        if (pointer.Delta == Vector2.Zero || Living(draggable) is not { } handler)
            return;
        if (!isDragging && Vector2.Distance(position, pressedAt) >= DragThreshold)
            BeginDrag(handler);
        if (isDragging)
            handler.OnDrag(pointer);
    }

    public void Release(Vector2 position)
    {
        if (!IsHeld)
            return;
        MoveTo(position);
        var clicked = HitTest.HandlerAt<IClickHandler>(position) == clickable ? clickable : null;
        LetGo();
        clicked?.OnClick(new PointerEvent(position));
    }

    static T? Living<T>(T? handler) where T : class => handler is Component { IsDestroyed: false } ? handler : null;

    // The drag begins where the pointer went down, so that even one quick flick has a direction.
    void BeginDrag(IDragHandler handler)
    {
        (isDragging, clickable) = (true, null);
        if (pressed != handler)
        {
            Living(pressed)?.OnRelease(new PointerEvent(Position));
            pressed = null;
        }
        handler.OnBeginDrag(new PointerEvent(pressedAt));
    }

    void LetGo()
    {
        var (released, dropped) = (Living(pressed), isDragging ? Living(draggable) : null);
        (pressed, clickable, draggable, isDragging, IsHeld) = (null, null, null, false, false);
        released?.OnRelease(new PointerEvent(Position));
        dropped?.OnEndDrag(new PointerEvent(Position));
    }
}
