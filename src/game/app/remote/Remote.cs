namespace Follower;

/// <summary>Every value that can be tuned from outside, with its built-in default and the type that it is read as.</summary>
public static class Remote
{
    /// <summary>The collection that holds the dates of the winter bundle's sale.</summary>
    public const string WinterBundle = "winter2018";

    // Seconds, few enough that a trial's end is still a date.
    const double TenYears = 10 * 365 * 86_400.0;

    // The clock takes a time of 0 or less for its default; a match of more than an hour is a slip in the delivery.
    static readonly RemoteRange TimeLimit = RemoteRange.AtMost(3600);

    static readonly List<Action> registrations = [];

    public static RemoteList<long> LevelUpData { get; } = List<long>("player_experience", "level_up_data", "200", new(1, 1e9));
    public static RemoteVariable<float> PlayerBaseSpeed { get; } = Variable("player_speed", "base", 5.75f, new(0.1, 50));

    public static RemoteList<float> PlayerLevelSpeed { get; } =
        List<float>("player_speed", "level", "1,0.95,0.9,0.85,0.8,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75", new(0.01, 4));

    public static RemoteVariable<float> FollowerBaseSpeed { get; } = Variable("follower_speed", "base", 2.5f, new(0.1, 50));
    public static RemoteVariable<float> ClassicGameTime { get; } = Variable("game_time_classic", "time", 120f, TimeLimit);
    public static RemoteVariable<float> SoloGameTime { get; } = Variable("game_time_solo", "time", 120f, TimeLimit);
    public static RemoteVariable<int> ClassicPlayerCount { get; } = Variable("total_player_classic", "total_player", 8);
    public static RemoteVariable<int> SoloPlayerCount { get; } = Variable("total_player_solo", "total_player", 1);
    public static RemoteVariable<float> BotTurnRateScale { get; } = Variable("ai_turn_rate", "scale", 1f, new(0, 20));
    public static RemoteVariable<long> WinterBundleStart { get; } = Variable(WinterBundle, "start", 0L);
    public static RemoteVariable<long> WinterBundleFinish { get; } = Variable(WinterBundle, "finish", 0L);

    public static RemoteList<float> ZoomDistances { get; } =
        List<float>("player_camera", "zoom_distance", "10,11,12,13,14,15,16,17,18,19,20,21,22,23,24,25,26,27", new(1, 500));

    /// <summary>1 starts the characters of a classic match apart, 0 in a circle.</summary>
    public static RemoteVariable<int> ClassicSpawn { get; } = Variable("player_spawn", "classic", 0);

    /// <summary>1 offers Play Again on the result screens.</summary>
    public static RemoteVariable<int> ResultSceneType { get; } = Variable("result_change_scene_type", "scene_type", 0);

    /// <summary>1 offers a double reward in place of the free spin.</summary>
    public static RemoteVariable<int> ResultRewardType { get; } = Variable("result_reward_type", "reward_type", 0);

    public static RemoteList<int> SoloThresholds { get; } = List<int>("solo_reward", "exp_coin", "100,150,200", new(1, 1e9));
    public static RemoteVariable<int> CanRevive { get; } = Variable("game_revive", "can_revive", 0);
    public static RemoteVariable<int> BuffPopupEnabled { get; } = Variable("popup_buff", "is_enable", 0);
    public static RemoteVariable<string> FirstMapScene { get; } = Variable("map_1", "scene_name", Map.FirstScene);
    public static RemoteVariable<int> ClassicResultType { get; } = Variable("result_classic", "type", 0);
    public static RemoteVariable<int> HolidayActive { get; } = Variable("holiday2018", "is_active", 0);
    public static RemoteVariable<long> TrialSeconds { get; } = Variable("cosmetic", "limited_duration", 600L, new(0, TenYears));

    /// <summary>The number on the menu's "starts bigger" notice, which shows only above 0.</summary>
    public static RemoteVariable<int> FollowerStartCount { get; } = Variable("increase_follower", "follower_start_count", 0);

    /// <summary>1 gives the player a starting follower for each level.</summary>
    public static RemoteVariable<int> AddFollowersByLevel { get; } = Variable("followers_count_by_level", "add_followers_by_level", 0);

    /// <summary>Registers every default, in the order above. A value that an earlier run stored wins over it.</summary>
    public static void Register() => registrations.ForEach(register => register());

    // A range is what the rules that read a variable can use: a delivered number beyond it would overflow a sum, stop a character or
    // send it through the walls. A variable without one takes any value of its type.
    static RemoteVariable<T> Variable<T>(string collection, string id, T defaultValue, RemoteRange? range = null) where T : IParsable<T>
    {
        registrations.Add(() => RemoteVars.Add(collection, id, defaultValue, range));
        return new RemoteVariable<T>(collection, id, defaultValue);
    }

    static RemoteList<T> List<T>(string collection, string id, string defaultText, RemoteRange range) where T : struct, INumber<T> =>
        new(Variable(collection, id, defaultText, range));
}
