using System.IO.Compression;
using ICSharpCode.SharpZipLib.Zip;

namespace Versewheel.Tests.Framework;

public sealed class ZipTests : FrameworkTest
{
    [Fact]
    public void UnpackingMakesMissingFoldersAndNeverLeavesTheTarget()
    {
        byte[] archive = ArchiveOf("a/b/deep.txt", "../out-side/x.txt", "..\\x.txt", InData("rooted.txt"), "skip", "last.txt");

        Assert.True(ZipUtility.UnzipFile(archive, InData("out"), null, new Listener(Calls)));
        Assert.Equal(["a/b/deep.txt", "last.txt", "True"], Calls);
        Assert.Equal("a/b/deep.txt", File.ReadAllText(InData("out/a/b/deep.txt")));
        Assert.Equal([InData("out")], Directory.GetFileSystemEntries(DataFolder));
    }

    [Fact]
    public void DamageIsReportedOnceAndEarlierEntriesStay()
    {
        byte[] archive = ArchiveOf("first.txt", "second.txt");
        archive[archive.AsSpan().LastIndexOf("PK\u0003\u0004"u8) + 2] = 9;

        Assert.False(ZipUtility.UnzipFile(archive, InData("out"), null, new Listener(Calls)));
        Assert.Equal(["first.txt", "False"], Calls);
        AssertOneError("[ZipUtility.UnzipFile]: ");
    }

    [Fact]
    public void WhatIsPackedUnpacksWithItsPasswordOnly()
    {
        WriteFile("folder/inner/b.txt", "bee");
        Assert.True(ZipUtility.Zip([WriteFile("a.txt"), InData("folder")], InData("all.zip"), "word"));

        Assert.True(ZipUtility.UnzipFile(InData("all.zip"), InData("out"), "word", new Listener(Calls)));
        Assert.Equal(["a.txt", "folder/inner/b.txt", "True"], Calls);
        Assert.Equal("bee", File.ReadAllText(InData("out/folder/inner/b.txt")));
        Assert.False(ZipUtility.UnzipFile(InData("all.zip"), InData("out")));
        AssertOneError("[ZipUtility.UnzipFile]: ");
    }

    [Fact]
    public void AFileThatCannotBeReadFailsItsFolder()
    {
        using var locked = File.Open(WriteFile("folder/locked.txt"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.False(ZipUtility.Zip([InData("folder")], InData("all.zip")));
        AssertOneError("[ZipUtility.ZipFile]: ");
    }

    private static byte[] ArchiveOf(params string[] names)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (string name in names)
            {
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(name);
            }
        }

        return bytes.ToArray();
    }

    private sealed class Listener(List<string> calls) : ZipUtility.UnzipCallback
    {
        public override bool OnPreUnzip(ZipEntry entry) => entry.Name != "skip";

        public override void OnPostUnzip(ZipEntry entry) => calls.Add(entry.Name);

        public override void OnFinished(bool result) => calls.Add($"{result}");
    }
}
