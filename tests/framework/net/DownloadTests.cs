/*
 * Checks the file downloader against a real loopback server, with real threads and a real HTTP
 * transport in place of what the base class would supply. A test sets the server's reply, starts a
 * download and runs frames until the outcome arrives, then inspects the target file, the ".temp"
 * file beside it and the requests the server saw. The partial file is what lets a broken download
 * resume, so most tests turn on when it is kept, used or removed.
 */
using System.Collections.Concurrent;
using Versewheel.Desktop.Services;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Framework;

public sealed class DownloadTests : FrameworkTest
{
    private readonly HttpTransport _network = new();
    private readonly ThreadedBackground _threads = new();

    protected override IHttpTransport Transport => _network;

    protected override IBackground Threads => _threads;

    /// <summary>
    /// The pattern repeats every 251 bytes, so byte 1000 is 247 where byte 0 is 0. Data joined at
    /// the wrong offset therefore differs from the whole.
    /// </summary>
    private static readonly byte[] Whole = [.. Enumerable.Range(0, 1500).Select(i => (byte)(i % 251))];

    private readonly LoopbackServer _server = new(request => LoopbackReply.Ranged(request, Whole));
    /// <summary>
    /// Concurrent, as the download reports from its callbacks while the test's thread reads.
    /// </summary>
    private readonly ConcurrentQueue<(long Written, long Total, float Share)> _progress = [];
    private readonly ConcurrentQueue<bool> _outcomes = [];

    private string Target => InData("cache/file");

    private string Partial => Target + ".temp";

    public override void Dispose()
    {
        // The transport goes last because the base class was given it through Transport and may
        // need it until its own teardown is over.
        _server.Dispose();
        base.Dispose();
        _network.Dispose();
    }

    [Theory]
    [InlineData("206", 1000)]
    [InlineData("200", 0)]
    [InlineData("416", 0)]
    [InlineData("206 from elsewhere", 0)]
    public void APartialFileEndsAsTheExactWholeWhateverTheAnswer(string answer, long resumesAt)
    {
        FileUtil.CreateParentDirectory(Partial);
        File.WriteAllBytes(Partial, Whole[..1000]);
        // Only "206" continues at byte 1000. "200" ignores the range and sends everything, so
        // writing restarts at 0. "416" and the range that begins at 0 instead of 1000 are of no
        // use, so the downloader must ask again without a range, which the last arm answers.
        _server.Reply = request => (request.RangeStart, answer) switch
        {
            (not null, "206") => LoopbackReply.Ranged(request, Whole),
            (not null, "416") => new LoopbackReply(416, []),
            (not null, "206 from elsewhere") => new LoopbackReply(206, Whole[..500], "Content-Range: bytes 0-499/1500"),
            _ => new LoopbackReply(200, Whole),
        };

        Assert.True(Download());
        Assert.Equal(1000, _server.Requests.First().RangeStart);
        Assert.Equal(Whole, File.ReadAllBytes(Target));
        Assert.False(File.Exists(Partial));
        // The first report gives the byte where writing begins, with a share of 0 even when 1000
        // bytes are already there.
        Assert.Equal(((resumesAt, 1500L, 0f), (1500L, 1500L, 1f)), (_progress.First(), _progress.Last()));
    }

    [Theory]
    [InlineData(false, " failed! length not match")]
    [InlineData(true, " fail! exception -> ")]
    public void ACutOrStalledReplyLeavesThePartialFileToResume(bool stalls, string logged)
    {
        // The reply promises 1500 bytes and delivers 700, then either closes or falls silent. Both
        // ways the 700 stay in the partial file, and the next download continues from them.
        _server.Reply = _ => new LoopbackReply(200, Whole) { CutAfter = 700, Stalls = stalls };
        // The patience also covers the reply's start, which a loaded machine can hold up for seconds.
        if (stalls)
            HttpWebRequestDownload.instance.Patience = TimeSpan.FromSeconds(10);

        Assert.False(Download());
        Assert.False(File.Exists(Target));
        Assert.Equal(Whole[..700], File.ReadAllBytes(Partial));
        AssertLogged(logged);

        _server.Reply = request => LoopbackReply.Ranged(request, Whole);
        Assert.True(Download());
        Assert.Equal(Whole, File.ReadAllBytes(Target));
    }

