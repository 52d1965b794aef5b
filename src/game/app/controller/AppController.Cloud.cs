using Tamblewick.Services;

namespace Follower;

// A copy of the whole save in the cloud.
public sealed partial class AppController
{
    public const string CloudDataPrefsKey = "data";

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

    /// <summary>Nothing changes until the player acknowledges the news, which is good only if the blob will really load.</summary>
    internal void OfferToRestore(byte[]? blob)
    {
        // A damaged copy is other news than none: the player learns that the copy, not the cloud, is at fault.
        if (blob is not { Length: > 0 })
            Outside.Cards.Alert("Load", "No save data was found.");
        else if (!CanLoad(blob))
            Outside.Cards.Alert("Error", "The save data in the cloud is damaged, so nothing was loaded.");
        else
            Outside.Cards.Alert("Load", "Data loaded successfully!", pressed: () => Restore(blob));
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
