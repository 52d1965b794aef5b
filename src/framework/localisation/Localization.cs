using System.Text.RegularExpressions;

namespace Vantor;

/// <summary>The interface's texts in several languages, by id. The first language is the reference.</summary>
public sealed partial class Localization(params IReadOnlyList<Localization.Language> languages)
{
    static readonly Slot<Localization?> instance = new();
    static readonly Slot<Language?> languageInEffect = new();
    static readonly Slot<int> currentLanguage = new();

    public static bool IsReady => instance.Value is not null;

    /// <summary>The languages' names, or null while no table is active.</summary>
    public static string[]? Languages => IsReady ? [.. All.Select(language => language.Name)] : null;

    [GeneratedRegex(@"\{\{(\w+)\}\}")]
    private static partial Regex Placeholder { get; }

    static IReadOnlyList<Language> All => instance.Value?.Table ?? [];

    IReadOnlyList<Language> Table => languages;

    /// <summary>Makes this the running application's table, in its first language.</summary>
    public void Activate()
    {
        instance.Value = this;
        if (languages.Count > 0)
            ChangeLanguage(0);
    }

    public static void ChangeLanguage(int index)
    {
        languageInEffect.Value = All[index];
        foreach (var text in Roster.Of<LocalizedText>())
            text.Refresh();
    }

    /// <summary>An unknown name gives the first language.</summary>
    public static void ChangeLanguage(string name) => ChangeLanguage(Math.Max(0, Array.IndexOf(Languages ?? [], name)));

    public static void NextLanguage() => ChangeLanguage(currentLanguage.Value = (currentLanguage.Value + 1) % All.Count);

    /// <summary>The language that <see cref="NextLanguage"/> has arrived at.</summary>
    public static string GetCurrentLanguageName() => All[currentLanguage.Value].Name;

    public static bool HasID(string id) => All is [var first, ..] && first.Find(id) is not null;

    public static bool IsDataRequired(string id) => All is [var first, ..] && first.Find(id) is { } item && Placeholder.IsMatch(item.Text);

    /// <summary>The text with each "{{name}}" filled in from the data, if there is any. An unknown id gives the id itself.</summary>
    public static string GetText(string id, IReadOnlyDictionary<string, string>? data = null) => TextOf(languageInEffect.Value, id, data);

    public static string GetText(string id, int languageIndex, IReadOnlyDictionary<string, string>? data = null) =>
        TextOf(All[languageIndex], id, data);

    /// <summary>The text, or the fallback while no table is active.</summary>
    public static string GetTextOr(string id, string fallback) => IsReady ? GetText(id) : fallback;

    public static float GetScale(string id) => languageInEffect.Value?.Find(id)?.Scale ?? 1;

    public static float GetScale(string id, int languageIndex) => All[languageIndex].Find(id)?.Scale ?? 1;

    static string TextOf(Language? language, string id, IReadOnlyDictionary<string, string>? data)
    {
        if (language?.Find(id) is { } item)
            return data is null ? item.Text : Placeholder.Replace(item.Text, match => data.GetValueOrDefault(match.Groups[1].Value, ""));
        Log.Warning($"String with ID {id} does not exist.");
        return id;
    }

    /// <summary>A text, with the factor for its font size.</summary>
    public sealed record Item(string Id, string Text, float Scale = 1);

    /// <summary>One language's texts. Of two with one id, the later holds.</summary>
    public sealed class Language(string name, params IEnumerable<Item> items)
    {
        public string Name => name;

        public IReadOnlyDictionary<string, Item> Dictionary { get; } =
            items.GroupBy(item => item.Id).ToDictionary(same => same.Key, same => same.Last());

        internal Item? Find(string id) => Dictionary.GetValueOrDefault(id);
    }
}
