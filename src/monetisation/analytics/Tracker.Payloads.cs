/*
 * Builds the payload dictionaries in the form that Log takes, numbering events with counters kept
 * in SecurePrefs so that the count carries on between runs. A counter moves when its payload is
 * built, not when the event is logged, so build one payload per event.
 */
namespace Nopa;

public sealed partial class Tracker
{
    /// <summary>
    /// Part of the stored key: changing it would start the counters afresh.
    /// </summary>
    public const string TrackerPrefix = "TR_";

    /// <summary>
    /// A float, so that the division keeps its fraction: 54,000,000,000 ticks give 1.50 hours,
    /// where whole numbers would give 1.
    /// </summary>
    const float TicksPerHour = TimeSpan.TicksPerHour;

    /// <summary>May add to each basic payload.</summary>
    public static ref Action<Dictionary<string, object?>>? onPayloadBasicCreated => ref state.Value.PayloadBasicCreated;

    public static ref Action<Dictionary<string, object?>>? onPayloadIAPCreated => ref state.Value.PayloadIAPCreated;

    /// <summary>Adds to a stored counter, and gives its new value.</summary>
    public static long AddOrder(string key, long amount) => SecurePrefs.AddLong(TrackerPrefix + key, amount);

    public static long GetOrder(string key) => SecurePrefs.GetLong(TrackerPrefix + key);

    public static string Decimal(double number) => $"{number:0.00}";

    public static string Decimal3(double number) => $"{number:0.000}";

    /// <summary>What every event carries first.</summary>
    public static Dictionary<string, object?> PayloadBasic()
    {
        // Reading the play times also stores the time elapsed since the last read.
        Dictionary<string, object?> payload = new()
        {
            ["playtimeActive"] = Decimal(PlayTimeActive / TicksPerHour),
            ["playtimeTotal"] = Decimal(PlayTimeTotal / TicksPerHour),
            ["sendTrackEventOrder"] = AddOrder("sendTrackEventOrder", 1),
        };
        // Runs after the fields are filled, so a listener can replace them as well as add.
        onPayloadBasicCreated?.Invoke(payload);
        return payload;
    }

    public static Dictionary<string, object?> PayloadIAP(string id, string iapCurrency, decimal iapPrice, bool addOrder)
    {
        // Without addOrder the counter grows by 0, which reads it unchanged: after order 4 the
        // payload says 4 again, not 5.
        Dictionary<string, object?> payload = new()
        {
            ["iapID"] = id,
            ["iapCurrency"] = iapCurrency,
            ["iapPrice"] = iapPrice,
            ["iapOrder"] = AddOrder("iapOrder", addOrder ? 1 : 0),
        };
        onPayloadIAPCreated?.Invoke(payload);
        return payload;
    }

    public static Dictionary<string, object?> PayloadWatchVideo(string? source) =>
        new() { ["watchVideoSource"] = source, ["watchVideoOrder"] = AddOrder("watchVideoOrder", 1) };

    public static Dictionary<string, object?> PayloadRequestInterstitial() => NextOrder("interstitialRequestOrder");

    public static Dictionary<string, object?> PayloadInterstitial() => NextOrder("interstitialOrder");

    /// <summary>
    /// One name serves as both payload key and counter key, the latter with the prefix added.
    /// </summary>
    static Dictionary<string, object?> NextOrder(string counter) => new() { [counter] = AddOrder(counter, 1) };
}
