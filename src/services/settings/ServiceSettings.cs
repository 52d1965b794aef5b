using System.Text;
using System.Text.Json;

namespace Tamblewick.Services;

/// <summary>What <c>settings.json</c> holds. Some of it is secret, so no message ever quotes a value.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "settings.json";

    const double LongestVideo = 600;

    ServiceSettings()
    {
    }

    public string SecurePrefsKey { get; private set; } = "";
    public string SecurePrefsSerializeKey { get; private set; } = "";
    public bool ConsentApplies { get; private set; }
    public float VideoSeconds { get; private set; }
    public string MediationSdkKey { get; private set; } = "";
    public string MediationInterstitialAdId { get; private set; } = "";
    public string MediationRewardedAdId { get; private set; } = "";
    public int EngagementAppId { get; private set; }
    public string EngagementApiKey { get; private set; } = "";

    /// <summary>Reads the shipped file, and over it the player's own if there is one.</summary>
    /// <exception cref="DataFileException">A file is malformed, or a setting is unknown or has a wrong value.</exception>
    public static ServiceSettings Load(string shippedPath, string overridePath)
    {
        var settings = new ServiceSettings();
        JsonFile.Read(shippedPath, settings.Apply);
        if (settings.SecurePrefsKey == "" || settings.SecurePrefsSerializeKey == "")
            throw new DataFileException($"{shippedPath} must give both \"securePrefsKey\" and \"securePrefsSerializeKey\".");
        if (Path.Exists(overridePath))
            settings.ApplyOverrides(overridePath);
        return settings;
    }

    // Settings written wrong stop the start, so that the player learns of them; a folder, a pipe or a device in the file's place was
    // never written as settings, and stopping for it would keep the game from starting at all.
    void ApplyOverrides(string path)
    {
        try
        {
            JsonFile.Read(path, Apply);
        }
        catch (DataFileException error) when (error.InnerException is NotAFileException strange)
        {
            Log.Warning($"{strange.Message}, so it is passed over and the shipped settings hold.");
        }
    }

    void Apply(JsonProperty setting)
    {
        switch (setting.Name)
        {
            case "securePrefsKey": SecurePrefsKey = CipherKey(setting); break;
            case "securePrefsSerializeKey": SecurePrefsSerializeKey = CipherKey(setting); break;
            case "consentApplies": ConsentApplies = Switch(setting); break;
            case "videoSeconds": VideoSeconds = Seconds(setting); break;
            case "mediationSdkKey": MediationSdkKey = Text(setting); break;
            case "mediationInterstitialAdId": MediationInterstitialAdId = Text(setting); break;
            case "mediationRewardedAdId": MediationRewardedAdId = Text(setting); break;
            case "engagementAppId": EngagementAppId = WholeNumber(setting); break;
            case "engagementApiKey": EngagementApiKey = Text(setting); break;
            default: throw new FormatException($"\"{setting.Name}\" is not a setting");
        }
    }

    static string Text(JsonProperty setting) =>
        setting.Value.ValueKind == JsonValueKind.String ? setting.Value.ToString() : throw MustBe(setting, "a text in quotes");

    static string CipherKey(JsonProperty setting) =>
        Text(setting) is var key && Encoding.UTF8.GetByteCount(key) is 16 or 24 or 32
            ? key
            : throw MustBe(setting, "16, 24 or 32 bytes long");

    static bool Switch(JsonProperty setting) =>
        setting.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? setting.Value.GetBoolean()
            : throw MustBe(setting, "true or false");

    static float Seconds(JsonProperty setting) =>
        setting.Value.ValueKind == JsonValueKind.Number && setting.Value.GetDouble() is >= 0 and <= LongestVideo and var seconds
            ? (float)seconds
            : throw MustBe(setting, $"a number from 0 to {LongestVideo}");

    static int WholeNumber(JsonProperty setting) =>
        setting.Value.ValueKind == JsonValueKind.Number && setting.Value.TryGetInt32(out var number)
            ? number
            : throw MustBe(setting, "a whole number");

    static FormatException MustBe(JsonProperty setting, string kind) => new($"\"{setting.Name}\" must be {kind}");
}
