/*
 * Runs its checks late in each frame and feeds the same Coverage that Soak reads, so a soak's loop
 * ends only because the frames are counted here. A broken rule is logged and the remaining checks
 * go on. Between frames it remembers the scenes already met, the match already counted and how
 * long input has been blocked, so that lasting states are not counted or reported anew each frame.
 */
using Follower;
using Nopa;

namespace Tamblewick.Driver;

/// <summary>Checks in every frame what must always hold, and logs an error when it does not.</summary>
public sealed class Watchdog(Coverage coverage) : Component
{
    const int MostSecondsBlocked = 10;
    const int FramesBetweenLooks = 37;

    static readonly string[] scenesOfAMatch =
        [Global.SceneMain, Global.SceneGame, Global.SceneResultClassic, Global.SceneResultSolo, Global.SceneChest, .. Playing.Maps];

    static readonly string[] fullScreens =
    [
        Global.SceneSettings, Global.SceneGameModeSelector, Global.SceneCosmetics, Global.SceneMapSelector, Global.SceneEventReward,
        Global.SceneDailyChallenge, Global.SceneNewCosmeticPopup, Global.SceneGacha, Global.SceneLoading,
    ];

    readonly List<Scene> seen = [];
    readonly DrawList drawing = new();
    GameController? countedMatch;
    int framesBlocked;

    protected override void OnLateFrame()
    {
        coverage.Frames++;
        WatchInput();
        WatchScenes();
        WatchBalances();
        if (Time.Frame % FramesBetweenLooks == 0)
            Look();
        if (GameController.Instance is { GameStarted: true } match)
            WatchMatch(match);
        else
            countedMatch = null;
    }

    /// <summary>
    /// The order of the two names does not matter. Settings over the game scene is a clash, because
    /// settings is no scene of a match; settings beside the main scene is not.
    /// </summary>
    static bool CannotShare(string a, string b) => a == b
        || fullScreens.Contains(a) && fullScreens.Contains(b)
        || a == Global.SceneGame && !scenesOfAMatch.Contains(b)
        || b == Global.SceneGame && !scenesOfAMatch.Contains(a);

    void WatchInput()
    {
        var isBlocked = !NopaController.Instance.IsInputEnabled
            || FadeController.Instance.canvasGroup is { Node.Active: true, BlocksPointer: true };
        framesBlocked = isBlocked ? framesBlocked + 1 : 0;
        // Equality, not "greater than", gives one error for each blocked stretch: if the limit is
        // 600 frames, only the 601st logs. A single unblocked frame starts the count again.
        if (framesBlocked == Time.FramesIn(MostSecondsBlocked) + 1)
            Log.Error($"Input has been blocked for more than {MostSecondsBlocked} s.");
    }

    static void WatchBalances()
    {
        if (UserData.Coins < 0 || UserData.Experience < 0)
            Log.Error($"A balance is negative: {UserData.Coins} coins, {UserData.Experience} experience.");
        foreach (var counter in Roster.Of<PanelCoin>())
        {
            if (counter.valueToBeAdded > UserData.Coins)
                Log.Error($"{counter.Node} shows a negative balance.");
        }
    }

    /// <summary>Some code runs only for drawing, such as finding the glyphs of an odd name.</summary>
    void Look()
    {
        drawing.Build(density: 0.1f);
        foreach (var vertex in drawing.Vertices)
        {
            // One infinite or NaN coordinate spoils the squared length, so a single test covers
            // them all.
            if (!float.IsFinite(vertex.Position.LengthSquared()))
                Log.Error("A widget is nowhere.");
        }
    }

    void WatchScenes()
    {
        // Destroyed scenes must go first, or a scene that was reloaded would clash with its own
        // predecessor. The comparison of counts below also relies on it: a stale entry could hide
        // a new scene.
        seen.RemoveAll(scene => scene.Root.IsDestroyed);
        if (seen.Count == Scenes.Loaded.Count)
            return;
        foreach (var scene in Scenes.Loaded.Except(seen).ToList())
        {
            if (seen.Find(other => CannotShare(scene.Name, other.Name)) is { } other)
                Log.Error($"\"{scene.Name}\" opened over \"{other.Name}\".");
            // Added inside the loop, so that two scenes which open in the same frame are checked
            // against each other too.
            seen.Add(scene);
            coverage.NoteScene(scene.Name);
        }
    }

    void WatchMatch(GameController match)
    {
        foreach (var character in match.AllPlayers)
        {
            if (character.FollowersList.Exists(follower => follower.currentLeader != character))
                Log.Error($"A follower in the crowd of {character.Node.Name} belongs to another crowd too.");
        }
        if (match.AllFollowers.Exists(follower => !float.IsFinite(follower.Node.Position.LengthSquared())))
            Log.Error("A follower is nowhere.");
        // An ended match can stay the current instance for many frames, and is counted in the
        // first of them only.
        if (!match.GameEnded || countedMatch == match)
            return;
        countedMatch = match;
        coverage.NoteMatch(GameController.gameMode, GameController.gameMap);
    }
}
