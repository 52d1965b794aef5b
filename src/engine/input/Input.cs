namespace Tamblewick.Engine;

/// <summary>The queue that the host fills with what the player does, and the pointer's state for code that polls.</summary>
public static class Input
{
    static readonly Slot<Queue<InputEvent>> queue = new(() => new());
    static readonly Slot<Pointer> pointer = new(() => new());
    static readonly Slot<TextField?> focus = new();
    static readonly Slot<SteeringKeys> steering = new(() => new());

    public static Vector2 PointerPosition => pointer.Value.Position;
    public static bool IsPointerHeld => pointer.Value.IsHeld;

    /// <summary>The arrows and WASD, which steer whether or not text is being edited, since a match never edits text.</summary>
    public static SteeringKeys SteeringKeys => steering.Value;

    /// <summary>The field that is being edited, if any. The host takes text input only then.</summary>
    public static TextField? Focus
    {
        get => focus.Value;
        internal set => focus.Value = value;
    }

    public static void Post(InputEvent input) => queue.Value.Enqueue(input);

    internal static void Dispatch()
    {
        while (queue.Value.TryDequeue(out var input))
        {
            try
            {
                Deliver(input);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
            // The next click waits a frame, so that it meets the scenes that this one asked for.
            if (input is InputEvent.Release)
                break;
        }
    }

    static void Deliver(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Move move: pointer.Value.MoveTo(move.Position); break;
            case InputEvent.Press press: pointer.Value.Press(press.Position); break;
            case InputEvent.Release release: pointer.Value.Release(release.Position); break;
            case InputEvent.Wheel wheel: HitTest.HandlerAt<IWheelHandler>(wheel.Position)?.OnWheel(wheel.Notches); break;
            case InputEvent.KeyPress press: PressKey(press.Key, press.Repeats); break;
            case InputEvent.KeyRelease release: steering.Value.Release(release.Key); break;
            case InputEvent.Typed typed: Focus?.Type(typed.Text); break;
            case InputEvent.Composing composing: Focus?.Compose(composing.Text); break;
        }
    }

    // Escape ends typing a name before it backs out of anything. A held key presses a button once, or a held Escape would close
    // the card in front and then the screen under it; typing takes the repeats, so that a held Backspace goes on deleting.
    static void PressKey(Key key, bool repeats)
    {
        steering.Value.Press(key);
        if (Focus is { } field)
            field.Press(key);
        else if (key == Key.Escape && !repeats)
            CancelKey.Press();
    }
}
