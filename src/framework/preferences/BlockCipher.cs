using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Vantor;

/// <summary>
/// AES (FIPS 197) in ECB mode with PKCS #7 padding, written out here because the system's cipher maps the whole of a native
/// crypto library, some 4 MB resident, to read and write a save that is obscured and not secret: its keys ship with the game.
/// The tables make it fast enough for the prefs that are read every frame; it does not try to run in constant time.
/// </summary>
sealed class BlockCipher
{
    const int BlockBytes = 16;

    static readonly byte[] substitution = new byte[256], inverseSubstitution = new byte[256];

    // A round's SubBytes, ShiftRows and MixColumns for one byte of a column, and its inverse; the other three rows are rotations.
    static readonly uint[] forward = new uint[256], backward = new uint[256];

    readonly uint[] encryptionKeys, decryptionKeys;
    readonly int rounds;

    static BlockCipher()
    {
        // p walks the multiplicative group by powers of 3 while q walks it by powers of 1/3, so q is always p's inverse.
        int p = 1, q = 1;
        do
        {
            p = (p ^ (p << 1) ^ ((p & 0x80) != 0 ? 0x1B : 0)) & 0xFF;
            q ^= q << 1;
            q ^= q << 2;
            q ^= q << 4;
            q &= 0xFF;
            if ((q & 0x80) != 0)
                q ^= 0x09;
            substitution[p] = (byte)(q ^ RotateByte(q, 1) ^ RotateByte(q, 2) ^ RotateByte(q, 3) ^ RotateByte(q, 4) ^ 0x63);
        }
        while (p != 1);
        substitution[0] = 0x63;

        for (var x = 0; x < 256; x++)
        {
            int s = substitution[x];
            inverseSubstitution[s] = (byte)x;
            forward[x] = Word(Times(s, 2), s, s, Times(s, 3));
            backward[s] = Word(Times(x, 14), Times(x, 9), Times(x, 13), Times(x, 11));
        }
    }

