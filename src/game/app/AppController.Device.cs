using Tamblewick.Services;

namespace Follower;

// What the game asks of the device: a copy of the save in the cloud, a rating, and reminders.
public sealed partial class AppController
{
    public const string CloudDataPrefsKey = "data";

    const int MorningReminderHour = 10;
    const int EveningReminderHour = 18;

    public void SaveToCloud()
    {
        if (SecurePrefs.Serialize() is not { } blob)
            return;
        CloudPrefs.SetBytes(CloudDataPrefsKey, blob);
        if (CloudPrefs.Synchronize())
            Outside.Cards.Alert("Save", "Save successful!");
        else
            Outside.Cards.Alert("Error", "iCloud is currently disabled. Please enable iCloud to save progress.");
    }

    public void LoadFromCloud()
    {
        if (SecurePrefs.IsInitialized)
            OfferToRestore(CloudPrefs.GetBytes(CloudDataPrefsKey));
    }

    /// <summary>Asks for a rating, unless the player has given or refused one.</summary>
    /// <param name="callback">Told whether the question is now settled.</param>
    public void ShowRateUs(Action<bool>? callback = null)
    {
        if (SecurePrefs.GetBool(Global.RatePrefsKey))
            return;
        NopaController.Instance.ShowRateUs(
            AppInfo.Identifier, "Enjoying Tamblewick ?", "Please kindly leave a rate for us.", "RATE NOW!", "No, thanks", "Remind me later",
            rateUsCallback: () => Answer(true),
            declineCallback: () => Answer(true),
            remindCallback: () => Answer(false),
            dismissCallback: () => callback?.Invoke(false));

        void Answer(bool isSettled)
        {
            SecurePrefs.SetBool(Global.RatePrefsKey, isSettled);
            callback?.Invoke(isSettled);
        }
    }

    public void SchedulePushNotification()
    {
        Remind(MorningReminderHour, "Today’s challenge is up! Play now and win the holiday gift!");
        if (HolidayEventController.Instance.MissionStatus == HolidayEventController.Running)
            Remind(EveningReminderHour, "You got few hours left to complete today’s holiday challenge! Play now!");

        static void Remind(int hour, string message) =>
            NopaController.Instance.ScheduleNotification(Utility.NextTimeOfDay(hour), AppInfo.ProductName, message, 0, null, null, -1);
    }

    /// <summary>Nothing changes until the player acknowledges the news, which is good only if the blob will really load.</summary>
    internal void OfferToRestore(byte[]? blob)
    {
        if (blob is { Length: > 0 } && CanLoad(blob))
            Outside.Cards.Alert("Load", "Data loaded successfully!", pressed: () => Restore(blob));
        else
            Outside.Cards.Alert("Load", "No save data was found.");
    }

    static bool CanLoad(byte[] blob)
    {
        try
        {
            SecurePrefs.DeserializeToDictionary(blob);
            return true;
        }
        catch (Exception error)
        {
            Log.Error("Error parsing save file: " + error.Message);
            return false;
        }
    }

    static void Restore(byte[] blob)
    {
        // Consent was given on this device, for this device.
        var (analytics, ads) = (NopaController.Instance.AnalyticsConsent, NopaController.Instance.AdsConsent);
        SecurePrefs.Deserialize(blob);
        SecurePrefs.SetBool(NopaController.PrefsGDPRAnalytics, analytics);
        SecurePrefs.SetBool(NopaController.PrefsGDPRAds, ads);

        // What is held in memory belongs to the old save, and would be written over the new one.
        MissionSet.Load();
        UserData.Initialize();
        HolidayEventController.Instance.OnRemoteVarsUpdated();

        FadeController.Show(() =>
        {
            foreach (var scene in Scenes.Loaded.Reverse())
                Scenes.Unload(scene.Name);
            Scenes.Load(Global.SceneMain);
        });
    }
}
