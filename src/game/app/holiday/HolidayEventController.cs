using static Follower.Mission.Objective;

namespace Follower;

/// <summary>The holiday calendar: while it is switched on there is one challenge a day, in a cycle of fourteen.</summary>
public sealed partial class HolidayEventController : Singleton<HolidayEventController>
{
    /// <summary>The values of <see cref="MissionStatus"/>.</summary>
    public const int Running = 0, PrizeWaiting = 1, PrizeTaken = 2;

    const int ResetHour = 10;

    static readonly Mission.Objective[] missionObjectives =
    [
        HolidayEventPlay3Games, HolidayEventGet3Wins, HolidayEventPlayWith3DifferentSkins, HolidayEventReach500Followers,
        HolidayEventGet10EliminationsInTotal, HolidayEventPlay5Games, HolidayEventGet5Wins, HolidayEventGet6EliminationsInASingleGame,
        HolidayEventWinUnder1Min30Sec, HolidayEventGet3Domination, HolidayEventPlayWith5DifferentCircleColor, HolidayEventGet3WinStreak,
        HolidayEventGet1WinOn3DifferentMap, HolidayEventReach400FollowersInAGame3Times,
    ];

    /// <summary>Raised when a new day has cleared the holiday missions.</summary>
    public event Action? onResetMissionSet;

    /// <summary>Raised with the day of the cycle when play has moved today's challenge.</summary>
    public event Action<int>? onMissionValueUpdated;

    /// <summary>The calendar, or null while it is switched off.</summary>
    public static HolidayEventController? IfActive => Instance is { IsActive: true } holiday ? holiday : null;

    /// <summary>Whether the calendar is switched on.</summary>
    public new bool IsActive { get; private set; }

    /// <summary>How many days have begun since the first.</summary>
    public int DayCount { get; private set; }

    /// <summary>When the next day begins, on the local clock; 0 if the calendar has never run.</summary>
    public long NextResetTicks { get; private set; }

    /// <summary>Today's place in the cycle.</summary>
    public int MissionNumber => Math.Max(0, DayCount) % missionObjectives.Length;

    public Mission.Objective CurrentObjective => missionObjectives[MissionNumber];

    public int MissionStatus
    {
        get => SecurePrefs.GetInt(Global.HolidayEventMissionStatus);
        private set => SecurePrefs.SetInt(Global.HolidayEventMissionStatus, value);
    }

    public long NextResetDurationTicks => NextResetTicks - Time.LocalNow.Ticks;
    public TimeSpan NextResetDurationTimeSpan => new(NextResetDurationTicks);
    public string NextResetDurationString => Utility.ConvertTickToDurationString(NextResetDurationTicks);

    /// <summary>Switches the calendar on or off. Whenever it is on, it goes on from the stored day.</summary>
    public void OnRemoteVarsUpdated()
    {
        IsActive = Remote.HolidayActive.Value == 1;
        if (!IsActive)
            return;
        DayCount = SecurePrefs.GetInt(Global.HolidayEventDayCount);
        NextResetTicks = SecurePrefs.GetLong(Global.HolidayEventNextReset);
        ResetIfDue();
    }

    public Mission.Data? GetCurrentMission() => MissionSet.Current.GetData(CurrentObjective);

    public bool IsCurrentMissionComplete() => MissionSet.Current.IsCompleted(CurrentObjective);

    public void RedeemPrize()
    {
        if (MissionStatus == PrizeWaiting)
            MissionStatus = PrizeTaken;
    }

    public void CompleteCurrentMission()
    {
        if (GetCurrentMission() is { } mission)
            MissionSet.Current.SetValue(mission.objective, mission.target);
    }

    /// <summary>Begins the next day at once. The time of the next reset stays.</summary>
    public void SkipCurrentMission() => NewDay();

    protected override void OnStarted()
    {
        MissionSet.OnMissionCompleted += OnMissionCompleted;
        OnRemoteVarsUpdated();
    }

    protected override void OnFrame()
    {
        if (IsActive)
            ResetIfDue();
    }

    void OnMissionCompleted(Mission mission)
    {
        if (mission.data.objective == CurrentObjective)
            MissionStatus = PrizeWaiting;
    }

    // A prize that waits holds the calendar, so that it is never lost. However long the player was away, only one day passes.
    void ResetIfDue()
    {
        if (NextResetDurationTicks < 0 && MissionStatus != PrizeWaiting)
            NewNextReset();
    }

    void NewNextReset()
    {
        if (NextResetTicks == 0)
            DayCount = 0;
        else
            NewDay();
        NextResetTicks = Utility.NextTimeOfDay(ResetHour).Ticks;
        SecurePrefs.SetLong(Global.HolidayEventNextReset, NextResetTicks);
    }

    void NewDay()
    {
        DayCount = DayCount < 0 ? 0 : SecurePrefs.GetInt(Global.HolidayEventDayCount) + 1;
        SecurePrefs.SetInt(Global.HolidayEventDayCount, DayCount);
        MissionStatus = Running;
        SecurePrefs.SetString(Global.HolidayEventMissionPlayDifferentSkin, "");
        SecurePrefs.SetString(Global.HolidayEventMissionWinDifferentMap, "");
        SecurePrefs.SetString(Global.HolidayEventMissionPlayDifferentCircle, "");
        foreach (var objective in missionObjectives)
            MissionSet.Current.ResetMission(objective);
        onResetMissionSet?.Invoke();
    }
}
