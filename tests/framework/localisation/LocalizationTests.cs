/*
 * Checks text lookup by id, the filling of placeholders in double braces, and labels that follow
 * the active language. Both tests share one static table and call Activate on it after opening
 * their TestApp and before any lookup.
 */
using Vantor;

namespace Tamblewick.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// No test supplies a value for mark, and only the second language has a scale.
    /// </summary>
    static readonly Localization table = new(
        new Localization.Language("English", new Localization.Item("hello", "Hello {{name}}{{mark}}")),
        new Localization.Language("Svenska", new Localization.Item("hello", "Hej {{name}}", Scale: 1.2f)));

    [Fact]
    public void Placeholders_are_filled_only_when_there_is_data_and_an_unknown_id_shows_itself()
    {
        using var app = new TestApp();
        table.Activate();
        // The data has no entry for mark, so it becomes empty text.
        Assert.Equal("Hello Ann", Localization.GetText("hello", new Dictionary<string, string> { ["name"] = "Ann" }));
        // The 1 picks the second language. Without data its placeholder stays as written.
        Assert.Equal(("Hej {{name}}", "bye"), (Localization.GetText("hello", 1), Localization.GetText("bye")));
        Assert.Contains((LogLevel.Warning, "String with ID bye does not exist."), app.Log.Lines);
    }

    [Fact]
    public void A_label_follows_the_language_in_text_and_size()
    {
        using var app = new TestApp();
        table.Activate();
        var label = new Label { FontSize = 40 };
        app.Add(new UiRect().With(
            label, new LocalizedText { ID = "hello", textCase = LocalizedText.TextCase.UpperCase, data = { ["name"] = "Ann" } }));
        app.Host(new Example());
        app.Step();

        app.Tap("Language");
        // 40 * 1.2 = 48. Back in the first language the size must be 40 again, so the scale may
        // not pile up on the label.
        Assert.Equal(("HEJ ANN", 48f), (label.Text, label.FontSize));
        app.Tap("Language");
        Assert.Equal(("HELLO ANN", 40f), (label.Text, label.FontSize));
    }
}
