using System.Globalization;

namespace Tamblewick.Services;

/// <summary>The folder with the player's files, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogFile = "log.txt";
    public const string RemoteFile = "remote.json";
    public const string AnalyticsFile = "analytics.jsonl";

    const string LockFile = ".lock";

    // What Linux, macOS and Windows report for a file that somebody else holds.
    static readonly int[] heldCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream claim;
    readonly LineFile log;

    DataFolder(string location)
    {
        Location = Directory.CreateDirectory(location).FullName;

        // The lock is the system's and not the file's, so it ends with the process however that ends.
        claim = new FileStream(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        try
        {
            // Saving makes a new file, which a folder can forbid even though its old files are writable.
            File.Create(PathOf(Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            File.Delete(PathOf(AnalyticsFile));
            log = new LineFile(PathOf(LogFile));
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    /// <summary>Where this system keeps a user's application data.</summary>
    public static string StandardLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "tamblewick");

    public string Location { get; }

    /// <summary>Takes the folder, making it if need be, and clears the last run's log and events.</summary>
    /// <exception cref="DataFileException">Another copy of the game has the folder, or it cannot be written.</exception>
    public static DataFolder Open(string location)
    {
        try
        {
            return new DataFolder(location);
        }
        catch (IOException error) when (heldCodes.Contains(error.HResult))
        {
            throw new DataFileException($"{AppInfo.ProductName} is already running with the data folder {location}.");
        }
        catch (Exception error) when (error.IsFileFailure || error is ArgumentException)
        {
            throw new DataFileException($"The data folder \"{location}\" cannot be written", error);
        }
    }

    public string PathOf(string file) => Path.Combine(Location, file);

    public void WriteLog(DateTimeOffset time, LogLevel level, string message) =>
        log.Add(string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }
}
