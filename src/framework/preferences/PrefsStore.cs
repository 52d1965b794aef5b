using System.Text;

namespace Vantor;

/// <summary>The enciphered entries behind <see cref="SecurePrefs"/>, and the blob that holds them all.</summary>
sealed class PrefsStore(string entryKey, string blobKey)
{
    readonly TextCipher entryCipher = new(entryKey);
    readonly TextCipher blobCipher = new(blobKey);

    Dictionary<string, string> dict = [];

    public IReadOnlyCollection<string> Keys => dict.Keys;

    /// <summary>Counts every change, so that a reader can tell whether its own copy of a value is still good.</summary>
    public long Changes { get; private set; }

    public string? Find(string key) => dict.TryGetValue(entryCipher.Encrypt(key), out var value) ? entryCipher.Decrypt(value) : null;

    public void Set(string key, string text)
    {
        Changes++;
        dict[entryCipher.Encrypt(key)] = entryCipher.Encrypt(text);
    }

    public bool Remove(string key)
    {
        Changes++;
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

    void Replace(Dictionary<string, string> entries)
    {
        Changes++;
        dict = entries;
    }
}
