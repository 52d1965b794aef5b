namespace Tamblewick.Services;

/// <summary>Reads a file of the data folder, which the player or another program may have put there, whatever it turns out to be.</summary>
public static class PlayerFile
{
    /// <summary>More than any save or setting of this game could hold; a larger file is someone else's, and would only fill the memory.</summary>
    public const long MostBytes = 64 << 20;

    /// <summary>
    /// The file's bytes. A pipe or a device has no length, and so gives none: reading one would wait for a writer for ever, or never
    /// end. A regular file of no length gives the same.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no file.</exception>
    /// <exception cref="IOException">It is too large, or cannot be read.</exception>
    public static byte[] Read(string path)
    {
        var file = new FileInfo(path);
        // The system says best why there is nothing to read: no file, or a folder in its place.
        if (!file.Exists)
            return File.ReadAllBytes(path);
        if (file.Length == 0)
            return [];
        if (file.Length > MostBytes)
            throw new IOException($"{path} is too large to be this game's: {file.Length} bytes.");
        return File.ReadAllBytes(path);
    }
}
