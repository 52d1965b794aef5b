namespace Tamblewick.Engine;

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
