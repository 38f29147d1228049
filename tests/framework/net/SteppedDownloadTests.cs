/*
 * Checks the download thread's timing, limits and clean-up on a host whose time moves only with
 * the frames that a test runs. Start queues a file on the shared HttpWebRequestDownload instance,
 * progress lands in _written and the result in _outcomes. Scripted replies come from Network,
 * except that Trickling answers the trickle address with an endless slow stream. The instance
 * keeps its MaxBytes between downloads, so AssertTheNextFileArrives restores it before proving
 * that a failure did not block the queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http;
using System.Threading.Tasks;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Framework;

/// <summary>The download thread on a stepped host, where it moves in lock-step with the frames.</summary>
public sealed class SteppedDownloadTests : FrameworkTest
{
    private const string Url = "http://files.test/file";
    private const string TrickleUrl = "http://files.test/trickle";

    /// <summary>
    /// The pattern repeats every 251 bytes, so data misplaced by a round block size shows: offset
    /// 256 holds 5, not 0.
    /// </summary>
    private static readonly byte[] Whole = [.. Enumerable.Range(0, 1500).Select(i => (byte)(i % 251))];

    private readonly ConcurrentQueue<bool> _outcomes = [];
    private long _written;

    /// <summary>
    /// Only the trickle address is diverted; the wrapper has no state of its own, so building a new
    /// one at each read is harmless.
    /// </summary>
    protected override IHttpTransport Transport => new Trickling(Network);

    private string Target => InData("cache/file");

    [Fact]
    public void AFileGoesOutInTheNextFrameAndIsInPlaceInTheFrameThatItsReplyLandsIn()
    {
        // The reply takes three frames. Start comes after frame 5, the request leaves in frame 6,
        // the download is still running after frame 8, and the file is in place in frame 9.
        Network.Serve(Url, new ScriptedReply(200, Whole) { Frames = 3 });
        Frames(5);
        Start();
        Assert.Empty(Network.Requests);

        Frames();
        Assert.Equal(6, Assert.Single(Network.Requests).Frame);
        Frames(2);
        Assert.True(_outcomes.IsEmpty && HttpWebRequestDownload.instance.IsDownloading());

        Frames();
        Assert.Equal([true], _outcomes);
        Assert.Equal(Whole, File.ReadAllBytes(Target));
        Assert.False(HttpWebRequestDownload.instance.IsDownloading());
    }

    [Fact]
    public void AStalledBodyFailsOnceThePatienceThatTheFramesCountHasRunOut()
    {
        Network.Serve(Url, new ScriptedReply(200, Whole) { CutAfter = 700, Stalls = true });
        Start();
        // TIME_OUT is in milliseconds. This stops 0.1 s short of it, and the 0.2 s below carries
        // the clock just past it.
        Seconds(HttpWebRequestDownload.TIME_OUT / 1000.0 - 0.1);
        Assert.Equal(1, Assert.Single(Network.Requests).Frame);
        Assert.Empty(_outcomes);

        Seconds(0.2);
        Assert.False(Assert.Single(_outcomes));
        // A stall keeps the 700 bytes received, unlike the limit and deadline failures below,
        // which delete the partial file.
        Assert.Equal(Whole[..700], File.ReadAllBytes(Target + ".temp"));
        AssertLogged(" fail! exception -> ");
    }

    /// <summary>
    /// The first two rows break the 1000-byte limit, once from scratch and once when resuming. The
    /// third claims 1200 bytes in all, yet 1000 held plus 500 sent makes 1500.
    /// </summary>
    [Theory]
    [InlineData(0, 1499, "The file claims 1500 bytes, more than the 1000 allowed.")]
    [InlineData(1000, 1499, "The file claims 1500 bytes, more than the 1000 allowed.")]
    [InlineData(1000, 1199, "The file runs past the 1200 bytes that it claims.")]
    public void AFileThatClaimsOrBringsMoreThanItMayIsStoppedAndLeavesNothing(int held, int last, string why)
    {
        // The limit is lifted for the third row, so that only the mismatch with the claimed size
        // can stop the file.
        HttpWebRequestDownload.instance.MaxBytes = last < 1499 ? long.MaxValue : 1000;
        FileUtil.CreateParentDirectory(Target);
        File.WriteAllBytes(Target + ".temp", Whole[..held]);
        Network.Serve(Url, held == 0
            ? new ScriptedReply(200, Whole)
            : new ScriptedReply(206, Whole[held..], $"Content-Range: bytes {held}-{last}/{last + 1}"));

        Start();
        Await(() => !_outcomes.IsEmpty);

        Assert.False(Assert.Single(_outcomes));
        // The partial must go too, since a later append would otherwise build on bytes already
        // known to be bad.
        Assert.False(File.Exists(Target) || File.Exists(Target + ".temp"));
        AssertLogged($"[DownloadFile] {Url} to {Target} fail! exception -> {why}");
        AssertTheNextFileArrives();
    }

    [Fact]
    public void ABodyThatTricklesIsCutOffAtTheDeadlineAndLeavesNothing()
    {
        Start(TrickleUrl);
        Seconds(HttpWebRequestDownload.DEADLINE / 1000.0 - 1);
        Assert.Empty(_outcomes);
        // At a byte a second this asks for only half the expected count, enough to show that the
        // body was flowing and that the stall timeout is not what ends it.
        Assert.True(_written > HttpWebRequestDownload.DEADLINE / 2000, $"Only {_written} bytes came.");

        Seconds(2);
        Assert.False(Assert.Single(_outcomes));
        Assert.False(File.Exists(Target + ".temp"));
        AssertLogged($"exception -> The file took longer than the {HttpWebRequestDownload.DEADLINE / 1000} s allowed.");
        AssertTheNextFileArrives();
    }

    private void AssertTheNextFileArrives()
    {
        // An outcome left from the failure would satisfy the wait at once, before the new download
        // had run.
        _outcomes.Clear();
        Network.Serve(Url, new ScriptedReply(200, Whole));
        HttpWebRequestDownload.instance.MaxBytes = HttpWebRequestDownload.MAX_FILE_BYTES;
        Start();
        Await(() => !_outcomes.IsEmpty);
        Assert.Equal([true], _outcomes);
        Assert.Equal(Whole, File.ReadAllBytes(Target));
    }

    /// <summary>
    /// Append mode makes a leftover .temp file matter: the download tries to continue it instead of
    /// starting afresh.
    /// </summary>
    private void Start(string url = Url) => HttpWebRequestDownload.instance.Download(
        new DownloadItem(url, Target, FileMode.Append, (written, _, _) => _written = written, _outcomes.Enqueue));

    /// <summary>Sends a whole body of the trickle address a byte a second, well within the patience for each.</summary>
    private sealed class Trickling(SteppedNetwork network) : IHttpTransport
    {
        /// <summary>
        /// The declared length of 1500 bytes keeps the size checks quiet. At a byte a second the
        /// body would need 1500 s, so the deadline comes first.
        /// </summary>
        public System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token) =>
            request.RequestUri?.AbsoluteUri != TrickleUrl
                ? network.SendAsync(request, token)
                : System.Threading.Tasks.Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
                {
                    Content = new StreamContent(new TrickleStream(Stage.Current.Host.Background))
                    {
                        Headers = { ContentLength = Whole.Length },
                    },
                });
    }

    /// <summary>
    /// Never reports an end, because each read yields one byte. The reader must use the Memory
    /// overload of ReadAsync, as the other members throw.
    /// </summary>
    private sealed class TrickleStream(IBackground background) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        /// <summary>
        /// The byte is written at once, but the task completes only when the background cancels the
        /// source after a second of host time, so no real waiting is involved. If the caller's
        /// token fires first the read is cancelled, and the later TrySetResult does nothing.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken token = default)
        {
            buffer.Span[0] = 1;
            var piece = new TaskCompletionSource<int>();
            var second = new CancellationTokenSource();
            second.Token.Register(() => piece.TrySetResult(1));
            token.Register(() => piece.TrySetCanceled(token));
            background.CancelAfter(second, TimeSpan.FromSeconds(1));
            return new(piece.Task);
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override void Flush() => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
