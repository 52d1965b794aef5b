using Follower;
using Tamblewick.Services;

namespace Tamblewick.Content;

/// <summary>What a run of the game needs from whoever hosts it.</summary>
public sealed record StartOptions(string DataFolder, int Seed, TimeProvider Clock, LogSink Log, Action<Uri>? OpenLink = null);

/// <summary>Puts the application together.</summary>
public static class Startup
{
    // The Chinese that a match shows. Asking for any of it makes the system search its fonts, which is slow.
    const string Hanzi = "击杀数";

    /// <summary>Gets the art, the letters and the menu ready on other threads, while the host opens its window.</summary>
    public static void WarmUp()
    {
        Task.Run(Images.Prepare);
        Task.Run(() => Font.Prepare(string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)) + Hanzi));
        GameLibrary.Instance.Prepare([MissionSet.ResourcesMissionSet, Global.SceneMenu, .. MenuBackdrop.Wardrobe]);
    }

    /// <exception cref="DataFileException">The data folder cannot be used, or the settings are wrong.</exception>
    public static Application Start(StartOptions options)
    {
        var folder = DataFolder.Open(options.DataFolder);
        var application = new Application(GameLibrary.Instance, options.Seed, options.Clock, (level, message) =>
        {
            folder.WriteLog(options.Clock.GetLocalNow(), level, message);
            options.Log(level, message);
        });
        try
        {
            LocalServices.Install(folder, options.OpenLink);
        }
        catch
        {
            application.Dispose();
            throw;
        }
        MonetisationContent.Texts.Activate();
        Scenes.Load(Global.SceneMain);
        return application;
    }
}
