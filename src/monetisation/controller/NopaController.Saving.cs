namespace Nopa;

public sealed partial class NopaController
{
    const string DataPathKey = "persistentDataPath";

    public required string securePrefsKey;
    public required string securePrefsSerializeKey;
    public string securePrefsFilename = "save.dat";

    /// <summary>The last chance to put something into the store before it is written.</summary>
    public Action? onBeforeSaveProgress;

    SaveFile? saveFile;

    static string PersistentDataPath =>
        Outside.Device.Values.TryGetValue(DataPathKey, out var path) && path != ""
            ? path
            : Outside.Device.Values[DataPathKey] = Outside.Device.DataPath;

    /// <summary>Writes the whole store to the save file. A failure is logged, and the next save tries again.</summary>
    public void SaveProgress()
    {
        if (saveFile is null)
            return;
        Log.Guard(onBeforeSaveProgress);
        try
        {
            if (SecurePrefs.Serialize() is { } blob)
                saveFile.Write(blob);
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            Log.Error($"Error while saving data: {error.Message}");
        }
    }

    void LoadProgress()
    {
        SecurePrefs.Init(securePrefsKey, securePrefsSerializeKey);
        saveFile = new SaveFile(Path.Combine(PersistentDataPath, securePrefsFilename));
        try
        {
            saveFile.Load(SecurePrefs.Deserialize);
        }
        catch (Exception error)
        {
            Log.Error($"Error parsing save file: {error.Message}");
        }
        if (saveFile.IsProtected)
            Outside.Cards.Alert("Save", "Your save could not be read. It is left as it is, so nothing from this visit will be kept.");
    }
}
