using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tamblewick.Services;

/// <summary>
/// Opens a file to read without waiting on it. The system's own open waits for a writer when a pipe has taken the file's place since it
/// was looked at, and no signal ends that wait.
/// </summary>
static partial class UnwaitingOpen
{
    const int ReadOnly = 0;
    const int SharedLock = 1;
    const int NoWaitLock = 4;

    const int WriteOnly = 1;
    const int NoSuchDevice = 6;

    // No waiting, no terminal taken over, and not inherited by a program that the game starts.
    static int Unwaiting => OperatingSystem.IsLinux() ? 0x800 | 0x100 | 0x80000 : 0x4 | 0x20000 | 0x1000000;

    static bool HasPipes => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public static SafeFileHandle Open(string path)
    {
        // Windows has no pipes among files, and its own open locks as the game's other files do.
        if (!HasPipes)
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        var handle = SystemOpen(path, ReadOnly | Unwaiting);
        if (handle.IsInvalid)
        {
            var code = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw Failure(path, code);
        }

        // The lock that the system's own open takes, so that a save held by another program is still refused as it was.
        if (SystemLock(handle, SharedLock | NoWaitLock) != 0)
        {
            var code = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw new IOException($"{path} is held by another program ({Marshal.GetPInvokeErrorMessage(code)}).", code);
        }
        return handle;
    }

    /// <summary>Whether writing to what is at the path, through any links, would wait for a reader, as a pipe's writer does.</summary>
    public static bool LeadsToAPipe(string path)
    {
        if (!HasPipes || !Path.Exists(path))
            return false;
        // Opened to write without waiting, a pipe that nobody reads refuses at once, and one that somebody reads is no file.
        using var handle = SystemOpen(path, WriteOnly | Unwaiting);
        if (handle.IsInvalid)
            return Marshal.GetLastPInvokeError() == NoSuchDevice;
        using var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        return !stream.CanSeek;
    }

    static Exception Failure(string path, int code)
    {
        var reason = Marshal.GetPInvokeErrorMessage(code);
        var isLoop = code == (OperatingSystem.IsLinux() ? 40 : 62);
        return code switch
        {
            2 => new FileNotFoundException($"Could not find file '{path}'.", path),
            1 or 13 => new UnauthorizedAccessException($"{path} may not be read ({reason})."),
            NoSuchDevice => new NotAFileException($"{path} is a socket or a device that is not there"),
            _ when isLoop => new NotAFileException($"{path} is a link that leads round in a loop"),
            _ => new IOException($"{path} cannot be opened ({reason}).", code),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle SystemOpen(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int SystemLock(SafeFileHandle handle, int operation);
}
