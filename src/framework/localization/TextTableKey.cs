using System.Security.Cryptography;
using System.Text;
using Versewheel.Engine.Hosting;

namespace BaseFramework;

/// <summary>Finds out before a launch that the settings' pass phrase cannot open the built-in table of texts.</summary>
public static class TextTableKey
{
    // Strict, since a wrong key still ends in valid padding once in 256 tries and then yields bytes at random.
    private static readonly UTF8Encoding Strict =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="LaunchException">The phrase does not decipher the table into text.</exception>
    public static void Check(SettingSheet settings, string contentFolder)
    {
        byte[] table;
        try
        {
            table = ShippedResource.Read(contentFolder, Localization.Resource);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // The game starts without its texts then, as it does when the table is missing at the start.
            return;
        }

        try
        {
            byte[] key = Encoding.UTF8.GetBytes(settings.Get<string>(RijndaelCryptUtil.KeySetting));
            Strict.GetString(RijndaelCryptUtil.Decrypt(Convert.FromBase64String(Encoding.UTF8.GetString(table)), key));
        }
        catch (Exception fault) when (fault is CryptographicException or FormatException or DecoderFallbackException)
        {
            throw new LaunchException(
                $"The setting \"{RijndaelCryptUtil.KeySetting}\" does not open the game's texts; "
                + "it must be the phrase they were enciphered with.");
        }
    }
}
