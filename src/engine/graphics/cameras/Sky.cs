namespace Tamblewick.Engine;

/// <summary>A backdrop that shades from the top of the view to its bottom.</summary>
public readonly record struct Sky(Color Top, Color Bottom)
{
    public static Sky Blue => new(Color.Hex(0x58b8f8), Color.Hex(0xc8ecff));

    public static implicit operator Sky(Color color) => new(color, color);
}
