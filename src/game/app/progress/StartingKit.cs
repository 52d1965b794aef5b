/*
 * Stores in SecurePrefs what a player starts with: ownership flags, equipped items, a map and,
 * until the save is marked as old, the first-run values. Grant can run repeatedly, since it sets
 * the same flags again and fills only empty choices. It picks the default map before calling
 * FollowFirstMapScene, which may replace that scene with the remote one.
 */
namespace Follower;

/// <summary>What every player has. It is granted at every start, which also mends a save that has lost some of it.</summary>
static class StartingKit
{
    const int Costumes = 5;
    const int Circles = 9;
    const int Faces = 6;
    const string AlternativeFirstScene = "Level1_new";

    public static void Grant()
    {
        Own(Global.UserOwnedCosmetic + "cosmetic_", Costumes);
        Own(Global.UserOwnedCircle + "circle_", Circles);
        Own(Global.UserOwnedFace + "face_", Faces);
        SecurePrefs.SetBool(Global.UserOwnedMap + Map.FirstId, true);
        ChooseIfEmpty(Global.UserEquippedCosmetic, Cosmetics.DefaultCostume);
        ChooseIfEmpty(Global.UserEquippedCircle, Cosmetics.DefaultCircle);
        ChooseIfEmpty(Global.UserEquippedFace, Cosmetics.DefaultFace);
        ChooseIfEmpty(Global.UserMapSceneName, Map.FirstScene);
        FollowFirstMapScene();
        // WriteFirstRunValues sets this flag too, so later starts leave the streaks alone.
        if (!SecurePrefs.GetBool(Global.IsOldUser))
            WriteFirstRunValues();
    }

    /// <summary>Moves a player who has chosen the first map to whichever scene now stands for it.</summary>
    public static void FollowFirstMapScene()
    {
        // Either name counts as the first map, so a changed remote value reaches old saves; any
        // other scene stays.
        if (SecurePrefs.GetString(Global.UserMapSceneName) is Map.FirstScene or AlternativeFirstScene)
            SecurePrefs.SetString(Global.UserMapSceneName, Remote.FirstMapScene.Value);
    }

    static void WriteFirstRunValues()
    {
        SecurePrefs.SetBool(Global.IsOldUser, true);
        SecurePrefs.SetInt(Global.TotalHardBot, 0);
        SecurePrefs.SetInt(Global.WinStreak, 0);
        SecurePrefs.SetInt(Global.LoseStreak, 0);
        SecurePrefs.SetBool(Global.UserFirstGacha, true);
        SecurePrefs.SetBool(Global.UserFirstGiftbox, true);
    }

    static void Own(string keyStem, int count)
    {
        // Ids count from 1: nine circles give circle_1 to circle_9.
        for (var number = 1; number <= count; number++)
            SecurePrefs.SetBool(keyStem + number, true);
    }

    static void ChooseIfEmpty(string key, string id)
    {
        if (SecurePrefs.GetString(key) == "")
            SecurePrefs.SetString(key, id);
    }
}
