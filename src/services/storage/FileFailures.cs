namespace Tamblewick.Services;

/// <summary>Tells the file system's refusals from faults in the program.</summary>
public static class FileFailures
{
    extension(Exception error)
    {
        public bool IsFileFailure => error is IOException or UnauthorizedAccessException;
    }
}
