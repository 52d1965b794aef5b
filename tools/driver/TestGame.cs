using Microsoft.Extensions.Time.Testing;
using Tamblewick.Content;

namespace Tamblewick.Driver;

/// <summary>The whole game, started as the desktop host starts it, on a scratch data folder.</summary>
public sealed partial class TestGame : TestApp
{
    readonly int seed;

    TestGame(int seed) : base(new FakeTimeProvider(DefaultStart)) => this.seed = seed;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tamblewick-").FullName;

    public static TestGame Launch(int seed = 1) => new TestGame(seed).Start();

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    public TestGame Relaunch()
    {
        Quit();
        return Start();
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    TestGame Start()
    {
        Application = Startup.Start(new StartOptions(DataFolder, seed, Clock, Log.Write));
        Step();
        return this;
    }
}
