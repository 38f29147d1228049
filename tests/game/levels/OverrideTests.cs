/*
 * Follows a remote level override from descriptor to merged catalogue, and through refusal,
 * failure and withdrawal. Start runs the launch steps: it applies the cached descriptor, passes on
 * a remote one if given, and loads the levels. Offer delivers a descriptor later, when the
 * catalogue is already there. The state that outlives a restart is the descriptor under pre_l_cc,
 * the archive and its unpacked folder in the data folder, so tests check or plant these directly.
 * Downloads run in the background, so a test awaits an effect or a console line before it asserts.
 */
using System.IO.Compression;
using System.Text;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Verses.Cards;
using static Versewheel.Floor.Records.PlayerDataManager;

namespace Versewheel.Tests.Levels;

public sealed class OverrideTests : OverrideTest
{
    [Fact]
    public void ADescriptorAheadOfTheFrontierIsFetchedMergedAndMergedAgainAtEveryStart()
    {
        Files[Archive] = Zip(TwoLevels, "online_1");
        string descriptor = Descriptor(3, 5, 12);

        // It came while the levels were loading, so it waits for them.
        Start(remote: descriptor);
        Await(() => Fifth.Letters == "ABC");

        var envelope = Levels.GetEnvelope(0, 1)!;
        Assert.Equal(
            ("XYZ", "ZAX"),
            (Levels.GetLevel(0, 1, 1)!.Letters, Levels.GetLevel(0, 1, 1)!.bibleWordBeans.Single().word));
        // The archive's envelope has no source, and the merge takes that over too: Source and ft
        // end up empty instead of keeping the built-in ones.
        Assert.True(envelope is { Source: "", ft: "", Verse: "New verse", cardName: "online_1" });
        Assert.NotNull(CardManager.instance.GetSprite(envelope));
        Assert.True(File.Exists(InData(Archive)) && File.Exists(InData("levels_v3/level_config.json")));
        Assert.Equal(descriptor, Prefs.GetString("pre_l_cc"));
        Assert.Contains("test_level level_version 3", Services.Analytics());

        Restart();
        // No descriptor is offered this time, so the merge must come from the cached descriptor
        // and the unpacked folder; the request count stays at 1.
        Start();
        Assert.Equal(("ABC", 1), (Fifth.Letters, Server.Requests.Count));
        // Levels the archive does not supply keep their built-in letters: number 4 lies before the
        // range, and number 7 is inside 5 to 12 but the archive holds only 5 and 6.
        Assert.Equal(
            (BuiltIn(0, 3), BuiltIn(1, 2)), (Levels.GetLevel(0, 0, 3)!.Letters, Levels.GetLevel(0, 1, 2)!.Letters));
    }

    /// <summary>
    /// Each row has one ground for refusal: a frontier already at the first level of the range,
    /// version 0, which counts as none, and then two groups whose plan takes no override.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 3)]
    [InlineData(100, 1, 0)]
    [InlineData(500, 1, 3)]
    [InlineData(700, 1, 3)]
    public void ADescriptorIsRefusedBehindTheFrontierWithoutAVersionOrInTheLevelPlan(
        int group, int frontier, int version)
    {
        ABTest.ABTestManager.SetPlayerID(group);
        Files[Archive] = Zip(TwoLevels);
        Start();
        string before = Fifth.Letters;
        // Has to follow Start, because the level is looked up in the loaded catalogue.
        MoveFrontierTo(frontier);

        Offer(Descriptor(version, 5, 12));
        Seconds(1);

        Assert.Equal(before, Fifth.Letters);
        Assert.DoesNotContain(Lines, line => line.Contains("levelConfig 开始下载", StringComparison.Ordinal));
        Assert.False(Prefs.Has("pre_l_cc"));
    }

    [Fact]
    public void ANewerDescriptorStartsFromTheBuiltInLevelsAndAFailedDownloadForgetsTheCache()
    {
        Files[Archive] = Zip(TwoLevels);
        Start(remote: Descriptor(3, 5, 12));
        Await(() => Fifth.Letters == "ABC");
        Restart();
        Start();
        Assert.Equal("ABC", Fifth.Letters);

        // The server has no levels_v4.zip and answers 404. The levels return to the built-in ones
        // and the cached descriptor goes, so the restart below finds nothing to merge.
        Offer(Descriptor(4, 5, 12, "levels_v4.zip"));
        Await(() => !Prefs.Has("pre_l_cc") && Fifth.Letters == BuiltIn(1, 0));

        Assert.False(File.Exists(InData("levels_v4.zip")));
        Restart();
        Start();
        Assert.Equal(BuiltIn(1, 0), Fifth.Letters);
    }

