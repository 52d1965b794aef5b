namespace Tamblewick.Desktop;

/// <summary>The pixels of a surface that the game's screen covers, counted from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels for each unit of the game's screen.</summary>
    public float Density => Height / Screen.Size.Y;

    /// <summary>The largest viewport of the screen's shape in the middle of a surface. What remains are the bars.</summary>
    public static Viewport Fit(int width, int height)
    {
        var scale = MathF.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var fitWidth = Math.Max(1, (int)MathF.Round(Screen.Size.X * scale));
        var fitHeight = Math.Max(1, (int)MathF.Round(Screen.Size.Y * scale));
        return new((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    /// <summary>Where a pixel of the surface lies on the game's screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    public Vector2 ToPixel(Vector2 screenPoint) => screenPoint / Screen.Size * new Vector2(Width, Height) + new Vector2(X, Y);
}
