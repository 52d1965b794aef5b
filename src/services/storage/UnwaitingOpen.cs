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

    public static SafeFileHandle Open(string path)
    {
        // Windows has no pipes among files, and its own open locks as the game's other files do.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        // No waiting, no terminal taken over, and not inherited by a program that the game starts.
        var flags = OperatingSystem.IsLinux() ? ReadOnly | 0x800 | 0x100 | 0x80000 : ReadOnly | 0x4 | 0x20000 | 0x1000000;
        var handle = SystemOpen(path, flags);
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

    static Exception Failure(string path, int code)
    {
        var reason = Marshal.GetPInvokeErrorMessage(code);
        var isLoop = code == (OperatingSystem.IsLinux() ? 40 : 62);
        return code switch
        {
            2 => new FileNotFoundException($"Could not find file '{path}'.", path),
            1 or 13 => new UnauthorizedAccessException($"{path} may not be read ({reason})."),
            6 => new NotAFileException($"{path} is a socket or a device that is not there"),
            _ when isLoop => new NotAFileException($"{path} is a link that leads round in a loop"),
            _ => new IOException($"{path} cannot be opened ({reason}).", code),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle SystemOpen(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int SystemLock(SafeFileHandle handle, int operation);
}
