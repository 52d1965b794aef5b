namespace Follower;

// The steps from which each mode composes its end of game.
public abstract partial class TimedFlowController
{
    /// <summary>Seconds between the end of the match and the screen that follows it.</summary>
    protected const float EndDelay = 1;

    /// <summary>Loads a screen and uses its controller at once, before a click in that frame could find its buttons showing.</summary>
    protected static void LoadScreen<T>(string scene, Action<T> use) where T : SceneSingleton<T> =>
        Scenes.Load(scene).Completed += () => use(SceneSingleton<T>.Current);

    protected void CountPlayedGame()
    {
        MissionManager.Current.PlayGame();
        if (HolidayEventController.IfActive is not { } holiday)
            return;
        holiday.MissionPlayGame(player.HighestFollowerCount);
        holiday.MissionPlayGameDifferentSkin(GameController.Current.CurrentPlayerSkinId);
        holiday.MissionPlayGameDifferentCircle(GameController.Current.CurrentPlayerColorId);
    }

    /// <summary>Stops the characters, tells the game that the match is over, and reports it.</summary>
    protected void Finish(int position, Gain gain)
    {
        DisableAllPlayerFunctionality();
        gameEnded = true;
        RaiseGameEnded(position);
        SecurePrefs.AddLong(AppController.TkCoinFromGame, gain.Coins);
        Tracker.Instance.Log("player.endGame",
            Tracker.PayloadBasic(), AppController.PayloadEndGame(gain.Coins, position, player.killCount));
    }

    /// <summary>After the delay, offers the gift box if one was found, and then brings up the result.</summary>
    protected void HandOver(float delay, Action showResult) => StartRoutine(HandOverSteps(delay, showResult));

    /// <summary>Dims the music and clears the display away, for the result screen.</summary>
    protected void LeaveMatchView()
    {
        MainController.Current.DimBackgroundMusic(false);
        display.FadeAway();
    }

    IEnumerable<Resume> HandOverSteps(float delay, Action showResult)
    {
        yield return Resume.After(delay);
        if (GameController.Current.ShouldShowChest)
        {
            var isClosed = false;
            display.FadeAway();
            LoadScreen<ChestController>(Global.SceneChest, chest => chest.InitializeAndShow(() => isClosed = true));
            yield return Resume.When(() => isClosed);
        }
        LeaveMatchView();
        showResult();
    }
}
