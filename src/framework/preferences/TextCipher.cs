using System.Text;

namespace Vantor;

/// <summary>AES over UTF-8 text. The mode is ECB because saves are stored so, and because one key must always encipher alike.</summary>
sealed class TextCipher(string key)
{
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly BlockCipher cipher = new(Encoding.UTF8.GetBytes(key));

    public byte[] Seal(string text) => cipher.Encrypt(Encoding.UTF8.GetBytes(text));

    public string Open(byte[] data) => strictUtf8.GetString(cipher.Decrypt(data));

    public string Encrypt(string text) => Convert.ToBase64String(Seal(text));

    public string Decrypt(string base64) => Open(Convert.FromBase64String(base64));
}
