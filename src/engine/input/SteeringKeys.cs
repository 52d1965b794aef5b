namespace Tamblewick.Engine;

/// <summary>The arrow keys and WASD, held like a stick: each pulls its own way on the screen, and two together make a diagonal.</summary>
public sealed class SteeringKeys
{
    readonly HashSet<Key> held = [];

    /// <summary>
    /// Counts the presses and releases that changed what is held. Code that polls compares it with what it saw last, to tell whether
    /// the keys moved since; a key that the system repeats while it is held changes nothing.
    /// </summary>
    public int Changes { get; private set; }

    public bool IsHeld => held.Count > 0;

    /// <summary>Up the screen is +y. Of unit length, or zero when the held keys pull against each other.</summary>
    // Up and W together pull once, not twice, so that a hand resting on both still makes a true diagonal with a third key.
    public Vector2 Direction =>
        new Vector2(Pulls(Key.Right, Key.D) - Pulls(Key.Left, Key.A), Pulls(Key.Up, Key.W) - Pulls(Key.Down, Key.S)).Normalized;

    internal void Press(Key key)
    {
        if (Steers(key) && held.Add(key))
            Changes++;
    }

    internal void Release(Key key)
    {
        if (held.Remove(key))
            Changes++;
    }

    float Pulls(Key arrow, Key letter) => held.Contains(arrow) || held.Contains(letter) ? 1 : 0;

    static bool Steers(Key key) => key is Key.Up or Key.Down or Key.Left or Key.Right or Key.W or Key.A or Key.S or Key.D;
}
