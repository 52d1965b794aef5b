using System.Text;

namespace Vantor;

/// <summary>The enciphered entries behind <see cref="SecurePrefs"/>, and the blob that holds them all.</summary>
sealed class PrefsStore(string entryKey, string blobKey) : IDisposable
{
    readonly TextCipher entryCipher = new(entryKey);
    readonly TextCipher blobCipher = new(blobKey);

    // Some values are read every frame, and deciphering allocates.
    readonly Dictionary<string, string?> lastRead = [];
    Dictionary<string, string> dict = [];

    public IReadOnlyCollection<string> Keys => dict.Keys;

    public string? Find(string key)
    {
        if (!lastRead.TryGetValue(key, out var text))
            lastRead[key] = text = dict.TryGetValue(entryCipher.Encrypt(key), out var value) ? entryCipher.Decrypt(value) : null;
        return text;
    }

    public void Set(string key, string text)
    {
        lastRead.Remove(key);
        dict[entryCipher.Encrypt(key)] = entryCipher.Encrypt(text);
    }

    public bool Remove(string key)
    {
        lastRead.Remove(key);
        return dict.Remove(entryCipher.Encrypt(key));
    }

    public void Clear() => Replace([]);

    public byte[] ToBlob()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in dict)
            text.Append(key).Append('\n').Append(value).Append('\n');
        return blobCipher.Seal(text.ToString());
    }

    /// <summary>Replaces the entries, but only once every line of the blob is known to decipher.</summary>
    public void Load(byte[] blob) =>
        Replace(Read(blob).ToDictionary(entry => entryCipher.Encrypt(entry.Key), entry => entryCipher.Encrypt(entry.Value)));

    /// <summary>The plain keys and values of a blob.</summary>
    public Dictionary<string, string> Read(byte[] blob)
    {
        if (blob.Length == 0)
            throw new FormatException("The data is empty.");
        Dictionary<string, string> entries = [];
        using var lines = new StringReader(blobCipher.Open(blob));
        while (lines.ReadLine() is { } key)
        {
            var value = lines.ReadLine() ?? throw new FormatException("The last key has no value.");
            entries.Add(entryCipher.Decrypt(key), entryCipher.Decrypt(value));
        }
        return entries;
    }

    public void Dispose()
    {
        entryCipher.Dispose();
        blobCipher.Dispose();
    }

    void Replace(Dictionary<string, string> entries)
    {
        dict = entries;
        lastRead.Clear();
    }
}