    [Fact]
    public void ABodyOfNoLengthStopsAtTheCapAndLeavesNothing()
    {
        HttpWebRequestDownload.instance.MaxBytes = 1000;
        // A chunked reply states no length in advance, so the limit can only be noticed as the
        // bytes come in.
        byte[] head = "HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n"u8.ToArray();
        // 5dc is 1500 in hexadecimal, the size of the one chunk; the chunk of size 0 ends the
        // body.
        byte[] chunk = [.. "5dc\r\n"u8, .. Whole, .. "\r\n0\r\n\r\n"u8];
        _server.Reply = _ => new LoopbackReply(200, []) { Raw = [.. head, .. chunk] };

        Assert.False(Download());
        // Unlike a broken transfer, one that goes over the limit leaves no partial file, since
        // resuming it could not succeed.
        Assert.False(File.Exists(Target) || File.Exists(Partial));
        AssertLogged(" fail! exception -> The file runs past the 1000 bytes allowed.");
    }

    [Fact]
    public void AppendingKeepsAFinishedFileAndCreatingReplacesIt()
    {
        WriteFile("cache/file", "old");
        WriteFile("cache/file.temp", "stale");
        // In append mode a finished file is accepted without asking the server, and the stale
        // partial file is not used.
        Assert.True(Download());
        Assert.Empty(_server.Requests);

        Assert.True(Download(FileMode.Create));
        // No range was asked for, so creating starts afresh in spite of the partial file.
        Assert.Null(_server.Requests.Single().RangeStart);
        Assert.Equal(Whole, File.ReadAllBytes(Target));
    }

    /// <summary>
    /// There is no partial file here, so a 416 has no range to drop and is final. Without a
    /// connection the server is not even asked.
    /// </summary>
    [Theory]
    [InlineData(404, "wifi", 1)]
    [InlineData(416, "wifi", 1)]
    [InlineData(200, "none", 0)]
    public void ARefusalFailsWithoutRetrying(int status, string reachability, int requests)
    {
        Set("reachability", reachability);
        _server.Reply = _ => LoopbackReply.Text("no", status);

        Assert.False(Download());
        Assert.Equal((requests, false), (_server.Requests.Count, File.Exists(Target)));
    }

    [Fact]
    public void ANewItemEndsTheTransferUnderWayAndTheLaunchEndsTheThread()
    {
        StartSilentDownload();
        _server.Reply = _ => new LoopbackReply(200, Whole);
        Start(FileMode.Append);
        // Two outcomes are due: false for the transfer that was pushed aside, then true for the
        // new one.
        AwaitServer(() => _outcomes.Count == 2);

        StartSilentDownload();
        Stage.Dispose();
        AwaitServer(() => HttpWebRequestDownload.instance.GetThreadState().HasFlag(ThreadState.Stopped));
        // The transfer ended by the launch reports no outcome, so the list is unchanged.
        Assert.Equal([false, true], _outcomes);
    }

    private void StartSilentDownload()
    {
        // Set once the server has the request, so the caller continues only when the transfer is
        // truly under way and waiting for an answer.
        bool isAsked = false;
        _server.Reply = _ =>
        {
            isAsked = true;
            return LoopbackReply.Silence;
        };
        Start(FileMode.Create);
        AwaitServer(() => isAsked);
    }

    private void Start(FileMode mode) => HttpWebRequestDownload.instance.Download(new DownloadItem(
        _server.Url,
        Target,
        mode,
        (written, total, share) => _progress.Enqueue((written, total, share)),
        _outcomes.Enqueue));

    private bool Download(FileMode mode = FileMode.Append)
    {
        _outcomes.Clear();
        Start(mode);
        // Waits for the downloader to be idle as well as for the outcome; a download started
        // sooner could count as interrupting this one.
        AwaitServer(() => !_outcomes.IsEmpty && !HttpWebRequestDownload.instance.IsDownloading());
        return Assert.Single(_outcomes);
    }

    /// <summary>
    /// Frames keep running during the wait, so work that depends on the game's loop goes on while
    /// the server and the threads do theirs.
    /// </summary>
    private void AwaitServer(Func<bool> condition) => LoopbackWait.Until(condition, () => Frames(), FrameSeconds);
}
