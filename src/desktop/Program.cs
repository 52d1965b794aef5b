using System.CommandLine;
using Tamblewick.Content;
using Tamblewick.Desktop;
using Tamblewick.Services;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the log and the settings.",
    HelpName = "folder",
    DefaultValueFactory = _ => DataFolder.StandardLocation,
};
var size = new SizeOption("The window's size in points, instead of the one remembered. At first it is 540x960, or as much of that as fits the desktop.");
var seed = new Option<int?>("--seed") { Description = "Makes chance fall the same way every time.", HelpName = "number" };

const string About = """
    Tamblewick: drag to steer, gather a crowd, and take weaker crowds.

    Keys:
      Arrows or WASD     steer, as a drag does; two make a diagonal
      Escape             Back, close a card, or No thanks (a match goes on)
      F11 or Alt+Enter   full screen, or back to the window
    The window's size, place and full screen are remembered in the data folder.
    """;
var command = new RootCommand(About) { dataFolder, size, seed };
command.SetAction(Play);
return command.Parse(args).Invoke();

int Play(ParseResult given)
{
    try
    {
        Startup.WarmUp();
        var chance = given.GetValue(seed) ?? Random.Shared.Next();
        var options = new StartOptions(given.GetRequiredValue(dataFolder), chance, TimeProvider.System, Report, Window.OpenLink);
        // The application comes first, so that a second copy or a bad setting ends the start before a window flashes up.
        using var application = Startup.Start(options);
        application.TidiesAfterScenes = true;
        using var window = new Window(given.GetValue(size), remembered: WindowPlace.Load(options.DataFolder), whenLost: Closed);
        using var loop = new GameLoop(application, window);
        loop.Run();
        Closed(window.Place);
        return 0;

        // Pausing saves, and the window is remembered as it was left.
        void Closed(WindowPlace place)
        {
            application.SetPaused(true);
            place.Save(options.DataFolder);
        }
    }
    catch (Exception problem) when (problem is HostException or DataFileException)
    {
        Tell(problem.Message);
        return 1;
    }
}

static void Report(LogLevel level, string message)
{
    if (level != LogLevel.Info)
        Tell($"{level}: {message}");
}

// Standard error may be a full disk or a closed pipe. The log file keeps every line anyway, and a game that stopped for want of a
// place to complain would lose the very progress that it complains about.
static void Tell(string line)
{
    try
    {
        Console.Error.WriteLine(line);
    }
    catch (IOException)
    {
    }
}
