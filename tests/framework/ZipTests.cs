/*
 * Checks packing and unpacking through ZipUtility, above all what happens with archives that are
 * damaged, oversized or aimed outside the target folder. The helpers at the end build archives in
 * memory, some of them deliberately misleading. A test unpacks one into its data folder, then
 * compares the Listener's record of finished entries with the files on disk and the one error
 * logged.
 */
using System.IO.Compression;
using ICSharpCode.SharpZipLib.Zip;

namespace Versewheel.Tests.Framework;

public sealed class ZipTests : FrameworkTest
{
    [Fact]
    public void UnpackingMakesMissingFoldersAndNeverLeavesTheTarget()
    {
        // Each entry holds its own name as content. The three after the first point out of the
        // target by a parent path, a backslash or a root. "out-side" begins with the target's own
        // name, so comparing the paths' beginnings without a separator would let it through. The
        // listener turns "skip" away.
        byte[] archive = ArchiveOf(
            "a/b/deep.txt", "../out-side/x.txt", "..\\x.txt", InData("rooted.txt"), "skip", "last.txt");

        Assert.True(ZipUtility.UnzipFile(archive, InData("out"), null, new Listener(Calls)));
        Assert.Equal(["a/b/deep.txt", "last.txt", "True"], Calls);
        Assert.Equal("a/b/deep.txt", File.ReadAllText(InData("out/a/b/deep.txt")));
        // The target is the only thing in the data folder, so nothing was written beside it.
        Assert.Equal([InData("out")], Directory.GetFileSystemEntries(DataFolder));
    }

    [Fact]
    public void DamageIsReportedOnceAndEarlierEntriesStay()
    {
        byte[] archive = ArchiveOf("first.txt", "second.txt");
        // Spoils the third byte of the last local header's signature, so reading fails at the
        // second entry, after the first has been unpacked.
        archive[archive.AsSpan().LastIndexOf("PK\u0003\u0004"u8) + 2] = 9;

        Assert.False(ZipUtility.UnzipFile(archive, InData("out"), null, new Listener(Calls)));
        Assert.Equal(["first.txt", "False"], Calls);
        AssertOneError("[ZipUtility.UnzipFile]: ");
    }

    [Theory]
    [InlineData("claims", "b claims 1500 bytes, which would take the archive past the 1000 allowed.")]
    [InlineData("runs past the cap", "b would take the archive past the 1000 bytes allowed.")]
    [InlineData("runs past its claim", "b runs past the 10 bytes that it claims.")]
    [InlineData("too many", "The archive holds more than the 3 entries allowed.")]
    public void AnArchiveThatWouldUnpackTooMuchStopsAndLeavesNoPartOfAFile(string breach, string why)
    {
        (ZipUtility.MaxBytes, ZipUtility.MaxEntries) = (1000, 3);
        // In the first case the header alone shows that 400 and 1500 exceed 1000. In the second
        // there is no claim, so the 1100 bytes are noticed only while inflating. In the third the
        // total of 900 would be allowed, but 500 is more than the 10 claimed. The last has four
        // entries against a limit of three.
        byte[] archive = breach switch
        {
            "claims" => ArchiveOf(("a", 400), ("b", 1500)),
            "runs past the cap" => ArchiveOf(seekable: false, ("a", 400), ("b", 700)),
            "runs past its claim" => ClaimingTen(ArchiveOf(("a", 400), ("b", 500))),
            _ => ArchiveOf(("a", 1), ("b", 1), ("c", 1), ("d", 1)),
        };

        Assert.False(ZipUtility.UnzipFile(archive, InData("out"), null, new Listener(Calls)));
        // Entries finished before the breach stay; the one that caused it leaves no file, not even
        // a partial one.
        string[] written = breach == "too many" ? ["a", "b", "c"] : ["a"];
        Assert.Equal([.. written, "False"], Calls);
        // The order in which a folder lists its files is not guaranteed, so the names are sorted
        // first.
        Assert.Equal(written, Directory.GetFiles(InData("out")).Select(Path.GetFileName).Order());
        AssertOneError(why);
    }

    [Fact]
    public void WhatIsPackedUnpacksWithItsPasswordOnly()
    {
        WriteFile("folder/inner/b.txt", "bee");
        // A single file is stored under its bare name, and a folder's files under the folder's
        // name and the path inside it.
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
        // Held open without sharing until the test ends, so that packing cannot open it.
        using var locked = File.Open(
            WriteFile("folder/locked.txt"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.False(ZipUtility.Zip([InData("folder")], InData("all.zip")));
        AssertOneError("[ZipUtility.ZipFile]: ");
    }

    private static byte[] ArchiveOf(params string[] names)
    {
        var bytes = new MemoryStream();
        // The archive writes its central directory when disposed, so the block must end before the
        // bytes are taken.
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

    private static byte[] ArchiveOf(params (string Name, int Size)[] entries) => ArchiveOf(seekable: true, entries);

    // Written to a stream that cannot seek, an entry's sizes follow its data, so the reader meets it with no claim.
    private static byte[] ArchiveOf(bool seekable, params (string Name, int Size)[] entries)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(seekable ? bytes : new ForwardOnly(bytes), ZipArchiveMode.Create))
        {
            foreach (var (name, size) in entries)
            {
                // Disposed on each turn, because an archive being created allows only one open
                // entry at a time.
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(new byte[size]);
            }
        }

        return bytes.ToArray();
    }

    // Makes the last entry's local header claim 10 bytes, as a bomb's does, while its data inflates to more.
    private static byte[] ClaimingTen(byte[] archive)
    {
        // Every entry starts with this signature, so its last occurrence marks the last entry. The
        // uncompressed size lies 22 bytes into that header. The central directory keeps the true
        // size.
        int header = archive.AsSpan().LastIndexOf("PK\u0003\u0004"u8);
        BitConverter.TryWriteBytes(archive.AsSpan(header + 22), 10);
        return archive;
    }

    private sealed class ForwardOnly(Stream inner) : Stream
    {
        /// <summary>
        /// Counts the bytes passed on, so that the position can be read although it cannot be set.
        /// </summary>
        private long _written;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => _written; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count)
        {
            inner.Write(buffer, offset, count);
            _written += count;
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }

    /// <summary>
    /// Records an entry only after it has been unpacked, and the overall result last, so the list
    /// shows how far the work got. Returning false beforehand makes the unpacker pass over an
    /// entry.
    /// </summary>
    private sealed class Listener(List<string> calls) : ZipUtility.UnzipCallback
    {
        public override bool OnPreUnzip(ZipEntry entry) => entry.Name != "skip";

        public override void OnPostUnzip(ZipEntry entry) => calls.Add(entry.Name);

        public override void OnFinished(bool result) => calls.Add($"{result}");
    }
}
