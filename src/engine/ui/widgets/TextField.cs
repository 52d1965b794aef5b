using System.Text;

namespace Tamblewick.Engine;

/// <summary>One line of text that the player can edit after clicking it. Enter, Escape or a press elsewhere ends the edit.</summary>
public sealed class TextField : Control, IClickHandler
{
    const float BlinkSeconds = 1;

    string composition = "";
    int caret;
    float editedAt;

    /// <summary>Raised with the text when editing ends.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The label that shows the text, on this node or under it.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most characters that can be typed in.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    public string Text
    {
        get;
        set
        {
            (field, caret) = (value, value.Length);
            if (IsActive)
                Show();
        }
    } = "";

    public bool IsEditing => Input.Focus == this;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        Input.Focus = this;
        caret = Text.Length;
        Show();
    }

    internal void Type(string typed)
    {
        composition = "";
        var room = MaxLength - Text.EnumerateRunes().Count();
        Replace(caret, caret, string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(room)));
    }

    /// <summary>Shows what an input method is still putting together. It is not part of the text yet.</summary>
    internal void Compose(string pending)
    {
        composition = pending;
        Show();
    }

    internal void Press(Key key)
    {
        var before = caret - (caret > 1 && char.IsLowSurrogate(Text[caret - 1]) ? 2 : Math.Min(caret, 1));
        var after = caret + (caret == Text.Length ? 0 : char.IsSurrogatePair(Text, caret) ? 2 : 1);
        switch (key)
        {
            case Key.Backspace: Replace(before, caret, ""); break;
            case Key.Delete: Replace(caret, after, ""); break;
            case Key.Left: Replace(before, before, ""); break;
            case Key.Right: Replace(after, after, ""); break;
            case Key.Home: Replace(0, 0, ""); break;
            case Key.End: Replace(Text.Length, Text.Length, ""); break;
            case Key.Enter or Key.Escape: EndEdit(); break;
        }
    }

    internal void EndEdit()
    {
        if (!IsEditing)
            return;
        Input.Focus = null;
        Compose("");
        EditEnded?.Invoke(Text);
    }

    protected override void OnCreated()
    {
        (Label.IsLiteral, Label.Wraps) = (true, false);
        Label.Node.Add(new Caret(this) { BlocksPointer = false });
    }

    protected override void OnActivated() => Show();

    protected override void OnDeactivated() => EndEdit();

    void Replace(int start, int end, string replacement)
    {
        Text = Text[..start] + replacement + Text[end..];
        caret = start + replacement.Length;
        Show();
    }

    void Show()
    {
        Label.Text = Text.Insert(caret, composition);
        Placeholder?.Active = Text.Length == 0 && !IsEditing;
        editedAt = Time.Now;
    }

    sealed class Caret(TextField owner) : Graphic
    {
        protected internal override void Draw(DrawList list)
        {
            if (!owner.IsEditing || (Time.Now - owner.editedAt) % BlinkSeconds > BlinkSeconds / 2)
                return;
            var (label, layout) = (owner.Label, owner.Label.Layout);
            var center = label.Origin + new Vector2(layout.OffsetOf(owner.caret + owner.composition.Length), -layout.Size.Y / 2);
            var bar = Engine.Rect.Around(center, new Vector2(0.08f, 1) * layout.FontSize);
            list.AddSprite(null, bar, bar, label.Color);
        }
    }
}