    /// <exception cref="CryptographicException">The key is not 16, 24 or 32 bytes long.</exception>
    public BlockCipher(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24 or 32))
            throw new CryptographicException($"A key is 16, 24 or 32 bytes long, not {key.Length}.");
        var words = key.Length / 4;
        rounds = words + 6;
        encryptionKeys = new uint[4 * (rounds + 1)];
        for (var i = 0; i < words; i++)
            encryptionKeys[i] = BinaryPrimitives.ReadUInt32BigEndian(key[(4 * i)..]);
        for (int i = words, constant = 1; i < encryptionKeys.Length; i++)
        {
            var word = encryptionKeys[i - 1];
            if (i % words == 0)
            {
                word = Substituted(BitOperations.RotateLeft(word, 8)) ^ ((uint)constant << 24);
                constant = Times(constant, 2);
            }
            else if (words > 6 && i % words == 4)
            {
                word = Substituted(word);
            }
            encryptionKeys[i] = encryptionKeys[i - words] ^ word;
        }

        // The inverse cipher runs the rounds backwards, with the inner rounds' keys put through InvMixColumns.
        decryptionKeys = new uint[encryptionKeys.Length];
        for (var round = 0; round <= rounds; round++)
        {
            for (var column = 0; column < 4; column++)
            {
                var word = encryptionKeys[4 * (rounds - round) + column];
                decryptionKeys[4 * round + column] = round == 0 || round == rounds ? word : Unmixed(word);
            }
        }
    }

    public byte[] Encrypt(ReadOnlySpan<byte> plain)
    {
        var padding = BlockBytes - plain.Length % BlockBytes;
        var sealedBytes = new byte[plain.Length + padding];
        plain.CopyTo(sealedBytes);
        sealedBytes.AsSpan(plain.Length).Fill((byte)padding);
        for (var at = 0; at < sealedBytes.Length; at += BlockBytes)
            EncryptBlock(sealedBytes.AsSpan(at, BlockBytes));
        return sealedBytes;
    }

    /// <exception cref="CryptographicException">The data is not whole blocks, or its padding is wrong, as under another key.</exception>
    public byte[] Decrypt(ReadOnlySpan<byte> sealedBytes)
    {
        if (sealedBytes.Length == 0 || sealedBytes.Length % BlockBytes != 0)
            throw new CryptographicException("The data is not a whole number of blocks.");
        var plain = sealedBytes.ToArray();
        for (var at = 0; at < plain.Length; at += BlockBytes)
            DecryptBlock(plain.AsSpan(at, BlockBytes));
        int padding = plain[^1];
        if (padding is 0 or > BlockBytes || plain.AsSpan(plain.Length - padding).ContainsAnyExcept((byte)padding))
            throw new CryptographicException("The padding is invalid.");
        return plain[..^padding];
    }

    void EncryptBlock(Span<byte> block) => Transform(block, encryptionKeys, forward, substitution, step: 1);

    void DecryptBlock(Span<byte> block) => Transform(block, decryptionKeys, backward, inverseSubstitution, step: 3);

    // ShiftRows takes row r of a column from the column r further on, and its inverse from the column r back, which is a step of 3.
    void Transform(Span<byte> block, uint[] keys, uint[] table, byte[] box, int step)
    {
        Span<uint> state = stackalloc uint[4], next = stackalloc uint[4];
        for (var i = 0; i < 4; i++)
            state[i] = Read(block, i) ^ keys[i];
        for (var round = 1; round < rounds; round++)
        {
            for (var i = 0; i < 4; i++)
            {
                next[i] = Round(table, state[i], state[(i + step) % 4], state[(i + 2 * step) % 4], state[(i + 3 * step) % 4])
                    ^ keys[4 * round + i];
            }
            next.CopyTo(state);
        }
        for (var i = 0; i < 4; i++)
        {
            var column = Last(box, state[i], state[(i + step) % 4], state[(i + 2 * step) % 4], state[(i + 3 * step) % 4]);
            Write(block, i, column ^ keys[4 * rounds + i]);
        }
    }

    // One output column from the bytes of four input columns, a row from each, as ShiftRows picks them.
    static uint Round(uint[] table, uint a, uint b, uint c, uint d) =>
        table[a >> 24] ^ BitOperations.RotateRight(table[(byte)(b >> 16)], 8)
        ^ BitOperations.RotateRight(table[(byte)(c >> 8)], 16) ^ BitOperations.RotateRight(table[(byte)d], 24);

    // The last round has no column mixing.
    static uint Last(byte[] box, uint a, uint b, uint c, uint d) =>
        Word(box[a >> 24], box[(byte)(b >> 16)], box[(byte)(c >> 8)], box[(byte)d]);

    static uint Substituted(uint word) =>
        Word(substitution[word >> 24], substitution[(byte)(word >> 16)], substitution[(byte)(word >> 8)], substitution[(byte)word]);

    // InvMixColumns alone: the backward table undoes a substitution as well, so substitute first.
    static uint Unmixed(uint word) =>
        Round(backward, (uint)substitution[word >> 24] << 24, (uint)substitution[(byte)(word >> 16)] << 16,
            (uint)substitution[(byte)(word >> 8)] << 8, substitution[(byte)word]);

    static uint Read(Span<byte> block, int column) => BinaryPrimitives.ReadUInt32BigEndian(block[(4 * column)..]);

    static void Write(Span<byte> block, int column, uint word) => BinaryPrimitives.WriteUInt32BigEndian(block[(4 * column)..], word);

    static uint Word(int b0, int b1, int b2, int b3) => (uint)(b0 << 24 | b1 << 16 | b2 << 8 | b3);

    static int RotateByte(int x, int by) => ((x << by) | (x >> (8 - by))) & 0xFF;

    // Multiplication in GF(2^8) modulo x^8 + x^4 + x^3 + x + 1.
    static int Times(int x, int y)
    {
        var product = 0;
        for (; y != 0; y >>= 1, x = (x << 1) ^ ((x & 0x80) != 0 ? 0x11B : 0))
        {
            if ((y & 1) != 0)
                product ^= x;
        }
        return product;
    }
}
