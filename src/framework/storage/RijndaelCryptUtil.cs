using System.Security.Cryptography;
using System.Text;

namespace BaseFramework;

/// <summary>
/// AES in ECB mode for files that ship with the game. It keeps them from casual editing and is no protection for
/// secrets. A pass phrase is the key itself, so it must be 16, 24 or 32 bytes; a wrong one throws.
/// </summary>
/// <remarks>The cipher is the game's own: on Linux the system's loads OpenSSL, some 5 MB, at every start.</remarks>
public static class RijndaelCryptUtil
{
    /// <summary>The setting that holds the default pass phrase; the content build reads it too.</summary>
    public const string KeySetting = "cipherPassPhrase";

    private const int BlockSize = AesBlockCipher.BlockSize;

    public static string M_KEY => Settings.GetString(KeySetting);

    public static string Encrypt(string text, string? passPhrase = null) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), passPhrase));

    public static byte[] Encrypt(byte[] bytes, string? passPhrase = null) => Encrypt(bytes, KeyOf(passPhrase));

    /// <exception cref="CryptographicException">The key is not 16, 24 or 32 bytes long.</exception>
    public static byte[] Encrypt(byte[] bytes, byte[] key)
    {
        var cipher = new AesBlockCipher(key);
        byte[] blocks = Pkcs7.Pad(bytes, BlockSize);
        for (int at = 0; at < blocks.Length; at += BlockSize)
            cipher.Encrypt(blocks.AsSpan(at, BlockSize));
        return blocks;
    }

    public static string Decrypt(string text, string? passPhrase = null) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text), passPhrase));

    public static byte[] Decrypt(byte[] bytes, string? passPhrase = null) => Decrypt(bytes, KeyOf(passPhrase));

    /// <exception cref="CryptographicException">
    /// The key is not 16, 24 or 32 bytes long, or the bytes are not whole blocks that end in padding, as after a
    /// wrong key.
    /// </exception>
    public static byte[] Decrypt(byte[] bytes, byte[] key)
    {
        var cipher = new AesBlockCipher(key);
        if (bytes.Length % BlockSize != 0)
            throw new CryptographicException("The input data is not a complete block.");

        byte[] blocks = [.. bytes];
        for (int at = 0; at < blocks.Length; at += BlockSize)
            cipher.Decrypt(blocks.AsSpan(at, BlockSize));
        return Pkcs7.Unpad(blocks, BlockSize);
    }

    private static byte[] KeyOf(string? passPhrase) =>
        Encoding.UTF8.GetBytes(passPhrase.IsNullOrEmpty() ? M_KEY : passPhrase);
}
