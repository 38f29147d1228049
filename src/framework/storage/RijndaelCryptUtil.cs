using System.Security.Cryptography;
using System.Text;

namespace BaseFramework;

/// <summary>
/// AES in ECB mode for files that ship with the game. It keeps them from casual editing and is no protection for
/// secrets. A pass phrase is the key itself, so it must be 16, 24 or 32 bytes; a wrong one throws.
/// </summary>
public static class RijndaelCryptUtil
{
    /// <summary>The setting that holds the default pass phrase; the content build reads it too.</summary>
    public const string KeySetting = "cipherPassPhrase";

    public static string M_KEY => Settings.GetString(KeySetting);

    public static string Encrypt(string text, string? passPhrase = null) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), passPhrase));

    public static byte[] Encrypt(byte[] bytes, string? passPhrase = null) => Encrypt(bytes, KeyOf(passPhrase));

    public static byte[] Encrypt(byte[] bytes, byte[] key)
    {
        using var cipher = CipherFor(key);
        return cipher.EncryptEcb(bytes, PaddingMode.PKCS7);
    }

    public static string Decrypt(string text, string? passPhrase = null) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text), passPhrase));

    public static byte[] Decrypt(byte[] bytes, string? passPhrase = null) => Decrypt(bytes, KeyOf(passPhrase));

    public static byte[] Decrypt(byte[] bytes, byte[] key)
    {
        using var cipher = CipherFor(key);
        return cipher.DecryptEcb(bytes, PaddingMode.PKCS7);
    }

    private static byte[] KeyOf(string? passPhrase) =>
        Encoding.UTF8.GetBytes(passPhrase.IsNullOrEmpty() ? M_KEY : passPhrase);

    private static Aes CipherFor(byte[] key)
    {
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }
}
