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
    bool isToldOfFailedSave, isProgressChanged, isSaveAsked;

    static string PersistentDataPath =>
        Outside.Device.Values.TryGetValue(DataPathKey, out var path) && path != ""
            ? path
            : Outside.Device.Values[DataPathKey] = Outside.Device.DataPath;

    /// <summary>
    /// Says that the store holds something new to keep, such as a grant. It is written once, when the frame is over: all that the
    /// frame granted lands in one write, so a kill keeps a grant whole or not at all, and a result that pays in several steps
    /// costs one write a frame instead of one a step.
    /// </summary>
    public void MarkProgressChanged()
    {
        if (saveFile is null)
            return;
        isProgressChanged = true;
        if (isSaveAsked)
            return;
        isSaveAsked = true;
        Application.Current.AtEndOfFrame(SaveChangedProgress);
    }

    void SaveChangedProgress()
    {
        isSaveAsked = false;
        if (isProgressChanged)
            SaveProgress();
    }

    /// <summary>
    /// Writes the whole store to the save file now, as a pause must. A failure is logged and told, and the next save tries again.
    /// </summary>
    public void SaveProgress()
    {
        if (saveFile is null)
            return;
        Log.Guard(onBeforeSaveProgress);
        isProgressChanged = false;
        try
        {
            if (SecurePrefs.Serialize() is { } blob)
                saveFile.Write(blob);
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            Log.Error($"Error while saving data: {error.Message}");
            TellOfFailedSave(saveFile, error.Message);
        }
    }

    // A game that looks fine while nothing is kept loses the whole visit on quitting. Once a run is enough, though: every pause
    // saves, and a card at each would stand in the way of play. A save that could not be read was told of at the start.
    void TellOfFailedSave(SaveFile file, string reason)
    {
        if (isToldOfFailedSave || file.IsProtected)
            return;
        isToldOfFailedSave = true;

        // The system's reason ends with the draft's path, which tells a player nothing.
        var plainReason = reason.Split(" : '")[0].TrimEnd('.');
        Outside.Cards.Alert("Save", $"Your progress cannot be saved ({plainReason}). The game keeps trying, but until a save works, " +
            "nothing from this visit is kept.");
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
