/*
 * Draws what a soak starts with: the remote switches and the settings as JSON text, and a number
 * of coins. Soak.Run asks for them in that order, from the same dice that the player goes on
 * using. A seed therefore stands for one run only while the rows and draws here stay as they are,
 * since one draw more shifts those that follow.
 */
using System.Text.Json.Nodes;

namespace Tamblewick.Driver;

/// <summary>Draws the files that a start finds in its data folder.</summary>
static class Circumstances
{
    /// <summary>
    /// A finish drawn equal to this lies a year before the default start, the other ten years after
    /// it.
    /// </summary>
    static readonly long saleStart = TestApp.DefaultStart.AddYears(-1).ToUnixTimeSeconds();

    // Most matches are short, because it is their beginnings and ends that go wrong.
    static readonly (string Collection, string Id, long[] Values)[] variables =
    [
        ("player_spawn", "classic", [0, 1]),
        ("result_change_scene_type", "scene_type", [0, 1]),
        ("result_reward_type", "reward_type", [0, 1]),
        ("result_classic", "type", [0, 1]),
        ("game_revive", "can_revive", [0, 1]),
        ("popup_buff", "is_enable", [0, 1]),
        ("holiday2018", "is_active", [0, 1]),
        ("increase_follower", "follower_start_count", [0, 3]),
        ("followers_count_by_level", "add_followers_by_level", [0, 1]),
        ("winter2018", "start", [saleStart]),
        ("winter2018", "finish", [saleStart, TestApp.DefaultStart.AddYears(10).ToUnixTimeSeconds()]),
        ("cosmetic", "limited_duration", [20, 600]),
        ("total_player_classic", "total_player", [2, 8, 8, 8]),
        ("total_player_solo", "total_player", [1, 1, 1, 3]),
        ("game_time_classic", "time", [3, 10, 25, 25, 120]),
        ("game_time_solo", "time", [3, 10, 25, 25, 120]),
    ];

    /// <summary>A <c>remote.json</c> with each switch on or off.</summary>
    public static string Remote(Random dice)
    {
        var file = new JsonObject();
        // Rows that share a collection, such as the two of winter2018, go into one object, which
        // the first of them creates.
        foreach (var (collection, id, values) in variables)
            (file[collection] ??= new JsonObject())[id] = dice.Pick(values);
        return file.ToJsonString();
    }

    public static string Settings(Random dice) => new JsonObject { ["consentApplies"] = dice.OneIn(3) }.ToJsonString();

    public static long Coins(Random dice) => dice.Pick([0, 0, 25, 5000]);

    extension(Random dice)
    {
        public bool OneIn(int cases) => dice.Next(cases) == 0;

        // Repeated items act as weights: [2, 8, 8, 8] gives 8 three times in four. An empty list
        // throws.
        public T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];
    }
}
