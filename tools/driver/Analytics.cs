using Tamblewick.Services;

namespace Tamblewick.Driver;

/// <summary>Reads back what a game has reported.</summary>
public static class Analytics
{
    /// <summary>The last run's events, as a line of JSON each. The game may still hold the file open.</summary>
    public static string[] EventsIn(string dataFolder)
    {
        var path = Path.Combine(dataFolder, DataFolder.AnalyticsFile);
        if (!File.Exists(path))
            return [];
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
