/*
 * Checks the storage helpers: lists and numbers in the preferences, folder copies and path parts,
 * size labels, and the cipher. The tests write through one call and read back through its
 * counterpart, or compare with fixed results where the exact form matters. Files go to the test's
 * own data folder.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Tasks;

namespace Versewheel.Tests.Framework;

public sealed class StorageTests : FrameworkTest
{
    [Fact]
    public void ListsComeBackFromThePreferences()
    {
        PrefStoreUtil.SetStrings("words", ["a", null, "b"]);
        PrefStoreUtil.SetStrings<string>("none", null);
        PrefStoreUtil.SetLong("long", long.MinValue);
        // Spaces around a number are accepted. The empty piece and x are left out of the result,
        // and x is logged.
        Prefs.SetString("numbers", " 7,x,,-8 ");

        Assert.Equal(["a", "", "b"], PrefStoreUtil.GetStrings("words"));
        Assert.Empty(PrefStoreUtil.GetStrings("none"));
        // A stored text that is no number reads as 0 instead of failing.
        Assert.Equal((long.MinValue, 0), (PrefStoreUtil.GetLong("long"), PrefStoreUtil.GetLong("words")));
        Assert.Equal([7, -8], PrefStoreUtil.GetInts("numbers"));
        AssertLogged("x can not parse to int, error:");
    }

    [Fact]
    public async Task AFolderCopyKeepsNamesThatRepeatTheSourcePath()
    {
        string source = InData("from");
        // Repeats the source path, without its root, inside the source: /d/from gets
        // /d/from/inner/d/from/deep.txt. A copy that swapped the source path for the target
        // wherever it occurs would put this file in the wrong place.
        string echo = Path.Combine("inner", source[Path.GetPathRoot(source)!.Length..], "deep.txt");
        WriteFile("from/top.txt");
        WriteFile(Path.Combine("from", echo), "deep");

        await FileUtil.DoCopyDirectoryAsync(source, InData("to"), share => Calls.Add("{0}".Format(share)), Note("end"));

        // There are two files, so the share reported is 0.5 and then 1, and the end callback comes
        // last.
        Assert.Equal(["0.5", "1", "end"], Calls);
        Assert.Equal("deep", File.ReadAllText(InData(Path.Combine("to", echo))));
        FileUtil.DeleteDirectory(source);
        Assert.False(Directory.Exists(source));
    }

    /// <summary>
    /// Only the last dot starts a suffix, and a dot at the very start does not. A slash at the
    /// start stays part of the name.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.tar.gz", "c.tar", "gz")]
    [InlineData(".hidden", ".hidden", "")]
    [InlineData("/root", "/root", "")]
    [InlineData("folder/", "", "")]
    public void PathsAreTakenApart(string path, string name, string suffix) =>
        Assert.Equal((name, suffix), (FileUtil.GetShortNameNoSuffix(path), FileUtil.GetSuffix(path)));

    /// <summary>
    /// Units are steps of 1024, but the next one is taken as soon as the number would reach 1000:
    /// 1000 bytes are 0.98 KB, shown as 1.0 KB. The decimal separator follows the current culture.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0.0 bytes")]
    [InlineData(999, 1, "999.0 bytes")]
    [InlineData(1000, 1, "1.0 KB")]
    [InlineData(1048575, 1, "1.0 MB")]
    [InlineData(1024, 0, "1 KB")]
    [InlineData(-1536, 0, "-1.5 KB")]
    public void SizesTakeTheUnitThatFits(long bytes, int places, string expected) => Assert.Equal(
        expected.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), ByteUtil.SizeSuffix(bytes, places));

    [Fact]
    public void TheCipherIsPlainAesWithPadding()
    {
        // The example of FIPS 197, appendix C.1.
        byte[] key = Convert.FromHexString("000102030405060708090A0B0C0D0E0F");
        byte[] cipher = RijndaelCryptUtil.Encrypt(Convert.FromHexString("00112233445566778899AABBCCDDEEFF"), key);
        // A full block of input still gets a whole block of padding, so 16 bytes become 32.
        Assert.Equal(("69C4E0D86A7B0430D8CDB78070B4C55A", 32), (Convert.ToHexString(cipher[..16]), cipher.Length));

        Assert.Equal("Grâce", RijndaelCryptUtil.Decrypt(RijndaelCryptUtil.Encrypt("Grâce")));
        // Ten bytes are no AES key length; 16, 24 and 32 are.
        Assert.Throws<CryptographicException>(() => RijndaelCryptUtil.Encrypt("text", "ten chars."));

        // Empty text becomes one block of padding, and 16 bytes make 24 Base64 characters.
        Assert.Equal(24, RijndaelCryptUtil.Encrypt("").Length);
        byte[] twice = RijndaelCryptUtil.Encrypt(
            Encoding.UTF8.GetBytes("sixteen bytes..!sixteen bytes..!"), "sixteen-byte-key");
        // Equal input blocks give equal output blocks, so each is encrypted independently of its
        // neighbours. The 32 bytes and their padding make 48.
        Assert.Equal((48, Convert.ToHexString(twice[..16])), (twice.Length, Convert.ToHexString(twice[16..32])));
        Assert.Equal(
            "Amen",
            RijndaelCryptUtil.Decrypt(
                RijndaelCryptUtil.Encrypt("Amen", "twenty-four-byte-phrase!"), "twenty-four-byte-phrase!"));
        Assert.Throws<FormatException>(() => RijndaelCryptUtil.Decrypt("not base64!"));
        // 20 bytes are not a whole number of 16-byte blocks.
        Assert.Throws<CryptographicException>(() => RijndaelCryptUtil.Decrypt(cipher[..20], key));

        // With no phrase of its own, a call takes the setting's.
        const string Phrase = "abcdefghijklmnopqrstuvwxyz123456";
        string shipped = RijndaelCryptUtil.Encrypt("Grâce");
        Set(RijndaelCryptUtil.KeySetting, Phrase);
        Assert.Equal(RijndaelCryptUtil.Encrypt("Grâce", Phrase), RijndaelCryptUtil.Encrypt("Grâce"));
        Assert.NotEqual(shipped, RijndaelCryptUtil.Encrypt("Grâce"));
    }
}
