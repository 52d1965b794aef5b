namespace Tamblewick.Driver;

/// <summary>The sample files that the documentation offers to players.</summary>
public static class Samples
{
    /// <summary>The <c>remote.json</c> that switches on everything that is off by default.</summary>
    public static string Remote { get; } = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "samples", "remote.json"));
}
