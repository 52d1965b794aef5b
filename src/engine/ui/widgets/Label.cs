namespace Tamblewick.Engine;

/// <summary>Text with the tags of <see cref="Markup"/>, shrunk to fit its rectangle. It is laid out only when it has changed.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout layout = new();

    public Label() => BlocksPointer = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 56;

    /// <summary>Where the text lies in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether tags are shown as typed, as they must be in a player's name.</summary>
    public bool IsLiteral { get; set; }

    public TextStyle Style { get; set; } = TextStyle.Outlined;

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => IsLiteral ? Text : Markup.Strip(Text);

    /// <summary>The sides along which the rectangle takes the size of the text.</summary>
    public Fit Fit { get; set; }

    internal TextLayout Layout => layout.Arranged(new TextSetting(Text, FontSize, Room, Alignment.X, Wraps, IsLiteral));

    /// <summary>The top left corner of the text in the rectangle's space.</summary>
    internal Vector2 Origin => Rect.Rect.PointAt(Alignment) + Layout.Size * (Anchor.TopLeft - Alignment);

    Vector2 Room => Fit.Choose(new Vector2(float.PositiveInfinity), Rect.Size);

    /// <summary>The id of the link at a point of the screen, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) => Rect.FromScreen(screenPoint) is { } point ? Layout.LinkAt(point - Origin) : null;

    internal bool FitRect() => Fit != Fit.None && Fit.Resize(Rect, Layout.Size);

    protected internal override void Draw(DrawList list) => list.AddText(Layout, Origin, Color, Style);
}
