using Tamblewick.Services;

namespace Follower;

/// <summary>The application's hub. It prepares the game's data at start-up, grants rewards and announces them.</summary>
public sealed partial class AppController : Singleton<AppController>
{
    const float InputBlockSeconds = 2;

    Routine? inputControllerRoutine;

    /// <summary>The figures that show the result screens' free costume.</summary>
    public required PlayerMeshUpdater[] playerMeshesFreeSkin { get; init; }

    public required PlayerFaceUpdater[] playerFacesFreeSkin { get; init; }

    /// <summary>Whether the consent screen is due. The menu opens it when the moment is right.</summary>
    public bool shouldShowGDPR { get; private set; }

    public void OnSecurePrefsInitialized()
    {
        NopaController.Instance.iapItems = StoreItems();
        Remote.Register();
        if (UserData.Experience == 0)
            SecurePrefs.SetBool(Global.IsUsingNewLevelUpData, true);
        UserData.Initialize();
        EventController.Init();
        Map.Init();
        Cosmetics.Init();
        Shop.Init();
        MissionSet.OnMissionCompleted += OnCompletedMission;
        IAPManager.Instance.onReceiptValidated += OnReceiptValidated;
    }

    public void OnShouldShowGDPR() => shouldShowGDPR = true;

    public void OnSDKInitialized() => MenuController.Instance?.UpdateGDPRUI();

    public void OnRemoteVarsUpdated() => StartingKit.FollowFirstMapScene();

    public void OnBeforeSaveProgress() => MissionSet.Save();

    public void ShowGDPR()
    {
        shouldShowGDPR = false;
        Scenes.LoadOnce(Global.SceneGDPR)?.Completed += () => GDPRController.Instance?.ShowIntro();
    }

    public void OpenShop() => AdditiveSceneManager.Instance.ShowScene(Global.SceneShop);

    /// <summary>Holds the player's taps back for a moment, while an ad may be about to appear.</summary>
    public void DisableInputIfRewardedAvailable()
    {
        if (!NopaController.Instance.IsRewardedAdAvailable)
            return;
        inputControllerRoutine?.Stop();
        inputControllerRoutine = StartRoutine(BlockInput());
    }

    public void UpdateFreeSkinMesh(string costumeId) => Dress(playerMeshesFreeSkin, playerFacesFreeSkin, costumeId);

    /// <summary>Takes off a costume that the player does not own, such as one whose trial has run out.</summary>
    public void ResetCosmeticToDefault()
    {
        if (!Cosmetics.IsUnlocked(SecurePrefs.GetString(Global.UserEquippedCosmetic)))
            SecurePrefs.SetString(Global.UserEquippedCosmetic, Cosmetics.DefaultCostume);
    }

    protected override void OnStarted()
    {
        ResetCosmeticToDefault();
        UserData.LevelUpMission();
        GrantOutstandingRewards();
        StartingKit.Grant();
        ConsecutiveDays.UpdateDays();
        SecurePrefs.AddInt(Global.UserSessionID, 1);
        MissionSet.Save();
        HookTracker();
    }

    protected override void OnFrame()
    {
        // Behind a modal card, an announcement would come and go unseen.
        if (Outside.Cards.Current is null)
            queue.Update();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!SecurePrefs.IsInitialized)
            return;
        if (paused)
        {
            SchedulePushNotification();
            return;
        }
        ConsecutiveDays.UpdateDays();
        ResetCosmeticToDefault();
    }

    /// <summary>Shows these figures in a costume, with the face that the player has chosen.</summary>
    static void Dress(PlayerMeshUpdater[] figures, PlayerFaceUpdater[] faces, string costumeId)
    {
        foreach (var (figure, face) in figures.Zip(faces))
        {
            figure.Node.Active = true;
            face.UpdateFace(SecurePrefs.GetString(Global.UserEquippedFace));
            figure.UpdateMesh(costumeId);
        }
    }

    static IEnumerable<Resume> BlockInput()
    {
        var (nopa, end) = (NopaController.Instance, Time.RealNow + InputBlockSeconds);
        nopa.DisableInput();
        // Once somebody else has lifted this block, ending it on time would only lift the next one, in the middle of its animation.
        yield return Resume.When(() => Time.RealNow >= end || nopa.IsInputEnabled);
        nopa.EnableInput();
    }
}
