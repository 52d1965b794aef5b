/*
 * Plays the analytics service with two files in the data folder. Initialize posts the reading of
 * the resources and opens the event log; DeliverResources later fills the attributes that
 * GetAttribute looks up, then raises ResourcesUpdated. User updates and purchases are recorded
 * through SendEvent as well. IsRead has to be set before the delivery runs, because attributes it
 * turns down are dropped during the read.
 */
using System.Globalization;
using System.Text.Json;

namespace Tamblewick.Services;

/// <summary>Delivers the data folder's <c>remote.json</c> as its user resources, and writes events to <c>analytics.jsonl</c>.</summary>
sealed class LocalEngagement(DataFolder folder) : IEngagement, IDisposable
{
    /// <summary>Far more than a remote configuration holds: the game reads a few dozen short values.</summary>
    public const long MostResourceBytes = 2 << 20;

    Dictionary<(string Resource, string Attribute), string> attributes = [];
    /// <summary>
    /// Null until Initialize opens the file, and still null if that fails; SendEvent then drops its
    /// events silently.
    /// </summary>
    LineFile? events;

    public event Action? ResourcesUpdated;

    public bool IsInitialized { get; private set; }
    public IPushListener? PushListener { get; set; }
    public Func<string, string, bool>? IsRead { get; set; }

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

    /// <summary>
    /// The purchase text and its signature are left out of the event. The invariant culture keeps a
    /// price such as 4.99 from becoming "4,99" on some systems.
    /// </summary>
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
        // Without the file nothing is raised and GetAttribute keeps giving fallbacks. A folder of
        // that name passes this check, and fails in the read instead.
        if (!Path.Exists(path))
            return;
        try
        {
            // Assigned only after the whole file has passed, so a bad file never leaves half its
            // values behind.
            attributes = ReadResources(path);
        }
        catch (DataFileException error)
        {
            Log.Error($"{error.Message} The file is ignored.");
            return;
        }
        ResourcesUpdated?.Invoke();
    }

    // Every attribute is checked, since one of the wrong kind makes the whole file suspect, but only those that the game reads are kept.
    Dictionary<(string, string), string> ReadResources(string path)
    {
        Dictionary<(string, string), string> found = [];
        var isRead = IsRead ?? ((_, _) => true);
        JsonFile.Read(path, resource =>
        {
            // JsonFile.Read turns this exception into the DataFileException that DeliverResources
            // logs.
            if (resource.Value.ValueKind != JsonValueKind.Object)
                throw new FormatException($"\"{resource.Name}\" must be an object in braces");
            foreach (var attribute in resource.Value.EnumerateObject())
            {
                if (attribute.Value.ValueKind is not (JsonValueKind.Number or JsonValueKind.String))
                    throw new FormatException($"\"{attribute.Name}\" of \"{resource.Name}\" must be a number or a text in quotes");
                // A number keeps its spelling, so 1.50 is stored as "1.50", and a repeated
                // attribute takes its last value.
                if (isRead(resource.Name, attribute.Name))
                    found[(resource.Name, attribute.Name)] = attribute.Value.ToString();
            }
        }, MostResourceBytes);
        return found;
    }
}
