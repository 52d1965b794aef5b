using static Follower.Mission;

namespace Follower;

/// <summary>All the missions. Play moves them by objective; screens ask for them by their reward's id.</summary>
public sealed partial class MissionSet(Mission[] missions)
{
    static readonly Slot<Action<Mission>?> onMissionCompleted = new();
    static readonly Slot<bool> paused = new();

    /// <summary>Raised once for each mission that play completes, but not for those found complete on loading.</summary>
    public static event Action<Mission> OnMissionCompleted
    {
        add => onMissionCompleted.Value += value;
        remove => onMissionCompleted.Value -= value;
    }

    public Mission[] missions { get; } = missions;

    public static void Pause() => paused.Value = true;

    public static void Resume() => paused.Value = false;

    public void Increment(Objective objective, float amount) => Move(objective, amount, isRelative: true);

    public void SetValue(Objective objective, float value) => Move(objective, value, isRelative: false);

    /// <summary>Clears the open missions that must be completed in one match.</summary>
    public void ResetMissions()
    {
        foreach (var mission in missions)
        {
            if (!mission.continuous && !mission.IsCompleted)
                mission.ResetValue();
        }
    }

    /// <summary>Starts a mission again, even a completed one.</summary>
    public void ResetMission(Objective objective) => GetMission(objective)?.ResetValue();

    /// <summary>Completes a mission as if it had been played.</summary>
    public void Skip(string id)
    {
        if (GetData(id) is { } data)
            SetValue(data.objective, data.target);
    }

    public bool HasMission(string id) => GetMission(id) is not null;

    public bool HasObjective(Objective objective) => GetMission(objective) is not null;

    public bool IsCompleted(string id) => GetMission(id) is { IsCompleted: true };

    public bool IsCompleted(Objective objective) => GetMission(objective) is { IsCompleted: true };

    public Mission? GetMission(string id) => Array.Find(missions, mission => mission.id == id);

    public Mission? GetMission(Objective objective) => Array.Find(missions, mission => mission.data.objective == objective);

    public Data? GetData(string id) => GetMission(id)?.data;

    public Data? GetData(Objective objective) => GetMission(objective)?.data;

    public string? GetMissionId(Objective objective) => GetMission(objective)?.id;

    public string ToString(string id) => GetMission(id)?.ToString() ?? "";

    public string? ToString(Objective objective) => GetMission(objective)?.ToString();

    void Move(Objective objective, float amount, bool isRelative)
    {
        if (paused.Value)
            return;
        foreach (var mission in missions)
        {
            if (mission.IsCompleted)
                continue;
            if (isRelative)
                mission.Increment(objective, amount);
            else
                mission.SetValue(objective, amount);
            if (mission.IsCompleted)
                onMissionCompleted.Value?.Invoke(mission);
        }
    }
}
