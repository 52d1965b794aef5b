namespace Tamblewick.Engine;

/// <summary>The keys that the game answers: those that edit text, Escape, and the arrows and WASD that steer.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Up,
    Down,
    W,
    A,
    S,
    D,
}

/// <summary>Something that the player did. Positions are on the <see cref="Screen"/>.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Press(Vector2 Position) : InputEvent;

    public sealed record Release(Vector2 Position) : InputEvent;

    /// <summary>Positive notches turn away from the player.</summary>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    /// <summary>A key went down, or, when it <paramref name="Repeats"/>, the system repeats it while it is held.</summary>
    public sealed record KeyPress(Key Key, bool Repeats = false) : InputEvent;

    public sealed record KeyRelease(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    /// <summary>Text that an input method is still putting together.</summary>
    public sealed record Composing(string Text) : InputEvent;
}
