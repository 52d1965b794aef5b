namespace Tamblewick.Content;

/// <summary>The palette of 8 x 8 cells. The first colours a free follower's hood, and the next nine are the circles.</summary>
static class CircleColors
{
    const int Cells = 8, CellSize = 8;

    public static readonly Color Neutral = Color.Hex(0xEEEEF4);

    // Names are written in these on dark panels, so none of them is dark.
    static readonly Color[] Colors =
    [
        Neutral,
        Color.Hex(0x2E96FF), // Blue
        Color.Hex(0xFF4550), // Red
        Color.Hex(0xFFE014), // Yellow
        Color.Hex(0xB25CFF), // Purple
        Color.Hex(0xFF8410), // Orange
        Color.Hex(0x14EBE0), // Turquoise
        Color.Hex(0xFF62C8), // Pink
        Color.Hex(0x9CFF1E), // Lime
        Color.Hex(0x12C260), // Emerald
    ];

    public static Texture Palette { get; } = Texture.Computed(Cells * CellSize, Cells * CellSize,
        uv => Colors.ElementAtOrDefault((int)(uv.Y * Cells) * Cells + (int)(uv.X * Cells)) is { A: > 0 } color ? color : Color.White);
}
