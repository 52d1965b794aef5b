namespace Nopa;

// All times here are in ticks.
public sealed partial class Tracker
{
    public const string PrefsActiveTime = "QMZ_PlayActiveTime";
    public const string PrefsFirstSessionTime = "QMZ_FirstSessionTime";
    public const string PrefsFirstSessionBuildVersion = "QMZ_FirstSessionBuildVersion";
    public const string PrefsFirstSessionPlayTime = "QMZ_FirstSessionPlayTime";

    /// <summary>The time played in all runs. Each read stores the time since the one before.</summary>
    public static long PlayTimeActive
    {
        get
        {
            InitializeSession();
            var now = Time.UtcNow;
            var elapsed = now - (state.Value.LastTrackTime ?? now);
            state.Value.LastTrackTime = now;

            // A clock that is set back takes nothing away.
            return SecurePrefs.AddLong(PrefsActiveTime, Math.Max(0, elapsed.Ticks));
        }
    }

    /// <summary>The time since the very first start, and never less than the time played.</summary>
    public static long PlayTimeTotal => Math.Max(PlayTimeActive, TicksSinceFirstStart);

    public static long CurrentPlayTimeActive
    {
        get
        {
            var start = state.Value.InstantiateTime ??= Time.UtcNow;
            return (Time.UtcNow - start).Ticks;
        }
    }

    static long TicksSinceFirstStart => Time.UtcNow.Ticks - SecurePrefs.GetLong(PrefsFirstSessionTime);

    /// <summary>Starts counting this run's play time. Only the first call of a run acts.</summary>
    public static void InitializeSession()
    {
        if (state.Value.LastTrackTime is not null)
            return;
        state.Value.LastTrackTime = Time.UtcNow;
        state.Value.IsFirstSession = !SecurePrefs.HasKey(PrefsFirstSessionTime);
        if (!state.Value.IsFirstSession)
            return;
        SecurePrefs.SetLong(PrefsFirstSessionTime, Time.UtcNow.Ticks);
        SecurePrefs.SetString(PrefsFirstSessionBuildVersion, AppInfo.Version);
    }

    public void ForceResetInstantiateTime() => state.Value.InstantiateTime = Time.UtcNow;
}
