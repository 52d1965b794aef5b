using System.Security.Cryptography;
using System.Text;

namespace Vantor;

/// <summary>AES over UTF-8 text. The mode is ECB because saves are stored so, and because one key must always encipher alike.</summary>
sealed class TextCipher : IDisposable
{
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Aes aes = Aes.Create();

    public TextCipher(string key) => aes.Key = Encoding.UTF8.GetBytes(key);

    public byte[] Seal(string text) => aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);

    public string Open(byte[] data) => strictUtf8.GetString(aes.DecryptEcb(data, PaddingMode.PKCS7));

    public string Encrypt(string text) => Convert.ToBase64String(Seal(text));

    public string Decrypt(string base64) => Open(Convert.FromBase64String(base64));

    public void Dispose() => aes.Dispose();
}
