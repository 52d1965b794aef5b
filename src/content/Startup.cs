namespace Tamblewick.Content;

/// <summary>What a run of the game needs from whoever hosts it.</summary>
public sealed record StartOptions(string DataFolder, int Seed, TimeProvider Clock, LogSink Log);

/// <summary>Puts the application together.</summary>
public static class Startup
{
    public static Application Start(StartOptions options)
    {
        var application = new Application(GameLibrary.Instance, options.Seed, options.Clock, options.Log);
        // PENDING: install the local services for the data folder, and load the scene "Main"
        return application;
    }
}
