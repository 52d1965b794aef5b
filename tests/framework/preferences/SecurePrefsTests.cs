/*
 * Checks the enciphered key-value store behind SecurePrefs: typed reads and writes, the blob
 * format, damaged input, locales and what stays in memory. Opened starts an app and initialises
 * the store with two fixed keys. Line and Blob rebuild the format independently with the
 * platform's AES, so the expected bytes do not come from the code under test. SecurePrefs is
 * static, so a test opens it before any other use.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Vantor;

namespace Tamblewick.Tests;

public sealed class SecurePrefsTests
{
    /// <summary>
    /// EntryKey seals each name and value, BlobKey the whole blob. As UTF-8 they give 16 and 24
    /// bytes, both valid AES key lengths.
    /// </summary>
    const string EntryKey = "0123456789abcdef", BlobKey = "fedcba9876543210fedcba98";

    /// <summary>
    /// In order: nothing at all, a cut blob, one sealed with the wrong key, a name without a value,
    /// a value that is not Base64, a value sealed with the wrong key, and a name that occurs twice.
    /// </summary>
    public static TheoryData<byte[]> DamagedBlobs =>
    [
        Array.Empty<byte>(),
        Blob(Line("coins") + Line("5"))[..^3],
        Seal(EntryKey, Line("coins") + Line("5")),
        Blob(Line("coins") + Line("5") + Line("lonely")),
        Blob(Line("coins") + "not base64\n"),
        Blob(Line("coins") + Convert.ToBase64String(Seal(BlobKey, "5")) + "\n"),
        Blob(Line("coins") + Line("5") + Line("coins") + Line("6")),
    ];

    [Fact]
    public void Values_read_back_as_written_and_missing_ones_as_defaults()
    {
        using var app = Opened();
        Assert.Equal(("", 0, false), (SecurePrefs.GetString("a"), SecurePrefs.GetInt("a"), SecurePrefs.GetBool("a")));
        Assert.Null(SecurePrefs.GetJson("a"));

        SecurePrefs.SetInt("a", int.MaxValue);
        // Addition stops at the limits of the type instead of wrapping round: int.MaxValue plus 1
        // stays int.MaxValue, and the long below stops at long.MinValue.
        Assert.Equal(int.MaxValue, SecurePrefs.AddInt("a", 1));
        SecurePrefs.SetLong("b", long.MinValue + 1);
        Assert.Equal(long.MinValue, SecurePrefs.AddLong("b", -5));
        SecurePrefs.SetBool("a", true);
        Assert.Equal("True", SecurePrefs.GetString("a"));
        // The key now holds "True", which is no number, so both reads give 0, yet only one line is
        // logged.
        Assert.Equal((0, 0), (SecurePrefs.GetInt("a"), SecurePrefs.GetInt("a")));
        Assert.Single(app.Log.Lines, line => line.Message.Contains("\"a\" cannot be read"));
        SecurePrefs.SetJson("a", new Dictionary<string, object> { ["list"] = new object[] { 1, 2.5, "名" } });
        var tree = Assert.IsType<Dictionary<string, object?>>(SecurePrefs.GetJson("a"));
        // JSON does not tell integer types apart, so the whole number written as an int returns as
        // a long.
        Assert.Equal([1L, 2.5, "名"], Assert.IsType<List<object?>>(tree["list"]));

        SecurePrefs.DeleteKey("b");
        // Keys gives the names in their enciphered form, without the line end that Line appends.
        Assert.Equal([Line("a").TrimEnd()], SecurePrefs.Keys);
        Assert.Equal((true, false, false), (SecurePrefs.DeleteKey("a"), SecurePrefs.DeleteKey("a"), SecurePrefs.HasKey("a")));
    }

    [Fact]
    public void The_blob_keeps_its_format_and_replaces_the_store()
    {
        using var app = Opened();
        SecurePrefs.SetLong("coins", 12);
        // ECB uses no initialisation vector, so equal text gives equal bytes and the blob can be
        // compared exactly. A name's line comes before its value's line.
        Assert.Equal(Blob(Line("coins") + Line("12")), SecurePrefs.Serialize());
        Assert.True(SecurePrefs.HasKey("coins"));

        // Only the line ends between entries become "\r\n"; the line feed inside the value is
        // already sealed in Base64 and must come back unchanged.
        SecurePrefs.Deserialize(Blob((Line("name") + Line("Åsa\n")).Replace("\n", "\r\n")));
        Assert.Equal((false, "Åsa\n"), (SecurePrefs.HasKey("coins"), SecurePrefs.GetString("name")));
    }

    [Theory, MemberData(nameof(DamagedBlobs))]
    public void A_damaged_blob_leaves_the_store_unchanged(byte[] blob)
    {
        using var app = Opened();
        SecurePrefs.SetInt("coins", 99);
        // Comparing the whole serialized store also catches a load that fails halfway, after it
        // has changed some entries.
        var before = SecurePrefs.Serialize();
        Assert.ThrowsAny<Exception>(() => SecurePrefs.Deserialize(blob));
        Assert.Equal(before, SecurePrefs.Serialize());
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("sv-SE", "en-US")]
    [InlineData("en-US", "de-DE")]
    public void Numbers_survive_a_change_of_locale(string writer, string reader)
    {
        using var app = Opened();
        using (new CultureScope(writer))
        {
            SecurePrefs.SetFloat("ours", -5.75f);
            // This text follows the writer's culture, such as "-5,75" in German. In the opposite
            // case a German reader must not take the point of "-5.75" for a group separator and
            // read -575.
            SecurePrefs.SetString("local", (-5.75f).ToString());
        }
        using var culture = new CultureScope(reader);
        Assert.Equal("-5.75", SecurePrefs.GetString("ours"));
        Assert.Equal((-5.75f, -5.75f), (SecurePrefs.GetFloat("ours"), SecurePrefs.GetFloat("local")));
    }

    public static TheoryData<string, Action> Changes => new()
    {
        { "a set", () => SecurePrefs.SetInt("coins", 7) },
        { "a deletion", () => SecurePrefs.DeleteKey("coins") },
        { "a clearing", SecurePrefs.Clear },
        { "a load", () => SecurePrefs.Deserialize(Blob(Line("coins") + Line("8"))) },
        { "a second opening", () => SecurePrefs.Init(EntryKey, BlobKey) },
    };

    [Fact]
    public void Nothing_is_held_in_plain_text_once_it_was_written_and_read()
    {
        using var app = Opened();
        SecurePrefs.SetString("secret name", "secret value");
        Assert.Equal("secret value", SecurePrefs.GetString("secret name"));
        Assert.False(SecurePrefs.HasKey("unknown name"));

        // Reflection finds the field and its Value property by name, so renaming either one breaks
        // this test at run time.
        var store = typeof(SecurePrefs).GetField("store", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var held = TextsHeldBy(store.GetType().GetProperty("Value")!.GetValue(store)!);
        // Without this check, a walk that reached nothing would let the next assertion pass.
        Assert.NotEmpty(held);
        Assert.Empty(held.Intersect(["secret name", "secret value", "unknown name"]));
    }

    [Theory, MemberData(nameof(Changes))]
    public void A_readers_copy_follows_every_change_of_the_store(string change, Action act)
    {
        using var app = Opened();
        SecurePrefs.SetInt("coins", 5);
        var reads = 0;
        // The tuple counts the call before it yields the value, so reads tells how often the copy
        // went to the store.
        var copy = new StoredCopy<int>(() => (reads++, SecurePrefs.GetInt("coins")).Item2);
        Assert.Equal((5, 5), (copy.Value, copy.Value));
        Assert.Equal(1, reads);

        act();
        // The expected value is read from the store afterwards, because each change leaves a
        // different one: 7 after the set, 0 after the deletion.
        Assert.True(SecurePrefs.GetInt("coins") == copy.Value, change);
    }

    /// <summary>
    /// The caller owns the returned app and must dispose of it.
    /// </summary>
    internal static TestApp Opened()
    {
        var app = new TestApp();
        SecurePrefs.Init(EntryKey, BlobKey);
        return app;
    }

    // Every text that can be reached from an object through the fields of the store's own types and of the collections that they hold.
    // The ciphers' insides hold no text, and are not walked.
    static HashSet<string> TextsHeldBy(object root)
    {
        HashSet<string> texts = [];
        // Comparing by reference ends cycles and keeps equal but separate objects apart.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object> left = new([root]);
        while (left.TryPop(out var item))
        {
            // Text is collected, arrays of non-primitive elements are opened, and other objects
            // are read field by field. The loop climbs the base types because reflection does not
            // return a base class's private fields from the derived type.
            if (item is string text)
                texts.Add(text);
            else if (item is Array array && !array.GetType().GetElementType()!.IsPrimitive)
                foreach (var element in array)
                    Push(element);
            else
                for (var type = item.GetType(); type is not null; type = type.BaseType)
                    foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                        if (!field.FieldType.IsPointer && !field.FieldType.IsByRefLike)
                            Push(field.GetValue(item));
        }
        return texts;

        static bool IsWalked(string? space) => space is nameof(Vantor) or "System.Collections.Generic";

        void Push(object? value)
        {
            // A null fails the pattern and is dropped. seen.Add comes last, so it records only
            // values that will be walked and returns false for one already met.
            if (value?.GetType() is { } type && (type.IsArray || type == typeof(string) || IsWalked(type.Namespace)) && seen.Add(value))
                left.Push(value);
        }
    }

    static byte[] Blob(string text) => Seal(BlobKey, text);

    /// <summary>
    /// Base64 contains no line feed, so the one added here marks the end of the entry whatever the
    /// text holds.
    /// </summary>
    static string Line(string text) => Convert.ToBase64String(Seal(EntryKey, text)) + "\n";

    static byte[] Seal(string key, string text)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);
    }
}
