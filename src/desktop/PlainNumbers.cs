namespace Tamblewick.Desktop;

/// <summary>
/// Starts the program without the system's ICU where the player's locale writes numbers as the invariant culture does. Numbers, with
/// their thousands separators, are the only text that the game words by culture, and ICU maps about 4 MB that such a player never uses.
/// </summary>
static class PlainNumbers
{
    // Where the runtime finds the culture on Linux, and the locales whose separators are the invariant culture's.
    static readonly string[] sources = ["LC_ALL", "LC_MESSAGES", "LANG"];
    static readonly string[] plainLocales = ["C", "POSIX", "en_US", "en_GB"];

    /// <summary>Takes effect only before anything has asked for a culture, so it is the first thing that the program does.</summary>
    public static void UseWhereTheLocaleAllows()
    {
        if (OperatingSystem.IsLinux() && LocalesWritePlainNumbers(Environment.GetEnvironmentVariable))
            AppContext.SetSwitch("System.Globalization.Invariant", true);
    }

    internal static bool LocalesWritePlainNumbers(Func<string, string?> environment) =>
        sources.Select(environment).All(locale => string.IsNullOrEmpty(locale) || plainLocales.Contains(locale.Split('.', '@')[0]));
}
