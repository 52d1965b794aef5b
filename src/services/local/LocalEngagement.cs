using System.Globalization;
using System.Text.Json;

namespace Tamblewick.Services;

/// <summary>Delivers the data folder's <c>remote.json</c> as its user resources, and writes events to <c>analytics.jsonl</c>.</summary>
sealed class LocalEngagement(DataFolder folder) : IEngagement, IDisposable
{
    Dictionary<(string Resource, string Attribute), string> attributes = [];
    LineFile? events;

    public event Action? ResourcesUpdated;

    public bool IsInitialized { get; private set; }
    public IPushListener? PushListener { get; set; }

    public void Initialize(int appId, string apiKey, EngagementConfig config)
    {
        IsInitialized = true;
        Application.Current.Post(DeliverResources);
        try
        {
            events = new LineFile(folder.PathOf(DataFolder.AnalyticsFile));
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            Log.Warning($"Events are not recorded: {error.Message}");
        }
    }

    public string ResourcesOrigin => folder.PathOf(DataFolder.RemoteFile);

    public string GetAttribute(string resource, string attribute, string fallback) =>
        attributes.GetValueOrDefault((resource, attribute), fallback);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> payload) =>
        events?.Add(JsonSerializer.Serialize(new RecordedEvent(Time.UtcNow, name, payload), EngagementJson.Default.RecordedEvent));

    public void UpdateUser(IReadOnlyDictionary<string, string> properties) => SendEvent("user.update", properties);

    public void ReportPurchase(string productId, double price, string currency, string purchase, string signature) =>
        SendEvent("store.purchase", new Dictionary<string, string>
        {
            ["product"] = productId,
            ["price"] = price.ToString(CultureInfo.InvariantCulture),
            ["currency"] = currency,
        });

    public void Dispose() => events?.Dispose();

    void DeliverResources()
    {
        var path = ResourcesOrigin;
        if (!Path.Exists(path))
            return;
        try
        {
            attributes = ReadResources(path);
        }
        catch (DataFileException error)
        {
            Log.Error($"{error.Message} The file is ignored.");
            return;
        }
        ResourcesUpdated?.Invoke();
    }

    static Dictionary<(string, string), string> ReadResources(string path)
    {
        Dictionary<(string, string), string> found = [];
        JsonFile.Read(path, resource =>
        {
            if (resource.Value.ValueKind != JsonValueKind.Object)
                throw new FormatException($"\"{resource.Name}\" must be an object in braces");
            foreach (var attribute in resource.Value.EnumerateObject())
            {
                found[(resource.Name, attribute.Name)] = attribute.Value.ValueKind is JsonValueKind.Number or JsonValueKind.String
                    ? attribute.Value.ToString()
                    : throw new FormatException($"\"{attribute.Name}\" of \"{resource.Name}\" must be a number or a text in quotes");
            }
        });
        return found;
    }
}