    [Fact]
    public void ANewerDescriptorWhoseRangeTheFrontierHasPassedForgetsTheActiveOneAndAnEqualVersionChangesNothing()
    {
        Files[Archive] = Zip(TwoLevels);
        Start(remote: Descriptor(3, 5, 12));
        Await(() => Fifth.Letters == "ABC");

        // Same version, different address: the version alone decides, so nothing is fetched or
        // forgotten.
        Offer(Descriptor(3, 5, 12, "levels_v4.zip"));
        Assert.True(Prefs.Has("pre_l_cc") && File.Exists(InData(Archive)));

        MoveFrontierTo(12);
        Offer(Descriptor(4, 5, 12, "levels_v4.zip"));
        Assert.False(Prefs.Has("pre_l_cc") || File.Exists(InData(Archive)));
        Seconds(1);
        // Forgetting clears only what is stored. The levels already merged stay in memory for this
        // session, and version 4 is never requested.
        Assert.Equal(("ABC", 1), (Fifth.Letters, Server.Requests.Count));
    }

    [Theory]
    [InlineData("download", false)]
    [InlineData("unpack", true)]
    public void AnArchiveThatWouldTakeTooMuchRoomMergesNothingLeavesNoPartAndTheGameGoesOn(
        string breach, bool keepsCache)
    {
        Files[Archive] = Zip(TwoLevels, "online_1");
        Start();
        string before = Fifth.Letters;
        // Each limit is missed narrowly. The download may take one byte less than the archive has.
        // Unpacking has room for the level data, which comes first in the zip, plus one byte, so
        // it breaks off at the card picture with one file already through.
        if (breach == "download")
            HttpWebRequestDownload.instance.MaxBytes = Files[Archive].Length - 1;
        else
            ZipUtility.MaxBytes = Encoding.UTF8.GetByteCount(TwoLevels) + 1;
        // Tells the two failures apart: a failed download removes this key, a failed unpacking
        // leaves the key in place.
        Prefs.SetString("pre_l_cc", "cached");

        Offer(Descriptor(3, 5, 12));
        // The two paths end with different console lines, and waiting for the right one ensures
        // that the attempt is over before the asserts.
        string ended = breach == "download" ? "levelConfig 下载失败" : "levelConfig end unzip";
        Await(() => Lines.Any(line => line.Contains(ended, StringComparison.Ordinal)));

        Assert.Equal((before, keepsCache), (Fifth.Letters, Prefs.Has("pre_l_cc")));
        Assert.False(File.Exists(InData(Archive + ".temp")) || Directory.Exists(InData("levels_v3")));

        // A newer descriptor of the same address fetches it again, rather than merging what the failure left.
        Offer(Descriptor(4, 5, 12));
        Seconds(2);
        Assert.Equal(before, Fifth.Letters);
        // Removes the errors that the unpacking limit is expected to log; in the download case
        // nothing is removed.
        Errors.RemoveAll(error => breach == "unpack" && error.Message.Contains("would take the archive past"));

        // The next launch, with no server at all, plays the built-in levels and saves.
        Server.Dispose();
        Restart();
        Start();
        Assert.Equal(before, Fifth.Letters);
        Prefs.SetInt("coins", 7);
        Prefs.Save();
        KillAndRestart();
        Assert.Equal(7, Prefs.GetInt("coins"));
    }

    [Theory]
    [InlineData(Archive, false)]
    [InlineData("..", true)]
    public void AWithdrawalRestoresTheBuiltInLevelsAndForgetsTheHalfPlayedOne(string withdrawn, bool keepsArchive)
    {
        Files[Archive] = Zip(TwoLevels);
        Start();
        string before = Fifth.Letters;
        Offer(Descriptor(3, 5, 12));
        Await(() => Fifth.Letters == "ABC");
        // Number 3 is the third level of the first envelope, so two levels count as passed. The
        // next three lines plant the traces of a half-played level: letters on the grid, a score
        // and a word that belongs to no passed level.
        MoveFrontierTo(3);
        levelInfo.SaveLevelBoxProgress(null, [['A', 'B']]);
        ProfileManager.instance.Profile.TempScore = 7;
        bibleInfo.AddWord("STRAY");

        // A range of −1 to −1 withdraws the override. The address names the archive to delete;
        // with \"..\" nothing is deleted, and the unpacked folder stays in both cases.
        Offer(Descriptor(4, -1, -1, withdrawn));
        Await(() => Fifth.Letters == before);

        // The word list is rebuilt from the two levels before the frontier, which drops STRAY.
        string[] earlier =
        [
            .. Levels.GetEnvelope(0, 0)!.Levels.Take(2)
                .SelectMany(level => level.bibleWordBeans)
                .Select(word => word.word!),
        ];
        Assert.Equal(earlier, bibleInfo.GetWords());
        Assert.Equal((0, 0), (levelInfo.GetLevelBoxProgress(null).Count, ProfileManager.instance.Profile.TempScore));
        Assert.Equal(
            (false, keepsArchive, true),
            (Prefs.Has("pre_l_cc"), File.Exists(InData(Archive)), Directory.Exists(InData("levels_v3"))));
    }

