namespace Tamblewick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public delegate void LogSink(LogLevel level, string message);

/// <summary>The running application's log.</summary>
public static class Log
{
    public static void Info(string message) => Application.Current.LogSink(LogLevel.Info, message);

    public static void Warning(string message) => Application.Current.LogSink(LogLevel.Warning, message);

    public static void Error(string message) => Application.Current.LogSink(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs a callback whose failure must not take the rest of the frame with it.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
