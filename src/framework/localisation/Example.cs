namespace Vantor;

/// <summary>A debugging aid: a button in the screen's corner that names the language and switches to the next.</summary>
public sealed class Example : Component
{
    readonly Label caption = new() { FontSize = 36 };

    protected override void OnCreated()
    {
        var button = new Button();
        button.Clicked += Localization.NextLanguage;
        Node.AddChild(new Canvas(sortOrder: int.MaxValue).Holding(
            new UiRect("Language").Sized(200, 100).Docked(Anchor.TopLeft, 10, -10)
                .With(new Picture { Color = Color.Black }, caption, button)));
    }

    protected override void OnFrame() => caption.Text = Localization.GetCurrentLanguageName().ToUpperInvariant();
}
