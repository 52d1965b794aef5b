namespace Tamblewick.Engine;

/// <summary>
/// One line of literal text in the world, centred on its node in the node's xy plane. It is drawn with the interface, under every
/// canvas, so it is sharp, unlit and never hidden by scenery.
/// </summary>
public sealed class TextRenderer : Component
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    /// <summary>In the node's own units.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Among texts that overlap, the higher lies on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>The size of the text in the node's own units.</summary>
    public Vector2 Size => Layout.Size;

    internal TextLayout Layout => layout.Arranged(
        new TextSetting(Text, FontSize, new Vector2(float.PositiveInfinity), 0, Wraps: false, IsLiteral: true));
}
