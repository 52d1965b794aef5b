using System.CommandLine;
using Tamblewick.Content;

namespace Tamblewick.Dev;

/// <summary>Chooses maps by their scene names. Left out, it chooses all of them.</summary>
sealed class MapOption : Option<string[]>
{
    public MapOption() : base("--map")
    {
        string[] all = [.. GameLibrary.Instance.SceneNames.Where(name => name.StartsWith("Level", StringComparison.Ordinal)).Order()];
        DefaultValueFactory = _ => all;
        this.AcceptOnlyFromAmong(all);
    }
}
