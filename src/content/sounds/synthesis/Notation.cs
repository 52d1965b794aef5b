namespace Tamblewick.Content;

/// <summary>Tunes as text, a word to a step: a note starts, "-" holds it, "." rests, and "|" is a bar line for the eye.</summary>
static class Notation
{
    public static IEnumerable<(string Name, int Step, int Steps)> Read(string tune)
    {
        var words = tune.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("-" or "."))
                yield return (words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
        }
    }
}
