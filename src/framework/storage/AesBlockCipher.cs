/*
 * Expands the key once, in the constructor, into a round key for the start and one for each round;
 * both directions then only read that schedule. Encrypt goes through it forwards and Decrypt
 * backwards, undoing each step in the opposite order. Blocks are handled independently, so any
 * chaining or padding is up to the caller.
 */
using System.Runtime.Intrinsics;
using System.Security.Cryptography;

namespace BaseFramework;

/// <summary>AES with one key of 16, 24 or 32 bytes, enciphering and deciphering a 16-byte block in place.</summary>
/// <remarks>The timing of its look-ups can tell of the key, which is built in and guards no secret.</remarks>
internal sealed class AesBlockCipher
{
    public const int BlockSize = 16;

    private readonly byte[] _roundKeys;
    private readonly int _rounds;

    /// <exception cref="CryptographicException">The key is not 16, 24 or 32 bytes long.</exception>
    public AesBlockCipher(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24 or 32))
            throw new CryptographicException("Specified key is not a valid size for this algorithm.");

        // A key of 16 bytes gives 4 words, 10 rounds and 176 bytes of round keys; one of 32 gives
        // 8 words, 14 rounds and 240 bytes.
        int keyWords = key.Length / 4;
        _rounds = keyWords + 6;
        _roundKeys = new byte[BlockSize * (_rounds + 1)];
        key.CopyTo(_roundKeys);
        byte roundConstant = 1;
        for (int word = keyWords; word < _roundKeys.Length / 4; word++)
        {
            Span<byte> next = _roundKeys.AsSpan(4 * word, 4);
            _roundKeys.AsSpan(4 * (word - 1), 4).CopyTo(next);
            if (word % keyWords == 0)
            {
                // The word is rotated left by one byte while being substituted, so its first byte
                // is saved before it is overwritten.
                byte first = next[0];
                next[0] = (byte)(AesTables.Sub[next[1]] ^ roundConstant);
                next[1] = AesTables.Sub[next[2]];
                next[2] = AesTables.Sub[next[3]];
                next[3] = AesTables.Sub[first];
                roundConstant = AesTables.Double(roundConstant);
            }
            else if (keyWords == 8 && word % keyWords == 4)
            {
                // Only a 32-byte key gets this extra substitution, halfway between two rotated
                // words: at words 12, 20, 28 and so on.
                for (int i = 0; i < 4; i++)
                    next[i] = AesTables.Sub[next[i]];
            }

            for (int i = 0; i < 4; i++)
                next[i] ^= _roundKeys[4 * (word - keyWords) + i];
        }
    }

    public void Encrypt(Span<byte> block)
    {
        // Scratch copy for the byte moves. The block must be exactly 16 bytes: a shorter one fails
        // in AddRoundKey, a longer one when it is copied here.
        Span<byte> before = stackalloc byte[BlockSize];
        AddRoundKey(block, 0);
        for (int round = 1; round <= _rounds; round++)
        {
            SubstituteAndShift(block, before, AesTables.Sub, AesTables.Shifted);
            // The last round leaves out the mixing, which is why Decrypt starts without undoing
            // one.
            if (round < _rounds)
                MixColumns(block);
            AddRoundKey(block, round);
        }
    }

    public void Decrypt(Span<byte> block)
    {
        Span<byte> before = stackalloc byte[BlockSize];
        AddRoundKey(block, _rounds);
        for (int round = _rounds - 1; round >= 0; round--)
        {
            SubstituteAndShift(block, before, AesTables.InverseSub, AesTables.Unshifted);
            AddRoundKey(block, round);
            // Round key 0 was added before any mixing, so nothing is left to unmix after it.
            if (round > 0)
                InverseMixColumns(block);
        }
    }

    private void AddRoundKey(Span<byte> block, int round) =>
        (Vector128.Create<byte>(block) ^ Vector128.Create<byte>(_roundKeys.AsSpan(BlockSize * round))).CopyTo(block);

    // Substituting each byte and moving it to its place in the turned rows can come in either order.
    private static void SubstituteAndShift(Span<byte> block, Span<byte> before, byte[] table, byte[] from)
    {
        block.CopyTo(before);
        for (int i = 0; i < BlockSize; i++)
            block[i] = table[before[from[i]]];
    }

    private static void MixColumns(Span<byte> block)
    {
        for (int c = 0; c < BlockSize; c += 4)
        {
            // The old values are kept because the last line needs a0 after block[c] has changed.
            // The first result works out as 2·a0 ^ 3·a1 ^ a2 ^ a3; four equal bytes come out
            // unchanged, as every sum is then 0.
            byte a0 = block[c], a1 = block[c + 1], a2 = block[c + 2], a3 = block[c + 3];
            byte all = (byte)(a0 ^ a1 ^ a2 ^ a3);
            block[c] ^= (byte)(all ^ AesTables.Double((byte)(a0 ^ a1)));
            block[c + 1] ^= (byte)(all ^ AesTables.Double((byte)(a1 ^ a2)));
            block[c + 2] ^= (byte)(all ^ AesTables.Double((byte)(a2 ^ a3)));
            block[c + 3] ^= (byte)(all ^ AesTables.Double((byte)(a3 ^ a0)));
        }
    }

    // The inverse mixing is the mixing after each byte of a column becomes 5 times itself plus 4 times the opposite.
    private static void InverseMixColumns(Span<byte> block)
    {
        for (int c = 0; c < BlockSize; c += 4)
        {
            byte even = AesTables.Double(AesTables.Double((byte)(block[c] ^ block[c + 2])));
            byte odd = AesTables.Double(AesTables.Double((byte)(block[c + 1] ^ block[c + 3])));
            block[c] ^= even;
            block[c + 1] ^= odd;
            block[c + 2] ^= even;
            block[c + 3] ^= odd;
        }

        MixColumns(block);
    }
}
