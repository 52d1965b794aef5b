using Follower;
using Microsoft.Extensions.Time.Testing;
using Nopa;
using Tamblewick.Content;
using Tamblewick.Services;

namespace Tamblewick.Driver;

/// <summary>The whole game, started as the desktop host starts it, on a scratch data folder.</summary>
public sealed class TestGame : TestApp
{
    readonly ScratchFolder folder = new();
    readonly int seed;

    TestGame(int seed) : base(new FakeTimeProvider(DefaultStart)) => this.seed = seed;

    public string DataFolder => folder.Location;

    public string SavePath => PathOf("save.dat");

    /// <summary>The analytics events that this run has recorded.</summary>
    public string[] Events => Analytics.EventsIn(DataFolder);

    /// <summary>The web addresses that the game has asked to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>A first start, with the given JSON as the player's <c>remote.json</c> and <c>settings.json</c>.</summary>
    public static TestGame Launch(int seed = 1, string? remote = null, string? settings = null, long coins = 0)
    {
        var game = new TestGame(seed).WithFile(Services.DataFolder.RemoteFile, remote).WithFile(ServiceSettings.FileName, settings).Start();
        UserData.AddCoins(coins);
        return game;
    }

    public string PathOf(string file) => folder.PathOf(file);

    /// <summary>Puts a file into the data folder, for the next start to find.</summary>
    public TestGame WithFile(string file, string? text)
    {
        if (text is not null)
            File.WriteAllText(PathOf(file), text);
        return this;
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    public TestGame Relaunch(Action? whileClosed = null)
    {
        Quit();
        whileClosed?.Invoke();
        return Start();
    }

    /// <summary>Ends the game as a kill would, so that only what it had saved by then is found, and starts it again.</summary>
    public TestGame RelaunchAfterKill() => RelaunchAfterKill(SavedBytes());

    /// <summary>Ends the game as a kill would that found these bytes as the save, or none, and starts it again.</summary>
    public TestGame RelaunchAfterKill(byte[]? saved) => Relaunch(whileClosed: () =>
    {
        if (saved is null)
            File.Delete(SavePath);
        else
            File.WriteAllBytes(SavePath, saved);
    });

    /// <summary>What the save file holds now, or none.</summary>
    public byte[]? SavedBytes() => File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : null;

    /// <summary>Calls <paramref name="saving"/> as each write of the save begins, while this run lasts.</summary>
    public TestGame OnEachSave(Action saving)
    {
        var nopa = NopaController.Instance;
        var before = nopa.onBeforeSaveProgress;
        nopa.onBeforeSaveProgress = () =>
        {
            before?.Invoke();
            saving();
        };
        return this;
    }

    public override void Dispose()
    {
        using (folder)
            base.Dispose();
    }

    TestGame Start()
    {
        Application = Startup.Start(new StartOptions(DataFolder, seed, Clock, Log.Write, OpenedLinks.Add));

        // The first frame starts the services, and their answers arrive in the second.
        Step(2);
        return this;
    }
}
