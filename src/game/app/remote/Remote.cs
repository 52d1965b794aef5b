namespace Follower;

/// <summary>Every value that can be tuned from outside, with its built-in default and the type that it is read as.</summary>
public static class Remote
{
    /// <summary>The collection that holds the dates of the winter bundle's sale.</summary>
    public const string WinterBundle = "winter2018";

    static readonly List<Action> registrations = [];

    public static RemoteList<long> LevelUpData { get; } = List<long>("player_experience", "level_up_data", "200");
    public static RemoteVariable<float> PlayerBaseSpeed { get; } = Variable("player_speed", "base", 5.75f);

    public static RemoteList<float> PlayerLevelSpeed { get; } =
        List<float>("player_speed", "level", "1,0.95,0.9,0.85,0.8,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75,0.75");

    public static RemoteVariable<float> FollowerBaseSpeed { get; } = Variable("follower_speed", "base", 2.5f);
    public static RemoteVariable<float> ClassicGameTime { get; } = Variable("game_time_classic", "time", 120f);
    public static RemoteVariable<float> SoloGameTime { get; } = Variable("game_time_solo", "time", 120f);
    public static RemoteVariable<int> ClassicPlayerCount { get; } = Variable("total_player_classic", "total_player", 8);
    public static RemoteVariable<int> SoloPlayerCount { get; } = Variable("total_player_solo", "total_player", 1);
    public static RemoteVariable<float> BotTurnRateScale { get; } = Variable("ai_turn_rate", "scale", 1f);
    public static RemoteVariable<long> WinterBundleStart { get; } = Variable(WinterBundle, "start", 0L);
    public static RemoteVariable<long> WinterBundleFinish { get; } = Variable(WinterBundle, "finish", 0L);

    public static RemoteList<float> ZoomDistances { get; } =
        List<float>("player_camera", "zoom_distance", "10,11,12,13,14,15,16,17,18,19,20,21,22,23,24,25,26,27");

    /// <summary>1 starts the characters of a classic match apart, 0 in a circle.</summary>
    public static RemoteVariable<int> ClassicSpawn { get; } = Variable("player_spawn", "classic", 0);

    /// <summary>1 offers Play Again on the result screens.</summary>
    public static RemoteVariable<int> ResultSceneType { get; } = Variable("result_change_scene_type", "scene_type", 0);

    /// <summary>1 offers a double reward in place of the free spin.</summary>
    public static RemoteVariable<int> ResultRewardType { get; } = Variable("result_reward_type", "reward_type", 0);

    public static RemoteList<int> SoloThresholds { get; } = List<int>("solo_reward", "exp_coin", "100,150,200");
    public static RemoteVariable<int> CanRevive { get; } = Variable("game_revive", "can_revive", 0);
    public static RemoteVariable<int> BuffPopupEnabled { get; } = Variable("popup_buff", "is_enable", 0);
    public static RemoteVariable<string> FirstMapScene { get; } = Variable("map_1", "scene_name", Map.FirstScene);
    public static RemoteVariable<int> ClassicResultType { get; } = Variable("result_classic", "type", 0);
    public static RemoteVariable<int> HolidayActive { get; } = Variable("holiday2018", "is_active", 0);
    public static RemoteVariable<long> TrialSeconds { get; } = Variable("cosmetic", "limited_duration", 600L);

    /// <summary>The number on the menu's "starts bigger" notice, which shows only above 0.</summary>
    public static RemoteVariable<int> FollowerStartCount { get; } = Variable("increase_follower", "follower_start_count", 0);

    /// <summary>1 gives the player a starting follower for each level.</summary>
    public static RemoteVariable<int> AddFollowersByLevel { get; } = Variable("followers_count_by_level", "add_followers_by_level", 0);

    /// <summary>Registers every default, in the order above. A value that an earlier run stored wins over it.</summary>
    public static void Register() => registrations.ForEach(register => register());

    static RemoteVariable<T> Variable<T>(string collection, string id, T defaultValue) where T : IParsable<T>
    {
        registrations.Add(() => RemoteVars.Add(collection, id, defaultValue));
        return new RemoteVariable<T>(collection, id, defaultValue);
    }

    static RemoteList<T> List<T>(string collection, string id, string defaultText) where T : struct, INumber<T> =>
        new(Variable(collection, id, defaultText));
}
