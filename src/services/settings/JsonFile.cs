using System.Text.Json;

namespace Tamblewick.Services;

/// <summary>Reads a JSON file that a person may have written by hand.</summary>
static class JsonFile
{
    /// <summary>Hands each member of the file's object to a reader, which may throw a <see cref="FormatException"/>.</summary>
    /// <exception cref="DataFileException">
    /// Says in one sentence what is wrong, in which file and where. When the file is not a file at all, the cause is a
    /// <see cref="NotAFileException"/>.
    /// </exception>
    public static void Read(string path, Action<JsonProperty> readMember, long mostBytes = PlayerFile.MostBytes)
    {
        try
        {
            using var reader = new StreamReader(new MemoryStream(PlayerFile.Read(path, mostBytes)));
            using var document = JsonDocument.Parse(reader.ReadToEnd());
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("the top level must be an object in braces");
            foreach (var member in document.RootElement.EnumerateObject())
                readMember(member);
        }
        catch (JsonException error)
        {
            throw new DataFileException($"{path} is not valid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}.");
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            throw new DataFileException($"In {path}, {error.Message.TrimEnd('.')}.");
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            throw new DataFileException($"{path} cannot be read", error);
        }
    }
}
