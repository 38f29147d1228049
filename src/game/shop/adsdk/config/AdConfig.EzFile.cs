/*
 * Reads and writes whole text files, with a flag on each call deciding whether the text goes
 * through RijndaelCryptUtil. KeyOf picks the pass phrase for both directions, so a file must be
 * read with the flag and phrase it was written with.
 */
namespace ADSDKv3.Common;

public sealed partial class AdConfig
{
    /// <summary>Text files, enciphered at will. The cache is written plain.</summary>
    public static class EzFile
    {
        /// <summary>The setting that holds the cipher's default pass phrase.</summary>
        public const string KeySetting = "adConfigCipherKey";

        public static string M_KEY => Settings.GetString(KeySetting);

        public static bool IsFileExist(string path) => File.Exists(path);

        /// <summary>
        /// Null means there is no file; an empty file gives an empty text.
        /// </summary>
        public static string? LoadText(string path, bool decrypt, string? passPhrase = null)
        {
            if (!File.Exists(path))
                return null;

            string text = File.ReadAllText(path);
            return decrypt ? RijndaelDecrypt(text, passPhrase) : text;
        }

        public static void SaveText(string path, string text, bool encrypt, string? passPhrase = null) =>
            File.WriteAllText(path, encrypt ? RijndaelEncrypt(text, passPhrase) : text);

        public static string RijndaelEncrypt(string text, string? passPhrase = null) =>
            RijndaelCryptUtil.Encrypt(text, KeyOf(passPhrase));

        public static string RijndaelDecrypt(string text, string? passPhrase = null) =>
            RijndaelCryptUtil.Decrypt(text, KeyOf(passPhrase));

        /// <summary>
        /// A null or empty phrase falls back to the setting, which is read afresh on each call.
        /// </summary>
        private static string KeyOf(string? passPhrase) => string.IsNullOrEmpty(passPhrase) ? M_KEY : passPhrase;
    }
}