    /// <summary>
    /// Covers empty and dot names, files the game keeps for itself, a separator inside the name,
    /// and names with a missing, bare or mixed-case suffix. In the backslash row the string holds
    /// two backslashes, which the JSON parser reads as one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/")]
    [InlineData("/.")]
    [InlineData("/..")]
    [InlineData("/prefs.json")]
    [InlineData("/settings.json")]
    [InlineData("/ABTest.zip")]
    [InlineData("/cache.json")]
    [InlineData("/a\\\\b.zip")]
    [InlineData("/config_1_6_0")]
    [InlineData("/config_1_6_0.zip")]
    [InlineData("/levels_v9")]
    [InlineData("/levels_v9.Zip")]
    [InlineData("/.zip")]
    [InlineData("/..zip")]
    public void AnArchiveNamedOutsideTheDataFolderOrOverTheGamesOwnFilesIsNeverTouched(string path)
    {
        Directory.CreateDirectory(InData("ABTest"));
        string[] own =
        [
            InData("settings.json"),
            InData("cache.json"),
            InData("ABTest/config.json"),
            InData("ABTest.zip"),
            InData("config_1_6_0"),
        ];
        foreach (string file in own)
            File.WriteAllText(file, "keep");
        Start();
        string before = Fifth.Letters;

        // A failed download forgets the cached descriptor, which marks the end of the attempt.
        Prefs.SetString("pre_l_cc", "cached");
        Offer($$"""{"versionCode":3,"levelStart":5,"levelEnd":12,"url":"{{Server.Url}}{{path}}"}""");
        Await(() => !Prefs.Has("pre_l_cc"));

        // A count of 0 shows that the name is refused before any request goes out, not after the
        // download.
        Assert.Equal((before, 0), (Fifth.Letters, Server.Requests.Count));
        Assert.All(own, file => Assert.Equal("keep", File.ReadAllText(file)));
    }

