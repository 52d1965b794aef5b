using Wendo;

namespace Follower;

/// <summary>The hub between matches: it opens the other screens, offers the popups that are due, and starts a match.</summary>
public sealed partial class MenuController : SceneSingleton<MenuController>
{
    const int DefaultNameNumbers = 10_000;

    static readonly Slot<bool> isFirstLaunch = new(() => true);

    public required UserInterface userInterface;

    /// <summary>The backdrop of each map, in the catalogue's order.</summary>
    public required Node[] maps;

    /// <summary>The name to play under if the name field is left empty.</summary>
    string playerName = "";

    public void InitializeUserInterface()
    {
        userInterface.Initialize();
        SetMapMenu();
    }

    public void ShowUserInterface() => userInterface.Show();

    /// <summary>The callback runs once the middle of the screen is clear, while the bars are still on their way out.</summary>
    public void HideUserInterface(Action<bool>? callback = null)
    {
        userInterface.Hide();
        Tween.After(this, userInterface.animationDuration, () => callback?.Invoke(true));
    }

    /// <summary>Shows the equipped map's backdrop, or the first for a map that has none.</summary>
    public void SetMapMenu()
    {
        var equipped = SecurePrefs.GetString(Global.UserMapSceneName);
        var index = Map.GetAllMaps().FindIndex(map => map.mapSceneName == equipped);
        var shown = maps.ElementAtOrDefault(index) ?? maps[0];
        foreach (var map in maps)
            map.Active = map == shown;
    }

    public void Settings() => GiveWayTo(Global.SceneSettings);

    public void GameModeSelector() => GiveWayTo(Global.SceneGameModeSelector);

    public void CosmeticSelector() => GiveWayTo(Global.SceneCosmetics);

    public void MapsSelector() => GiveWayTo(Global.SceneMapSelector);

    public void ShowEventReward(string id) => GiveWayTo(Global.SceneEventReward, (_, _) => EventRewardController.Instance?.Show(id));

    public void Shop() => AppController.Instance.OpenShop();

    public void ShowGDPR() => AppController.Instance.ShowGDPR();

    public void ShowMoreGame() => Sdk.showMoreGame();

    public void ShowPrivacy() => Sdk.showPrivacy();

    /// <summary>The panel is only a notice, so pressing it changes nothing.</summary>
    public void StartsBigger()
    {
    }

    public void UpdateGDPRUI() => userInterface.UpdateGDPRUI();

    /// <summary>Refreshes the consent reminder as soon as the consent screen has gone.</summary>
    public void UpdateGDPRUIWait() => StartRoutine(RefreshAfterConsent());

    /// <summary>Starts a match, by way of the loading screen.</summary>
    public void LoadLoadingScene()
    {
        HideUserInterface();
        MainController.Current.DimBackgroundMusic();
        FadeController.Show(() => Scenes.LoadOnce(Global.SceneLoading));
    }

    public void LoadGameScene()
    {
        SecurePrefs.SetString(Global.PlayerName, userInterface.PlayerTagValue() is { Length: > 0 } typed ? typed : playerName);
        FadeController.Show(() =>
        {
            Scenes.LoadOnce(Global.SceneGame);
            Scenes.Unload(Global.SceneLoading);
            Scenes.Unload(Global.SceneMenu);
        });
    }

    protected override void OnActivated()
    {
        playerName = SecurePrefs.GetString(Global.PlayerName) is { Length: > 0 } stored
            ? stored
            : $"Player{Chance.Range(0, DefaultNameNumbers)}";
        SecurePrefs.SetString(Global.PlayerName, playerName);
    }

    protected override void OnStarted()
    {
        MissionSet.Current.ResetMissions();
        if (isFirstLaunch.Value)
        {
            isFirstLaunch.Value = false;
            Tracker.Instance.FlushLogQueue();
            Tracker.Instance.Log("ui.gameplayReady", Tracker.PayloadBasic());
        }
        userInterface.InitializeStartBigger(Remote.FollowerStartCount.Value);
        InitializeUserInterface();
        FadeController.Hide(() =>
        {
            userInterface.Show();
            QueuePopups();
        });
    }

    protected override void OnFrame()
    {
        actions.Update();
        // Locked while popups are due: the menu lies bare for a frame or two between them, and a screen opened then would end up
        // under the next one. A popup that cannot be shown is given up, so this never holds for good.
        userInterface.controls.Interactable = actions.IsEmpty;
        userInterface.Update();
    }

    void GiveWayTo(string sceneName, Action<bool, Scene?>? opened = null)
    {
        NopaController.Instance.DisableInput();
        HideUserInterface(_ =>
        {
            NopaController.Instance.EnableInput();
            AdditiveSceneManager.Instance.ShowScene(sceneName, opened);
        });
    }

    IEnumerable<Resume> RefreshAfterConsent()
    {
        while (Scenes.IsLoaded(Global.SceneGDPR))
            yield return Resume.NextFrame;
        UpdateGDPRUI();
    }
}
