/*
 * Tallies the scenes, matches, buttons and frames of the soaks that share it. Watchdog raises the
 * frames, scenes and matches as the game runs, and Soak reads totals back to decide when to stop
 * and whether a match has ended since its last look. Scenes and matches start at zero under each
 * known name, which is how Missed can list them.
 */
using Follower;
using Tamblewick.Content;

namespace Tamblewick.Driver;

/// <summary>How much of the game one or more soaks have reached.</summary>
public sealed class Coverage
{
    readonly SortedDictionary<string, int> scenes = new(GameLibrary.Instance.SceneNames.ToDictionary(name => name, _ => 0));
    readonly SortedDictionary<string, int> buttons = [];

    readonly SortedDictionary<string, int> matches = new((
        from mode in Playing.Modes
        from map in Playing.Maps
        select $"{mode} on {map}").ToDictionary(name => name, _ => 0));

    public long Frames { get; internal set; }
    public int Matches => matches.Values.Sum();

    /// <summary>The scenes that were never opened, and the matches that were never played to their end.</summary>
    public IEnumerable<string> Missed => scenes.Concat(matches).Where(entry => entry.Value == 0).Select(entry => entry.Key);

    public override string ToString() => $"""
        Scenes: {Listed(scenes)}
        Matches: {Listed(matches)}
        Buttons: {Listed(buttons)}
        Never reached: {string.Join(", ", Missed.DefaultIfEmpty("nothing"))}
        """;

    /// <summary>
    /// A name that the library did not list has no entry, and the increment throws.
    /// </summary>
    internal void NoteScene(string name) => scenes[name]++;

    internal void NoteMatch(GameMode mode, string map) => matches[$"{mode} on {map}"]++;

    internal void NoteButton(string name) => buttons[name] = buttons.GetValueOrDefault(name) + 1;

    static string Listed(SortedDictionary<string, int> counts) => string.Join(", ", counts.Select(entry => $"{entry.Key} {entry.Value}"));
}
