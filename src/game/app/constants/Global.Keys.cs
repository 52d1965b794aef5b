/*
 * Gives a name to each key under which SecurePrefs keeps the player's progress, choices, flags and
 * statistics. Those in the prefix group become keys only when an item's id is joined on, as
 * Claim's callers do for costumes and maps. Catalogues, popups, purchases and analytics share
 * these keys, so the type of value stored under one must stay the same for all of them. Only the
 * string reaches the save: a constant can be renamed while its text stays.
 */
namespace Follower;

// The keys of the save file. Changing one loses what players have stored under it.
public static partial class Global
{
    // Progress
    public const string UserCoins = "coins";
    public const string UserLevel = "user_level";
    public const string UserCurrentExp = "user_exp";
    public const string IsUsingNewLevelUpData = "is_using_new_level_up_data";
    public const string MissionData = "mission_data";

    // Prefixes, each followed directly by an item's id
    public const string UserOwnedCosmetic = "user_cosmetic_";
    public const string UserOwnedFace = "user_face_";
    public const string UserOwnedCircle = "user_circle_";
    public const string UserOwnedMap = "user_map_";
    public const string UserSkinHeadPrefix = "user_head_";
    public const string UserSkinBodyPrefix = "user_body_";
    /// <summary>
    /// No separator comes before the id: for cosmetic_28 the key is user_new_equippedcosmetic_28.
    /// Unlockable.NewKey and AppController.MarkAsNew each build it, so both must join it in the
    /// same way.
    /// </summary>
    public const string UserOwnedNewAndNotEquipped = "user_new_equipped";
    public const string PrefixLimitedCosmeticDuration = "limited_duration_cosmetic";

    // What the player has chosen
    public const string PlayerName = "player_name";
    public const string UserEquippedCosmetic = "user_equipped_cosmetic";
    public const string UserEquippedFace = "user_equipped_face";
    /// <summary>
    /// Also read when a new costume is announced, so that the figure stands in the player's own
    /// circle.
    /// </summary>
    public const string UserEquippedCircle = "user_equipped_circle";
    public const string UserEquippedHead = "user_equipped_head";
    public const string UserEquippedBody = "user_equipped_body";
    /// <summary>
    /// Holds a GameMode as its number, 1 for Solo, so reordering that enum would change what a
    /// stored value means.
    /// </summary>
    public const string UserGameMode = "user_game_mode";
    public const string UserMapSceneName = "user_map_scene_name";

    // Visits and one-off flags
    public const string IsOldUser = "is_old_user";
    /// <summary>
    /// Analytics sends this number as gameOrder.
    /// </summary>
    public const string UserSessionID = "session_id";
    public const string UserLastLogin = "user_last_login";
    public const string UserLastValidDate = "user_last_valid_date";
    public const string UserTotalLoginInTicks = "user_total_login_in_ticks";
    public const string UserFirstGacha = "user_first_gacha";
    public const string UserFirstGiftbox = "user_first_giftbox";
    public const string UserLastRewardType = "user_last_reward_type";
    public const string UserBuffStart = "user_buff_start";
    public const string LastPromoShown = "LastPromoShown";
    /// <summary>
    /// True once the player has rated or declined, which stops ShowRateUs from asking; "Remind me
    /// later" stores false, so the question can come again.
    /// </summary>
    public const string RatePrefsKey = "rate_key";
    public const string RateTotalWin = "rate_total_win";
    public const string RateNotFirstTime = "rate_first_time";

    // Statistics and difficulty
    public const string WinStreak = "win_streak";
    public const string LoseStreak = "lose_streak";
    public const string TotalHardBot = "hard_bot_count";
    public const string UserTotalClassicPlay = "classic_play";
    public const string UserTotalSoloPlay = "solo_play";
    public const string UserAccumulativeClassic = "acc_classic";
    public const string UserAccumulativeSolo = "acc_solo";
    public const string UserWinRateClassic = "wr_classic_play";
    public const string UserWinRateSolo = "wr_solo_play";
    /// <summary>
    /// Stored as user_total_win, while RateTotalWin has the similar rate_total_win: two separate
    /// keys that are easily mixed up.
    /// </summary>
    public const string RateTotalWinClassic = "user_total_win";
    public const string userBestClassicScore = "user_best_classic_score";
    public const string UserBestSoloScoreFollower = "user_best_solo_score_follower";

    // The holiday calendar
    public const string HolidayEventDayCount = "holiday_event_day_count";
    public const string HolidayEventNextReset = "holiday_event_next_reset";
    public const string HolidayEventMissionStatus = "holiday_event_mission_status";
    public const string HolidayEventMissionPlayDifferentSkin = "holiday_event_mission_play_different_skin";
    public const string HolidayEventMissionWinDifferentMap = "holiday_event_mission_win_different_map";
    public const string HolidayEventMissionPlayDifferentCircle = "holiday_event_mission_play_different_circle";
}
