using System.Diagnostics;

namespace Tamblewick.Tests;

/// <summary>What a player or another program may leave at the name of a data file.</summary>
public enum HostileFile
{
    LinkToAFile,
    LinkToALinkToAFile,
    LinkToAnEndlessDevice,
    Pipe,
    LinkToAPipe,
    LinkToALinkToAPipe,
    Folder,
    LinkToAFolder,
    LinkToNothing,
    LoopOfLinks,
}

static class HostileFiles
{
    /// <summary>What a link to a file finds there.</summary>
    public const string Kept = """{"kept": 1}""";

    /// <summary>Puts the thing in place of whatever is at the path. What its links lead to lies in a folder beside it.</summary>
    public static void Put(string path, HostileFile kind)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
        var elsewhere = Directory.CreateDirectory(path + ".elsewhere").FullName;
        var (file, pipe, folder) = (Path.Combine(elsewhere, "file"), Path.Combine(elsewhere, "pipe"), Path.Combine(elsewhere, "folder"));
        File.WriteAllText(file, Kept);
        Directory.CreateDirectory(folder);
        if (!File.Exists(pipe))
            MakePipe(pipe);

        switch (kind)
        {
            case HostileFile.LinkToAFile: File.CreateSymbolicLink(path, file); break;
            case HostileFile.LinkToALinkToAFile: File.CreateSymbolicLink(path, Link(elsewhere, file)); break;
            case HostileFile.LinkToAnEndlessDevice: File.CreateSymbolicLink(path, "/dev/zero"); break;
            case HostileFile.Pipe: MakePipe(path); break;
            case HostileFile.LinkToAPipe: File.CreateSymbolicLink(path, pipe); break;
            case HostileFile.LinkToALinkToAPipe: File.CreateSymbolicLink(path, Link(elsewhere, pipe)); break;
            case HostileFile.Folder: Directory.CreateDirectory(path); break;
            case HostileFile.LinkToAFolder: Directory.CreateSymbolicLink(path, folder); break;
            case HostileFile.LinkToNothing: File.CreateSymbolicLink(path, Path.Combine(elsewhere, "gone")); break;
            case HostileFile.LoopOfLinks:
                File.CreateSymbolicLink(path, Path.Combine(elsewhere, "loop"));
                File.CreateSymbolicLink(Path.Combine(elsewhere, "loop"), path);
                break;
        }
    }

    /// <summary>
    /// Runs a journey on a thread of its own, and fails it if it has not ended within a minute. A wait on a pipe never ends, and
    /// would otherwise hold up the whole run.
    /// </summary>
    public static void WithinAMinute(Action journey)
    {
        var run = Task.Factory.StartNew(journey, TaskCreationOptions.LongRunning);
        Assert.True(Task.WhenAny(run, Task.Delay(TimeSpan.FromMinutes(1))).Result == run, "The journey waited for ever.");
        run.GetAwaiter().GetResult();
    }

    static string Link(string folder, string target)
    {
        var link = Path.Combine(folder, "link-" + Path.GetFileName(target));
        if (!Path.Exists(link))
            File.CreateSymbolicLink(link, target);
        return link;
    }

    static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
    }
}
