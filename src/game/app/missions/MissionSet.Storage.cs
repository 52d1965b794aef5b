using System.Text.Json;
using System.Text.Json.Serialization;

namespace Follower;

public sealed partial class MissionSet
{
    public const string ResourcesMissionSet = "Missions/mission_set";

    // The shipped list names its objectives, for the sake of whoever edits it; the save file numbers them. This reads both.
    static readonly JsonSerializerOptions reading = new()
    {
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = MissionJson.Default,
    };

    static readonly Slot<MissionSet?> current = new();

    /// <summary>The player's missions, loaded on first use. Without a shipped list there are none.</summary>
    public static MissionSet Current
    {
        get
        {
            if (current.Value is null)
                Load();
            return current.Value ?? new MissionSet([]);
        }
    }

    /// <exception cref="JsonException">The text is not a list of missions.</exception>
    public static MissionSet FromJson(string json) =>
        JsonSerializer.Deserialize<MissionSet>(json, reading) is { } set && set.missions.All(mission => mission is not null)
            ? set
            : throw new JsonException("A mission or the whole list is null.");

    /// <summary>Puts the stored counts into a fresh copy of the shipped list, so a new version can change every other field.</summary>
    public static void Load()
    {
        var shipped = Resources.Find<MissionSet>(ResourcesMissionSet);
        current.Value = shipped is null ? null : new MissionSet([.. shipped.missions.Select(mission => mission.Copy())]);
        if (SecurePrefs.HasKey(Global.MissionData))
            current.Value?.Restore(SecurePrefs.GetString(Global.MissionData));
        else
            Save();
    }

    public static void Save()
    {
        if (current.Value is { } set)
            SecurePrefs.SetString(Global.MissionData, JsonSerializer.Serialize(set, MissionJson.Default.MissionSet));
    }

    void Restore(string json)
    {
        try
        {
            var stored = FromJson(json);
            foreach (var mission in missions)
            {
                if (stored.GetData(mission.id) is { } data)
                    mission.SetValue(mission.data.objective, data.value);
            }
        }
        catch (JsonException error)
        {
            Log.Error($"The stored \"{Global.MissionData}\" cannot be read, so the missions start afresh: {error.Message}");
        }
    }
}
