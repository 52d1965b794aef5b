/*
 * Runs NopaController on local services in a scratch folder. The constructor writes the settings
 * file and then calls Relaunch, which builds a new application and controller. The folder and the
 * clock outlive a relaunch, so what one run saved is there for the next.
 */
using Microsoft.Extensions.Time.Testing;
using Nopa;
using Tamblewick.Content;
using Tamblewick.Services;

namespace Tamblewick.Tests;

/// <summary>The monetisation controller on the local services, without the game above it.</summary>
sealed class MonetisedApp : TestApp
{
    readonly ScratchFolder folder = new();
    readonly Action<NopaController>? configure;

    public MonetisedApp(string settings = "{}", Action<NopaController>? configure = null) : base(new FakeTimeProvider(DefaultStart))
    {
        this.configure = configure;
        File.WriteAllText(PathOf(ServiceSettings.FileName), settings);
        Relaunch();
    }

    public NopaController Controller => NopaController.Instance;
    public string SavePath => PathOf("save.dat");

    /// <summary>The events that this run has recorded.</summary>
    public string[] Events => Analytics.EventsIn(folder.Location);

    public string PathOf(string file) => folder.PathOf(file);

    public void Relaunch(Action? whileClosed = null)
    {
        // Quits first, so that whileClosed sees the files as the ended run left them.
        Quit();
        whileClosed?.Invoke();
        Application = new Application(new Library(), 1, Clock, Log.Write);
        LocalServices.Install(DataFolder.Open(folder.Location), openLink: null);
        var controller = MonetisationContent.Controller();
        // Comes before Add, so that the controller starts with the test's settings in place.
        configure?.Invoke(controller);
        Add(controller.Node);
        Step(3);
    }

    public override void Dispose()
    {
        // The folder is disposed of last, after the base has shut down, even if that throws.
        using (folder)
            base.Dispose();
    }
}
