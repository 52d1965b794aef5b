namespace Tamblewick.Engine;

/// <summary>A component that lives on a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Node as UiRect ?? throw new InvalidOperationException($"The {GetType().Name} on \"{Node}\" needs a UiRect.");
}

/// <summary>A widget that draws. Parents are drawn before their children, and elder siblings before younger.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether its rectangle keeps the pointer from what lies behind, even while it is transparent.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Adds its triangles, in the rectangle's own space. It is called only when there is a window.</summary>
    protected internal abstract void Draw(DrawList list);
}

/// <summary>Fades everything under its node as one, and can take it all out of the pointer's reach.</summary>
public sealed class FadeGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls under it still catch the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything under it.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Hides whatever its children have outside its rectangle, from the eye and from the pointer.</summary>
public class Clipper : Widget;