    /// <summary>
    /// Only the suffix at the end is cut, so the earlier .zip inside my.zipper survives. All
    /// capitals are accepted here, whereas .Zip is among the names refused above.
    /// </summary>
    [Theory]
    [InlineData("my.zipper.zip", "my.zipper")]
    [InlineData("LEVELS_V3.ZIP", "LEVELS_V3")]
    public void AnArchiveIsUnpackedUnderItsNameWithOnlyTheSuffixCut(string name, string folder)
    {
        Files[name] = Zip(TwoLevels);
        Start(remote: Descriptor(3, 5, 12, name));
        Await(() => Fifth.Letters == "ABC");

        Assert.True(
            File.Exists(InData(name)) && File.Exists(InData($"{folder}/{LevelConfigHelper.LEVEL_CONFIG_FILE}")));
        Assert.Equal([folder], Directory.EnumerateDirectories(DataFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void AnEntryOfTheArchiveIsUnpackedOnlyUnderASafeName()
    {
        var bytes = new MemoryStream();
        // Copied into an empty stream because one built around the array could not grow, and
        // Update mode has to add entries.
        bytes.Write(Zip(TwoLevels, "online_1"));
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update, leaveOpen: true))
        {
            // The first three names are skipped: a tilde, a trailing dot and a trailing space. The
            // backslash counts as a folder separator, giving cards/extra.png, and the name ending
            // in a slash becomes an empty folder.
            foreach (string name in (string[])["stray~1.png", "trailing.", "blank ", "cards\\extra.png", "empty/"])
                zip.CreateEntry(name).Open().Dispose();
        }

        // Read only after the archive is disposed, since that is when the added entries and the
        // directory are written.
        Files[Archive] = bytes.ToArray();
        Start(remote: Descriptor(3, 5, 12));
        Await(() => Fifth.Letters == "ABC");

        string folder = InData("levels_v3");
        string[] written = [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(entry => Path.GetRelativePath(folder, entry).Replace('\\', '/'))];
        Assert.Equal(
            ["cards", "cards/extra.png", "empty", LevelConfigHelper.LEVEL_CONFIG_FILE, "online_1.png"],
            written.Order());
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[1,2]")]
    [InlineData("""{"versionCode":3,"levelStart":5,"levelEnd":12}""")]
    public void AnUnreadableCachedDescriptorCountsAsNone(string cached)
    {
        Prefs.SetString("pre_l_cc", cached);
        Start();

        // The first built-in theme has 12 levels. Having no usable descriptor is reported as
        // version 0.
        Assert.Equal(12, Levels.GetTheme(0)!.levelCount);
        Assert.Contains("test_level level_version 0", Services.Analytics());
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// Each case breaks off at a different depth: no envelopes, a null theme, no levels, a position
    /// with two parts instead of three, positions of 0 although they count from 1, and a null
    /// envelope. Start returns only once loading has finished, so a merge that stopped the load
    /// would fail there.
    /// </summary>
    [Theory]
    [InlineData("""[{"n":"God"}]""")]
    [InlineData("""[null]""")]
    [InlineData("""[{"es":[{"v":"Only a verse"}]}]""")]
    [InlineData("""[{"es":[{"ls":[{"indx":"1_2"}]}]}]""")]
    [InlineData("""[{"es":[{"ls":[{"indx":"0_0_0"}]}]}]""")]
    [InlineData("""[{"es":[null]}]""")]
    public void CachedDataWithoutItsArraysMergesNothingAndTheLoadingFinishes(string levelConfig)
    {
        Directory.CreateDirectory(InData("levels_v3"));
        File.WriteAllText(InData("levels_v3/level_config.json"), levelConfig);
        Prefs.SetString("pre_l_cc", Descriptor(3, 5, 12));

        Start();

        Assert.Equal(BuiltIn(1, 0), Fifth.Letters);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// The position 1_2_2 means theme 1, envelope 2, level 2, counted from 1. A0 would fall on
    /// level 1, before the start, so it is dropped; A1 and A2 take levels 2 and 3, and the next
    /// envelope pairs from its first level. In the second row the merge lands in theme 2, beyond
    /// the descriptor's 5 to 12, so the archive decides the place.
    /// </summary>
    [Theory]
    [InlineData("1_2_2", 0, "- A1 A2 - | B0 B1 B2 -")]
    [InlineData("2_1_1", 1, "A0 A1 A2 - - - | B0 B1 B2 - - - - -")]
    public void TheArchivesLevelsPairPositionByPositionFromTheirStartOn(string start, int theme, string expected)
    {
        // All levels carry the same indx, so it can only mark the start; the rest must follow from
        // their order.
        string LevelsOf(string name) =>
            string.Join(',', Enumerable.Range(0, 3).Select(i => $"{{\"indx\":\"{start}\",\"w\":\"{name}{i}\"}}"));
        string Envelope(string name) => $"{{\"v\":\"{name}\",\"ls\":[{LevelsOf(name)}]}}";
        Directory.CreateDirectory(InData("levels_v3"));
        File.WriteAllText(InData("levels_v3/level_config.json"), $"[{{\"es\":[{Envelope("A")},{Envelope("B")}]}}]");
        Prefs.SetString("pre_l_cc", Descriptor(3, 5, 12));

        Start();

        var envelopes = Levels.GetTheme(theme)!.Envelopes.Skip(theme == 0 ? 1 : 0).Take(2).ToList();
        // The planted names are two letters long, which tells merged levels from built-in ones,
        // shown as a dash.
        string merged = string.Join(" | ", envelopes.Select(envelope =>
            string.Join(' ', envelope.Levels.Select(level => level.Letters.Length == 2 ? level.Letters : "-"))));
        Assert.Equal(expected, merged);
        Assert.Equal(["A", "B"], envelopes.Select(envelope => envelope.Verse));
    }

    /// <summary>
    /// Takes a level number counted from 1, so 5 finds id 4 and sets the indexes (0, 1, 0). The
    /// catalogue must be loaded, and a number beyond it throws. RestoreLevelInfo comes last because
    /// it works from the three indexes.
    /// </summary>
    private static void MoveFrontierTo(int number)
    {
        var level = Levels.GetThemes()!
            .SelectMany(theme => theme.Envelopes)
            .SelectMany(envelope => envelope.Levels)
            .First(level => level.id + 1 == number);
        (levelInfo.unlockThemeIndex, levelInfo.unlockEnvelopeIndex, levelInfo.unlockLevelIndex) =
            (level.themeId, level.envelopeId, level.idInEnvelope);
        levelInfo.RestoreLevelInfo();
    }
}
