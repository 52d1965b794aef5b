namespace Tamblewick.Engine;

/// <summary>How text is dressed. Lengths are shares of the font size.</summary>
public sealed record TextStyle
{
    public static TextStyle Outlined { get; } = new() { OutlineWidth = 0.08f };

    /// <summary>At most 0.15.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x2a2350);

    /// <summary>How far below the text a copy of it lies, in the outline's colour.</summary>
    public float ShadowDrop { get; init; }

    public Color LinkColor { get; init; } = Color.Hex(0x4db8ff);

    /// <summary>What <c>&lt;sprite index=N&gt;</c> shows.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
}
