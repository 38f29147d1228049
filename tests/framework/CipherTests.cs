/*
 * Holds the single-block cipher to published example blocks, and the whole-text helper to the
 * platform's AES in ECB mode with PKCS7 padding. Agreement is required in failure too: a damaged
 * text or an unfit key must raise the same message from both. SystemCipher supplies the reference,
 * Bytes makes repeatable keys and texts, and AssertFailsAlike runs the two sides and compares
 * them. The last test applies the same comparison to the table that ships with the game.
 */
using System.Security.Cryptography;
using System.Text;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Framework;

/// <summary>The game's own AES, held to the standard's examples and to the system's cipher that it replaced.</summary>
public sealed class CipherTests : FrameworkTest
{
    private static readonly byte[] Key = Convert.FromHexString("2B7E151628AED2A6ABF7158809CF4F3C");

    // The examples of FIPS 197: appendix B, then C.1 to C.3.
    [Theory]
    [InlineData("2B7E151628AED2A6ABF7158809CF4F3C", "3243F6A8885A308D313198A2E0370734",
        "3925841D02DC09FBDC118597196A0B32")]
    [InlineData("000102030405060708090A0B0C0D0E0F", "00112233445566778899AABBCCDDEEFF",
        "69C4E0D86A7B0430D8CDB78070B4C55A")]
    [InlineData("000102030405060708090A0B0C0D0E0F1011121314151617", "00112233445566778899AABBCCDDEEFF",
        "DDA97CA4864CDFE06EAF70A0EC0D7191")]
    [InlineData("000102030405060708090A0B0C0D0E0F101112131415161718191A1B1C1D1E1F", "00112233445566778899AABBCCDDEEFF",
        "8EA2B7CA516745BFEAFC49904B496089")]
    public void EachKeySizeEnciphersAndDeciphersTheStandardsBlock(string key, string plain, string cipher)
    {
        var aes = new AesBlockCipher(Convert.FromHexString(key));
        byte[] block = Convert.FromHexString(plain);

        // Both calls work in place, so one array goes from plain to cipher and back; the second
        // check therefore starts from the first one's result.
        aes.Encrypt(block);
        Assert.Equal(cipher, Convert.ToHexString(block));
        aes.Decrypt(block);
        Assert.Equal(plain, Convert.ToHexString(block));
    }

    /// <summary>
    /// The lengths lie around the 16-byte block. PKCS7 always adds something: 15 bytes gain one and
    /// fill a block, while 16 gain a whole block and become 32.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(40)]
    public void ATextOfAnyLengthMatchesTheSystemsCipherAndComesBack(int length)
    {
        byte[] plain = Bytes(length, 7);
        foreach (int keyLength in (int[])[16, 24, 32])
        {
            // Seeding with the length gives each key size different bytes as well as a different
            // count.
            byte[] key = Bytes(keyLength, keyLength);
            byte[] cipher = RijndaelCryptUtil.Encrypt(plain, key);

            Assert.Equal(SystemCipher(key).EncryptEcb(plain, PaddingMode.PKCS7), cipher);
            Assert.Equal(plain, RijndaelCryptUtil.Decrypt(cipher, key));
        }
    }

    // Each is enciphered as it stands, with no padding added; a part block at its end stays as it is.
    [Theory]
    [InlineData("")]
    [InlineData("00112233445566778899AABBCCDDEEFF00112233")]
    [InlineData("00112233445566778899AABBCCDDEE00")]
    [InlineData("00112233445566778899AABBCCDDEE11")]
    [InlineData("00112233445566778899AABBCC020303")]
    [InlineData("10101010101010101010101010101110")]
    [InlineData("11111111111111111111111111111111" + "11111111111111111111111111111111")]
    public void DamagedTextsFailAsWithTheSystemsCipher(string plain)
    {
        byte[] bytes = Convert.FromHexString(plain);
        var aes = new AesBlockCipher(Key);
        // Only whole blocks are enciphered, so the bytes that come out of decryption end exactly
        // as the row does. The rows then break the padding rule: a last byte of 00, or of 11 (17,
        // more than a block), or 03 with only two 03s at the end, or 10 (16) after an 11. The
        // 20-byte row fails by its length.
        for (int at = 0; at + AesBlockCipher.BlockSize <= bytes.Length; at += AesBlockCipher.BlockSize)
            aes.Encrypt(bytes.AsSpan(at, AesBlockCipher.BlockSize));

        AssertFailsAlike(
            () => SystemCipher(Key).DecryptEcb(bytes, PaddingMode.PKCS7), () => RijndaelCryptUtil.Decrypt(bytes, Key));
    }

    [Fact]
    public void AWrongKeyOrOneOfAnotherSizeFailsAsWithTheSystemsCipher()
    {
        byte[] cipher = RijndaelCryptUtil.Encrypt(Encoding.UTF8.GetBytes("Amen"), Key);
        // A valid key size, so decryption does run and must fail on the padding. Fixed bytes keep
        // that certain; a random wrong key would leave valid padding about once in 256 times.
        byte[] wrong = Bytes(32, 1);
        AssertFailsAlike(
            () => SystemCipher(wrong).DecryptEcb(cipher, PaddingMode.PKCS7),
            () => RijndaelCryptUtil.Decrypt(cipher, wrong));

        // No AES key has 10 or 20 bytes. The system's side already throws when SystemCipher sets
        // the key, before any text is touched.
        AssertFailsAlike(() => SystemCipher(Bytes(10, 1)), () => RijndaelCryptUtil.Decrypt(cipher, Bytes(10, 1)));
        AssertFailsAlike(() => SystemCipher(Bytes(20, 1)), () => RijndaelCryptUtil.Encrypt(cipher, Bytes(20, 1)));
    }

    [Fact]
    public void TheShippedTableIsWhatTheSystemsCipherWritesAndReads()
    {
        string table = Encoding.ASCII.GetString(ShippedResource.Read(Host.ShippedContent, Localization.Resource));
        byte[] cipher = Convert.FromBase64String(table);
        byte[] key = Encoding.UTF8.GetBytes(RijndaelCryptUtil.M_KEY);
        byte[] plain = SystemCipher(key).DecryptEcb(cipher, PaddingMode.PKCS7);

        Assert.StartsWith("key,en\n", Encoding.UTF8.GetString(plain));
        Assert.Equal(plain, RijndaelCryptUtil.Decrypt(cipher, key));
        // Enciphering without naming a key must give back the shipped Base64 text exactly. That
        // can be asked because ECB uses no initialization vector, so equal text and key give equal
        // output.
        Assert.Equal(table, RijndaelCryptUtil.Encrypt(Encoding.UTF8.GetString(plain)));
    }

    private static Aes SystemCipher(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    /// <summary>
    /// The system may throw a subclass of CryptographicException, but the game's own cipher must
    /// throw that very type. The message is compared with the one just caught, not with a literal.
    /// </summary>
    private static void AssertFailsAlike(Action system, Action own)
    {
        var expected = Assert.ThrowsAny<CryptographicException>(system);
        Assert.Equal(expected.Message, Assert.Throws<CryptographicException>(own).Message);
    }

    /// <summary>
    /// The cast keeps the low byte only: with seed 7, i = 5 gives 185 + 77 = 262, stored as 6.
    /// </summary>
    private static byte[] Bytes(int length, int seed) =>
        [.. Enumerable.Range(0, length).Select(i => (byte)(i * 37 + seed * 11))];
}
