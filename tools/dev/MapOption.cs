using System.CommandLine;

namespace Tamblewick.Dev;

/// <summary>Chooses maps by their scene names. Left out, it chooses all of them.</summary>
sealed class MapOption : Option<string[]>
{
    public MapOption() : base("--map")
    {
        string[] all = [.. Playing.Maps];
        DefaultValueFactory = _ => all;
        this.AcceptOnlyFromAmong(all);
    }
}
