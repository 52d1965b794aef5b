namespace Tamblewick.Services;

/// <summary>A file that is never lost: it is replaced in one step or not at all, and never written over unless it has been read.</summary>
public sealed class SaveFile(string path)
{
    /// <summary>Whether the file holds something that could be neither loaded nor kept aside, so that nothing may be written.</summary>
    public bool IsProtected { get; private set; }

    /// <summary>
    /// Hands the bytes to <paramref name="parse"/>, if there is a file. One that does not parse, or anything in its place that is not a
    /// file with something in it, is kept under another name. Either that failure or the failure to read is thrown on.
    /// </summary>
    public void Load(Action<byte[]> parse)
    {
        IsProtected = true;
        if (ReadIfPresent() is { } bytes)
        {
            try
            {
                parse(bytes);
            }
            catch
            {
                IsProtected = !TryKeepAside();
                throw;
            }
        }
        IsProtected = false;
    }

    public void Write(byte[] bytes)
    {
        if (IsProtected)
            throw new IOException($"{path} could not be loaded, so it is left as it is.");
        var draft = path + ".tmp";
        // A pipe left at the draft's name by another program would hold the save, and the game's close, until something read it.
        if (UnwaitingOpen.LeadsToAPipe(draft))
            File.Delete(draft);
        var isDrafted = false;
        try
        {
            using (var file = File.Create(draft))
            {
                isDrafted = true;
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error.IsFileFailure && isDrafted)
        {
            // A draft left on a full disk takes the very room that the next save needs.
            TryDelete(draft);
            throw;
        }
    }

    // Asking whether the file exists would also answer no for one that merely cannot be reached.
    byte[]? ReadIfPresent()
    {
        try
        {
            return PlayerFile.Read(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (NotAFileException)
        {
            // A folder, a pipe or a link to nowhere holds no progress, and would make every save fail or wait; put aside, it is kept.
            IsProtected = !TryKeepAside();
            throw;
        }
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            Log.Warning($"{file} could not be removed: {error.Message}");
        }
    }

    bool TryKeepAside()
    {
        var copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            // Either moves a link itself, and not what it leads to.
            if (Directory.Exists(path))
                Directory.Move(path, copy);
            else
                File.Move(path, copy);
            Log.Warning($"The damaged save is kept as {copy}.");
            return true;
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            return false;
        }
    }
}
