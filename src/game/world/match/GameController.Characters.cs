/*
 * Builds the characters of a match and settles how strong its bots are. SpawnHuman and SpawnBots
 * both go through SpawnInCostume, which turns a costume id into parts for SpawnPlayer, then
 * InitializePlayer for control and Introduce for name, circle and a place in AllPlayers. The human
 * must come first, because SpawnBots reads the circle id that SpawnHuman stores. The level speeds,
 * the point of view and TotalPlayers must also be set before either runs.
 */
namespace Follower;

public sealed partial class GameController
{
    /// <summary>A hair colour index that leaves the hair as it was modelled.</summary>
    public const int OwnHairColor = -1;

    const string BodyId = "1";
    const int NormalBotPercentage = 70;

    /// <summary>A dressed character at the origin. Hair or clothes without a template are left out.</summary>
    public Player SpawnPlayer(bool isBot, string bodyMeshId, string hairMeshId, int hairColorIndex, string clotheMeshId, string faceId)
    {
        var character = Resources.Load<Template>(Global.PathPlayer).Instantiate(World).Require<Player>();
        character.SetLevelSpeeds(playerLevelSpeed);
        var mesh = Resources.Load<Template>(Global.PathPlayerMesh + bodyMeshId).Build();
        // Find may give null here, and the null is passed on through Dye and SetPlayerMesh; the
        // body above has no such fallback.
        var hair = Resources.Find<Template>(Global.PathHairPlayerMesh + hairMeshId)?.Build().Named(Global.HairObjectName);
        var clothes = Resources.Find<Template>(Global.PathClothePlayerMesh + clotheMeshId)?.Build();
        Dye(hair, hairColorIndex);
        character.SetBodyPartsID(hairMeshId, clotheMeshId);
        character.SetPlayerMesh(mesh, clothes, hair);
        mesh.Get<PlayerFaceUpdater>()?.UpdateFace(faceId);
        character.SetBot(isBot);
        character.RotateMesh(POV, withoutCheck: true);
        character.ForceUpdateArrowDirection();
        AddToInstantiatedList(character.Node);
        return character;
    }

    /// <summary>Gives a character its brain, or the camera and the pointer.</summary>
    public void InitializePlayer(Player character, bool isBot, Difficulty difficulty)
    {
        if (isBot)
        {
            NPCManager.Current.AddNPC(character.Node.Add(new NPC { Difficulty = difficulty }));
            return;
        }
        CameraController.Current.SetTarget(character.Node, POV);
        TouchController.Current.SetPlayer(character, POV);
    }

    Player SpawnHuman(Vector2 startPoint)
    {
        CurrentPlayerSkinId = SecurePrefs.GetString(Global.UserEquippedCosmetic);
        CurrentPlayerColorId = SecurePrefs.GetString(Global.UserEquippedCircle);
        var human = SpawnInCostume(isBot: false, CurrentPlayerSkinId, SecurePrefs.GetString(Global.UserEquippedFace), startPoint);
        InitializePlayer(human, isBot: false, Difficulty.Null);
        Introduce(human, SecurePrefs.GetString(Global.PlayerName) is { Length: > 0 } name ? name : "Player", CurrentPlayerColorId);
        human.SetRankColor(Color.White);
        return human;
    }

    void SpawnBots(Vector2[] startPoints)
    {
        // This spends streaks and saves the new count, so it must run only once for a match.
        var hardBots = AdaptHardBotCount();
        var (costumes, faces, circles) = (Cosmetics.GetAllCosmetics(), Cosmetics.GetAllFaces(), Cosmetics.GetAllCircles());
        // The human's circle is taken out first, and each bot then takes one for good, so no two
        // characters share a colour.
        circles.RemoveAll(circle => circle.id == CurrentPlayerColorId);
        foreach (var (index, startPoint) in startPoints.Index())
        {
            var bot = SpawnInCostume(isBot: true, Chance.Pick(costumes).id, Chance.Pick(faces).id, startPoint);
            // The hard bots fill the first places: with a count of 2, indexes 0 and 1 are hard.
            // Each later bot draws from 0 to 99, and a draw below 70 makes it normal.
            var difficulty = index < hardBots ? Difficulty.Hard
                : Chance.Range(0, 100) < NormalBotPercentage ? Difficulty.Normal : Difficulty.Easy;
            InitializePlayer(bot, isBot: true, difficulty);
            Introduce(bot, Chance.Take(allBotNames), Chance.Take(circles).id);
            bot.SetRankColor(bot.radiusColor);
        }
    }

    Player SpawnInCostume(bool isBot, string costumeId, string faceId, Vector2 startPoint)
    {
        // An id without the costume prefix passes through unchanged, and a part that has no
        // template is then left out.
        var hairId = costumeId.Replace(Global.PrefixCosmetic, Global.PrefixHead);
        var clothesId = costumeId.Replace(Global.PrefixCosmetic, Global.PrefixBody);
        var character = SpawnPlayer(isBot, BodyId, hairId, OwnHairColor, clothesId, faceId);
        character.Node.Position = startPoint.OnGround(character.Node.Position.Y);
        character.DisableAllFunctionality();
        return character;
    }

    // Each circle is drawn under those that came before it, so the human's lies on top.
    void Introduce(Player character, string name, string circleId)
    {
        // The sort order below is read before the character joins the list: in a match of 5 the
        // human gets 5 and the last bot 1.
        character.SetPlayerName(name);
        var sortOrder = TotalPlayers - AllPlayers.Count;
        character.SetSpriteRadius(Cosmetics.GetCircleColor(circleId), Cosmetics.GetCircleOpacityColor(circleId), sortOrder);
        AllPlayers.Add(character);
    }

    /// <summary>A winning streak brings one more hard bot, and a losing streak sends one home.</summary>
    static int AdaptHardBotCount()
    {
        var count = SecurePrefs.GetInt(Global.TotalHardBot);
        // Both streaks are checked, so if both are due the count goes up and then down, within its
        // limits.
        if (SpendStreak(Global.WinStreak, Global.UpdateDifficultyWinStreak))
            count = Math.Min(count + 1, Global.MaxHardBot);
        if (SpendStreak(Global.LoseStreak, Global.UpdateDifficultyLoseStreak))
            count = Math.Max(count - 1, Global.MinHardBot);
        SecurePrefs.SetInt(Global.TotalHardBot, count);
        return count;
    }

    /// <summary>
    /// Resetting a streak that is long enough makes the next change wait for a whole new one. With
    /// a length of 3, a streak of 3 is spent and a streak of 2 is left to grow.
    /// </summary>
    static bool SpendStreak(string key, int length)
    {
        if (SecurePrefs.GetInt(key) < length)
            return false;
        SecurePrefs.SetInt(key, 0);
        return true;
    }
}
