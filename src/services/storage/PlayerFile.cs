namespace Tamblewick.Services;

/// <summary>Reads a file of the data folder, which the player or another program may have put there, whatever it turns out to be.</summary>
public static class PlayerFile
{
    /// <summary>More than any save or setting of this game could hold; a larger file is someone else's, and would only fill the memory.</summary>
    public const long MostBytes = 64 << 20;

    /// <summary>
    /// The bytes of the file, or of the file that a link leads to through any number of links. A pipe or a device has no length, and
    /// is never opened: opening a pipe waits for a writer for ever, and reading a device may never end. A regular file of no length
    /// is refused as they are, for it holds nothing either.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is nothing at the path.</exception>
    /// <exception cref="NotAFileException">What is there is not a file with something in it, or has more than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[] Read(string path, long mostBytes = MostBytes)
    {
        // A link is judged by what it leads to, since that is what opening it reads.
        var target = Target(path);
        if (Directory.Exists(target))
            throw new NotAFileException($"{path} is a folder");
        var file = new FileInfo(target);
        if (!file.Exists)
            throw new NotAFileException($"{path} is a link to {target}, which is not there");
        if (file.Length == 0)
            throw Empty(path);
        if (file.Length > mostBytes)
            throw TooLarge(path, mostBytes);

        // What was looked at may have been swapped since, so the open does not wait, and what it opened is judged again.
        using var handle = UnwaitingOpen.Open(path);
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
            throw new NotAFileException($"{path} is a folder");
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
            throw new NotAFileException($"{path} is a pipe");
        return ReadAtMost(stream, path, file.Length, mostBytes);
    }

    static string Target(string path)
    {
        if (!Path.Exists(path))
            throw new FileNotFoundException($"Could not find file '{path}'.", path);
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException error) when (error is not FileNotFoundException and not DirectoryNotFoundException)
        {
            throw new NotAFileException($"{path} is a link that cannot be followed ({error.Message.TrimEnd('.')})");
        }
    }

    // A file that grows while it is read, or a device in its place, ends the reading one byte past the most, and not at the memory's end.
    static byte[] ReadAtMost(FileStream stream, string path, long expected, long mostBytes)
    {
        var bytes = new byte[Math.Min(expected, mostBytes) + 1];
        var count = 0;
        while (true)
        {
            if (count == bytes.Length)
            {
                if (count > mostBytes)
                    throw TooLarge(path, mostBytes);
                Array.Resize(ref bytes, (int)Math.Min(bytes.Length * 2L, mostBytes + 1));
            }
            var read = stream.Read(bytes, count, bytes.Length - count);
            if (read == 0)
                break;
            count += read;
        }
        if (count == 0)
            throw Empty(path);
        Array.Resize(ref bytes, count);
        return bytes;
    }

    static NotAFileException Empty(string path) => new($"{path} holds nothing: it is empty, a pipe or a device");

    static NotAFileException TooLarge(string path, long mostBytes) =>
        new($"{path} is too large to be this game's: it has more than {mostBytes >> 20} MB");
}
