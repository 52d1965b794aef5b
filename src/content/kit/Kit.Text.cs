namespace Tamblewick.Content;

// Text shrinks to fit its rectangle, so nothing is ever clipped.
public static partial class Kit
{
    const float TextWidth = 860;

    /// <summary>Bold lettering with a dark outline, which reads on anything.</summary>
    public static TextStyle Outlined { get; } =
        new() { OutlineWidth = 0.1f, OutlineColor = Palette.Ink, ShadowDrop = 0.06f, Sprites = Art.Ranks, LinkColor = Palette.Gold };

    static TextStyle Printed { get; } = new() { Sprites = Art.Ranks, LinkColor = Palette.Panel };

    /// <summary>Outlined text, white unless told. With room for one line it never wraps.</summary>
    public static UiRect Text(string text = "", float size = TextSize.Body, Color? color = null, int lines = 1) =>
        Lettering(new Label { Text = text, FontSize = size, Color = color ?? Color.White, Style = Outlined, Wraps = lines > 1 }, lines);

    /// <summary>Dark text without an outline, for paper.</summary>
    public static UiRect InkText(string text = "", float size = TextSize.Body, int lines = 1) =>
        Lettering(new Label { Text = text, FontSize = size, Color = Palette.Ink, Style = Printed, Wraps = lines > 1 }, lines);

    /// <summary>Outlined text that wraps, and is as tall as it needs to be.</summary>
    public static UiRect Paragraph(string text = "", float size = TextSize.Body) =>
        Lettering(new Label { Text = text, FontSize = size, Style = Outlined, Fit = Fit.Height }, lines: 1);

    /// <summary>An icon and a figure side by side, centred together however long the figure is.</summary>
    public static UiRect Amount(Sprite icon, string text = "", float size = TextSize.Button) => Row(size / 5,
        Picture(icon, size * 1.4f),
        Lettering(new Label { Text = text, FontSize = size, Style = Outlined, Wraps = false, Fit = Fit.Width }, lines: 1)).Named("Amount");

    static UiRect Lettering(Label label, int lines) => new UiRect("Text").Sized(TextWidth, 1.25f * label.FontSize * lines).With(label);
}
