/*
 * Checks how a theme's card pictures become available: from the theme's number alone, from a
 * downloaded archive that is unpacked into one group per theme, or from loose files in a folder.
 * The download tests build an archive in memory, publish it with a matching config.json, connect,
 * and then follow GetCardType from Download through UnZip to Enable. Publishing comes before
 * Connect, so that the configuration is there to be fetched. Zip, Png and Theme make the smallest
 * inputs that the code under test accepts.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using SkiaSharp;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Res;
using Versewheel.Tests.Floor.Res;
using Versewheel.Verses.Cards;
using static Versewheel.Verses.Cards.CardManager;

namespace Versewheel.Tests.Verses;

public sealed class CardArtTests : AssetServerTest
{
    /// <summary>
    /// Serves both as the key of the served file and as the asset named in config.json; the two
    /// must agree or the download finds nothing.
    /// </summary>
    private const string Packed = "card/1_6_0" + Hash;

    private static CardManager Cards => CardManager.instance;

    /// <summary>
    /// Nothing is published or connected here, so the id decides alone: 7 is the last enabled one
    /// and 8 the first disabled one.
    /// </summary>
    [Theory]
    [InlineData(0, CardType.Enable)]
    [InlineData(7, CardType.Enable)]
    [InlineData(8, CardType.Disable)]
    [InlineData(13, CardType.Disable)]
    [InlineData(14, CardType.Disable)]
    public void WithNothingToDownloadTheThemesNumberDecides(int id, CardType expected) =>
        Assert.Equal(expected, Cards.GetCardType(Theme(id, "Trial")));

    [Fact]
    public void APackedGroupIsUnpackedIntoAGroupForEachThemeBeforeTheLastUnderscore()
    {
        // The inner entry is named after the group, 1_6_0, and holds the zip. Its names are cut at
        // the last underscore, so holy_land_2c belongs to holy_land and not to holy.
        PublishArchive(Archive.Pack([("1_6_0", AssetKind.Text, Zip("trial_0a1b", "holy_land_2c"))]));
        Connect();
        Assert.Equal(CardType.Download, Cards.GetCardType(Theme(9, "Trial")));

        Assert.True(Download("card/1_6_0"));
        // Once GetCardType has answered UnZip the groups exist, and asking again for the same
        // theme gives Enable.
        Assert.Equal(CardType.UnZip, Cards.GetCardType(Theme(9, "Trial")));
        Assert.True(Bundles.Contain("sprite/cards/trial") && Bundles.Contain("sprite/cards/holy_land"));
        // Holy_Land finds the group holy_land, so case does not matter. Theme 14 stays disabled
        // although the pictures for its name are there.
        Assert.Equal(
            [CardType.Enable, CardType.Enable, CardType.Disable],
            [
                Cards.GetCardType(Theme(9, "Trial")),
                Cards.GetCardType(Theme(12, "Holy_Land")),
                Cards.GetCardType(Theme(14, "Trial")),
            ]);
    }

    [Fact]
    public void AnUnpackedNameThatIsNotSafeIsNeverWritten()
    {
        // Of the four names two are written: trial_0a1b, and deep\psalm_3d as a file in a folder.
        // The name with a tilde and the one ending in a dot are left out, without stopping the
        // rest.
        PublishArchive(Archive.Pack(
            [("1_6_0", AssetKind.Text, Zip("trial_0a1b", "odd~1_2c", "holy_land_2c.", "deep\\psalm_3d"))]));
        Connect();

        Assert.True(Download("card/1_6_0"));
        Assert.Equal(CardType.UnZip, Cards.GetCardType(Theme(9, "Trial")));

        // Separators are made uniform so that the comparison holds on each platform; the order of
        // enumeration is not guaranteed either, hence the sort below.
        string[] written = [.. Directory.EnumerateFiles(InData("sprite/cards"), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(InData("sprite/cards"), file).Replace('\\', '/'))];
        Assert.Equal(["deep/psalm_3d", "trial_0a1b"], written.Order());
        Assert.True(Bundles.Contain("sprite/cards/trial") && !Bundles.Contain("sprite/cards/odd~1"));
    }

    [Theory]
    [InlineData("no archive")]
    [InlineData("broken zip")]
    [InlineData("too big")]
    public void ADownloadThatCannotBeUnpackedIsReportedAsAFailure(string fault)
    {
        // The first case is an intact zip under another entry name, the second has the right name
        // over bytes that are no zip, and the last is intact but goes over the limit set below.
        byte[] bundle = fault switch
        {
            "no archive" => Archive.Pack([("text", AssetKind.Text, Zip("trial_0a1b"))]),
            "broken zip" => Archive.Pack([("1_6_0", AssetKind.Text, Encoding.UTF8.GetBytes("PK not really"))]),
            _ => Archive.Pack([("1_6_0", AssetKind.Text, Zip("trial_0a1b", "holy_land_2c"))]),
        };
        PublishArchive(bundle);
        Connect();
        // Each entry's content is its own name, so the limit is 10 + 1 = 11 bytes. The first entry
        // fits with 10; the second has 12, which is too much alone or added to the first.
        ZipUtility.MaxBytes = "trial_0a1b".Length + 1;

        List<bool> reports = [];
        Cards.Download(null, reports.Add);
        Await(() => reports.Count == 2);
        // One download reports twice: true when the file has arrived, then false when unpacking it
        // fails.
        Assert.Equal([true, false], reports);
        // The archive is still at hand, so the state remains UnZip, and no group is registered,
        // not even for the entry that fitted.
        Assert.Equal(CardType.UnZip, Cards.GetCardType(Theme(9, "Trial")));
        Assert.False(Bundles.Contain("sprite/cards/trial"));
        Assert.False(File.Exists(InData("sprite/cards/holy_land_2c")));

        // The zip routine reports a damaged archive as a defect of its own.
        Errors.RemoveAll(error => fault != "no archive" && error.Message.Contains("ZipException"));
    }

    [Fact]
    public void ALoosePictureIsReadOnceAndABrokenOneIsNone()
    {
        string folder = InData("override");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "trial_1.png"), Png());
        File.WriteAllBytes(Path.Combine(folder, "trial_2.png"), [0x89, 0x50, 0x4e, 0x47, 1, 2, 3]);
        File.WriteAllBytes(Path.Combine(folder, "trial_3.PNG"), Png());
        var helper = new CardHelper();
        helper.LoadAllCardSprite(folder);

        // HasSprite goes by the file name and does not look at the content, so the broken trial_2
        // counts as present. The upper-case extension of trial_3 is not picked up.
        Assert.Equal(
            [true, true, false],
            [helper.HasSprite("trial_1"), helper.HasSprite("trial_2"), helper.HasSprite("trial_3")]);
        var first = helper.GetSprite("trial_1");
        // With the file gone, getting the same object again proves that the picture is kept after
        // the first read.
        File.Delete(Path.Combine(folder, "trial_1.png"));
        Assert.NotNull(first);
        Assert.Same(first, helper.GetSprite("trial_1"));
        Assert.Null(helper.GetSprite("trial_2"));
        Assert.Null(helper.GetSprite("trial_3"));
    }

    private static ThemeBean Theme(int id, string name)
    {
        var theme = new ThemeBean { Name = name, Envelopes = [new EnvelopeBean(), new EnvelopeBean()] };
        theme.Init(id, 0, 0, name, null, null);
        return theme;
    }

    private static byte[] Zip(params string[] names)
    {
        using var stream = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. Disposal also closes the stream, but ToArray still works on a closed
        // MemoryStream.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (string name in names)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(name));
            }
        }

        return stream.ToArray();
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(8, 6);
        bitmap.Erase(SKColors.Gold);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Puts the archive and the configuration that describes it on the server; totalSize is taken
    /// from the real bytes so that the two agree.
    /// </summary>
    private void PublishArchive(byte[] bundle)
    {
        Files[Packed] = bundle;
        Files["config.json"] = JsonSerializer.SerializeToUtf8Bytes(new
        {
            version = "1",
            assetGroups = new[] { new { name = "card/1_6_0", totalSize = bundle.Length, assets = new[] { Packed } } },
        });
    }
}
