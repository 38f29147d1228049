/*
 * Checks that scripted network replies take effect in exact frames, not in real time. Each test
 * first gives Network a reply for an address, then sends a WebRequest and steps frames or seconds
 * before it reads the result. The order matters, because an address that is not served when the
 * request goes out is refused. Network also records what was sent, which the tests read back
 * through Requests.
 */
using System.IO.Compression;
using System.Text;
using Versewheel.Engine.Hosting;
using Versewheel.Engine.Net;

namespace Versewheel.Tests.Engine.Hosting;

public sealed class SteppedNetworkTests : StageTest
{
    [Theory]
    [InlineData("ok", 3, 200, null)]
    [InlineData("refuse", 2, 0, "Connection refused")]
    [InlineData("timeout", 4, 0, WebRequest.TimeoutError)]
    [InlineData("cut", 1, 0, "Error while copying content to a stream.")]
    public void AReplyLandsInTheFrameThatTheScriptNames(string kind, int frames, int status, string? error)
    {
        var reply = kind switch
        {
            "ok" => ScriptedReply.Text("grâce"),
            "refuse" => ScriptedReply.Refused,
            "timeout" => ScriptedReply.TimedOut,
            _ => ScriptedReply.Text("0123456789") with { CutAfter = 4 },
        };
        // The script serves the root address, yet it must also answer for /x?y=1 below it.
        Network.Serve("http://a.test/", reply with { Frames = frames });
        var request = new WebRequest("http://a.test/x?y=1") { Headers = { ["app"] = "x" } }.Send();

        // With three frames the request is still open after two and done after the third, so a
        // reply that came early or late would fail.
        Frames(frames - 1);
        Assert.False(request.IsDone);
        Frames();
        Assert.Equal((true, status, error), (request.IsDone, request.Status, request.Error));
        var seen = Assert.Single(Network.Requests);
        // Frame is 0 because the request went out before any frame was stepped.
        Assert.Equal(("GET", "/x?y=1", "x", 0), (seen.Method, seen.Path, seen.Headers["app"], seen.Frame));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void AStallEndsOnlyAtTheTimeOutThatTheFramesCount(int frames, bool headOnly)
    {
        Network.Serve("http://a.test/", ScriptedReply.Stall with { Frames = frames });
        var request = new WebRequest("http://a.test/") { HeadOnly = headOnly, Timeout = TimeSpan.FromSeconds(2) }
            .Send();

        // 1.9 seconds is short of the time-out of 2, and 0.2 more makes 2.1, just past it.
        Seconds(1.9);
        Assert.False(request.IsDone);
        Seconds(0.2);
        Assert.Equal((true, WebRequest.TimeoutError), (request.IsDone, request.Error));
    }

    [Fact]
    public void AStallThatNothingAsksAboutStillEndsWhenItsTimeOutHasPassedInFrames()
    {
        Network.Serve("http://a.test/", ScriptedReply.Stall);
        var request = new WebRequest("http://a.test/") { Timeout = TimeSpan.FromSeconds(2) }.Send();

        Seconds(1.9);
        // Only Error is read in this test, so the time-out has to take effect without anyone
        // polling IsDone.
        Assert.Null(request.Error);
        Seconds(0.2);
        Assert.Equal(WebRequest.TimeoutError, request.Error);
    }

    [Fact]
    public void AnAddressThatNoScriptServesIsRefusedAtOnce()
    {
        // No frame is stepped, so the failure must already be there when Send returns.
        var request = new WebRequest("http://nobody.test/").Send();
        Assert.True(request.IsDone && request.IsNetworkError);
    }

    [Theory]
    [InlineData("gzip")]
    [InlineData("deflate")]
    [InlineData("br")]
    public void AnEncodedReplyIsDecodedAndItsHeadersNoLongerSpeakOfTheEncoding(string encoding)
    {
        var plain = new MemoryStream();
        // Disposing the encoder writes the end of the compressed data, so ToArray must come after
        // this statement. HTTP's "deflate" means data in a zlib wrapper, hence ZLibStream and not
        // DeflateStream.
        using (Stream encoder = encoding switch
        {
            "gzip" => new GZipStream(plain, CompressionLevel.Fastest, leaveOpen: true),
            "deflate" => new ZLibStream(plain, CompressionLevel.Fastest, leaveOpen: true),
            _ => new BrotliStream(plain, CompressionLevel.Fastest, leaveOpen: true),
        })
            encoder.Write(Encoding.UTF8.GetBytes("grâce"));
        Network.Serve("http://a.test/", new ScriptedReply(200, plain.ToArray(), $"Content-Encoding: {encoding}"));
        var request = new WebRequest("http://a.test/").Send();

        Frames();
        Assert.Equal(
            ("grâce", null, null),
            (request.Text, request.ReplyHeader("Content-Encoding"), request.ReplyHeader("Content-Length")));
        Assert.Equal("gzip, deflate, br", Assert.Single(Network.Requests).Headers["Accept-Encoding"]);
    }

    [Fact]
    public void AReplyHasItsEffectInItsFrameEvenWhenTheSenderHasAContextThatHoldsWorkBack()
    {
        var caller = SynchronizationContext.Current;
        // An await that resumed through this context would never go on, and the reply would then
        // be missing after its two frames.
        SynchronizationContext.SetSynchronizationContext(new HoldingContext());
        try
        {
            Network.Serve("http://a.test/", ScriptedReply.Text("ok") with { Frames = 2 });
            var request = new WebRequest("http://a.test/").Send();

            Frames(2);
            Assert.Equal((true, "ok"), (request.IsDone, request.Text));
        }
        finally
        {
            // The context belongs to the thread, so it is put back even on failure, or later code
            // on this thread would lose its posts.
            SynchronizationContext.SetSynchronizationContext(caller);
        }
    }

    // Like a busy test runner's context: what is posted to it runs late, here never.
    private sealed class HoldingContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state)
        {
        }
    }
}
