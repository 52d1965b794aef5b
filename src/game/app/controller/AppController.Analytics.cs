/*
 * Builds the sets of named values that go with analytics events, and adds the player's state to
 * the basic ones that Tracker makes. HookTracker subscribes to two Tracker events, so it has to
 * run before the first payload that should carry that state. The order numbers come from counters
 * in Tracker that move on when a payload is built, so build one for each event logged and no more.
 */
using Payload = System.Collections.Generic.Dictionary<string, object?>;

namespace Follower;

public sealed partial class AppController
{
    const string BattleLoseOrder = "battleLoseOrder";
    const string BattleWinOrder = "battleWinOrder";

    public static Payload PayloadCosmetic(string name, string source) =>
        Numbered("cosmeticOrder", new() { ["cosmeticName"] = name, ["cosmeticSource"] = source });

    public static Payload PayloadEndGame(int rewardCoin, int rank, int totalKill) =>
        Numbered("endGameOrder", new() { ["rewardCoin"] = rewardCoin, ["rank"] = rank, ["kill"] = totalKill });

    public static Payload PayloadPlaytimeGame(float playtimeInAGame) => new() { ["playtimeInAGame"] = playtimeInAGame };

    /// <summary>
    /// Both counters are sent whatever the result, but only the one that matches it moves on: a win
    /// adds 1 to battleWinOrder and merely reads battleLoseOrder.
    /// </summary>
    public static Payload PayloadBattle(bool win) => new()
    {
        [BattleLoseOrder] = win ? Tracker.GetOrder(BattleLoseOrder) : Tracker.AddOrder(BattleLoseOrder, 1),
        [BattleWinOrder] = win ? Tracker.AddOrder(BattleWinOrder, 1) : Tracker.GetOrder(BattleWinOrder),
    };

    public static Payload PayloadChangeCosmetic() => Numbered("changeCosmeticOrder", []);

    /// <summary>Reports that the player has obtained a costume, face or circle, and how.</summary>
    public static void LogCosmeticObtained(string id, string source) =>
        Tracker.Instance.Log("player.getCosmetic", Tracker.PayloadBasic(), PayloadCosmetic(id, source));

    /// <summary>
    /// Writes into the payload it is given and returns that same object, so callers can build and
    /// number it in one expression.
    /// </summary>
    static Payload Numbered(string counter, Payload payload)
    {
        payload[counter] = Tracker.AddOrder(counter, 1);
        return payload;
    }

    static void HookTracker()
    {
        // Read once and captured by the handler below, so a later change of mode does not alter
        // the gameMode that is sent. Stay, NULL and unknown numbers give "-1".
        var modeAtStart = (GameMode)SecurePrefs.GetInt(Global.UserGameMode) switch
        {
            GameMode.Classic => "classic",
            GameMode.Solo => "solo",
            _ => "-1",
        };
        Tracker.onPayloadBasicCreated += payload => AddPlayerState(payload, modeAtStart);
        Tracker.onUserPropertiesUpdated += AddUserProperties;
    }

    static void AddPlayerState(Payload payload, string gameMode)
    {
        payload["gameMode"] = gameMode;
        payload["cosmeticUsage"] = SecurePrefs.GetString(Global.UserEquippedCosmetic);
        payload["coin"] = UserData.Coins;
        payload["level"] = UserData.Level;
        payload["gameOrder"] = SecurePrefs.GetInt(Global.UserSessionID);
    }

    /// <summary>
    /// These properties hold only text, so numbers pass through StoredText.Of, and the flag for
    /// removed ads becomes "yes" or "no".
    /// </summary>
    static void AddUserProperties(Dictionary<string, string> properties)
    {
        properties["user.level"] = StoredText.Of(UserData.Level);
        properties["user.nameInGame"] = SecurePrefs.GetString(Global.PlayerName);
        properties["user.coin"] = StoredText.Of(UserData.Coins);
        properties["user.coinFromGame"] = StoredText.Of(SecurePrefs.GetLong(TkCoinFromGame));
        properties["user.coinFromIAP"] = StoredText.Of(SecurePrefs.GetLong(TkCoinFromIAP));
        properties["user.coinFromSpin"] = StoredText.Of(SecurePrefs.GetLong(TkCoinFromSpin));
        properties["user.cosmeticUsage"] = SecurePrefs.GetString(Global.UserEquippedCosmetic);
        properties["user.removeAds"] = NopaController.Instance.HasRemoveAds ? "yes" : "no";
    }
}
