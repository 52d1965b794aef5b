namespace Nopa;

/// <summary>Turns the game's events into flat maps of text for whoever listens. Events wait in a queue until it is ready.</summary>
public sealed partial class Tracker : Singleton<Tracker>
{
    const float SecondsBetweenUserUpdates = 10;

    static readonly Slot<State> state = new(() => new());

    public static ref Func<bool>? isReadyValidation => ref state.Value.IsReadyValidation;

    public static ref Action<string, Dictionary<string, string>>? onEventLogged => ref state.Value.EventLogged;

    /// <summary>May add user properties before they are sent.</summary>
    public static ref Action<Dictionary<string, string>>? onUserPropertiesUpdated => ref state.Value.UserPropertiesUpdated;

    public static ref Action<Dictionary<string, string>>? onUserPropertiesReady => ref state.Value.UserPropertiesReady;

    public static bool IsReady => SecurePrefs.IsInitialized && state.Value.IsInstantiated && isReadyValidation?.Invoke() != false;

    /// <summary>Logs one event. Where two payloads have the same key the later holds, and a missing value reads as empty.</summary>
    public void Log(string name, params Dictionary<string, object?>[] payloads)
    {
        if (!IsReady)
        {
            state.Value.LogQueue.Enqueue((name, payloads));
            return;
        }

        Dictionary<string, string> merged = [];
        foreach (var (key, value) in payloads.SelectMany(payload => payload))
            merged[key] = value?.ToString() ?? "";
        onEventLogged?.Invoke(name, merged);
    }

    public void FlushLogQueue()
    {
        while (IsReady && state.Value.LogQueue.TryDequeue(out var waiting))
            Log(waiting.Name, waiting.Payloads);
    }

    /// <summary>Sends the user properties, at most once in ten seconds.</summary>
    public void UpdateUserProperties()
    {
        if (!IsReady || Time.RealNow - state.Value.LastUserUpdate < SecondsBetweenUserUpdates)
            return;
        if (state.Value.IsFirstSession)
            SecurePrefs.SetLong(PrefsFirstSessionPlayTime, TicksSinceFirstStart / TimeSpan.TicksPerMinute);
        Dictionary<string, string> properties = new()
        {
            ["user.installBuildVersion"] = SecurePrefs.GetString(PrefsFirstSessionBuildVersion),
            ["user.currentBuildVersion"] = AppInfo.Version,
            ["user.playtimeFirstSession"] = StoredText.Of(SecurePrefs.GetLong(PrefsFirstSessionPlayTime)),
        };
        onUserPropertiesUpdated?.Invoke(properties);
        onUserPropertiesReady?.Invoke(properties);
        state.Value.LastUserUpdate = Time.RealNow;
    }

    protected override void OnStarted()
    {
        state.Value.IsInstantiated = true;
        state.Value.InstantiateTime ??= Time.UtcNow;
        InitializeSession();
    }

    // Start-up hooks into the tracker and builds payloads before the tracker's node exists.
    sealed class State
    {
        public readonly Queue<(string Name, Dictionary<string, object?>[] Payloads)> LogQueue = [];
        public bool IsInstantiated;
        public bool IsFirstSession;
        public DateTime? InstantiateTime;
        public DateTime? LastTrackTime;
        public float LastUserUpdate;
        public Func<bool>? IsReadyValidation;
        public Action<string, Dictionary<string, string>>? EventLogged;
        public Action<Dictionary<string, string>>? UserPropertiesUpdated;
        public Action<Dictionary<string, string>>? UserPropertiesReady;
        public Action<Dictionary<string, object?>>? PayloadBasicCreated;
        public Action<Dictionary<string, object?>>? PayloadIAPCreated;
    }
}
