/*
 * Refresh looks up the text and scale for ID, then writes both to the label; it runs on
 * activation, on start and whenever Localization changes language.
 */
namespace Vantor;

/// <summary>Keeps the label on its node showing one text of the language in effect, at that text's scale.</summary>
public sealed class LocalizedText : Component
{
    public const int LanguageInEffect = -1;

    public string ID = "";
    public TextCase textCase;

    /// <summary>The values of the text's placeholders.</summary>
    public Dictionary<string, string> data = [];

    float lastScale = 1;

    public enum TextCase
    {
        NormalCase,
        UpperCase,
        LowerCase,
    }

    public void Refresh(int language = LanguageInEffect)
    {
        if (ID == "")
            return;
        if (!Localization.IsReady)
        {
            Log.Warning("Localization instance does not exist, please put assign one to an object in the scene.");
            return;
        }

        // Null leaves placeholders as written, whereas an empty dictionary would blank them.
        var values = data.Count > 0 ? data : null;
        var (text, scale) = language == LanguageInEffect
            ? (Localization.GetText(ID, values), Localization.GetScale(ID))
            : (Localization.GetText(ID, language, values), Localization.GetScale(ID, language));
        var label = Node.Require<Label>();
        label.Text = textCase switch
        {
            TextCase.UpperCase => text.ToUpperInvariant(),
            TextCase.LowerCase => text.ToLowerInvariant(),
            _ => text,
        };
        // Dividing by the last scale recovers the unscaled size, so scales do not pile up: 30 at
        // 0.8 gives 24, and a following 1.2 gives 24 / 0.8 = 30, then 36.
        label.FontSize = MathF.Round(scale * MathF.Round(label.FontSize / lastScale));
        // A zero scale is remembered as 1, which keeps the next division from being by zero.
        lastScale = scale == 0 ? 1 : scale;
    }

    protected override void OnActivated() => Refresh();

    protected override void OnStarted() => Refresh();
}
