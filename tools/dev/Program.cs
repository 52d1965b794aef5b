using System.CommandLine;
using Tamblewick.Dev;

// Each command has a file of its own beside this one.
var tools = new RootCommand("Developer tools for Tamblewick.")
{
    Tour.Command(), Matches.Command(), Bench.Command(), Soaks.Command(), Kills.Command(), Sheets.Command(),
};
return tools.Parse(args).Invoke();
