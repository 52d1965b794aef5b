namespace Follower;

/// <summary>The catalogue of timed events: special periods with rewards of their own.</summary>
public static class EventController
{
    public const string WinterEventId = "winter_2018";

    static readonly Slot<Catalogue<EventData>> allEvents = new(Build);

    public enum Progress
    {
        NotStarted,
        InProgress,
        Completed,
    }

    public static void Init() => allEvents.Value = Build();

    public static List<EventData> GetAllEvents() => [.. allEvents.Value.All];

    public static bool IsEventActive(string id) => allEvents.Value.Find(id)?.progress == Progress.InProgress;

    /// <summary>Files each item under its id. An id that is already there is an error.</summary>
    public static void PutArrayToDictionary<T>(IEnumerable<T> items, Dictionary<string, T> byId) where T : ICatalogued
    {
        foreach (var item in items)
            byId.Add(item.id, item);
    }

    static Catalogue<EventData> Build() =>
        new(new EventData(WinterEventId, [new SubEventData("cosmetic_40", AppController.IAPSnowmanID, [GameMode.Classic])]));

    /// <summary>An event and how far it has got.</summary>
    public sealed record EventData(string id, SubEventData[] subEvents) : ICatalogued
    {
        public Progress progress { get; set; }
    }

    /// <summary>One reward of an event: a costume that is earned in certain modes, or bought.</summary>
    public sealed record SubEventData(string rewardId, string iapId, GameMode[] eligibleGameModes);
}
