using System.CommandLine;

// Each command has a file of its own beside this one.
var tools = new RootCommand("Developer tools for Tamblewick.");
return tools.Parse(args).Invoke();
