namespace Tamblewick.Driver;

/// <summary>Keeps what the application logs, and tells the errors that a test expects from those that it does not.</summary>
public sealed class TestLog
{
    readonly List<string> expected = [];
    readonly List<string> unexpected = [];

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>Requires exactly one error that contains this text, from now on.</summary>
    public void ExpectError(string fragment) => expected.Add(fragment);

    public void Write(LogLevel level, string message)
    {
        Lines.Add((level, message));
        if (level != LogLevel.Error)
            return;
        if (expected.Find(message.Contains) is { } fragment)
            expected.Remove(fragment);
        else
            unexpected.Add(message);
    }

    internal void ThrowOnUnexpectedError() => ThrowOn(unexpected, "The game logged an error");

    internal void ThrowOnMissingError() => ThrowOn(expected, "The game never logged the expected error");

    static void ThrowOn(List<string> messages, string problem)
    {
        if (messages.Count == 0)
            return;
        var text = string.Join('\n', messages);
        messages.Clear();
        throw new DriverException($"{problem}: {text}");
    }
}
