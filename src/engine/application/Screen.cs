namespace Tamblewick.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1242;
    public const int Height = 2208;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);
}
