/*
 * Checks how groups of asset files are fetched from a server, resumed, refused, deleted and
 * loaded. A test publishes a version of some groups, connects so that the game reads the new
 * configuration, and only then downloads. In a published list the first name is the group, the
 * next is the file whose text TextOf reads, and the rest are its dependencies. That text carries
 * the file's name and version, so it shows which copy was really loaded. Server.Requests and
 * Fetches tell what went over the network, and InData what reached the disk.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using ResFramework;
using Versewheel.Content.Baking;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Tests.Floor.Res;

public sealed class RemoteGroupTests : AssetServerTest
{
    /// <summary>
    /// Both names lie under extra/, so a test can tell from that folder alone whether anything was
    /// written. A name ending in Hash is not fetched again when a new version lists it.
    /// </summary>
    private const string Main = "extra/main" + Hash;
    private const string Shared = "extra/shared" + Hash;

    [Fact]
    public void ACutTransferResumesAndTheGroupThenWorksOffline()
    {
        Publish("1", ["extra", Shared, Main]);
        Connect();
        // Main breaks off after 20 bytes while Shared, listed before it, arrives whole. The retry
        // must therefore ask for Main from byte 20 on and must not ask for Shared again, which
        // leaves its count at 1.
        Cut(Main, 20);
        Assert.False(Download("extra"));
        Assert.Equal((false, true), (Bundles.Contain("extra"), Bundles.CanDownload("extra")));

        Server.Reply = Serve;
        Connect();
        List<float> fractions = [];
        Assert.True(Download("extra", (_, _, fraction) => fractions.Add(fraction)));
        Assert.Equal((20, 1), (Server.Requests.Last().RangeStart, Fetches(Shared)));
        Assert.Equal(Files[Main], File.ReadAllBytes(InData(Main)));
        // Progress must not fall back on a resumed download, and it must end at exactly 1.
        Assert.Equal(fractions.Order(), fractions);
        Assert.Equal(1, fractions[^1]);

        // With no files left to serve, connecting fails, so the text that follows can only come
        // from the disk.
        Files.Clear();
        Assert.False(Connect());
        Assert.Equal(Shared + " 1", TextOf("extra"));
    }

    [Fact]
    public void AGroupWhoseFilesOutgrowItsSizeFailsWithoutAPartAndCanBeFetchedOnceItTellsTheTruth()
    {
        Publish("1", ["extra", Shared, Main]);
        long size = Files[Shared].Length + Files[Main].Length;
        byte[] honest = Files["config.json"];
        // The configuration claims one byte less than the two files hold. The replacement depends
        // on the JSON having no space after the colon; without a match the size would stay true
        // and the download would succeed.
        Files["config.json"] = Encoding.UTF8.GetBytes(
            Encoding.UTF8.GetString(honest).Replace($"\"totalSize\":{size}", $"\"totalSize\":{size - 1}"));
        Connect();
        List<long> done = [];

        Assert.False(Download("extra", (current, _, _) => done.Add(current)));
        // Neither the finished file nor its .temp part may remain, or a later attempt could resume
        // from bytes of a refused transfer.
        Assert.False(File.Exists(InData(Main)) || File.Exists(InData(Main + ".temp")));
        // The progress reported never reaches the real size, and the group stays on offer for a
        // later try.
        Assert.True(done.Max() < size && Bundles.CanDownload("extra"));

        Files["config.json"] = honest;
        Connect();
        Assert.True(Download("extra"));
        Assert.Equal(Shared + " 1", TextOf("extra"));
    }

    /// <summary>
    /// The names climb out of the data folder, are absolute or name a drive, match files that the
    /// game keeps for itself, or are empty. Settings.json differs from settings.json only in case,
    /// and ./prefs.json only in its spelling, so a plain text comparison would miss both.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("a/../../x")]
    [InlineData("..\\x")]
    [InlineData("/x")]
    [InlineData("C:x")]
    [InlineData("prefs.json")]
    [InlineData("./prefs.json")]
    [InlineData("Settings.json")]
    [InlineData("cache.json")]
    [InlineData("config_1_6_0")]
    [InlineData("")]
    public void AFileNameThatIsNotTheGroupsToWriteFailsItBeforeAnythingIsFetched(string name)
    {
        Publish("1", ["bad", Main, name]);
        Connect();

        Assert.False(Download("bad"));
        // Main is a good name and comes first in the list, yet it is not requested either: the
        // names are all checked before the first transfer.
        Assert.Equal(["/config.json"], Server.Requests.Select(request => request.Path));
        Assert.False(Bundles.Contain("bad") || Directory.Exists(InData("extra")));
    }

    [Fact]
    public void ATamperedRecordDeletesNothing()
    {
        Publish("1", ["extra", Main]);
        File.WriteAllText(InData("settings.json"), "{}");
        File.WriteAllText(InData("kept"), "");
        // The record mixes null entries, a null name and a null asset with two paths to files that
        // must survive. The second path leaves the data folder and comes back into it by name, so
        // it points at the real file kept.
        File.WriteAllText(InData("cache.json"), $$"""
            [null, {"name":"a","assets":["settings.json"]},
             {"name":"b","assets":["../{{Path.GetFileName(DataFolder)}}/kept"]},
             {"name":"c","assets":[null]}, {"name":null}]
            """);

        Assert.True(Connect(minVersion: "1"));

        Assert.True(File.Exists(InData("settings.json")) && File.Exists(InData("kept")));
        Assert.False(Bundles.Contain("a"));
    }

    [Fact]
    public void AnUnhashedFileServesUntilItsReplacementIsCompleteAndVersionsNeverMix()
    {
        // The name plain has no hash, so each version publishes different content under the same
        // name.
        Publish("1", ["extra", "plain", Shared]);
        Connect();
        Download("extra");

        Publish("2.0", ["extra", "plain", Shared]);
        Connect();
        // All but the last byte of version 2.0 arrives. The old copy must go on serving, because
        // the new one may replace it only when it is whole.
        Cut("plain", Files["plain"].Length - 1);
        Assert.False(Download("extra"));
        Assert.Equal("plain 1", TextOf("extra"));

        Publish("3.0", ["extra", "plain", Shared]);
        Server.Reply = Serve;
        Connect();
        Assert.True(Download("extra"));
        // The part left from 2.0 must not be continued with bytes of 3.0, which would give a file
        // of mixed versions. Shared keeps its name through all three versions and is fetched once.
        Assert.Equal(("plain 3.0", 1), (TextOf("extra"), Fetches(Shared)));

        Connect();
        // When nothing is left to fetch, a download still counts as a success.
        Assert.Equal((0, true), (Bundles.GetDownloadCount(), Download("extra")));
    }

    /// <summary>
    /// Versions compare number by number: 1.2 is older than 1.10, although as text it would sort
    /// after it, and 1.10.0 is not older than 1.10. A group that is new enough still goes if one of
    /// its files is missing.
    /// </summary>
    [Theory]
    [InlineData("1.2", false, false)]
    [InlineData("1.10.0", false, true)]
    [InlineData("1.10.0", true, false)]
    public void AGroupThatIsTooOldOrIncompleteIsDeletedAndCanBeRegisteredAgain(
        string version, bool losesFile, bool isKept)
    {
        Publish(version, ["extra", Main, Shared]);
        Connect();
        Download("extra");
        if (losesFile)
            File.Delete(InData(Shared));

        Connect(minVersion: "1.10");
        Assert.Equal((isKept, isKept), (Bundles.Contain("extra"), File.Exists(InData(Main))));

        File.WriteAllBytes(InData("unpacked"), Files[Shared]);
        // Registering does not replace a group that was kept, so its text still comes from Main. A
        // deleted group takes the new file, whose bytes are those of Shared.
        Bundles.RegisterGroupBean("extra", "unpacked", 1);
        Assert.Equal($"{(isKept ? Main : Shared)} {version}", TextOf("extra"));
    }

    [Fact]
    public void ADownloadOnDemandEndsTheBackgroundRunWhichResumesWhenAskedAgain()
    {
        Publish("1", ["first", Main], ["broken"], ["second", Shared], ["wanted", "wanted"]);
        Connect();
        // The stall holds the background run on its first group, so the download on demand is
        // certain to arrive in the middle of it.
        Cut(Main, 10, stalls: true);
        ConcurrentQueue<string> ended = [];
        void Note(string group, bool success) => ended.Enqueue($"{group} {success}");

        Bundles.DownloadAllRemote(Note);
        Await(() => Fetches(Main) == 1);
        Assert.True(Download("wanted"));
        // The list of ended groups is settled only once the downloader is idle. It then holds the
        // interrupted group alone, and the run has not moved on to Shared.
        Await(() => !HttpWebRequestDownload.instance.IsDownloading());
        Assert.Equal(["first False"], ended);
        Assert.Equal(0, Fetches(Shared));

        Bundles.DownloadAllRemote(Note);
        // One of the three entries is left from the interrupted run. The new run adds broken,
        // which has no files and fails, and second, while first has not ended again and can still
        // be downloaded.
        Await(() => ended.Count == 3);
        Assert.Equal(["broken False", "first False", "second True"], ended.Order());
        Assert.True(Bundles.CanDownload("first"));
    }

    [Fact]
    public void EveryLoadOfARootHoldsItsDependenciesHoweverFarItHadLoaded()
    {
        Publish("1", ["extra", Main, Shared], ["other", "other", Shared]);
        Connect();
        Download("extra");
        Download("other");
        var other = Bundles.Load("other")!;
        List<AssetBundleUnit?> holds = [];

        // Two requests come before the bundle has had a frame to load and a third comes five
        // frames later. Each must take its own hold on Shared: after three releases the count is
        // 1, the hold of other. A request that took none would leave it lower and could unload
        // Shared under other.
        Bundles.LoadAsync("extra", holds.Add);
        Bundles.LoadAsync("extra", holds.Add);
        Frames(5);
        Bundles.LoadAsync("extra", holds.Add);
        holds.ForEach(unit => Bundles.Release(unit));

        var shared = Assert.Single(other.dependencies!);
        Assert.Equal((3, 1), (holds.Count, shared.referenceCount));
        Assert.NotNull(shared.LoadAsset<TextAsset>("text"));
        Bundles.Release(other);
        Assert.Null(Bundles.GetUnitFormCache(Shared));
    }

    [Fact]
    public void TheContentToolsRemoteFolderCanBeServedAndDownloaded()
    {
        string served = InData("served");
        new RemoteFolder(ContentTree.Locate(), served).Write("7", ["dc/dc_01", "card/"]);
        // The keys take forward slashes on every platform, because they are matched with the paths
        // of requests.
        foreach (string file in Directory.GetFiles(served, "*", SearchOption.AllDirectories))
            Files[Path.GetRelativePath(served, file).Replace('\\', '/')] = File.ReadAllBytes(file);

        Assert.True(Connect() && Download("dc/dc_01") && Download("card/1_6_0"));

        Assert.StartsWith(Bundle.BuiltInFolder, Bundles.Load("dc/dc_01")!.path);
        Assert.NotNull(Bundles.LoadAsset<TextAsset>(Bundles.GetFirstAssetPath("dc/dc_01"), "DC_level"));
        using var cards = new ZipArchive(new MemoryStream(Bundles.LoadAsset<TextAsset>("card/1_6_0", "1_6_0")!.Bytes));
        // Both sides are sorted with duplicates kept, so the archive must hold exactly one entry
        // for each theme.
        Assert.Equal(
            Const.Value.THEME_TO_PORTAL.Keys.Order(), cards.Entries.Select(entry => entry.Name.Split('_')[0]).Order());
    }
}
