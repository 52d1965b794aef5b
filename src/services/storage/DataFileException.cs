namespace Tamblewick.Services;

/// <summary>Something is wrong with the data folder or a file in it. The message is one plain sentence for the player.</summary>
public sealed class DataFileException : Exception
{
    public DataFileException(string sentence) : base(sentence)
    {
    }

    public DataFileException(string problem, Exception cause) : base($"{problem} ({cause.Message.TrimEnd('.')}).", cause)
    {
    }
}
