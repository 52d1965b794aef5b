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
var size = new SizeOption("The window's size in points. It is 540x960, or as much of that as fits the desktop.");
var seed = new Option<int?>("--seed") { Description = "Makes chance fall the same way every time.", HelpName = "number" };

var command = new RootCommand("Tamblewick: drag to steer, gather a crowd, and take weaker crowds.") { dataFolder, size, seed };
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
        using var window = new Window(given.GetValue(size));
        using var loop = new GameLoop(application, window);
        loop.Run();
        return 0;
    }
    catch (Exception problem) when (problem is HostException or DataFileException)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}

static void Report(LogLevel level, string message)
{
    if (level != LogLevel.Info)
        Console.Error.WriteLine($"{level}: {message}");
}
