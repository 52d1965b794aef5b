/*
 * Checks BlockCipher against the standard's single blocks and against the platform's AES in ECB
 * mode with PKCS7 padding, in both directions. Malformed input and a key of the wrong length must
 * raise CryptographicException. The tests share no state: each one builds its own cipher.
 */
using System.Security.Cryptography;
using Vantor;

namespace Tamblewick.Tests;

public sealed class BlockCipherTests
{
    // The examples of the standard's appendix: one block under each size of key.
    [Theory]
    [InlineData("000102030405060708090a0b0c0d0e0f", "691f40f880bf48bf793a4bd923d220f5")]
    [InlineData("000102030405060708090a0b0c0d0e0f1011121314151617", "dd27950c3f53647dd30b3af6b202a354")]
    [InlineData("000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f", "8e5643e4b6d455e6e406498aa8c135b1")]
    public void A_block_enciphers_as_the_standard_says_and_back(string key, string expected)
    {
        var cipher = new BlockCipher(Convert.FromHexString(key));
        var plain = Convert.FromHexString("00112233445566778899aabbccddeeff");

        var sealedBytes = cipher.Encrypt(plain);

        // The plain text fills one block, so padding adds a second; only the first 16 bytes
        // compare with the standard's.
        Assert.Equal(expected, Convert.ToHexStringLower(sealedBytes[..16]));
        Assert.Equal(plain, cipher.Decrypt(sealedBytes));
    }

    [Fact]
    public void Every_length_and_key_size_matches_the_system_cipher_both_ways()
    {
        // The fixed seed repeats the same keys and texts, so a failure can be reproduced.
        var chance = new Random(5);
        foreach (var keyBytes in new[] { 16, 24, 32 })
        {
            var key = new byte[keyBytes];
            chance.NextBytes(key);
            var cipher = new BlockCipher(key);
            using var system = Aes.Create();
            system.Key = key;
            // This range meets the block ends at 16, 32 and 48, where PKCS7 adds a whole block: 15
            // bytes become 16, but 16 become 32.
            for (var length = 0; length <= 48; length++)
            {
                var plain = new byte[length];
                chance.NextBytes(plain);
                var expected = system.EncryptEcb(plain, PaddingMode.PKCS7);
                Assert.Equal(expected, cipher.Encrypt(plain));
                Assert.Equal(plain, cipher.Decrypt(expected));
            }
        }
    }

    [Fact]
    public void Torn_or_badly_padded_data_and_a_wrong_key_length_are_refused()
    {
        var key = new byte[16];
        var cipher = new BlockCipher(key);
        using var system = Aes.Create();
        system.Key = key;
        // The last byte claims 17 bytes of padding, more than a block of 16 can hold.
        byte[] padded = [.. new byte[15], 17];

        Assert.Throws<CryptographicException>(() => cipher.Decrypt([]));
        Assert.Throws<CryptographicException>(() => cipher.Decrypt(cipher.Encrypt([1, 2, 3])[..15]));
        // The last byte deciphers to 0, which is no valid PKCS7 padding length.
        Assert.Throws<CryptographicException>(() => cipher.Decrypt(system.EncryptEcb(new byte[16], PaddingMode.None)));
        Assert.Throws<CryptographicException>(() => cipher.Decrypt(system.EncryptEcb(padded, PaddingMode.None)));
        Assert.Throws<CryptographicException>(() => new BlockCipher(new byte[20]));
    }
}
